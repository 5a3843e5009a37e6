/*
 * Draws the sky as a single triangle without vertex data, with depth writes off so that the depth
 * of the solid meshes stays. Culling and depth writes are still off when it returns.
 */
using Silk.NET.OpenGL;
using Texture = Countersteer.Engine.Graphics.Texture;

namespace Countersteer.Desktop.Rendering;

/// <summary>Fills what the solid meshes left uncovered with the sky.</summary>
internal sealed class SkyPass(GL gl, GpuCache cache) : IDisposable
{
    private static readonly Texture CloudNoise = new("clouds", static () =>
        Picture.Compute(256, 256, static (u, v) => Color.White.Shade(Noise.Layered(u * 6, v * 6, 5, period: 6))));

    private readonly ShaderProgram shader = new(gl, "sky");
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw()
    {
        cache.Bind(Sampler.Texture, CloudNoise, 0);
        shader.Use();
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.BindVertexArray(noVertices);
        // The core profile needs a vertex array bound even when the shader reads no attributes.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
