namespace Countersteer.Engine.Graphics;

/// <summary>Draws a mesh at its object's transform.</summary>
public class MeshRenderer(Mesh mesh) : Visual
{
    private MaterialOverrides?[] overrides = [];

    public Mesh Mesh
    {
        get;
        set => (field, Materials) = (value, MaterialsOf(value));
    } = mesh;

    /// <summary>One for each slot, at first the mesh's own. The array is this renderer's, so an entry can be replaced.</summary>
    public Material[] Materials { get; private set; } = MaterialsOf(mesh);

    public bool CastsShadow { get; set; } = true;

    /// <summary>Not drawn when its nearest point is farther from the camera than this.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The vertices are in the world's space, wherever the object is.</summary>
    public bool IsInWorldSpace { get; init; }

    /// <summary>From the mesh's space to the world's.</summary>
    public Matrix4x4 Placement => IsInWorldSpace ? Matrix4x4.Identity : Transform.ToWorld;

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => IsInWorldSpace ? Mesh.Bounds : Mesh.Bounds.Transformed(Transform.ToWorld);

    internal (LodGroup? Group, int Level) Detail { get; set; }

    /// <summary>False when a level-of-detail group shows another model in its place.</summary>
    public bool IsChosenFrom(Vector3 eye, float reach) => Detail.Group is not { } group || group.LevelFrom(eye, reach) == Detail.Level;

    /// <summary>This renderer's own values for a slot, made on first use.</summary>
    public MaterialOverrides Override(int slot)
    {
        if (overrides.Length <= slot)
            Array.Resize(ref overrides, slot + 1);
        return overrides[slot] ??= new MaterialOverrides();
    }

    public MaterialOverrides? OverridesOf(int slot) => slot < overrides.Length ? overrides[slot] : null;

    public Texture? TextureOf(int slot) => OverridesOf(slot)?.GetTexture(MaterialProperty.Texture) ?? Materials[slot].Texture;

    private static Material[] MaterialsOf(Mesh mesh) => Array.ConvertAll(mesh.Slots, static slot => slot.Material);
}
