namespace Countersteer.Engine.Graphics;

/// <summary>Triangles whose corners run clockwise seen from the front. Whoever edits the arrays calls <see cref="MarkChanged"/>.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, MeshSlot[] slots)
    {
        (Vertices, Indices, Slots) = (vertices, indices, slots);
        MarkChanged();
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public MeshSlot[] Slots { get; }
    public Bounds Bounds { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Rises with every change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <param name="bounds">Saves going over every vertex, for a mesh that changes each frame.</param>
    public void MarkChanged(Bounds? bounds = null)
    {
        Version++;
        Bounds = bounds ?? Measure();
    }

    /// <summary>A copy that can be edited without touching the objects that share this one.</summary>
    public Mesh Copy() => new([.. Vertices], [.. Indices], [.. Slots]);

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
        foreach (ref var vertex in Vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
