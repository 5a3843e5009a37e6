namespace Countersteer.Content.Cars.Bodywork;

/// <summary>
/// Sprays flat shapes onto a body from one direction. A shape is cut out of the body's own triangles and lifted a little, so a
/// lamp or a door line fits any body exactly.
/// </summary>
internal sealed class Stencil
{
    private const float LayerThickness = 0.0016f;

    private readonly MeshBuilder mesh;
    private readonly Func<Vector3, Vector2> flatten;
    private readonly List<(Spot[] Corners, Vector2 Least, Vector2 Most)> faces = [];

    /// <param name="flatten">Where a point of the body lies on the stencil.</param>
    /// <param name="reaches">Whether the spray gets to a vertex.</param>
    public Stencil(MeshBuilder mesh, Mesh body, Func<Vector3, Vector2> flatten, Func<Vertex, bool> reaches)
    {
        (this.mesh, this.flatten) = (mesh, flatten);
        for (var i = 0; i < body.Indices.Length; i += 3)
        {
            Vertex a = body.Vertices[body.Indices[i]], b = body.Vertices[body.Indices[i + 1]], c = body.Vertices[body.Indices[i + 2]];
            if (!reaches(a) && !reaches(b) && !reaches(c))
                continue;
            Spot[] corners = [SpotOf(a), SpotOf(b), SpotOf(c)];
            faces.Add((
                corners,
                Vector2.Min(corners[0].Flat, Vector2.Min(corners[1].Flat, corners[2].Flat)),
                Vector2.Max(corners[0].Flat, Vector2.Max(corners[1].Flat, corners[2].Flat))));
        }
    }

    /// <param name="layer">A higher one covers a lower one.</param>
    public Stencil Fill(Vector2[] outline, Material material, Color color, int layer = 1)
    {
        mesh.Use(material, color);
        foreach (var piece in Cut(outline))
        {
            var first = mesh.VertexCount;
            foreach (var spot in piece)
                mesh.AddVertex(spot.Position + spot.Normal * (LayerThickness * (layer + 0.5f)), spot.Normal);
            for (var i = 2; i < piece.Count; i++)
                mesh.AddTriangle(first, first + i - 1, first + i);
        }

        return this;
    }

    public Stencil Line(Vector2[] path, float width, Material material, Color color, int layer = 1)
    {
        foreach (var (from, to) in path.Zip(path[1..]))
        {
            var along = (to - from).Unit() * width / 2;
            var across = new Vector2(along.Y, -along.X);
            Fill([from - across, to - across, to + across, from + across], material, color, layer);
        }

        return this;
    }

    /// <summary>The gap between two panels.</summary>
    public Stencil Seam(params (float X, float Y)[] path) => Seam(0.008f, path);

    /// <summary>The gap between two panels, drawn wider where it is only ever seen at a glancing angle, so that it stays a line.</summary>
    public Stencil Seam(float width, params (float X, float Y)[] path) => Line(Outline.Of(path), width, CarMaterials.Matte, CarMaterials.Plastic, 0);

    /// <summary>The point of the body under a point of the stencil.</summary>
    public Vector3 Hit(float x, float y) => Cut(Outline.Box(x - 0.001f, x + 0.001f, y - 0.001f, y + 0.001f)).FirstOrDefault()?[0].Position
        ?? faces.SelectMany(static face => face.Corners).MinBy(spot => Vector2.DistanceSquared(spot.Flat, new Vector2(x, y))).Position;

    private static List<Spot> Clip(List<Spot> piece, Vector2 from, Vector2 to)
    {
        var kept = new List<Spot>(piece.Count + 1);
        for (var i = 0; i < piece.Count; i++)
        {
            Spot a = piece[i], b = piece[(i + 1) % piece.Count];
            float outsideA = Vectors.Cross(to - from, a.Flat - from), outsideB = Vectors.Cross(to - from, b.Flat - from);
            if (outsideA <= 0)
                kept.Add(a);
            if (outsideA <= 0 == outsideB <= 0)
                continue;
            var t = outsideA / (outsideA - outsideB);
            kept.Add(new Spot(Vector2.Lerp(a.Flat, b.Flat, t), Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t)));
        }

        return kept;
    }

    private Spot SpotOf(Vertex vertex) => new(flatten(vertex.Position), vertex.Position, vertex.Normal);

    private IEnumerable<List<Spot>> Cut(Vector2[] outline)
    {
        var clockwise = Polygon.IsClockwise(outline) ? outline : [.. outline.Reverse()];
        Vector2 least = outline.Aggregate(Vector2.Min), most = outline.Aggregate(Vector2.Max);
        foreach (var face in faces)
        {
            if (face.Most.X <= least.X || face.Most.Y <= least.Y || face.Least.X >= most.X || face.Least.Y >= most.Y)
                continue;
            List<Spot> piece = [.. face.Corners];
            for (var i = 0; i < clockwise.Length && piece.Count > 2; i++)
                piece = Clip(piece, clockwise[i], clockwise[(i + 1) % clockwise.Length]);
            if (piece.Count > 2)
                yield return piece;
        }
    }

    private readonly record struct Spot(Vector2 Flat, Vector3 Position, Vector3 Normal);
}
