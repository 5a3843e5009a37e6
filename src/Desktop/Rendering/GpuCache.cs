using Silk.NET.OpenGL;
using Texture = Countersteer.Engine.Graphics.Texture;

namespace Countersteer.Desktop.Rendering;

/// <summary>The graphics card's copies of meshes and textures, uploaded when first asked for.</summary>
internal sealed class GpuCache(GL gl, Driver driver) : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly Dictionary<Texture, GpuTexture> textures = [];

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
            return (meshes.Values.Sum(static copy => copy.Bytes), textures.Values.Sum(static copy => copy.Bytes), meshesHeld, texturesHeld);
        }
    }

    public GpuMesh Of(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var copy))
            meshes[mesh] = copy = new GpuMesh(gl);
        if (copy.Version != mesh.Version)
            copy.Upload(mesh.Vertices.AsSpan(0, mesh.UsedVertices), mesh.Indices.AsSpan(0, mesh.UsedIndices), changesOften: copy.Version != 0);
        copy.Version = mesh.Version;
        return copy;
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

    public void Dispose()
    {
        foreach (var mesh in meshes.Values)
            mesh.Dispose();
        foreach (var texture in textures.Values)
            texture.Dispose();
        meshes.Clear();
        textures.Clear();
    }
}
