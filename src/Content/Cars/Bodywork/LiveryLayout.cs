namespace Countersteer.Content.Cars.Bodywork;

/// <summary>
/// How a livery lies on any body, noses to the right: a side view in the upper half of the picture, and in the lower half a plan
/// with the nose and tail folded out flat. A place on the body is given as x from 0 on the centre line to 1 at either side, y from 0
/// at the sill to 0.6 at the belt, and z from 0 at the tail to 1 at the nose.
/// </summary>
internal static class LiveryLayout
{
    /// <summary>Keeps each view clear of the other in the smaller copies of the texture.</summary>
    private const float Margin = 0.02f;

    /// <summary>The length of a folded-out end, as a share of the car's.</summary>
    private const float Flap = 0.15f;

    public static Vector2 Side(Vector3 place) => new(place.Z, Scalar.Lerp(0.5f - Margin, Margin, place.Y));

    public static Vector2 Top(Vector3 place) => new((place.Z + Flap) / (1 + 2 * Flap), Scalar.Lerp(0.5f + Margin, 1 - Margin, MathF.Abs(place.X)));

    public static Vector2 End(Vector3 place) => Top(place with { Z = place.Z > 0.5f ? 1 + Unfolded(place.Y) : -Unfolded(place.Y) });

    /// <summary>How far beyond the end of the plan a height on the nose or tail lies.</summary>
    public static float Unfolded(float height) => Flap * (1 - height / 0.6f);
}
