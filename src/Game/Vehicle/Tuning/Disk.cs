namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>The parts of a wheel on a rim template. Its axle is its own z axis.</summary>
public sealed class Disk : Component
{
    public required MeshRenderer Tire { get; init; }

    /// <summary>Its first child carries the renderer.</summary>
    public required Transform Caliper { get; init; }

    public required MeshRenderer paintingRenderer { private get; init; }

    /// <summary>The slots of <see cref="PaintingRenderer"/> that take the rim colour.</summary>
    public required int[] indexesMaterialPainting { private get; init; }

    public MeshRenderer PaintingRenderer => paintingRenderer;
    public int[] IndexesMaterialPainting => indexesMaterialPainting;
}
