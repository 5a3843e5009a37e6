namespace Countersteer.Content.Maps.Scenery;

/// <summary>A collider of the scenery, waiting for a world to be made in.</summary>
internal sealed record Solid(string Name, int Layer, Pose Pose, Func<Collider> Make);
