namespace Countersteer.Content.Maps.Layout;

/// <summary>A number for every place of the ground plan, kept on a grid.</summary>
internal sealed class Field
{
    public const float Cell = 2;
    public const int Cells = 448;
    private const int Stride = Cells + 1;

    private float[] values = new float[Stride * Stride];

    public Field(float everywhere = 0) => Array.Fill(values, everywhere);

    public delegate void NearLine(int x, int z, float distance, float fraction);

    public static Rect Area => new(-Cells * Cell / 2, -Cells * Cell / 2, Cells * Cell, Cells * Cell);

    public ref float this[int x, int z] => ref values[z * Stride + x];

    public static Vector2 Place(int x, int z) => Area.Min + new Vector2(x, z) * Cell;

    /// <summary>
    /// Hands out the rows of the grid in bands, on as many threads as there are bands. Work that changes each point only
    /// from what it holds itself comes out the same as on one thread, since each band sees its points in the same order.
    /// </summary>
    public static void InBands(Action<Rows> band)
    {
        const int bandRows = 28;
        Parallel.For(0, (Stride + bandRows - 1) / bandRows, i => band(new Rows(i * bandRows, Math.Min(i * bandRows + bandRows, Stride) - 1)));
    }

    /// <summary>Visits the grid points within reach of a straight line, with their distance and the fraction of it they are beside.</summary>
    public static void Around(Vector2 from, Vector2 to, float reach, NearLine visit) => Around(from, to, reach, visit, new Rows(0, Cells));

    /// <summary>The same, in some rows only.</summary>
    public static void Around(Vector2 from, Vector2 to, float reach, NearLine visit, Rows rows)
    {
        Vector2 low = ToGrid(Vector2.Min(from, to) - new Vector2(reach)), high = ToGrid(Vector2.Max(from, to) + new Vector2(reach));
        var span = to - from;
        var along = span / MathF.Max(span.LengthSquared(), 1e-6f);
        for (var z = Math.Max((int)low.Y, rows.First); z <= high.Y && z <= rows.Last; z++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var offset = Place(x, z) - from;
                var fraction = Scalar.Clamp01(Vector2.Dot(offset, along));
                visit(x, z, (offset - span * fraction).Length(), fraction);
            }
        }
    }

    public float At(Vector2 place)
    {
        var grid = ToGrid(place);
        int x = Math.Min((int)grid.X, Cells - 1), z = Math.Min((int)grid.Y, Cells - 1);
        return float.Lerp(float.Lerp(this[x, z], this[x + 1, z], grid.X - x), float.Lerp(this[x, z + 1], this[x + 1, z + 1], grid.X - x), grid.Y - z);
    }

    /// <summary>Gives every point a new value, worked out from the old ones: on several threads, so it must change nothing else.</summary>
    public void Set(Func<int, int, float> valueAt)
    {
        var changed = new float[values.Length];
        InBands(rows =>
        {
            for (var z = rows.First; z <= rows.Last; z++)
            {
                for (var x = 0; x < Stride; x++)
                    changed[z * Stride + x] = valueAt(x, z);
            }
        });
        values = changed;
    }

    public void Blur()
    {
        Set((x, z) => (this[Math.Max(x - 1, 0), z] + this[x, z] + this[Math.Min(x + 1, Cells), z]) / 3);
        Set((x, z) => (this[x, Math.Max(z - 1, 0)] + this[x, z] + this[x, Math.Min(z + 1, Cells)]) / 3);
    }

    /// <summary>The closed lines along which it has a value, each with the lower values on its left.</summary>
    public List<List<Vector2>> Contours(float level)
    {
        // A value exactly on the level would put two points of a line in one place.
        level += 0.003f;
        var links = new Dictionary<(int, int, int, int), (int, int, int, int)>();
        Span<(int X, int Z)> corners = stackalloc (int, int)[5];
        for (var z = 0; z < Cells; z++)
        {
            for (var x = 0; x < Cells; x++)
            {
                if (MathF.Abs(this[x, z] - level) > 3 * Cell)
                    continue;

                (corners[0], corners[1], corners[2], corners[3], corners[4]) = ((x, z), (x + 1, z), (x + 1, z + 1), (x, z + 1), (x, z));
                for (var side = 0; side < 4; side++)
                {
                    if (IsHigh(corners[side]) || !IsHigh(corners[side + 1]))
                        continue;

                    var exit = (side + 1) % 4;
                    while (IsHigh(corners[exit + 1]))
                        exit = (exit + 1) % 4;
                    links[(corners[side].X, corners[side].Z, corners[side + 1].X, corners[side + 1].Z)] =
                        (corners[exit + 1].X, corners[exit + 1].Z, corners[exit].X, corners[exit].Z);
                }
            }
        }

        var contours = new List<List<Vector2>>();
        foreach (var first in links.Keys.ToList())
        {
            var line = new List<Vector2>();
            for (var edge = first; links.Remove(edge, out var next); edge = next)
            {
                var (lowX, lowZ, highX, highZ) = edge;
                line.Add(Vector2.Lerp(Place(lowX, lowZ), Place(highX, highZ), Scalar.InverseLerp(this[lowX, lowZ], this[highX, highZ], level)));
            }

            if (line.Count > 8)
                contours.Add(Simplified(line));
        }

        return contours;

        bool IsHigh((int X, int Z) corner) => this[corner.X, corner.Z] > level;
    }

    private static Vector2 ToGrid(Vector2 place) => Vector2.Clamp((place - Area.Min) / Cell, Vector2.Zero, new Vector2(Cells));

    private static List<Vector2> Simplified(List<Vector2> line)
    {
        const float tolerance = 0.07f;
        List<Vector2> kept = [line[0]];
        for (int from = 0, to = 2; to <= line.Count; to++)
        {
            var heading = (line[to % line.Count] - line[from]).Unit();
            var strays = to - from > 16;
            for (var i = from + 1; i < to && !strays; i++)
                strays = MathF.Abs(Vectors.Cross(heading, line[i] - line[from])) > tolerance;
            if (strays)
                kept.Add(line[from = to - 1]);
        }

        return kept;
    }

    /// <summary>A band of rows of the grid, both ends included.</summary>
    public readonly record struct Rows(int First, int Last);
}
