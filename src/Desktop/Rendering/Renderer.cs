using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>Turns a world's graphics into pixels.</summary>
public sealed class Renderer : IDisposable
{
    private const int CaptureSamples = 4;

    private readonly GL gl;
    private readonly GpuCache cache;
    private readonly SceneUniforms uniforms;
    private readonly ShadowPass shadows;
    private readonly SurfacePass surfaces;
    private readonly SkyPass sky;
    private readonly WidgetPass widgets;

    public Renderer(GL gl)
    {
        this.gl = gl;
        cache = new GpuCache(gl);
        uniforms = new SceneUniforms(gl);
        shadows = new ShadowPass(gl, cache);
        surfaces = new SurfacePass(gl, cache);
        sky = new SkyPass(gl, cache);
        widgets = new WidgetPass(gl, cache);
        gl.DepthFunc(DepthFunction.Lequal);
        // Every shader writes premultiplied alpha, so one blend serves glass, smoke, glows and widgets.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void DrawToWindow(World world)
    {
        widgets.Prepare(world.Widgets, world.Display.Size);
        DrawScene(world.Graphics, world.Graphics.MainCamera, world.Display, 0, (int)world.Display.Width, (int)world.Display.Height);
        widgets.Draw(world.Display.Size);
    }

    public Picture Capture(World world, Camera? camera, int width, int height, bool withWidgets)
    {
        if (withWidgets)
            widgets.Prepare(world.Widgets, world.Display.Size);
        using var sampled = new RenderTarget(gl, width, height, CaptureSamples);
        using var resolved = new RenderTarget(gl, width, height, 0);
        DrawScene(world.Graphics, camera, world.Display, sampled.Framebuffer, width, height);
        sampled.CopyTo(resolved.Framebuffer);
        if (withWidgets)
            widgets.Draw(world.Display.Size);
        return resolved.Read();
    }

    /// <summary>Frees every mesh and texture; those still in use come back as they are drawn.</summary>
    public void ReleaseSceneResources() => cache.Dispose();

    public void Dispose()
    {
        foreach (var part in new IDisposable[] { widgets, sky, surfaces, shadows, uniforms, cache })
            part.Dispose();
    }

    private void DrawScene(RenderSet set, Camera? camera, Display quality, uint framebuffer, int width, int height)
    {
        if (camera is null)
        {
            Clear(framebuffer, width, height, Color.Black);
            return;
        }

        var view = new SceneView(set, camera, quality, width, height);
        if (quality.Shadows != ShadowQuality.Off)
            shadows.Draw(view);
        uniforms.Upload(view, shadows.ToShadow, shadows.Texel);

        Clear(framebuffer, width, height, camera.Background ?? Color.Black);
        surfaces.Collect(view, uniforms.LightCount);
        surfaces.DrawSolid();
        if (camera.Background is null)
            sky.Draw();
        surfaces.DrawBlended();
    }

    private void Clear(uint framebuffer, int width, int height, Color color)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
