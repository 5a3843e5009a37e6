namespace Countersteer.Engine.Graphics;

/// <summary>Triangles whose corners run clockwise seen from the front. Whoever edits the arrays calls <see cref="MarkChanged"/>.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, MeshSlot[] slots)
    {
        (Vertices, Indices, Slots) = (vertices, indices, slots);
        UsedVertices = vertices.Length;
        MarkChanged();
    }

    public Vertex[] Vertices { get; private set; }
    public int[] Indices { get; private set; }
    public MeshSlot[] Slots { get; }
    public Bounds Bounds { get; private set; }
    public int TriangleCount => triangles ?? Indices.Length / 3;

    /// <summary>How many of the vertices, from the first on, are measured and sent to the renderer.</summary>
    public int UsedVertices { get; private set; }

    public int UsedIndices => UsedVertices == Vertices.Length ? Indices.Length : Slots[0].Count;

    /// <summary>
    /// Only ever drawn, never read or changed after it is built: once the graphics card holds it, the renderer lets go of
    /// its vertices and indices, and draws it from the card's copy alone. A town's scenery is tens of megabytes of these.
    /// </summary>
    public bool IsDrawnOnly { get; init; }

    /// <summary>The vertices and indices have gone; only the graphics card's copy is left.</summary>
    public bool HasLetGo => triangles is not null;

    private int? triangles;

    /// <summary>Rises with every change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>An empty mesh with room for quads of four vertices each, clockwise. Fill some and call <see cref="UseQuads"/>.</summary>
    public static Mesh OfQuads(Material material, int capacity)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[capacity * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        var mesh = new Mesh(new Vertex[capacity * 4], indices, [new MeshSlot(material, 0, 0)]);
        mesh.UseQuads(0);
        return mesh;
    }

    /// <summary>Marks a mesh of one slot, with four vertices and six indices to a quad, as changed, and draws only its first quads.</summary>
    public void UseQuads(int count, Bounds? bounds = null)
    {
        UsedVertices = count * 4;
        Slots[0] = Slots[0] with { Count = count * 6 };
        MarkChanged(bounds);
    }

    /// <param name="bounds">Saves going over every vertex, for a mesh that changes each frame.</param>
    public void MarkChanged(Bounds? bounds = null)
    {
        if (HasLetGo)
            throw new InvalidOperationException("A mesh that has let go of its vertices cannot change.");
        Version++;
        Bounds = bounds ?? Measure();
    }

    /// <summary>A copy that can be edited without touching the objects that share this one.</summary>
    public Mesh Copy() => HasLetGo
        ? throw new InvalidOperationException("A mesh that has let go of its vertices cannot be copied.")
        : new([.. Vertices], [.. Indices], [.. Slots]);

    /// <summary>
    /// Drops the vertices and indices of a mesh that is <see cref="IsDrawnOnly"/>, once the graphics card has its own copy;
    /// its bounds, slots and counts stay.
    /// </summary>
    public void LetGo()
    {
        if (!IsDrawnOnly)
            throw new InvalidOperationException("Only a mesh that is only ever drawn can let go of its vertices.");
        triangles ??= TriangleCount;
        (Vertices, Indices, UsedVertices) = ([], [], 0);
    }

    /// <summary>Gives each vertex the mean normal of the triangles that use it.</summary>
    public void RecomputeNormals()
    {
        foreach (ref var vertex in Vertices.AsSpan())
            vertex.Normal = Vector3.Zero;
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var a = Vertices[Indices[i]].Position;
            var normal = Vector3.Cross(Vertices[Indices[i + 1]].Position - a, Vertices[Indices[i + 2]].Position - a);
            for (var corner = i; corner < i + 3; corner++)
                Vertices[Indices[corner]].Normal += normal;
        }

        foreach (ref var vertex in Vertices.AsSpan())
            vertex.Normal = vertex.Normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(vertex.Normal);
        MarkChanged();
    }

    private Bounds Measure()
    {
        var bounds = Bounds.Empty;
        foreach (ref var vertex in Vertices.AsSpan(0, UsedVertices))
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
