namespace Countersteer.Engine.Graphics;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A convex face, with texture coordinates in metres.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        var first = AddMapped(corners, normal);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A face that shows a whole texture, or a rectangle of one, from its lower left corner round by the upper left.</summary>
    public MeshBuilder Quad(Vector3 lowerLeft, Vector3 upperLeft, Vector3 upperRight, Vector3 lowerRight, Rect? uv = null)
    {
        var area = uv ?? new Rect(0, 0, 1, 1);
        var normal = NormalOf([lowerLeft, upperLeft, upperRight, lowerRight]);
        var first = AddVertex(lowerLeft, normal, area.At(Vector2.UnitY));
        AddVertex(upperLeft, normal, area.Min);
        AddVertex(upperRight, normal, area.At(Vector2.UnitX));
        AddVertex(lowerRight, normal, area.Max);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>A level face of any outline on the ground plan, seen from above.</summary>
    public MeshBuilder Floor(IReadOnlyList<Vector2> outline, float y, bool facesDown = false)
    {
        var first = AddMapped([.. outline.Select(point => point.AtHeight(y))], facesDown ? -Vector3.UnitY : Vector3.UnitY);
        foreach (var (a, b, c) in Polygon.Triangulate(outline))
            AddTriangle(first + a, first + (facesDown ? c : b), first + (facesDown ? b : c));
        return this;
    }

    /// <summary>A prism on any outline of the ground plan, whichever way round that runs. Turn the frame to extrude sideways.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float bottom, float top, bool withBottom = true)
    {
        var clockwise = Polygon.IsClockwise(outline) ? outline : [.. outline.Reverse()];
        for (var i = 0; i < clockwise.Count; i++)
        {
            Vector2 from = clockwise[i], to = clockwise[(i + 1) % clockwise.Count];
            Face(to.AtHeight(bottom), to.AtHeight(top), from.AtHeight(top), from.AtHeight(bottom));
        }

        return withBottom ? Floor(outline, top).Floor(outline, bottom, facesDown: true) : Floor(outline, top);
    }

    /// <param name="bevel">How much is cut off each edge, so that it catches the light.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        var inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            int second = (axis + 1) % 3, third = (axis + 2) % 3;
            for (var a = -1; a <= 1; a += 2)
            {
                Outward(Corner(axis, a, -1, -1, axis), Corner(axis, a, -1, 1, axis), Corner(axis, a, 1, 1, axis), Corner(axis, a, 1, -1, axis));
                for (var b = -1; bevel > 0 && b <= 1; b += 2)
                {
                    Outward(Corner(axis, a, b, -1, axis), Corner(axis, a, b, 1, axis), Corner(axis, a, b, 1, second), Corner(axis, a, b, -1, second));
                    for (var c = -1; axis == 0 && c <= 1; c += 2)
                        Outward(Corner(axis, a, b, c, axis), Corner(axis, a, b, c, second), Corner(axis, a, b, c, third));
                }
            }
        }

        return this;

        // The corner with these signs, counted from one axis on, as it lies on the face across another.
        Vector3 Corner(int firstAxis, int a, int b, int c, int faceAxis)
        {
            var signs = Vector3.Zero;
            (signs[firstAxis], signs[(firstAxis + 1) % 3], signs[(firstAxis + 2) % 3]) = (a, b, c);
            var reach = inner;
            reach[faceAxis] = half[faceAxis];
            return center + signs * reach;
        }

        void Outward(params Span<Vector3> corners)
        {
            if (Vector3.Dot(NormalOf(corners), corners[0] - center) < 0)
                corners.Reverse();
            Face(corners);
        }
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        using (At((from + to) / 2, Rotations.Look(to - from)))
            return Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), bevel);
    }

    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum == Vector3.Zero ? sum : Vector3.Normalize(sum);
    }

    private int AddMapped(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        var right = MathF.Abs(normal.Y) > 0.99f ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY).Unit();
        var down = Vector3.Cross(normal, right);
        var first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal, new Vector2(Vector3.Dot(corner, right), Vector3.Dot(corner, down)));
        return first;
    }
}
