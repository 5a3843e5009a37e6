using Silk.NET.OpenGL;
using Texture = Countersteer.Engine.Graphics.Texture;

namespace Countersteer.Desktop.Rendering;

/// <summary>The graphics card's copies of meshes and textures, uploaded when first asked for.</summary>
internal sealed class GpuCache(GL gl, Driver driver) : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly Dictionary<Texture, GpuTexture> textures = [];

    // The copies of meshes that have let go of their vertices, kept over a swap of scenes for as long as the mesh lives: a
    // town loaded again over itself keeps its scenery, which could not be uploaded again.
    private readonly List<(WeakReference<Mesh> Mesh, GpuMesh Copy)> heldOver = [];

    public int Count => meshes.Count + textures.Count;

    /// <summary>What the meshes and textures on the card take there, and what of them is still held on this side.</summary>
    public (long Meshes, long Textures, long MeshesHeld, long TexturesHeld) Bytes
    {
        get
        {
            var (meshesHeld, texturesHeld) = (0L, 0L);
            foreach (var mesh in meshes.Keys)
                meshesHeld += Footprint(mesh);
            foreach (var texture in textures.Keys)
                texturesHeld += texture.IsMade ? texture.Picture.Pixels.Length : 0;
            var onCard = meshes.Values.Sum(static copy => copy.Bytes) + heldOver.Sum(static kept => kept.Copy.Bytes);
            return (onCard, textures.Values.Sum(static copy => copy.Bytes), meshesHeld, texturesHeld);
        }
    }

    /// <remarks>A mesh that is only drawn lets go of its vertices once they are uploaded.</remarks>
    public GpuMesh Of(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var copy))
            meshes[mesh] = copy = mesh.HasLetGo ? HeldOver(mesh) : new GpuMesh(gl);
        if (copy.Version != mesh.Version)
        {
            copy.Upload(mesh.Vertices.AsSpan(0, mesh.UsedVertices), mesh.Indices.AsSpan(0, mesh.UsedIndices), changesOften: copy.Version != 0);
            copy.Version = mesh.Version;
            if (mesh.IsDrawnOnly)
                mesh.LetGo();
        }

        return copy;
    }

    /// <summary>
    /// Frees the copies of meshes that let go of their vertices and have since been collected. Returns whether there were
    /// any.
    /// </summary>
    public bool FreeHeldOver()
    {
        var freed = heldOver.RemoveAll(static kept =>
        {
            if (kept.Mesh.TryGetTarget(out _))
                return false;
            kept.Copy.Dispose();
            return true;
        });
        return freed > 0;
    }

    public bool Holds(Texture texture) => textures.ContainsKey(texture);

    /// <inheritdoc cref="GpuTexture.Bind"/>
    /// <remarks>
    /// A scene's texture lets go of its pixels once they are uploaded: a scene is only ever drawn from the card's copy, and
    /// the next scene that needs the texture makes it again (a town on its worker, while it prepares). A widget's texture
    /// keeps them, since every swap of scenes uploads the widgets' anew, and some of them, the portraits, are dear to make;
    /// unless it is quick to make again.
    /// </remarks>
    public void Bind(Sampler unit, Texture texture, int? sceneReduction = null)
    {
        if (!textures.TryGetValue(texture, out var copy))
        {
            // Made before anything is bound, because making a picture may itself draw.
            var picture = texture.Picture;
            gl.Activate(unit);
            textures[texture] = copy = new GpuTexture(gl, driver, picture, texture.Repeats);
            if (sceneReduction is not null || texture.IsQuickToMake)
                texture.LetGo();
        }
        else
        {
            gl.Activate(unit);
        }

        copy.Bind(sceneReduction);
    }

    private static unsafe long Footprint(Mesh mesh) => ((long)mesh.Vertices.Length * sizeof(Vertex)) + (mesh.Indices.Length * sizeof(int));

    /// <summary>
    /// Frees every copy, but for those of meshes that have let go of their vertices, which are held until those meshes are
    /// collected (<see cref="FreeHeldOver"/>).
    /// </summary>
    public void Release()
    {
        foreach (var (mesh, copy) in meshes)
        {
            if (mesh.HasLetGo)
                heldOver.Add((new WeakReference<Mesh>(mesh), copy));
            else
                copy.Dispose();
        }

        foreach (var texture in textures.Values)
            texture.Dispose();
        meshes.Clear();
        textures.Clear();
    }

    public void Dispose()
    {
        Release();
        foreach (var (_, copy) in heldOver)
            copy.Dispose();
        heldOver.Clear();
    }

    private GpuMesh HeldOver(Mesh mesh)
    {
        var at = heldOver.FindIndex(kept => kept.Mesh.TryGetTarget(out var held) && held == mesh);
        if (at < 0)
            throw new InvalidOperationException("A mesh that has let go of its vertices is drawn only from the copy that the graphics card held.");
        var copy = heldOver[at].Copy;
        heldOver.RemoveAt(at);
        return copy;
    }
}
