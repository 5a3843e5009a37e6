using Silk.NET.OpenGL;
using Texture = Countersteer.Engine.Graphics.Texture;

namespace Countersteer.Desktop.Rendering;

/// <summary>The graphics card's copies of meshes and textures, uploaded when first drawn.</summary>
internal sealed class GpuCache(GL gl) : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly Dictionary<Texture, uint> textures = [];

    public int Count => meshes.Count + textures.Count;

    public GpuMesh Of(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var copy))
            meshes[mesh] = copy = new GpuMesh(gl);
        if (copy.Version != mesh.Version)
            copy.Upload(mesh.Vertices.AsSpan(0, mesh.UsedVertices), mesh.Indices.AsSpan(0, mesh.UsedIndices), changesOften: copy.Version != 0);
        copy.Version = mesh.Version;
        return copy;
    }

    public void Bind(Sampler unit, Texture texture)
    {
        if (!textures.TryGetValue(texture, out var copy))
        {
            // Made before anything is bound, because making a picture may itself draw.
            var picture = texture.Picture;
            gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);
            textures[texture] = copy = Upload(picture, texture.Repeats);
        }

        gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);
        gl.BindTexture(TextureTarget.Texture2D, copy);
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values)
            mesh.Dispose();
        foreach (var texture in textures.Values)
            gl.DeleteTexture(texture);
        meshes.Clear();
        textures.Clear();
    }

    private uint Upload(Picture picture, bool repeats)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetSampling(GLEnum.LinearMipmapLinear, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return handle;
    }
}
