using Silk.NET.OpenGL;
using Texture = Countersteer.Engine.Graphics.Texture;

namespace Countersteer.Desktop.Rendering;

/// <summary>Draws the meshes in view: solid ones from near to far, see-through ones from far to near.</summary>
internal sealed class SurfacePass(GL gl, Driver driver, GpuCache cache) : IDisposable
{
    private const int IndicesPerFlush = 45_000;

    private readonly Dictionary<SurfaceFeatures, SurfaceShader> shaders = [];
    private readonly HashSet<(SurfaceFeatures, bool, bool)> rehearsed = [];
    private readonly List<Item> solid = [];
    private readonly List<Item> blended = [];
    private readonly Frustum frustum = new();
    private SurfaceFeatures lighting;
    private int textureReduction;
    private bool isMirrored;
    private SurfaceShader? shaderInUse;
    private Texture? textureInUse;
    private Raster? rasterInUse;

    /// <summary>Whether the camera sees a floor that mirrors the scene.</summary>
    public static bool SeesMirror(in SceneView view)
    {
        foreach (var renderer in view.Set.MeshSpan)
        {
            if (Array.Exists(renderer.Materials, static material => material.Mirror > 0))
                return view.Eye.Y > view.Atmosphere.MirrorHeight;
        }

        return false;
    }

    public void Begin(in SceneView view, bool hasLights)
    {
        (textureReduction, isMirrored) = (view.Quality.TextureReduction, view.IsMirrored);
        // A reflection is too blurred to show shadows.
        var shadows = isMirrored ? ShadowQuality.Off : view.Quality.Shadows;
        lighting = (shadows == ShadowQuality.Off ? 0 : SurfaceFeatures.Shadows)
            | (shadows == ShadowQuality.Soft ? SurfaceFeatures.SoftShadows : 0)
            | (view.Atmosphere.LampMap is null ? 0 : SurfaceFeatures.LampMap)
            | (hasLights ? SurfaceFeatures.Lights : 0);
        if (view.Atmosphere.LampMap is { } lamps)
            cache.Bind(Sampler.LampMap, lamps, 0);
    }

    /// <summary>
    /// Uploads what a renderer needs and draws one triangle of each kind of surface that is new, because a driver compiles
    /// its shaders only when they first draw. To be cleared away afterwards.
    /// </summary>
    public void Rehearse(MeshRenderer renderer)
    {
        for (var slot = 0; slot < renderer.Materials.Length; slot++)
        {
            var material = renderer.Materials[slot];
            var texture = renderer.TextureOf(slot);
            ForgetState();
            BindTextures(texture, material);
            var kind = (FeaturesOf(material, texture), texture?.Repeats ?? false, material.ShowsThroughWalls);
            if (renderer.Mesh.Slots[slot].Count == 0 || !rehearsed.Add(kind))
                continue;

            BeginLayer(material.Blend != Blend.Opaque);
            Draw(renderer, slot, 3);
        }

        cache.Of(renderer.Mesh);
    }

    public void ForgetRehearsals() => rehearsed.Clear();

    public int ShaderCount => shaders.Count;

