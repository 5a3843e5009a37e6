namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>The parts of a wheel on a rim template. Its axle is its own z axis.</summary>
public sealed class Disk : Component
{
    public required MeshRenderer Tire { get; init; }

    /// <summary>Its first child carries the renderer.</summary>
    public required Transform Caliper { get; init; }

    public required MeshRenderer PaintingRenderer { get; init; }
    public required int[] IndexesMaterialPainting { get; init; }
}
