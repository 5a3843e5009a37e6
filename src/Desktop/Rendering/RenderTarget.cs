/*
 * Wraps a framebuffer in one of two forms. With samples, colour goes to a multisampled
 * renderbuffer, which has to be resolved through CopyTo; without, it goes to a texture that Bind
 * offers to shaders and Read can fetch. Both have a depth and stencil renderbuffer of the same
 * size. Construction, CopyTo and Read each change the bound framebuffer and do not put the earlier
 * one back.
 */
using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>Somewhere to draw that is not the window, with a depth buffer. One without samples can be read as a texture.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint texture;
    private readonly uint color;
    private readonly uint depth;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // Attach works on the bound framebuffer, so the binding above has to come first.
        depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
        if (samples > 0)
        {
            color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
            return;
        }

        texture = gl.GenTexture();
        // Making the texture on the Screen unit leaves the bindings of the other units alone,
        // though Screen stays the active unit.
        Bind(Sampler.Screen);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
    }

    public uint Framebuffer { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The target that is kept in a field, made anew when the size has changed.</summary>
    public static RenderTarget Kept(ref RenderTarget? kept, GL gl, int width, int height, int samples = 0)
    {
        // With nothing kept, null equals no width, so the first call falls through and makes the
        // target.
        if (kept?.Width == width && kept.Height == height)
            return kept;
        kept?.Dispose();
        // The new target goes into the caller's field through the ref, so the caller owns it and
        // has to dispose of the last one.
        return kept = new RenderTarget(gl, width, height, samples);
    }

    public void Bind(Sampler unit)
    {
        gl.Activate(unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Resolves the samples into another framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Only colour is copied. Both rectangles are equal because a multisampled blit cannot
        // scale.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public Picture Read()
    {
        // OpenGL returns the bottom row first. Four bytes a pixel make every row a multiple of
        // four, so the default pack alignment adds no padding.
        var bottomFirst = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomFirst.AsSpan());

        var picture = new Picture(Width, Height);
        // Flips the picture: with a Height of 3, rows 0, 1 and 2 go to 2, 1 and 0.
        for (var row = 0; row < Height; row++)
            Array.Copy(bottomFirst, row * Width * 4, picture.Pixels, (Height - 1 - row) * Width * 4, Width * 4);
        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // Either texture or color is zero, depending on the form, and OpenGL ignores the deletion
        // of name zero.
        gl.DeleteTexture(texture);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples give ordinary storage, so one call serves both forms. The attachments need
        // the same count for the framebuffer to be complete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
