namespace Countersteer.Content.Maps.Layout;

/// <summary>A town as it is authored: junctions named by letters, the roads between them, and the lie of the land.</summary>
internal sealed record TownPlan
{
    public required Dictionary<char, Vector2> Junctions { get; init; }
    public required RoadPlan[] Roads { get; init; }
    public required Lot[] Lots { get; init; }
    public Ramp[] Ramps { get; init; } = [];

    /// <summary>Each lists the junctions that it passes. The start lies on the first road of the first.</summary>
    public required string[] Circuits { get; init; }

    public required string[] Sprints { get; init; }

    /// <summary>How far along its road the start is; the grid of a room stands behind it.</summary>
    public float StartDistance { get; init; } = 70;

    public required (Vector3 From, Vector3 To)[] Views { get; init; }
    public required GroundStyle Style { get; init; }

    /// <summary>How far beyond the outermost kerb the boundary runs.</summary>
    public required float Margin { get; init; }

    /// <summary>The height of the land that the roads follow; null for a level town.</summary>
    public Func<Vector2, float>? Hills { get; init; }

    /// <summary>What is added to the hills away from the roads.</summary>
    public Func<Vector2, float> Relief { get; init; } = static _ => 0;

    /// <summary>There is no land south of this z, a multiple of 32.</summary>
    public float Shore { get; init; } = float.NegativeInfinity;
}
