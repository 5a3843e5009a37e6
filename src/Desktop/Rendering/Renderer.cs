using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>Turns a world's graphics into pixels.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL gl;
    private readonly Driver driver;
    private readonly GpuCache cache;
    private readonly ScenePainter scene;
    private readonly SmoothingPass smoothing;
    private readonly WidgetPass widgets;

    public Renderer(GL gl)
    {
        this.gl = gl;
        driver = new Driver(gl);
        cache = new GpuCache(gl, driver);
        scene = new ScenePainter(gl, driver, cache);
        smoothing = new SmoothingPass(gl, driver);
        widgets = new WidgetPass(gl, cache);
        gl.DepthFunc(DepthFunction.Lequal);
        // Every shader writes premultiplied alpha, so one blend serves glass, smoke, glows and widgets.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Whether the processor draws every pixel; see <see cref="Driver.IsSoftware"/>.</summary>
    public bool IsSoftware => driver.IsSoftware;

    /// <summary>The driver and its version, as it names them.</summary>
    public string DriverName => driver.Name;

    /// <summary>Since the last scene went, a frame has been drawn and every renderer in the world rehearsed.</summary>
    public bool HasReadiedScene { get; private set; }

    /// <summary>The meshes and textures that are on the graphics card, counting each picture in the widgets' atlas.</summary>
    public int ResourceCount => cache.Count + widgets.PictureCount;

    /// <summary>What the meshes, textures and the widgets' atlas take, on the card and on this side. Goes over every one.</summary>
    public RendererMemory Memory
    {
        get
        {
            var (meshes, textures, meshesHeld, texturesHeld) = cache.Bytes;
            const long atlas = (long)Atlas.Side * Atlas.Side * 4;
            return new RendererMemory(meshes, textures, atlas, meshesHeld, texturesHeld, widgets.AtlasHeld, scene.ShaderCount);
        }
    }

    /// <summary>Frees each of a world's scenes as it unloads.</summary>
    public void Follow(World world) => world.Scenes.Unloaded += ReleaseSceneResources;

    public void DrawToWindow(World world)
    {
        // The scene that went is collected in the frame it goes: its scenery's copies go with it.
        if (cache.FreeHeldOver())
            GiveBackFreedMemory();
        var (width, height, camera) = ((int)world.Display.Width, (int)world.Display.Height, world.Graphics.MainCamera);
        widgets.Prepare(world.Widgets, world.Display.Size);
        var isSmoothed = world.Display.IsAntiAliased && camera is not null;
        if (world.Widgets.HidesWorld)
        {
            // Behind a loading screen the frame only readies the scene that is coming, a share at a time, for the
            // framebuffer that it will be drawn into.
            if (camera is not null)
                scene.ReadyBehindCover(new SceneView(camera.Subject, camera, world.Display, width, height), isSmoothed ? smoothing.Begin(width, height) : 0);
            scene.Clear(0, width, height, Color.Black);
            widgets.Draw(world.Display.Size);
            HasReadiedScene = camera is null || scene.HasRehearsedAll;
            return;
        }

        DrawScene(camera, world.Display, isSmoothed ? smoothing.Begin(width, height) : 0, width, height, rehearses: true);
        if (isSmoothed)
            smoothing.End();
        widgets.Draw(world.Display.Size);
        HasReadiedScene = camera is null || scene.HasRehearsedAll;
    }

    /// <summary>
    /// Uploads what of a dormant tree lets go of its copy once the card has it, as its rehearsal would: the meshes that are
    /// only drawn (a town's scenery) and the textures that are already made. Other meshes keep their vertices anyway and may
    /// still be changed by the scene's first hooks, and a texture still to be made waits for the rehearsal, since making one
    /// may draw.
    /// </summary>
    public void UploadAhead(SceneObject root, Display quality)
    {
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            for (var slot = 0; slot < renderer.Materials.Length; slot++)
            {
                foreach (var texture in (ReadOnlySpan<Engine.Graphics.Texture?>)[renderer.TextureOf(slot), renderer.Materials[slot].GlowTexture])
                {
                    if (texture is { IsMade: true } made)
                        cache.Bind(Sampler.Texture, made, quality.TextureReduction);
                }
            }

            if (renderer.Mesh.IsDrawnOnly)
                cache.Of(renderer.Mesh);
        }
    }

    public Picture Capture(World world, Camera? camera, int width, int height, bool withWidgets)
    {
        if (withWidgets)
            widgets.Prepare(world.Widgets, world.Display.Size);
        using var sampled = new RenderTarget(gl, width, height, driver.Samples);
        using var resolved = new RenderTarget(gl, width, height, 0);
        DrawScene(camera, world.Display, sampled.Framebuffer, width, height, rehearses: false);
        sampled.CopyTo(resolved.Framebuffer);
        if (withWidgets)
            widgets.Draw(world.Display.Size);
        return resolved.Read();
    }

    /// <summary>
    /// Frees every mesh and texture; those still in use come back as they are drawn. The copies of meshes that have let go
    /// of their vertices stay while those meshes live.
    /// </summary>
    public void ReleaseSceneResources()
    {
        cache.Release();
        widgets.ForgetPictures();
        scene.ForgetScene();
        HasReadiedScene = false;
        GiveBackFreedMemory();
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable[] { widgets, smoothing, scene, cache })
            part.Dispose();
    }

    // The driver frees a scene's buffers and textures into the C heap, which keeps the pages for itself unless asked.
    private static void GiveBackFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has no such call.
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint keep);

    private void DrawScene(Camera? camera, Display quality, uint framebuffer, int width, int height, bool rehearses)
    {
        if (camera is null)
            scene.Clear(framebuffer, width, height, Color.Black);
        else
            scene.Draw(new SceneView(camera.Subject, camera, quality, width, height), framebuffer, rehearses);
    }
}

/// <param name="Meshes">The vertices and indices the driver holds.</param>
/// <param name="Textures">The textures it holds, with their smaller copies.</param>
/// <param name="Atlas">The widgets' atlas it holds.</param>
/// <param name="MeshesHeld">The vertices and indices of those meshes still in the managed heap.</param>
/// <param name="TexturesHeld">The pixels of those textures still in the managed heap.</param>
/// <param name="AtlasHeld">The atlas's pixels in the managed heap.</param>
/// <param name="Shaders">The variants of the surface shaders compiled for the scene.</param>
public readonly record struct RendererMemory(long Meshes, long Textures, long Atlas, long MeshesHeld, long TexturesHeld, long AtlasHeld, int Shaders);
