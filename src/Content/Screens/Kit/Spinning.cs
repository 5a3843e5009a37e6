namespace Countersteer.Content.Screens.Kit;

/// <summary>Turns a widget clockwise, also while the game is paused.</summary>
public sealed class Spinning : Component
{
    public float DegreesPerSecond { get; init; } = 90;

    protected override void EachFrame() => Transform.Rotate(Vector3.UnitZ, -DegreesPerSecond * GameTime.RealDelta);
}
