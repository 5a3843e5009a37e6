namespace Countersteer.Content.Cars.Bodywork;

/// <summary>How a livery lies on any body: a side view in the upper half of the picture and half a plan in the lower, noses to the right.</summary>
internal static class LiveryLayout
{
    /// <summary>Keeps each view clear of the other, and of the edge, in the smaller copies of the texture.</summary>
    private const float Margin = 0.02f;

    /// <param name="along">From 0 at the tail to 1 at the nose.</param>
    /// <param name="up">From 0 at the sill to 1 at about the roof; the belt is at 0.6.</param>
    public static Vector2 Side(float along, float up) => new(along, Scalar.Lerp(0.5f - Margin, Margin, up));

    /// <param name="outward">From 0 on the centre line to 1 at either side.</param>
    public static Vector2 Above(float along, float outward) => new(along, Scalar.Lerp(0.5f + Margin, 1 - Margin, MathF.Abs(outward)));
}
