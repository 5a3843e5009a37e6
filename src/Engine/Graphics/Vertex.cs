namespace Countersteer.Engine.Graphics;

/// <summary>A corner of a mesh. The colour is <see cref="Color.Packed"/>.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);
