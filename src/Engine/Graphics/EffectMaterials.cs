namespace Countersteer.Engine.Graphics;

/// <summary>The looks of particles, lines and ground projectors. All are white, to be coloured by whoever uses them.</summary>
public static class EffectMaterials
{
    /// <summary>A billowing puff, lit by the sun, the sky and the lamps.</summary>
    public static Material Smoke { get; } = Effect("smoke", Blend.Alpha, 128, static (x, y) =>
    {
        var billow = Noise.Layered(x * 2.4f + 9, y * 2.4f + 4, 4);
        var fromMiddle = MathF.Sqrt(x * x + y * y);
        var density = Scalar.SmoothStep(1.05f, 0.25f, fromMiddle + (0.5f - billow) * 0.7f) * Scalar.SmoothStep(1, 0.8f, fromMiddle);
        return Color.White.Shade(0.84f + 0.2f * billow).WithAlpha(density * (0.6f + 0.55f * billow));
    });

    /// <summary>A ragged tongue of light.</summary>
    public static Material Flame { get; } = Emitting("flame", static (x, y) =>
        Scalar.SmoothStep(1, 0.1f, MathF.Sqrt(x * x + y * y) * (1.6f - Noise.Layered(x * 2 + 5, y * 2 + 5, 3) * 0.6f)));

    /// <summary>A bright point in a halo: sparks, glints and the glare of lamps.</summary>
    public static Material Spark { get; } = Emitting("spark", static (x, y) => 1.5f * MathF.Pow(Scalar.Clamp01(1 - MathF.Sqrt(x * x + y * y)), 2));

    /// <summary>A hard-edged scrap, for confetti and splinters.</summary>
    public static Material Chip { get; } = Effect("chip", Blend.Alpha, 32, static (x, y) =>
        Color.White.WithAlpha(MathF.Abs(x) < 0.8f && MathF.Abs(y) < 0.45f ? 1 : 0));

    /// <summary>A line of light with dashes along it.</summary>
    public static Material Beam { get; } = Emitting(
        "beam", static (x, y) => Scalar.SmoothStep(1, 0.1f, MathF.Abs(y)) * (0.35f + 0.65f * Scalar.SmoothStep(0.75f, 0.45f, MathF.Abs(x))), repeats: true);

    /// <summary>The dark under a car, for a projector about a third larger than the car.</summary>
    public static Material ContactShadow { get; } = Effect("contact shadow", Blend.Alpha, 64, static (x, y) =>
        Color.Black.WithAlpha(0.72f * Scalar.SmoothStep(1, 0.5f, Squircle(x, y)))) with { IsUnlit = true, DepthPriority = 3 };

    /// <summary>Underglow, for a projector about 2 m wider and longer than the car.</summary>
    public static Material Neon { get; } =
        Emitting("neon", static (x, y) => MathF.Pow(Scalar.SmoothStep(1, 0.25f, Squircle(x, y)), 1.5f)) with { DepthPriority = 4 };

    /// <summary>The light of two headlamps, fanning out from the projector's rear edge.</summary>
    public static Material HeadlightPool { get; } = Emitting("headlight pool", static (x, y) =>
    {
        var ahead = (1 - y) / 2;
        var fan = 0.16f + 0.7f * ahead;
        var beams = Scalar.SmoothStep(fan, 0, MathF.Abs(x - 0.13f)) + Scalar.SmoothStep(fan, 0, MathF.Abs(x + 0.13f));
        return 0.3f * beams * Scalar.SmoothStep(0, 0.12f, ahead) * Scalar.SmoothStep(1, 0.15f, ahead);
    }) with { DepthPriority = 4 };

    private static float Squircle(float x, float y) => MathF.Pow(x * x * x * x + y * y * y * y, 0.25f);

    private static Material Emitting(string name, Func<float, float, float> strengthAt, bool repeats = false) =>
        Effect(name, Blend.Additive, 64, (x, y) => Color.White.WithAlpha(strengthAt(x, y)), repeats) with { IsUnlit = true };

    // The colour is asked for from -1 to 1 both ways.
    private static Material Effect(string name, Blend blend, int side, Func<float, float, Color> colorAt, bool repeats = false) => new(name)
    {
        Texture = new Texture(name, () => Picture.Compute(side, side, (u, v) => colorAt(u * 2 - 1, v * 2 - 1))) { Repeats = repeats },
        Blend = blend,
        IsVapour = true,
        IsDoubleSided = true,
    };
}
