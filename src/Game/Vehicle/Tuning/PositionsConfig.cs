namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>Where an add-on sits under its mount on one car.</summary>
public sealed class PositionsConfig
{
    public Vector3 positions;
    public Vector3 rotations;
    public Vector3 scale = Vector3.One;
}
