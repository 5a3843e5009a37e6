using System.Runtime.InteropServices;

namespace Countersteer.Engine.Graphics;

/// <summary>
/// Models a mesh in code. Every shape is added in the current <see cref="Material"/>, <see cref="Color"/> and frame; each
/// material becomes one slot, in the order of first use. Corners run clockwise seen from the front.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly OrderedDictionary<Material, List<int>> slots = new(ReferenceEqualityComparer.Instance);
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

    public void AddTriangle(int a, int b, int c) => IndicesOf(Material).AddRange(isMirrored ? [a, c, b] : [a, b, c]);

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
                indices.AddRange([first + mesh.Indices[i], first + mesh.Indices[isMirrored ? i + 2 : i + 1], first + mesh.Indices[isMirrored ? i + 1 : i + 2]]);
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
            indices.EnsureCapacity(indices.Count + theirs.Count);
            foreach (var index in theirs)
                indices.Add(first + index);
        }

        return this;
    }

    /// <summary>Reworks the vertices added since a <see cref="VertexCount"/>, to shade, map or bend them. They are in the mesh's own space.</summary>
    public MeshBuilder Edit(int fromVertex, VertexEdit edit)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[fromVertex..])
            vertex = edit(vertex);
        return this;
    }

    public Mesh Build() => Assemble([.. vertices], slots);

    /// <summary>Cuts scenery into squares of the ground plan, so that those out of view are not drawn.</summary>
    public List<Mesh> BuildChunks(float size)
    {
        var chunks = new OrderedDictionary<(int, int), Chunk>();
        foreach (var (material, indices) in slots)
        {
            for (var i = 0; i < indices.Count; i += 3)
            {
                var cell = (vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position) / (3 * size);
                var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
                if (!chunks.TryGetValue(key, out var chunk))
                    chunks[key] = chunk = new Chunk();
                for (var corner = i; corner < i + 3; corner++)
                    chunk.Add(material, indices[corner], vertices[indices[corner]]);
            }
        }

        return [.. chunks.Values.Select(static chunk => Assemble([.. chunk.Mesh.vertices], chunk.Mesh.slots))];
    }

    private static Mesh Assemble(Vertex[] vertices, OrderedDictionary<Material, List<int>> slots)
    {
        var indices = new List<int>();
        var runs = new List<MeshSlot>();
        foreach (var (material, own) in slots)
        {
            runs.Add(new MeshSlot(material, indices.Count, own.Count));
            indices.AddRange(own);
        }

        return new Mesh(vertices, [.. indices], [.. runs]);
    }

    private List<int> IndicesOf(Material material) => slots.TryGetValue(material, out var indices) ? indices : slots[material] = [];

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

    private sealed class Chunk
    {
        private readonly Dictionary<int, int> renumbered = [];

        public MeshBuilder Mesh { get; } = new();

        public void Add(Material material, int index, Vertex vertex)
        {
            if (renumbered.TryAdd(index, Mesh.vertices.Count))
                Mesh.vertices.Add(vertex);
            Mesh.IndicesOf(material).Add(renumbered[index]);
        }
    }
}
