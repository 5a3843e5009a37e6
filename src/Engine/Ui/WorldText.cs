using SkiaSharp;

namespace Countersteer.Engine.Ui;

/// <summary>One line of outlined text that stands on its object in the scene and always faces the camera. Tags are shown as they stand.</summary>
public sealed class WorldText(Font font) : ShapedRenderer(Look, 1)
{
    private const int FontPixels = 48;
    private const int LinePixels = 72;
    private const int Padding = 10;
    private const int WidestPixels = 2048;

    private static readonly Material Look = new("world text") { Blend = Blend.Alpha, IsUnlit = true, IsVapour = true, IsDoubleSided = true };

    // A pooled label goes back and forth between a few texts.
    private readonly Dictionary<string, Texture> painted = [];

    public string Text
    {
        get;
        set
        {
            field = value;
            if (!painted.TryGetValue(value, out var texture))
                painted[value] = texture = new Texture("world text", () => Paint(value)) { Repeats = false };
            Override(0).Set(MaterialProperty.Texture, texture);
        }
    } = "";

    /// <summary>In metres.</summary>
    public float FontSize { get; set; } = 0.4f;

    /// <summary>Beyond this distance it grows, so that it gets no smaller on the screen.</summary>
    public float LegibleDistance { get; set; } = 14;

    public Color Color { get; set; } = Color.White;

    private protected override void Shape(Camera camera)
    {
        if (Text == "")
            return;

        var ((width, height), foot) = (TextureOf(0)!.Size, Transform.Position);
        var metresPerPixel = FontSize / FontPixels * MathF.Max(1, Vector3.Distance(camera.Transform.Position, foot) / LegibleDistance);
        Vector3 half = camera.Transform.Right * width * metresPerPixel / 2, up = camera.Transform.Up * height * metresPerPixel;
        var quad = AddQuad();
        quad[0] = Corner(foot - half, 0, 1, Color.Packed);
        quad[1] = Corner(foot - half + up, 0, 0, Color.Packed);
        quad[2] = Corner(foot + half + up, 1, 0, Color.Packed);
        quad[3] = Corner(foot + half, 1, 1, Color.Packed);
    }

    private Picture Paint(string text)
    {
        using var sized = font.Sized(FontPixels);
        using SKPaint outline = Color.Black.WithAlpha(0.75f).Stroke(9), ink = Color.White.Fill();
        var baseline = (LinePixels + FontPixels * font.CapHeight) / 2 - 2;
        return Picture.Paint(Math.Min((int)sized.MeasureText(text) + 2 * Padding, WidestPixels), LinePixels, canvas =>
        {
            canvas.DrawText(text, Padding, baseline, SKTextAlign.Left, sized, outline);
            canvas.DrawText(text, Padding, baseline, SKTextAlign.Left, sized, ink);
        });
    }
}
