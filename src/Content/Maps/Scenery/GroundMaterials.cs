/*
 * Defines the materials for ground, roads and what lies on them. Most go through Tiled, which
 * computes a grey texture from a shade function and repeats it over a given number of metres.
 * DepthPriority grows with the layers: the base has none set, coverings have 1, paint and stains
 * 2, and the fringe 3.
 */
namespace Countersteer.Content.Maps.Scenery;

/// <summary>What lies flat. The textures are near white and take their colour from the vertices; coordinates are metres.</summary>
internal static class GroundMaterials
{
    /// <summary>
    /// Fringe's tiling is derived from this: u goes from 0.5 at coordinate 0, where the texture is
    /// clear, to 1 at 3 metres, where it is densest.
    /// </summary>
    public const float FringeWidth = 3;

    /// <summary>
    /// The last argument of Layered equals the factor on u and v, here 5, so that the noise repeats
    /// with the tile and shows no seam.
    /// </summary>
    public static readonly Material Asphalt = Tiled("asphalt", 14, static (u, v) =>
        0.8f + 0.1f * Noise.Layered(u * 5, v * 5, 4, 5) + 0.1f * Grain(u, v) - 0.07f * Vein(u, v, 3, 0.005f));

    public static readonly Material Land = Tiled("land", 22, static (u, v) =>
        0.8f + 0.15f * Noise.Layered(u * 6, v * 6, 5, 6) + 0.05f * Grain(u, v));

    /// <summary>
    /// Eight slabs to 12 metres make each 1.5 metres wide, with a darker joint along two of its
    /// sides.
    /// </summary>
    public static readonly Material Slabs = Tiled("slabs", 12, static (u, v) =>
        u * 8 % 1 < 0.04f || v * 8 % 1 < 0.04f ? 0.76f : 0.88f + 0.09f * Noise.Hash((int)(u * 8), (int)(v * 8)) + 0.03f * Grain(u, v)) with
    { DepthPriority = 1 };

    /// <summary>
    /// Land's texture repeated about every 6.7 metres instead of 22; it copies Land and so must
    /// come after it.
    /// </summary>
    public static readonly Material Loose = Land with { Name = "loose", Tiling = new Vector4(0.15f, 0.15f, 0, 0), DepthPriority = 1 };

    public static readonly Material Furrows = Tiled("furrows", 24, static (u, v) =>
        0.82f + 0.08f * MathF.Sin(u * 8 * MathF.Tau) + 0.1f * Noise.Layered(u * 16, v * 16, 3, 16)) with
    { DepthPriority = 1 };

    public static readonly Material Ice = Tiled("ice", 48, static (u, v) =>
        0.74f + 0.16f * Noise.Layered(u * 4, v * 4, 4, 4) + 0.16f * MathF.Max(Vein(u, v, 4, 0.008f), Vein(v, u, 7, 0.008f))) with
    { Gloss = 0.75f, DepthPriority = 1 };

    /// <summary>
    /// The tiling set here replaces the square one from Tiled and stretches the ripples to 70 by 22
    /// metres.
    /// </summary>
    public static readonly Material Water = Tiled("water", 60, static (u, v) => 0.6f + 0.4f * Noise.Layered(u * 12, v * 12, 3, 12)) with
    { Gloss = 0.85f, Tiling = new Vector4(1 / 70f, 1 / 22f, 0, 0) };

    public static readonly Material Paint = new("road paint") { DepthPriority = 2 };

    /// <summary>Old rubber, oil and shade.</summary>
    public static readonly Material Stain = new("stain") { Blend = Blend.Alpha, IsUnlit = true, DepthPriority = 2 };

    /// <summary>What creeps over a road from its edge: dust or slush. It thins out over <see cref="FringeWidth"/> metres.</summary>
    public static readonly Material Fringe = new("fringe")
    {
        Blend = Blend.Alpha,
        DepthPriority = 3,
        Tiling = new Vector4(0.5f / FringeWidth, 1 / 24f, 0.5f, 0),
        Texture = new Texture("fringe", static () => Picture.Compute(128, 256, static (u, v) => Color.White.WithAlpha(
            Scalar.SmoothStep(0.45f, 0.85f, 2 * MathF.Abs(u - 0.5f) + 0.8f * (Noise.Layered(u * 12, v * 12, 4, 12) - 0.5f))))),
    };

    private static Material Tiled(string name, float metres, Func<float, float, float> shadeAt) => new(name)
    {
        Texture = new Texture(name, () => Picture.Compute(256, 256, (u, v) => Color.White.Shade(shadeAt(u, v)))),
        Tiling = new Vector4(1 / metres, 1 / metres, 0, 0),
    };

    /// <summary>
    /// One random value per texel; 256 matches the size that Tiled computes.
    /// </summary>
    private static float Grain(float u, float v) => Noise.Hash((int)(u * 256), (int)(v * 256));

    /// <summary>
    /// Draws thin lines where the noise passes through 0.42: 1 on that value, fading out once the
    /// noise is width away from it.
    /// </summary>
    private static float Vein(float u, float v, int scale, float width) =>
        1 - Scalar.InverseLerp(0, width, MathF.Abs(Noise.Layered(u * scale, v * scale, 3, scale) - 0.42f));
}
