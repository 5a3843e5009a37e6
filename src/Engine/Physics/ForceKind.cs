namespace Countersteer.Engine.Physics;

/// <summary>Whether a push lasts for one step or is instant, and whether the body's mass resists it.</summary>
public enum ForceKind
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
