/*
 * Builds the object that ties each surface to its grip, drag, tyre marks and particles. Create
 * makes the mark renderers and particle emitters as children of one root, then hands a
 * GroundMaterialManager the list that pairs them with the surfaces. They are shared between
 * entries: tarmac, walls and the entry with a null surface use the same rubber and smoke, gravel
 * and grass the same ruts and dust, so a change to one shows on several surfaces.
 */
using Countersteer.Content.Maps;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Content.Scenes;

/// <summary>The grip of each of the maps' surfaces, and the marks, smoke and dust that tyres make on it.</summary>
internal static class GroundEffects
{
    private static readonly Texture Tread = new("tread", static () => Picture.Compute(64, 4, static (u, _) =>
    {
        // Fades in over the outer 16% of the width at both sides, because min(u, 1 - u) is the
        // distance to the nearer edge.
        var edges = Scalar.SmoothStep(0, 0.16f, MathF.Min(u, 1 - u));
        // Four waves across the width, between 0.6 and 1: at u = 0 the cosine is -1, which gives
        // 0.6, and at u = 0.125 it is 1, which gives 1.
        var grooves = 0.8f + 0.2f * MathF.Cos(u * MathF.Tau * 4 + MathF.PI);
        return Color.White.WithAlpha(edges * grooves);
    }))
    { Repeats = false };

    public static SceneObject Create()
    {
        var root = new SceneObject("Ground materials");
        var rubber = Marks("Rubber", Color.Hex(0x0A0A0C, 0.72f), TireMarksRenderer.Mode.PressureAndSkid, count: 4096);
        var ruts = Marks("Ruts", Color.Hex(0x2E2214, 0.5f), TireMarksRenderer.Mode.PressureOnly, count: 1024);
        var tracks = Marks("Snow tracks", Color.Hex(0x7888A8, 0.5f), TireMarksRenderer.Mode.PressureOnly, count: 2048);
        var scores = Marks("Ice scores", Color.Hex(0xFFFFFF, 0.6f), TireMarksRenderer.Mode.PressureAndSkid, count: 2048);
        var smoke = Cloud("Tyre smoke", Color.White.WithAlpha(0.8f), TireParticleEmitter.Mode.PressureAndSkid, seconds: 2.4f, size: 4);
        var dust = Cloud("Dust", Color.Hex(0xC8AC84, 0.5f), TireParticleEmitter.Mode.PressureAndVelocity, seconds: 1.3f, size: 3);
        var powder = Cloud("Snow powder", Color.Hex(0xF4F8FF, 0.7f), TireParticleEmitter.Mode.PressureAndVelocity, seconds: 1.1f, size: 2.8f);
        var frost = Cloud("Frost", Color.Hex(0xE4F2FF, 0.5f), TireParticleEmitter.Mode.PressureAndSkid, seconds: 1, size: 2.2f);
        return root.With(new GroundMaterialManager
        {
            groundMaterials =
            [
                Ground(Surfaces.Tarmac, grip: 1, drag: 0, rubber, smoke),
                Ground(null, grip: 1, drag: 0, rubber, smoke),
                Ground(Surfaces.Wall, grip: 1, drag: 0, rubber, smoke),
                Ground(Surfaces.Gravel, grip: 0.88f, drag: 0.3f, ruts, dust, GroundMaterial.SurfaceType.Soft),
                Ground(Surfaces.Grass, grip: 0.85f, drag: 0.7f, ruts, dust, GroundMaterial.SurfaceType.Soft),
                Ground(Surfaces.Snow, grip: 0.82f, drag: 0.6f, tracks, powder, GroundMaterial.SurfaceType.Soft),
                // Without drag a slide on ice would keep more of its speed than one on tarmac.
                Ground(Surfaces.Ice, grip: 0.62f, drag: 0.55f, scores, frost),
            ],
        });

        // Each call makes its own material over the common tread texture. That texture is white
        // and varies only in alpha, so the hue comes from the color given here.
        TireMarksRenderer Marks(string name, Color color, TireMarksRenderer.Mode mode, int count) => root.AddChild(name).Add(new TireMarksRenderer
        {
            mode = mode,
            maxMarks = count,
            minDistance = 0.4f,
            pressureBoost = 0.4f,
            material = new Material(name) { Color = color, Texture = Tread, Blend = Blend.Alpha, DepthPriority = 2, IsDoubleSided = true },
        });

        // The curves run over a particle's life from 0 to 1, and size scales the whole growth: at
        // size 4 a puff starts at 0.72, reaches 1.92 after 12% of its life and ends at 4. Alpha
        // ends at 0, so that a puff fades out instead of vanishing at once.
        TireParticleEmitter Cloud(string name, Color color, TireParticleEmitter.Mode mode, float seconds, float size) => root.AddChild(name)
            .With(new ParticleEmitter(EffectMaterials.Smoke, 400)
            {
                Drag = 2.2f,
                Spin = 45,
                Acceleration = new Vector3(0, 1.8f, 0),
                GroundBelow = -0.08f,
                ColorOverLife = [color],
                SizeOverLife = new Curve((0, 0.18f * size), (0.12f, 0.48f * size), (1, size)),
                AlphaOverLife = new Curve((0, 0.3f), (0.04f, 1), (0.4f, 0.6f), (1, 0)),
            })
            .Add(new TireParticleEmitter { mode = mode, maxLifetime = seconds, emissionRate = 28, tireVelocityRatio = 0.55f, minVelocity = 3, maxVelocity = 26 });
    }

    /// <summary>
    /// Where type is left out, as for tarmac, walls and ice, the surface gets the enum's zero
    /// value.
    /// </summary>
    private static GroundMaterial Ground(
        PhysicMaterial? surface, float grip, float drag, TireMarksRenderer marks, TireParticleEmitter cloud, GroundMaterial.SurfaceType type = default) =>
        new() { physicMaterial = surface, grip = grip, drag = drag, marksRenderer = marks, particleEmitter = cloud, surfaceType = type };
}
