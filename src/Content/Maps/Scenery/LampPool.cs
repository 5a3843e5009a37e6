/*
 * Paints circles of lamp light, in metres of the ground plan, into one square picture that stays
 * black wherever no lamp reaches.
 */
using SkiaSharp;

namespace Countersteer.Content.Maps.Scenery;

/// <summary>The light that a fixed lamp throws on the ground.</summary>
internal readonly record struct LampPool(Vector2 Center, float Radius, Color Color)
{
    public static Picture Paint(List<LampPool> pools, Rect area) => PlanCanvas.Paint(area, 1024, canvas =>
    {
        canvas.Clear(new SKColor(0, 0, 0));
        foreach (var (center, radius, color) in pools)
        {
            // The last stop is black, which Screen leaves without effect, so a circle ends without
            // a visible rim and overlapping ones brighten each other.
            SKColor[] falloff = [color.ToSkia(), color.Shade(0.8f).ToSkia(), color.Shade(0.3f).ToSkia(), SKColors.Black];
            using var shader = SKShader.CreateRadialGradient(new SKPoint(center.X, center.Y), radius, falloff, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Screen };
            canvas.DrawCircle(center.X, center.Y, radius, paint);
        }
    });
}
