using SkiaSharp;

namespace Countersteer.Content.Maps.Props;

/// <summary>Short strokes for painting the scenery's textures.</summary>
internal static class Sketch
{
    public static void Patch(this SKCanvas canvas, float x, float y, float width, float height, Color color)
    {
        using var paint = new SKPaint { Color = color.ToSkia() };
        canvas.DrawRect(x, y, width, height, paint);
    }

    public static void Fade(this SKCanvas canvas, Rect area, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, area.Y), new(0, area.Max.Y), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area.X, area.Y, area.Width, area.Height, paint);
    }

    /// <summary>Centred on a point, and narrowed if it would be wider than asked.</summary>
    public static void Letter(this SKCanvas canvas, string text, float x, float y, float size, float widest, Color color)
    {
        using var font = Fonts.Display.Sized(size);
        using var paint = color.Fill();
        font.ScaleX = MathF.Min(1.25f, widest / font.MeasureText(text));
        canvas.DrawText(text, x, y + size * 0.36f, SKTextAlign.Center, font, paint);
    }

    /// <summary>Paints each cell of a sheet by its number, with the origin at the cell's corner.</summary>
    public static Texture Sheet(string name, int columns, int rows, int width, int height, Action<SKCanvas, int> paintCell) =>
        new(name, columns * width, rows * height, canvas =>
        {
            for (var i = 0; i < columns * rows; i++)
            {
                canvas.Save();
                canvas.Translate(i % columns * width, i / columns * height);
                canvas.ClipRect(new SKRect(0, 0, width, height));
                paintCell(canvas, i);
                canvas.Restore();
            }
        });

    /// <summary>The texture coordinates of a sheet's cell, short of its edges so that its neighbours do not bleed in.</summary>
    public static Rect Cell(int index, int columns, int rows) =>
        new((index % columns + 0.006f) / columns, (index / columns + 0.02f) / rows, 0.988f / columns, 0.96f / rows);
}
