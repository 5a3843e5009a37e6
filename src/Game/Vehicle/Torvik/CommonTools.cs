namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Curves shared by the vehicle's components.</summary>
public static partial class CommonTools
{
    /// <summary>Bends 0..1 so that 0.5 maps to the bias.</summary>
    public static float BiasRaw(float x, float bias) => BiasAtEdges(x, bias) ?? MathF.Pow(x, Exponent(bias));

    public static float BiasWithContext(float x, float bias, BiasLerpContext context)
    {
        if (BiasAtEdges(x, bias) is { } edge)
            return edge;
        if (bias != context.lastBias)
            (context.lastBias, context.lastExponent) = (bias, Exponent(bias));
        return MathF.Pow(x, context.lastExponent);
    }

    /// <summary>The bias curve made symmetric about a bias of 0.5, for values of either sign.</summary>
    public static float BiasedLerp(float x, float bias, BiasLerpContext? context = null)
    {
        var size = MathF.Abs(x);
        return Scalar.Sign(x) * (bias <= 0.5f ? Bias(size, bias) : 1 - Bias(1 - size, 1 - bias));

        float Bias(float value, float by) => context is null ? BiasRaw(value, by) : BiasWithContext(value, by, context);
    }

    private static float Exponent(float bias) => -MathF.Log(bias) * 1.4427f;

    private static float? BiasAtEdges(float x, float bias) =>
        x <= 0 ? 0 : x >= 1 ? 1 : bias <= 0 ? 0 : bias >= 1 ? 1 : bias == 0.5f ? x : null;

    /// <summary>Remembers the logarithm of the last bias.</summary>
    public sealed class BiasLerpContext
    {
        public float lastBias = -1;
        public float lastExponent;
    }
}
