using SkiaSharp;

namespace Countersteer.Engine.Graphics;

/// <summary>Short words for drawing on a canvas, with shapes given as SVG path data.</summary>
public static class Sketching
{
    public static SKCanvas Fill(this SKCanvas canvas, string path, Color color) => canvas.Trace(path, color.Fill());

    /// <summary>With a colour that changes from one point to another.</summary>
    public static SKCanvas Fill(this SKCanvas canvas, string path, Vector2 from, Vector2 to, params Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), ToSkia(colors), SKShaderTileMode.Clamp);
        return canvas.Trace(path, new SKPaint { Shader = shader, IsAntialias = true, IsDither = true });
    }

    public static SKCanvas Stroke(this SKCanvas canvas, string path, Color color, float width) => canvas.Trace(path, color.Stroke(width));

    /// <summary>In one colour, or in several from the centre outwards.</summary>
    public static SKCanvas Disc(this SKCanvas canvas, Vector2 center, float radius, params Color[] colors)
    {
        using var shader = SKShader.CreateRadialGradient(new(center.X, center.Y), radius, ToSkia(colors), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(center.X, center.Y, radius, paint);
        return canvas;
    }

    /// <summary>Draws with the origin moved, the axes turned clockwise and everything scaled.</summary>
    public static SKCanvas Placed(this SKCanvas canvas, Vector2 origin, float degrees, float scale, Action<SKCanvas> draw)
    {
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(canvas);
        canvas.Restore();
        return canvas;
    }

    private static SKColor[] ToSkia(Color[] colors) => [.. colors.Select(static color => color.ToSkia())];

    private static SKCanvas Trace(this SKCanvas canvas, string data, SKPaint paint)
    {
        using (paint)
        {
            using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not a path.");
            path.FillType = SKPathFillType.EvenOdd;
            canvas.DrawPath(path, paint);
        }

        return canvas;
    }
}
