/*
 * Makes the flat outlines that stencils lay on the body, as arrays of points whose last joins back
 * to the first. Of, Box, Oval and Disc create them, and Rounded and Shrunk return altered copies,
 * so calls can be chained.
 */
namespace Countersteer.Content.Cars.Bodywork;

/// <summary>Convex shapes for a <see cref="Stencil"/>.</summary>
internal static class Outline
{
    public static Vector2[] Of(params (float X, float Y)[] corners) => [.. corners.Select(static corner => new Vector2(corner.X, corner.Y))];

    /// <summary>
    /// Runs clockwise with y upwards, whereas Oval runs anticlockwise.
    /// </summary>
    public static Vector2[] Box(float left, float right, float bottom, float top) => Of((left, bottom), (left, top), (right, top), (right, bottom));

    public static Vector2[] Oval(float x, float y, float halfWidth, float halfHeight, int sides = 14) =>
        [.. Enumerable.Range(0, sides).Select(i => new Vector2(x + halfWidth * MathF.Cos(i * MathF.Tau / sides), y + halfHeight * MathF.Sin(i * MathF.Tau / sides)))];

    public static Vector2[] Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Vector2[] Rounded(this Vector2[] outline, float radius) =>
    [
        .. outline.SelectMany((corner, i) =>
        {
            Vector2 before = Towards(corner, outline[(i + outline.Length - 1) % outline.Length], radius);
            Vector2 after = Towards(corner, outline[(i + 1) % outline.Length], radius);
            // The middle point lies halfway between the corner and the chord that cuts it. A right
            // angle at (0, 0) with radius 0.04 gets (0.01, 0.01).
            return new[] { before, (before + after) / 4 + corner / 2, after };
        }),
    ];

    /// <summary>Smaller by a margin at each side of its box.</summary>
    public static Vector2[] Shrunk(this Vector2[] outline, float margin)
    {
        Vector2 least = outline.Aggregate(Vector2.Min), most = outline.Aggregate(Vector2.Max);
        // Each axis scales on its own: a 0.5 by 0.1 box with margin 0.014 scales by 0.944 and
        // 0.72. Both sides must be longer than twice the margin, or the outline collapses or
        // flips.
        var scale = Vector2.One - new Vector2(2 * margin) / (most - least);
        return [.. outline.Select(point => (least + most) / 2 + (point - (least + most) / 2) * scale)];
    }

    /// <summary>
    /// Stopping at 0.45 of the edge keeps the cuts from its two ends apart.
    /// </summary>
    private static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        from + (to - from).Unit() * MathF.Min(distance, Vector2.Distance(from, to) * 0.45f);
}
