using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>Draws the meshes in view: solid ones from near to far, see-through ones from far to near.</summary>
internal sealed class SurfacePass(GL gl, GpuCache cache) : IDisposable
{
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> shaders = [];
    private readonly List<Item> solid = [];
    private readonly List<Item> blended = [];
    private readonly Frustum frustum = new();
    private SurfaceFeatures lighting;
    private int lightCount;

    public void Collect(in SceneView view, int lights)
    {
        lightCount = lights;
        lighting = (view.Quality.Shadows == ShadowQuality.Off ? 0 : SurfaceFeatures.Shadows)
            | (view.Quality.Shadows == ShadowQuality.Soft ? SurfaceFeatures.SoftShadows : 0)
            | (view.Atmosphere.LampMap is null ? 0 : SurfaceFeatures.LampMap)
            | (lights == 0 ? 0 : SurfaceFeatures.Lights);
        if (view.Atmosphere.LampMap is { } lamps)
            cache.Bind(Sampler.LampMap, lamps);

        frustum.Set(view.ViewProjection);
        solid.Clear();
        blended.Clear();
        for (var i = 0; i < view.Set.Meshes.Count; i++)
        {
            var renderer = view.Set.Meshes[i];
            var bounds = renderer.Bounds;
            if (!frustum.Sees(bounds) || !view.Includes(renderer, bounds, out var distance))
                continue;

            for (var slot = 0; slot < renderer.Materials.Length; slot++)
            {
                var material = renderer.Materials[slot];
                if (material.Blend == Blend.Opaque)
                    solid.Add(new Item(renderer, slot, distance, solid.Count));
                else
                    // What lies on a surface goes under everything that floats in front of it.
                    blended.Add(new Item(renderer, slot, material.DepthPriority > 0 ? material.DepthPriority - 1e6f : -distance, blended.Count));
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

    private static Vector4 ColorOf(Material material, MaterialOverrides? own)
    {
        var color = own?.GetColor(MaterialProperty.Color) ?? material.Color;
        if (own?.GetFloat(MaterialProperty.TintStrength) is { } strength)
            color = Color.Lerp(material.Color, color.WithAlpha(0.97f), strength);
        return new Vector4(color.Linear, color.A);
    }

    private void Draw(List<Item> items, bool isBlended)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(!isBlended);
        gl.Switch(EnableCap.Blend, isBlended);
        foreach (var item in items)
            Draw(item.Renderer, item.Slot);
        gl.Disable(EnableCap.PolygonOffsetFill);
        items.Clear();
    }

    private void Draw(MeshRenderer renderer, int slot)
    {
        var material = renderer.Materials[slot];
        var own = renderer.OverridesOf(slot);
        var texture = own?.GetTexture(MaterialProperty.Texture) ?? material.Texture;
        var shader = ShaderFor((material.IsUnlit ? SurfaceFeatures.Unlit : lighting | (material.Gloss > 0 ? SurfaceFeatures.Glossy : 0))
            | (texture is null ? 0 : SurfaceFeatures.Textured | (material.IsTextureDecal ? SurfaceFeatures.Decal : 0))
            | (material.GlowTexture is null ? 0 : SurfaceFeatures.GlowMap)
            | (material.Blend == Blend.Opaque ? 0 : SurfaceFeatures.Blended)
            | (material.IsVapour ? SurfaceFeatures.Vapour : 0));
        if (texture is not null)
            cache.Bind(Sampler.Texture, texture);
        if (material.GlowTexture is not null)
            cache.Bind(Sampler.GlowTexture, material.GlowTexture);

        shader.Use();
        shader.Set("uModel", renderer.Placement);
        shader.Set("uColor", ColorOf(material, own));
        shader.Set("uTiling", own?.GetVector(MaterialProperty.Tiling) ?? material.Tiling);
        shader.Set("uFinish", new Vector4(
            material.Gloss, material.Metal, own?.GetFloat(MaterialProperty.Glow) ?? material.Glow, material.Blend == Blend.Additive ? 0 : 1));
        shader.Set("uLightCount", lightCount);
        gl.FaceFor(renderer.Placement);
        gl.Switch(EnableCap.DepthTest, !material.ShowsThroughWalls);
        gl.Switch(EnableCap.CullFace, !material.IsDoubleSided);
        gl.Switch(EnableCap.PolygonOffsetFill, material.DepthPriority != 0);
        gl.PolygonOffset(-material.DepthPriority, -4 * material.DepthPriority);
        cache.Of(renderer.Mesh).Draw(renderer.Mesh.Slots[slot].Start, renderer.Mesh.Slots[slot].Count);
    }

    private ShaderProgram ShaderFor(SurfaceFeatures features) => shaders.TryGetValue(features, out var shader)
        ? shader
        : shaders[features] = new ShaderProgram(gl, features.HasFlag(SurfaceFeatures.Vapour) ? "vapour" : "surface", features.ToString().ToUpperInvariant().Split(", "));

    private readonly record struct Item(MeshRenderer Renderer, int Slot, float Order, int Arrival) : IComparable<Item>
    {
        public int CompareTo(Item other) => Order != other.Order ? Order.CompareTo(other.Order) : Arrival - other.Arrival;
    }
}
