namespace Countersteer.Engine.Physics;

/// <summary>
/// What a collider is made of. Of two bodies that touch, the higher friction and the higher bounce hold; on fixed scenery a
/// body slides as its own material does, with the higher bounce.
/// </summary>
public sealed class PhysicMaterial(string name, float friction = 0.3f, float bounce = 0)
{
    internal static readonly PhysicMaterial Plain = new("Plain");

    public string Name => name;
    public float Friction => friction;
    public float Bounce => bounce;

    public override string ToString() => name;
}
