using SkiaSharp;

namespace Countersteer.Content.Maps.Scenery;

/// <summary>Painting in metres of the ground plan, with +z at the top of the picture.</summary>
internal static class PlanCanvas
{
    public static Picture Paint(Rect area, int size, Action<SKCanvas> paint) => Picture.Paint(size, size, canvas =>
    {
        canvas.Scale(size / area.Width, -size / area.Height);
        canvas.Translate(-area.X, -area.Max.Y);
        paint(canvas);
    });

    public static void FillOutline(this SKCanvas canvas, Color color, IEnumerable<Vector2> outline) => canvas.FillOutlines(color, [outline]);

    /// <summary>Fills outlines; one inside another is a hole in it.</summary>
    public static void FillOutlines(this SKCanvas canvas, Color color, IEnumerable<IEnumerable<Vector2>> outlines)
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var outline in outlines)
            builder.AddPoly([.. outline.Select(static point => new SKPoint(point.X, point.Y))]);
        using var path = builder.Detach();
        using var paint = color.Fill();
        canvas.DrawPath(path, paint);
    }
}
