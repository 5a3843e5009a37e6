namespace Countersteer.Content.Maps.Scenery;

/// <summary>A shape on the minimap other than a road.</summary>
internal sealed record Footprint(IReadOnlyList<Vector2> Outline, bool IsWater = false);
