namespace Countersteer.Engine.Graphics;

/// <summary>A renderer whose quads are laid out afresh for each camera that draws it, and so cost nothing while none does.</summary>
public abstract class ShapedRenderer : MeshRenderer
{
    private int quadCount;
    private Bounds reach;

    private protected ShapedRenderer(Material material, int quads)
        : base(Mesh.OfQuads(material, quads)) => (IsInWorldSpace, CastsShadow) = (true, false);

    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    internal void ShapeFor(Camera camera)
    {
        (quadCount, reach) = (0, Bounds.Empty);
        Shape(camera);
        if (quadCount > 0 || Mesh.UsedVertices > 0)
            Mesh.UseQuads(quadCount, reach);
    }

    private protected abstract void Shape(Camera camera);

    /// <summary>Adds a quad, for the caller to fill with <see cref="Corner"/>s from its lower left corner round by the upper left.</summary>
    private protected Span<Vertex> AddQuad()
    {
        if (quadCount * 4 == Mesh.Vertices.Length)
        {
            var full = Mesh;
            Mesh = Mesh.OfQuads(Material, quadCount * 2 + 1);
            full.Vertices.CopyTo(Mesh.Vertices, 0);
        }

        return Mesh.Vertices.AsSpan(quadCount++ * 4, 4);
    }

    /// <param name="solidity">What a vapour is multiplied by, once held to 0..1 between the corners.</param>
    private protected Vertex Corner(Vector3 position, float u, float v, uint color, float solidity = 1)
    {
        reach = reach.Including(position);
        return new Vertex(position, new Vector3(0, solidity, 0), new Vector2(u, v), color);
    }

    /// <summary>A band between two points with its face to the eye. The texture's u runs along it.</summary>
    private protected void AddBand(Vector3 eye, Vector3 from, Vector3 to, Vector2 widths, uint fromColor, uint toColor, Vector2 u)
    {
        var side = Vector3.Cross(from - eye, to - from).Unit() / 2;
        var quad = AddQuad();
        quad[0] = Corner(from - side * widths.X, u.X, 1, fromColor);
        quad[1] = Corner(from + side * widths.X, u.X, 0, fromColor);
        quad[2] = Corner(to + side * widths.Y, u.Y, 0, toColor);
        quad[3] = Corner(to - side * widths.Y, u.Y, 1, toColor);
    }
}
