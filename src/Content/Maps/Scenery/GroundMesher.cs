using Countersteer.Content.Maps.Layout;

namespace Countersteer.Content.Maps.Scenery;

/// <summary>
/// Covers the land with squares, small only where it curves or the tarmac ends, and cuts those along that edge. The same
/// triangles are drawn and driven on. The cut is coarse, and lies hidden under the verge. It needs nothing but the layout, so
/// it can be built beside the rest of the town; the land goes under everything else, in the mesh and among the colliders.
/// </summary>
internal sealed class GroundMesher(TownLayout layout)
{
    private const int Largest = 16;
    private const int Smallest = 2;

    private readonly GroundStyle style = layout.Plan.Style;
    private readonly float edge = layout.Plan.Style.VergeWidth / 2 + 0.01f;
    private readonly List<(int X, int Z, int Size)> squares = [];
    private readonly HashSet<(int, int)> corners = [];
    private readonly Dictionary<(Vector2, bool), int> vertices = [];
    private readonly MeshBuilder tarmac = new();
    private readonly MeshBuilder land = new();

    /// <summary>What is drawn: the tarmac and the land.</summary>
    public MeshBuilder Surface { get; } = new();

    /// <summary>What is driven on, once built.</summary>
    public (Mesh Tarmac, Mesh Land) Solids { get; private set; }

    public GroundMesher Build()
    {
        for (var z = 0; z < Field.Cells; z += Largest)
        {
            for (var x = 0; x < Field.Cells && Field.Place(x, z).Y >= layout.Plan.Shore; x += Largest)
                Divide(x, z, Largest);
        }

        foreach (var (x, z, size) in squares)
            Cover(x, z, size);
        Solids = (tarmac.Build(), land.Build());
        return this;
    }

    private void Divide(int x, int z, int size)
    {
        if (size == Smallest || IsPlain(x, z, size))
        {
            squares.Add((x, z, size));
            corners.UnionWith([(x, z), (x + size, z), (x, z + size), (x + size, z + size)]);
            return;
        }

        for (var quarter = 0; quarter < 4; quarter++)
            Divide(x + quarter % 2 * size / 2, z + quarter / 2 * size / 2, size / 2);
    }

    private bool IsPlain(int x, int z, int size)
    {
        var (height, clearance) = (layout.Height, layout.Clearance);
        for (var j = 0; j <= size; j += Smallest)
        {
            for (var i = 0; i <= size; i += Smallest)
            {
                var here = clearance[x + i, z + j];
                var flat = height[x, z] + ((height[x + size, z] - height[x, z]) * i + (height[x, z + size] - height[x, z]) * j) / size;
                var allowed = here < style.VergeWidth + 2 ? 0.03f : here < 30 ? 0.35f : 2;
                if (here < edge != clearance[x, z] < edge || MathF.Abs(height[x + i, z + j] - flat) > allowed)
                    return false;
            }
        }

        return true;
    }

    private void Cover(int x, int z, int size)
    {
        // The corners of smaller neighbours are taken into the rim, or the sky would show through cracks between them.
        var rim = new List<Vector2>();
        for (var step = 0; step < 4 * size; step += Smallest)
        {
            var along = step % size;
            var (i, j) = (step / size) switch { 0 => (0, along), 1 => (along, size), 2 => (size, size - along), _ => (size - along, 0) };
            if (corners.Contains((x + i, z + j)))
                rim.Add(Field.Place(x + i, z + j));
        }

        var middle = Field.Place(x + size / 2, z + size / 2);
        var isSolid = layout.Clearance.At(middle) < layout.Plan.Margin + 2 * size || layout.Encloses(middle);
        if (rim.Count > 4)
        {
            Fan([middle, .. rim, rim[0]], IsPaved(middle), isSolid);
            return;
        }

        foreach (var paved in (ReadOnlySpan<bool>)[true, false])
        {
            var part = new List<Vector2>();
            foreach (var (from, to) in rim.Zip([.. rim[1..], rim[0]]))
            {
                if (IsPaved(from) == paved)
                    part.Add(from);
                if (IsPaved(from) != IsPaved(to))
                    part.Add(IsPaved(from) ? Cut(from, to) : Cut(to, from));
            }

            Fan(part, paved, isSolid);
        }
    }

    // A ray down the very edge between two triangles can miss both, so the edges are kept off the round numbers that people use.
    private Vector3 Solid(Vector2 place) => layout.OnGround(place) + new Vector3(0.0137f, 0, 0.0071f);

    private bool IsPaved(Vector2 place) => layout.Clearance.At(place) < edge;

    private Vector2 Cut(Vector2 paved, Vector2 bare) =>
        Vector2.Lerp(paved, bare, Scalar.InverseLerp(layout.Clearance.At(paved), layout.Clearance.At(bare), edge));

    private void Fan(List<Vector2> points, bool paved, bool isSolid)
    {
        Surface.Use(paved ? GroundMaterials.Asphalt : GroundMaterials.Land);
        for (var i = 2; i < points.Count; i++)
        {
            Surface.AddTriangle(VertexAt(points[0], paved), VertexAt(points[i - 1], paved), VertexAt(points[i], paved));
            if (isSolid)
                (paved ? tarmac : land).Face(Solid(points[0]), Solid(points[i - 1]), Solid(points[i]));
        }
    }

    private int VertexAt(Vector2 place, bool paved)
    {
        if (vertices.TryGetValue((place, paved), out var index))
            return index;

        var point = layout.OnGround(place);
        var color = paved ? style.Road.Shade(0.92f + 0.16f * Noise.Smooth(place.X / 30, place.Y / 30)) : style.Land(point);
        return vertices[(place, paved)] = Surface.AddVertex(point, new Vector3(Fall(Vector2.UnitX), 4, Fall(Vector2.UnitY)), place, color);

        float Fall(Vector2 way) => layout.Height.At(place - 2 * way) - layout.Height.At(place + 2 * way);
    }
}
