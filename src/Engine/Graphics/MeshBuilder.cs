namespace Countersteer.Engine.Graphics;

/// <summary>
/// Models a mesh in code. Every shape is added in the current <see cref="Material"/>, <see cref="Color"/> and frame; each
/// material becomes one slot, in the order of first use. Corners run clockwise seen from the front.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly BlockList<Vertex> vertices = new();
    private readonly OrderedDictionary<Material, BlockList<int>> slots = new(ReferenceEqualityComparer.Instance);
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;
    private bool isMirrored;

    public delegate Vertex VertexEdit(Vertex vertex);

    public Material Material { get; set; } = Material.Plain;
    public Color Color { get; set; } = Color.White;
    public int VertexCount => vertices.Count;

    public MeshBuilder Use(Material material, Color? color = null)
    {
        (Material, Color) = (material, color ?? Color.White);
        return this;
    }

    public MeshBuilder Use(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Moves the frame until the result is disposed: <c>using (mesh.At(door)) …</c></summary>
    public FrameScope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) => At(
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
        * Matrix4x4.CreateTranslation(position));

    public FrameScope At(in Matrix4x4 placement)
    {
        var scope = new FrameScope(this, frame);
        SetFrame(placement * frame);
        return scope;
    }

    /// <summary>Builds something, and again mirrored in x.</summary>
    public MeshBuilder Mirrored(Action build)
    {
        var (material, color) = (Material, Color);
        build();
        (Material, Color) = (material, color);
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            build();
        return this;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        vertices.Add(new Vertex(Vector3.Transform(position, frame), Vector3.TransformNormal(normal, normalFrame).Unit(), uv, (color ?? Color).Packed));
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        var indices = IndicesOf(Material);
        indices.Add(a);
        indices.Add(isMirrored ? c : b);
        indices.Add(isMirrored ? b : c);
    }

    /// <summary>Merges a mesh in, with its own materials and with its colours multiplied by the tint.</summary>
    public MeshBuilder Append(Mesh mesh, Color? tint = null)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Uv, Color.Unpack(vertex.Color) * (tint ?? Color.White));
        foreach (var slot in mesh.Slots)
        {
            var indices = IndicesOf(slot.Material);
            for (var i = slot.Start; i < slot.Start + slot.Count; i += 3)
            {
                indices.Add(first + mesh.Indices[i]);
                indices.Add(first + mesh.Indices[isMirrored ? i + 2 : i + 1]);
                indices.Add(first + mesh.Indices[isMirrored ? i + 1 : i + 2]);
            }
        }

        return this;
    }

    /// <summary>
    /// Takes in everything another builder holds, as it stands, after what this one holds: the same mesh as if it had all been
    /// built here in that order. So two parts of one mesh can be built on two threads and joined.
    /// </summary>
    public MeshBuilder Include(MeshBuilder later)
    {
        var first = vertices.Count;
        vertices.AddRange(later.vertices);
        foreach (var (material, theirs) in later.slots)
        {
            var indices = IndicesOf(material);
            for (var i = 0; i < theirs.Count; i++)
                indices.Add(first + theirs[i]);
        }

        return this;
    }

    /// <summary>Reworks the vertices added since a <see cref="VertexCount"/>, to shade, map or bend them. They are in the mesh's own space.</summary>
    public MeshBuilder Edit(int fromVertex, VertexEdit edit)
    {
        for (var i = fromVertex; i < vertices.Count; i++)
            vertices[i] = edit(vertices[i]);
        return this;
    }

    public Mesh Build() => Assemble(vertices.ToArray(), slots);

    /// <summary>Cuts scenery into squares of the ground plan, so that those out of view are not drawn.</summary>
    /// <remarks>
    /// Each square is a mesh of the triangles that fall in it, in the order they were added, its vertices in the order
    /// they are first used. A town's scenery is hundreds of thousands of triangles, so the squares are counted first and
    /// each mesh is made at its size, without lists or tables that grow.
    /// </remarks>
    /// <param name="isDrawnOnly">The squares are only ever drawn: see <see cref="Mesh.IsDrawnOnly"/>.</param>
    public List<Mesh> BuildChunks(float size, bool isDrawnOnly = false)
    {
        var (materials, lists) = (slots.Keys.ToArray(), slots.Values.ToArray());
        var firstTriangle = new int[lists.Length + 1];
        for (var m = 0; m < lists.Length; m++)
            firstTriangle[m + 1] = firstTriangle[m] + lists[m].Count / 3;

        // Each triangle's square, the squares numbered in the order they are first met.
        var squareOf = new int[firstTriangle[^1]];
        var squares = new Dictionary<(int, int), int>();
        for (var m = 0; m < lists.Length; m++)
        {
            var indices = lists[m];
            for (var i = 0; i < indices.Count; i += 3)
            {
                var cell = (vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position) / (3 * size);
                var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
                if (!squares.TryGetValue(key, out var square))
                    squares[key] = square = squares.Count;
                squareOf[firstTriangle[m] + i / 3] = square;
            }
        }

        // The triangles of each square together, still in their order.
        var starts = new int[squares.Count + 1];
        foreach (var square in squareOf)
            starts[square + 1]++;
        for (var square = 0; square < squares.Count; square++)
            starts[square + 1] += starts[square];
        var grouped = new int[squareOf.Length];
        var next = starts[..^1];
        for (var triangle = 0; triangle < squareOf.Length; triangle++)
            grouped[next[squareOf[triangle]]++] = triangle;

        var renumbered = new int[vertices.Count];
        Array.Fill(renumbered, -1);
        var used = new List<int>();
        var runs = new List<MeshSlot>();
        var chunks = new List<Mesh>(squares.Count);
        for (var square = 0; square < squares.Count; square++)
        {
            var triangles = grouped.AsSpan(starts[square], starts[square + 1] - starts[square]);
            var indices = new int[triangles.Length * 3];
            used.Clear();
            runs.Clear();
            var m = 0;
            for (var k = 0; k < triangles.Length; k++)
            {
                // A square's triangles run through the materials in the builder's order.
                var triangle = triangles[k];
                var material = m;
                while (triangle >= firstTriangle[m + 1])
                    m++;
                if (k == 0 || m != material)
                    runs.Add(new MeshSlot(materials[m], k * 3, 0));
                runs[^1] = runs[^1] with { Count = runs[^1].Count + 3 };

                var source = lists[m];
                var at = (triangle - firstTriangle[m]) * 3;
                for (var corner = 0; corner < 3; corner++)
                {
                    var vertex = source[at + corner];
                    if (renumbered[vertex] < 0)
                    {
                        renumbered[vertex] = used.Count;
                        used.Add(vertex);
                    }

                    indices[k * 3 + corner] = renumbered[vertex];
                }
            }

            var own = new Vertex[used.Count];
            for (var i = 0; i < own.Length; i++)
            {
                own[i] = vertices[used[i]];
                renumbered[used[i]] = -1;
            }

            chunks.Add(new Mesh(own, indices, [.. runs]) { IsDrawnOnly = isDrawnOnly });
        }

        return chunks;
    }

    private static Mesh Assemble(Vertex[] vertices, OrderedDictionary<Material, BlockList<int>> slots)
    {
        var count = 0;
        foreach (var own in slots.Values)
            count += own.Count;
        var (indices, runs, start) = (new int[count], new MeshSlot[slots.Count], 0);
        var slot = 0;
        foreach (var (material, own) in slots)
        {
            runs[slot++] = new MeshSlot(material, start, own.Count);
            own.CopyTo(indices.AsSpan(start));
            start += own.Count;
        }

        return new Mesh(vertices, indices, runs);
    }

    private BlockList<int> IndicesOf(Material material) => slots.TryGetValue(material, out var indices) ? indices : slots[material] = new();

    private void SetFrame(in Matrix4x4 value)
    {
        frame = value;
        isMirrored = value.GetDeterminant() < 0;
        normalFrame = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
    }

    public readonly struct FrameScope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outer);
    }
}
