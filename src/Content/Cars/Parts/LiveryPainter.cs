using Countersteer.Content.Cars.Bodywork;
using SkiaSharp;

namespace Countersteer.Content.Cars.Parts;

/// <summary>Paints on the two views of a <see cref="LiveryLayout"/>, in their own coordinates.</summary>
internal sealed class LiveryPainter(SKCanvas canvas)
{
    public const int Size = 1024;

    public LiveryPainter Base(uint rgb)
    {
        canvas.Clear(Color.Hex(rgb).ToSkia());
        return this;
    }

    public LiveryPainter Side(uint rgb, params (float Along, float Up)[] corners) =>
        Fill(rgb, static (along, up) => LiveryLayout.Side(new Vector3(0, up, along)), 0, corners);

    public LiveryPainter Above(uint rgb, params (float Along, float Outward)[] corners) =>
        Fill(rgb, static (along, outward) => LiveryLayout.Top(new Vector3(outward, 0, along)), Size / 2, corners);

    /// <summary>A level band all round the car.</summary>
    public LiveryPainter Band(uint rgb, float from, float to)
    {
        float low = LiveryLayout.Unfolded(from), high = LiveryLayout.Unfolded(to);
        return Side(rgb, (0, from), (0, to), (1, to), (1, from)).Across(rgb, -low, -high).Across(rgb, 1 + high, 1 + low);
    }

    /// <summary>A bar over the top from side to side.</summary>
    public LiveryPainter Across(uint rgb, float from, float to) => Above(rgb, (from, -0.1f), (from, 1.1f), (to, 1.1f), (to, -0.1f));

    /// <summary>A stripe over the top from tail to nose.</summary>
    public LiveryPainter Stripe(uint rgb, float from, float to) => Above(rgb, (-1, from), (-1, to), (2, to), (2, from));

    /// <summary>An oval that comes out round on a door.</summary>
    public LiveryPainter Roundel(uint rgb, float along, float up, float radius) =>
        Side(rgb, [.. Outline.Oval(along, up, radius * 0.275f, radius, 40).Select(static point => (point.X, point.Y))]);

    private LiveryPainter Fill(uint rgb, Func<float, float, Vector2> view, int top, (float X, float Y)[] corners)
    {
        // The layout holds its coordinates to the view; a shape may run over the edge, so it is placed from the view's axes.
        Vector2 origin = view(0, 0), axes = view(1, 1) - origin;
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners.Select(corner => (origin + new Vector2(corner.X, corner.Y) * axes) * Size).Select(static at => new SKPoint(at.X, at.Y))]);
        using var path = outline.Detach();
        using var paint = Color.Hex(rgb).Fill();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, top, Size, Size / 2));
        canvas.DrawPath(path, paint);
        canvas.Restore();
        return this;
    }
}
