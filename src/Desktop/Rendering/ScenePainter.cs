using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>Draws one camera's view: shadows, the floor's reflection, solid meshes, the sky and see-through meshes.</summary>
internal sealed class ScenePainter(GL gl, Driver driver, GpuCache cache) : IDisposable
{
    // Effects are spawned in the middle of a race, too late to be rehearsed.
    private static readonly MeshRenderer[] EffectSamples = Array.ConvertAll(
        [EffectMaterials.Smoke, EffectMaterials.Flame, EffectMaterials.Spark, EffectMaterials.Chip, EffectMaterials.Beam, EffectMaterials.Neon],
        static material => new MeshRenderer(new MeshBuilder().Use(material).Box(Vector3.Zero, Vector3.One).Build()) { IsInWorldSpace = true });

    private readonly SceneUniforms uniforms = new(gl);
    private readonly ShadowPass shadows = new(gl, driver, cache);
    private readonly SurfacePass surfaces = new(gl, driver, cache);
    private readonly SkyPass sky = new(gl, cache);
    private readonly HashSet<MeshRenderer> rehearsed = [];
    private (ShadowQuality, bool, bool, uint)? rehearsedFor;
    private RenderTarget? reflection;

    /// <param name="rehearses">Also readies all that is out of sight, so that nothing stalls a later frame by coming into view.</param>
    public void Draw(in SceneView view, uint framebuffer, bool rehearses)
    {
        view.Set.ShapeFor(view.Camera);
        MakePictures(view.Set);
        if (view.Quality.Shadows != ShadowQuality.Off)
            shadows.Draw(view);
        if (SurfacePass.SeesMirror(view))
        {
            var mirrored = view.Mirrored();
            var target = RenderTarget.Kept(ref reflection, gl, mirrored.Width, mirrored.Height);
            DrawView(mirrored, target.Framebuffer, rehearses: false);
            target.Bind(Sampler.Reflection);
        }

        DrawView(view, framebuffer, rehearses);
    }

    public void Clear(uint framebuffer, int width, int height, Color color)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        Clear(color);
    }

    public void ForgetScene()
    {
        rehearsed.Clear();
        rehearsedFor = null;
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable?[] { sky, surfaces, shadows, uniforms, reflection })
            part?.Dispose();
    }

    // A portrait is drawn by these same passes, so it has to be finished before they start.
    private void MakePictures(RenderSet set)
    {
        foreach (var renderer in set.MeshSpan)
        {
            for (var slot = 0; slot < renderer.Materials.Length; slot++)
            {
                if (renderer.TextureOf(slot) is { } texture && !cache.Holds(texture))
                    _ = texture.Picture;
            }
        }
    }

    private void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void DrawView(in SceneView view, uint framebuffer, bool rehearses)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)view.Width, (uint)view.Height);
        uniforms.Upload(view, shadows);
        surfaces.Begin(view, uniforms.LightCount > 0);
        if (rehearses)
            Rehearse(view, framebuffer);

        Clear(view.Camera.Background ?? Color.Black);
        surfaces.Collect(view);
        surfaces.DrawSolid();
        if (view.Camera.Background is null)
            sky.Draw();
        surfaces.DrawBlended();
    }

    private void Rehearse(in SceneView view, uint framebuffer)
    {
        var conditions = (view.Quality.Shadows, view.Atmosphere.LampMap is null, uniforms.LightCount > 0, framebuffer);
        if (rehearsedFor != conditions)
        {
            rehearsedFor = conditions;
            rehearsed.Clear();
            surfaces.ForgetRehearsals();
            foreach (var renderer in World.FindAll<MeshRenderer>(includeInactive: true).Concat(EffectSamples))
                Rehearse(renderer);
        }

        foreach (var renderer in view.Set.MeshSpan)
            Rehearse(renderer);
    }

    private void Rehearse(MeshRenderer renderer)
    {
        if (rehearsed.Add(renderer))
            surfaces.Rehearse(renderer);
    }
}
