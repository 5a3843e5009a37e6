namespace Countersteer.Engine.Ui;

/// <summary>
/// A corner of a widget's triangle, in pixels. The shader cuts the rounded shape out by distance, so that edges are
/// smooth at any size and angle and every shape and letter can share a draw call.
/// </summary>
/// <param name="Shape">The offset from the shape's centre, and its half size.</param>
/// <param name="Edge">The corner radius, the outline's width and the softness.</param>
/// <param name="Color">Packed and premultiplied.</param>
public readonly record struct WidgetVertex(Vector2 Position, Vector2 Uv, Vector4 Shape, Vector3 Edge, uint Color);
