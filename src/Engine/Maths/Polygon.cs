/*
 * Tests the winding of outlines, finds whether they hold a point and cuts them into triangles.
 * Triangulate clips ears: it relies on IsClockwise to settle the direction first, because IsEar
 * reads a negative cross product as a convex corner.
 */
namespace Countersteer.Engine.Maths;

/// <summary>Outlines in a plane with x right and y up, which may be concave but do not cross themselves.</summary>
public static class Polygon
{
    public static bool IsClockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vectors.Cross(point, outline[(i + 1) % outline.Count])).Sum() < 0;

    public static bool Contains(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            Vector2 a = outline[i], b = outline[j];
            // Flips at each edge crossed to the right of the point. Comparing both ends with the
            // same strict test counts a shared corner once, and skips level edges before the
            // division by b.Y - a.Y.
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
        }

        return inside;
    }

    /// <summary>Clockwise triangles that fill the outline, as indices into it.</summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        if (!IsClockwise(outline))
            left.Reverse();

        var triangles = new List<(int, int, int)>();
        // A full round without an ear ends the loop, so an outline that cannot be clipped returns
        // the triangles found so far. The remainder brings i back in range after the last corner
        // is removed or passed.
        for (int i = 0, misses = 0; left.Count > 2 && misses <= left.Count; i %= left.Count)
        {
            int a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            if (IsEar(outline[a], outline[b], outline[c]))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                misses = 0;
            }
            else
            {
                i++;
                misses++;
            }
        }

        return triangles;

        // Points equal to a corner are ignored by value, so a repeated point does not block its
        // own ear.
        bool IsEar(Vector2 a, Vector2 b, Vector2 c) => Vectors.Cross(b - a, c - b) <= 0 && !left.Exists(index =>
            outline[index] is var p && p != a && p != b && p != c
            && Vectors.Cross(b - a, p - a) <= 0 && Vectors.Cross(c - b, p - b) <= 0 && Vectors.Cross(a - c, p - c) <= 0);
    }
}
