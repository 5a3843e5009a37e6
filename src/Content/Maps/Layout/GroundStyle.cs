namespace Countersteer.Content.Maps.Layout;

/// <summary>What a town's roads, their verges and the land between them are made of.</summary>
internal sealed record GroundStyle
{
    public required Color Road { get; init; }
    public required Color Verge { get; init; }
    public required Func<Vector3, Color> Land { get; init; }
    public PhysicMaterial LandSurface { get; init; } = Surfaces.Grass;
    public Color CenterLine { get; init; } = Color.Hex(0xE9B93C);
    public float VergeWidth { get; init; } = 5;
    public VergeKind VergeKind { get; init; }
}
