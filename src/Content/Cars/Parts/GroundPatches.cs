/*
 * Lays a soft dark or glowing patch under a car, sized from its body shape. Both kinds share one
 * projector setup and one texture formula.
 */
using Countersteer.Content.Cars.Bodywork;

namespace Countersteer.Content.Cars.Parts;

/// <summary>What a car lays on the ground under itself.</summary>
internal static class GroundPatches
{
    private static readonly Material Shade = new("contact shadow")
    {
        Color = Color.Black.WithAlpha(0.82f),
        Texture = Blot("contact shadow", 0.42f, 1),
        IsUnlit = true,
        Blend = Blend.Alpha,
        DepthPriority = 3,
    };

    /// <summary>
    /// Copies Shade, so it must stay below it: static fields are set in order.
    /// </summary>
    private static readonly Material Light = Shade with { Name = "neon", Texture = Blot("neon", 0.85f, 1.7f), Blend = Blend.Additive, DepthPriority = 4 };

    public static SceneObject ContactShadow(BodyShape shape) => Under("Contact shadow", shape, Shade, 0.7f);

    public static SceneObject Underglow(BodyShape shape) => Under("Neon", shape, Light, 2.5f);

    /// <summary>
    /// Spill is the total added width, half to each side; the length gets three quarters of it.
    /// </summary>
    private static SceneObject Under(string name, BodyShape shape, Material material, float spill) => new SceneObject(name)
        .At(new Vector3(0, 0, (shape.Front + shape.Rear) / 2))
        .With(new GroundProjector(material) { Size = new Vector2(shape.Width + spill, shape.Front - shape.Rear + spill * 0.75f) });

    /// <param name="softness">The share of its half-width over which it fades.</param>
    private static Texture Blot(string name, float softness, float falloff) => new(name, () => Picture.Compute(64, 128, (u, v) =>
    {
        var fade = new Vector2(softness, softness * 0.55f);
        // Zero in the solid core and 1 at the rim. With softness 0.42 the shade stays full out to
        // 0.58 of the half-width, then fades to nothing.
        var beyond = Vector2.Max(Vector2.Abs(new Vector2(u, v) * 2 - Vector2.One) - (Vector2.One - fade), Vector2.Zero) / fade;
        return Color.White.WithAlpha(MathF.Pow(Scalar.SmoothStep(1, 0, beyond.Length()), falloff));
    }))
    { Repeats = false };
}
