using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>The window's anti-aliasing: multisampling on a graphics card, and in software one pass that blurs along edges.</summary>
internal sealed class SmoothingPass(GL gl, Driver driver) : IDisposable
{
    private readonly ShaderProgram shader = new(gl, "smoothing");
    private readonly uint noVertices = gl.GenVertexArray();
    private RenderTarget? sampled;
    private RenderTarget? plain;

    /// <summary>The framebuffer to draw the scene into.</summary>
    public uint Begin(int width, int height)
    {
        var target = RenderTarget.Kept(ref plain, gl, width, height);
        return (driver.IsSoftware ? target : RenderTarget.Kept(ref sampled, gl, width, height, driver.Samples)).Framebuffer;
    }

    /// <summary>Puts the scene into the window, and leaves that bound.</summary>
    public void End()
    {
        if (sampled is not null)
        {
            // In two steps, because samples resolve only into the same format, which the window's need not be.
            sampled.CopyTo(plain!.Framebuffer);
            plain.CopyTo(0);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        plain!.Bind(Sampler.Screen);
        shader.Use();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteVertexArray(noVertices);
        sampled?.Dispose();
        plain?.Dispose();
    }
}