    /// <summary>
    /// Deletes every variant, for a scene that unloads. The software driver keeps several megabytes of compiled code and
    /// state for each, and the garage and the towns share few of them, so kept they added up with each new town; the next
    /// scene's rehearsal compiles what it needs again, behind the loading screen.
    /// </summary>
    public void ForgetShaders()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
        shaders.Clear();
        shaderInUse = null;
        // Nor does the last frame's list hold on to the scene that has gone, which the collection behind the loading
        // screen is to free.
        solid.Clear();
        blended.Clear();
    }

    public void Collect(in SceneView view)
    {
        frustum.Set(view.ViewProjection);
        solid.Clear();
        blended.Clear();
        foreach (var renderer in view.Set.MeshSpan)
        {
            var bounds = renderer.Bounds;
            if (!frustum.Sees(bounds) || !view.Includes(renderer, bounds, out var distance))
                continue;

            for (var slot = 0; slot < renderer.Materials.Length; slot++)
            {
                var material = renderer.Materials[slot];
                if (isMirrored && (material.Mirror > 0 || renderer is GroundProjector))
                    continue;
                if (material.Blend == Blend.Opaque)
                    solid.Add(new Item(renderer, slot, distance, solid.Count));
                else
                    blended.Add(new Item(renderer, slot, BlendedOrder(material, distance), blended.Count));
            }
        }

        solid.Sort();
        blended.Sort();
    }

    public void DrawSolid() => Draw(solid, isBlended: false);

    public void DrawBlended() => Draw(blended, isBlended: true);

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
    }

    // What lies on a surface goes under everything that floats in front of it.
    private static float BlendedOrder(Material material, float distance) =>
        material.ShowsThroughWalls ? 1e5f - distance : material.DepthPriority > 0 ? material.DepthPriority - 1e6f : -distance;

    private SurfaceFeatures FeaturesOf(Material material, Texture? texture) =>
        (material.IsUnlit ? SurfaceFeatures.Unlit : lighting | (material.Gloss > 0 ? SurfaceFeatures.Glossy : 0))
        | (texture is null ? 0 : SurfaceFeatures.Textured | (material.IsTextureDecal ? SurfaceFeatures.Decal : 0))
        | (material.GlowTexture is null ? 0 : SurfaceFeatures.GlowMap)
        | (material.Blend == Blend.Opaque ? 0 : SurfaceFeatures.Blended)
        | (material.IsVapour ? SurfaceFeatures.Vapour : 0)
        | (material.Mirror > 0 ? SurfaceFeatures.Mirror : 0);

    private void ForgetState() => (shaderInUse, textureInUse, rasterInUse) = (null, null, null);

    private void BeginLayer(bool isBlended)
    {
        ForgetState();
        gl.DepthMask(!isBlended);
        gl.Switch(EnableCap.Blend, isBlended);
    }

    private void Draw(List<Item> items, bool isBlended)
    {
        BeginLayer(isBlended);
        var unflushed = 0;
        foreach (var item in items)
        {
            var count = item.Renderer.Mesh.Slots[item.Slot].Count;
            Draw(item.Renderer, item.Slot, count);
            // A software driver does the vertices on this thread, and its other threads fill no pixel until they are told to.
            if (driver.IsSoftware && (unflushed += count) > IndicesPerFlush)
            {
                gl.Flush();
                unflushed = 0;
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Enable(EnableCap.DepthTest);
        items.Clear();
    }

    private void Draw(MeshRenderer renderer, int slot, int indexCount)
    {
        var (material, texture, placement) = (renderer.Materials[slot], renderer.TextureOf(slot), renderer.Placement);
        var features = FeaturesOf(material, texture);
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = new SurfaceShader(gl, features);
        if (shader != shaderInUse)
            (shaderInUse = shader).Use();

        BindTextures(texture, material);
        shader.Set(placement, material, renderer.OverridesOf(slot));
        Set(new Raster(placement.GetDeterminant() < 0 != isMirrored, material.IsDoubleSided, material.ShowsThroughWalls, material.DepthPriority));
        cache.Of(renderer.Mesh).Draw(renderer.Mesh.Slots[slot].Start, indexCount);
    }

    private void BindTextures(Texture? texture, Material material)
    {
        if (texture is not null && texture != textureInUse)
            cache.Bind(Sampler.Texture, textureInUse = texture, textureReduction);
        if (material.GlowTexture is not null)
            cache.Bind(Sampler.GlowTexture, material.GlowTexture, textureReduction);
    }

    private void Set(Raster raster)
    {
        if (raster == rasterInUse)
            return;

        rasterInUse = raster;
        gl.FrontFace(raster.IsInsideOut ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.Switch(EnableCap.CullFace, !raster.IsDoubleSided);
        gl.Switch(EnableCap.DepthTest, !raster.ShowsThroughWalls);
        gl.Switch(EnableCap.PolygonOffsetFill, raster.DepthPriority != 0);
        gl.PolygonOffset(-raster.DepthPriority, -4 * raster.DepthPriority);
    }

    private readonly record struct Raster(bool IsInsideOut, bool IsDoubleSided, bool ShowsThroughWalls, int DepthPriority);

    private readonly record struct Item(MeshRenderer Renderer, int Slot, float Order, int Arrival) : IComparable<Item>
    {
        public int CompareTo(Item other) => Order != other.Order ? Order.CompareTo(other.Order) : Arrival - other.Arrival;
    }
}
