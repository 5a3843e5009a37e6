namespace Countersteer.Engine.Graphics;

// Skins over rows of points. Neighbouring faces share their normal unless they meet at more than the crease angle:
// 0 gives flat facets and 180 one smooth surface.
public sealed partial class MeshBuilder
{
    private const float UsualCrease = 40;

    private Dictionary<(int Row, int Column, Vector3 Normal, Color Color), int>? loftCorners;

    /// <summary>
    /// A skin over sections of equally many points. Its front is the side from which the sections follow each other upwards
    /// while their points run to the right. Texture coordinates are metres along a section and from section to section.
    /// </summary>
    /// <param name="styleCell">Called with the section and the point before each cell, to pick a material or colour; false leaves a hole.</param>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, bool closed = false, float crease = UsualCrease, Func<int, int, bool>? styleCell = null)
    {
        int rows = sections.Count - 1, points = sections[0].Length, columns = closed ? points : points - 1;
        var normals = new Vector3[rows, columns];
        var uvs = new Vector2[rows + 1, columns + 1];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                uvs[row, column] = new Vector2(
                    column == 0 ? 0 : uvs[row, column - 1].X + Vector3.Distance(Point(row, column), Point(row, column - 1)),
                    row == 0 ? 0 : uvs[row - 1, 0].Y + Vector3.Distance(Point(row, 0), Point(row - 1, 0)));
                if (row < rows && column < columns)
                    normals[row, column] = NormalOf([Point(row, column), Point(row + 1, column), Point(row + 1, column + 1), Point(row, column + 1)]);
            }
        }

        var leastAgreement = MathF.Cos(crease * Scalar.ToRadians) - 1e-4f;
        // One table for every loft of the builder: a town's thousands of trunks, rods and kerbs each made their own.
        var shared = loftCorners ??= [];
        shared.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var normal = normals[row, column];
                if (normal == Vector3.Zero || styleCell?.Invoke(row, column) == false)
                    continue;

                int a = Corner(row, column, normal), b = Corner(row + 1, column, normal);
                int c = Corner(row + 1, column + 1, normal), d = Corner(row, column + 1, normal);
                AddUnlessCollapsed(a, b, c);
                AddUnlessCollapsed(a, c, d);
            }
        }

        return this;

        Vector3 Point(int row, int column) => sections[row][column % points];

        int Corner(int row, int column, Vector3 faceNormal)
        {
            var sum = Vector3.Zero;
            for (var r = Math.Max(row - 1, 0); r <= Math.Min(row, rows - 1); r++)
            {
                for (var c = column - 1; c <= column; c++)
                {
                    var neighbour = closed ? normals[r, (c + columns) % columns] : c >= 0 && c < columns ? normals[r, c] : Vector3.Zero;
                    if (Vector3.Dot(neighbour, faceNormal) >= leastAgreement)
                        sum += neighbour;
                }
            }

            var key = (row, column, sum, Color);
            return shared.TryGetValue(key, out var index) ? index : shared[key] = AddVertex(Point(row, column), sum, uvs[row, column]);
        }
    }

    /// <summary>Turns a profile of (radius, height) about the y axis. Run it upwards for a surface that faces out.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides, float crease = UsualCrease) => Loft(
        [.. profile.Select(point => Circle(sides).Select(around => (around * point.X).AtHeight(point.Y)).ToArray())], closed: true, crease);

    /// <summary>A closed cylinder, or a cone when the far end has another radius.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12, float? endRadius = null, float crease = 50)
    {
        var length = Vector3.Distance(from, to);
        using (At(from, Rotations.Look(to - from) * Rotations.Euler(90, 0, 0)))
            return Lathe([Vector2.Zero, new(radius, 0), new(endRadius ?? radius, length), new(0, length)], sides, crease);
    }

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 12, float crease = 180)
    {
        var rings = Math.Max(2, sides / 2);
        var profile = Enumerable.Range(0, rings + 1)
            .Select(i => new Vector2(i % rings == 0 ? 0 : MathF.Sin(MathF.PI * i / rings), -MathF.Cos(MathF.PI * i / rings)));
        using (At(center, scale: radii))
            return Lathe([.. profile], sides, crease);
    }

    /// <summary>
    /// Draws a profile of (to the right, up) along a path: a road, a kerb, a rail. Run the profile from left to right for a
    /// surface that faces up. A loop is closed by joining its last point to its first.
    /// </summary>
    public MeshBuilder Ribbon(IReadOnlyList<Vector3> path, IReadOnlyList<Vector2> profile, bool loop = false, float crease = UsualCrease) =>
        Loft(Sweep(path, profile, loop), closed: false, crease);

    /// <summary>A pipe along a path, open at its ends.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, bool loop = false) =>
        Loft(Sweep(path, [.. Circle(sides).Reverse().Select(point => point * radius)], loop), closed: true, crease: 180);

    private static IEnumerable<Vector2> Circle(int sides) =>
        Enumerable.Range(0, sides).Select(i => new Vector2(MathF.Cos(MathF.Tau * i / sides), MathF.Sin(MathF.Tau * i / sides)));

    private static List<Vector3[]> Sweep(IReadOnlyList<Vector3> path, IReadOnlyList<Vector2> profile, bool loop)
    {
        var sections = new List<Vector3[]>();
        var right = Vector3.UnitX;
        for (var i = 0; i < path.Count + (loop ? 1 : 0); i++)
        {
            var here = At(i);
            var forward = ((here - At(i - 1)).Unit() + (At(i + 1) - here).Unit()).Unit();
            // Level where the path has a heading; where it runs upright, carried on from the section before so as not to twist.
            var level = Vector3.Cross(Vector3.UnitY, forward);
            right = level.Length() < 0.2f ? right.OnPlane(forward).Unit() : level.Unit() * (i == 0 ? 1 : Scalar.Sign(Vector3.Dot(level, right)));
            var up = Vector3.Cross(forward, right);
            sections.Add([.. profile.Select(point => here + right * point.X + up * point.Y)]);
        }

        return sections;

        Vector3 At(int i) => path[loop ? (i + path.Count) % path.Count : Math.Clamp(i, 0, path.Count - 1)];
    }

    private void AddUnlessCollapsed(int a, int b, int c)
    {
        Vector3 first = vertices[a].Position, second = vertices[b].Position, third = vertices[c].Position;
        if (first != second && second != third && third != first)
            AddTriangle(a, b, c);
    }
}
