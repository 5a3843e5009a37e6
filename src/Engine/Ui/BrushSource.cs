namespace Countersteer.Engine.Ui;

/// <summary>Where a brush's picture comes from: a texture, or else the atlas, and the way from the widget's space into it.</summary>
public readonly record struct BrushSource(Texture? Texture, Matrix3x2 ToUv)
{
    /// <summary>Lays a rectangle of the texture, counted from its top, over a rectangle of the widget.</summary>
    public static BrushSource Mapping(Texture? texture, Rect uv, Rect area) => new(
        texture,
        Matrix3x2.CreateTranslation(-area.X, -area.Max.Y) * Matrix3x2.CreateScale(uv.Width / area.Width, -uv.Height / area.Height)
        * Matrix3x2.CreateTranslation(uv.Min));
}
