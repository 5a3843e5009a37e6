using System.Diagnostics;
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
    private static readonly TimeSpan RehearsalShare = TimeSpan.FromMilliseconds(40);

    private readonly HashSet<MeshRenderer> rehearsed = [];
    private readonly Queue<MeshRenderer> unrehearsed = new();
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

    /// <summary>Readies a share of what the view's scene may draw, without drawing it; the framebuffer is left to be cleared.</summary>
    public void ReadyBehindCover(in SceneView view, uint framebuffer)
    {
        view.Set.ShapeFor(view.Camera);
        MakePictures(view.Set);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)view.Width, (uint)view.Height);
        uniforms.Upload(view, shadows);
        surfaces.Begin(view, uniforms.LightCount > 0);
        Rehearse(view, framebuffer, isShared: true);
    }

    public void Clear(uint framebuffer, int width, int height, Color color)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        Clear(color);
    }

    /// <summary>Every renderer of the scene, out of sight and inactive ones included, has been drawn once.</summary>
    public bool HasRehearsedAll => rehearsedFor is not null && unrehearsed.Count == 0;

    /// <summary>The variants of the surface shaders compiled for this scene.</summary>
    public int ShaderCount => surfaces.ShaderCount;

    public void ForgetScene()
    {
        unrehearsed.Clear();
        rehearsed.Clear();
        rehearsedFor = null;
        surfaces.ForgetShaders();
        shadows.ForgetScene();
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
            Rehearse(view, framebuffer, isShared: false);

        Clear(view.Camera.Background ?? Color.Black);
        surfaces.Collect(view);
        surfaces.DrawSolid();
        if (view.Camera.Background is null)
            sky.Draw();
        surfaces.DrawBlended();
    }

    private void Rehearse(in SceneView view, uint framebuffer, bool isShared)
    {
        var conditions = (view.Quality.Shadows, view.Atmosphere.LampMap is null, uniforms.LightCount > 0, framebuffer);
        if (rehearsedFor != conditions)
        {
            rehearsedFor = conditions;
            rehearsed.Clear();
            surfaces.ForgetRehearsals();
            unrehearsed.Clear();
            foreach (var renderer in World.FindAll<MeshRenderer>(includeInactive: true).Concat(EffectSamples))
                unrehearsed.Enqueue(renderer);
        }

        // A town's rehearsal is a quarter of a second and more in software: behind a loading screen, a share of it each frame.
        var started = Stopwatch.GetTimestamp();
        while ((!isShared || Stopwatch.GetElapsedTime(started) < RehearsalShare) && unrehearsed.TryDequeue(out var renderer))
            Rehearse(renderer);
        if (unrehearsed.Count > 0)
            return;

        foreach (var renderer in view.Set.MeshSpan)
            Rehearse(renderer);
    }

    private void Rehearse(MeshRenderer renderer)
    {
        if (rehearsed.Add(renderer))
            surfaces.Rehearse(renderer);
    }
}
