/*
 * Evaluates each Ease as a function of progress and blends values with it. The ease-in shapes are
 * written as formulas, and most of the others are built from them by Mirrored and Joined, which
 * call back into At.
 */
namespace Countersteer.Engine.Maths;

/// <summary>The curves behind <see cref="Ease"/>. Progress is not held to 0..1.</summary>
public static class EaseCurves
{
    /// <summary>
    /// InBack stays below 0 until t passes Overshoot / (Overshoot + 1), about 0.63.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Between(this Ease ease, float start, float end, float t) => start + (end - start) * ease.At(t);

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => Joined(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => Joined(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => Joined(Ease.InSine, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };

    /// <summary>
    /// Runs the ease-in backwards and upside down: OutQuad at 0.25 is 1 - 0.75², or 0.4375.
    /// </summary>
    private static float Mirrored(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Each half is a half-size copy, so both meet at 0.5: InOutQuad gives 0.125 at 0.25 and 0.875
    /// at 0.75.
    /// </summary>
    private static float Joined(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
