using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>Draws the widgets over whatever the bound framebuffer holds.</summary>
internal sealed unsafe class WidgetPass : IDisposable
{
    private readonly GL gl;
    private readonly GpuCache cache;
    private readonly ShaderProgram shader;
    private readonly GpuMesh mesh;
    private readonly DrawList list = new();
    private readonly uint atlas;

    public WidgetPass(GL gl, GpuCache cache)
    {
        (this.gl, this.cache) = (gl, cache);
        shader = new ShaderProgram(gl, "widgets");
        mesh = new GpuMesh(gl, sizeof(WidgetVertex), [(0, 2), (2, 2), (4, 4), (1, 3)]);
        atlas = gl.GenTexture();
        BindAtlas();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Atlas.Side, Atlas.Side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
    }

    /// <summary>Before the scene is drawn, because making a widget's texture may itself draw.</summary>
    public void Prepare(WidgetSystem widgets, Vector2 window)
    {
        widgets.Paint(list, window);
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is not null)
                cache.Bind(Sampler.Texture, batch.Texture);
        }

        var atlasPieces = list.Atlas.Drawn;
        if (atlasPieces.IsEmpty && !list.Atlas.HasStartedOver)
            return;
        BindAtlas();
        if (list.Atlas.HasStartedOver)
            BlankAtlas();
        foreach (var (x, y, picture) in atlasPieces)
        {
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, x, y, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        }

        list.Atlas.TakeDrawn();
    }

    /// <summary>What the atlas's pieces not yet on the card hold on this side.</summary>
    public long AtlasHeld => list.Atlas.DrawnBytes;

    public void Draw(Vector2 window)
    {
        if (list.Batches.IsEmpty)
            return;

        mesh.Upload(list.Vertices, list.Indices, changesOften: true);
        shader.Use();
        shader.Set("uWindow", window);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is null)
                BindAtlas();
            else
                cache.Bind(Sampler.Texture, batch.Texture);
            Vector2 min = Vector2.Round(batch.Clip.Min), size = Vector2.Round(batch.Clip.Max) - min;
            gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
            mesh.Draw(batch.Start, batch.Count);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>The pictures in the atlas.</summary>
    public int PictureCount => list.Atlas.PictureCount;

    /// <summary>Lets go of the pictures of a scene that unloads, which the atlas would otherwise hold until it runs full.</summary>
    public void ForgetPictures() => list.Atlas.StartOver();

    public void Dispose()
    {
        shader.Dispose();
        mesh.Dispose();
        gl.DeleteTexture(atlas);
    }

    /// <summary>Clears the atlas's texture, so that what lies round its new pieces reads as nothing, as it did when it began.</summary>
    private void BlankAtlas()
    {
        const int rows = 64;
        var blank = new byte[Atlas.Side * rows * 4];
        for (var y = 0; y < Atlas.Side; y += rows)
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, y, Atlas.Side, rows, PixelFormat.Rgba, PixelType.UnsignedByte, blank);
    }

    private void BindAtlas()
    {
        gl.Activate(Sampler.Texture);
        gl.BindTexture(TextureTarget.Texture2D, atlas);
    }
}
