/*
 * Converts a Color to Skia's own colour and to antialiased fill and stroke paints. Each call makes
 * a new paint, so the caller must dispose it, as Sketching.Trace does.
 */
using SkiaSharp;

namespace Countersteer.Engine.Graphics;

/// <summary>Our colours as paints for a canvas.</summary>
public static class SkiaBridge
{
    public static SKColor ToSkia(this Color color)
    {
        // Red sits in the lowest byte, so the shifts go upwards in SKColor's argument order.
        var packed = color.Packed;
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    public static SKPaint Fill(this Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    public static SKPaint Stroke(this Color color, float width) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
