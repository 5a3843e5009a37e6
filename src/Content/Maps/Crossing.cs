namespace Countersteer.Content.Maps;

/// <summary>A junction, as the circle inside which lanes cross.</summary>
public readonly record struct Crossing(Vector3 Center, float Radius);
