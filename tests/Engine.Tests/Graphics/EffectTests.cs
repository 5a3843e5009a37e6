/*
 * Checks the visual effects by the geometry and counts they produce. Most tests spawn an object
 * with one effect, advance time with Frames, have ShapeFor shape the meshes for the shared camera,
 * and then read the mesh, in that order. The level-of-detail test runs no frames and asks the
 * renderers directly, and the last test measures allocation over a long run.
 */
namespace Countersteer.Engine.Tests.Graphics;

public sealed class EffectTests : WorldTest
{
    private readonly Camera camera;

    public EffectTests() => camera = new SceneObject("camera").At(new Vector3(0, 2, -10)).Spawn().Add<Camera>();

    [Fact]
    public void AnEmitterKeepsItsRateAndCapacityAndLetsItsParticlesLiveOnWhenStopped()
    {
        var smoke = new SceneObject("smoke").Spawn().Add(new ParticleEmitter(EffectMaterials.Smoke, 32) { Rate = 20, Burst = 5, Variety = 0 });
        smoke.Play();
        // 26 frames last a little over half a second, so a rate of 20 gives 10 particles; with the
        // burst of 5 that makes 15.
        Frames(26);
        Assert.Equal(15, smoke.Count);

        // 15 are alive, so a request for 100 finds room for only 17 in a capacity of 32. Each
        // particle drawn takes six indices, two triangles.
        smoke.Emit(100);
        smoke.Stop();
        Frames(25);
        World.Graphics.ShapeFor(camera);
        Assert.Equal((32, 32 * 6), (smoke.Count, smoke.Mesh.UsedIndices));

        Frames(26);
        World.Graphics.ShapeFor(camera);
        Assert.Equal((0, 0, true), (smoke.Count, smoke.Mesh.UsedIndices, smoke.Bounds.IsEmpty));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 0)]
    public void AProjectorLiesOnTheGroundAndFadesAsTheCarLeavesIt(float height, float alpha)
    {
        // The box is 2 high and centred 1 below its origin, so its top face passes through the
        // world origin and tilts about it.
        new SceneObject("slope").At(Vector3.Zero, new Vector3(5, 0, 0)).Spawn().Add(new BoxCollider
        {
            Center =
            -Vector3.UnitY,
            Size = new(50, 2, 50)
        });
        var neon = new SceneObject("neon").At(Vector3.UnitY * height).Spawn().Add(new GroundProjector(EffectMaterials.Neon));
        Frames();
        World.Graphics.ShapeFor(camera);

        Assert.Equal(16, neon.Mesh.UsedVertices);
        Assert.All(neon.Mesh.Vertices, vertex =>
        {
            // A turn of 5 degrees about x puts the slope's surface at y = -z * tan(5°), so this
            // sum is the vertex's height above the surface.
            Assert.InRange(vertex.Position.Y + vertex.Position.Z * MathF.Tan(5 * Scalar.ToRadians), 0.01f, 0.05f);
            Assert.Equal(alpha, Color.Unpack(vertex.Color).A);
        });
    }

    [Fact]
    public void AProjectorLiesOnTheSurfaceDrawnOverItsColliderNotOnTheColliderItself()
    {
        new SceneObject("hilly road").Spawn().Add(new BoxCollider { Center = -Vector3.UnitY, Size = new(50, 2, 50), DrawnAbove = 0.04f });
        var shadow = new SceneObject("shadow").At(Vector3.UnitY * 0.3f).Spawn().Add(new GroundProjector(EffectMaterials.ContactShadow));
        Frames();
        World.Graphics.ShapeFor(camera);

        Assert.Equal(16, shadow.Mesh.UsedVertices);
        // Only the first UsedVertices entries belong to the current shape, so the rest of the
        // array is left out.
        Assert.All(shadow.Mesh.Vertices.AsSpan(0, shadow.Mesh.UsedVertices).ToArray(),
            static vertex => Assert.Equal(0.04f + GroundProjector.Lift, vertex.Position.Y, 0.001f));
    }

    [Theory]
    [InlineData(10, true, true, false)]
    [InlineData(50, true, false, true)]
    [InlineData(500, true, false, false)]
    [InlineData(500, false, true, false)]
    public void ALevelOfDetailIsChosenByDistanceUnlessTheGroupIsOff(float distance, bool isOn, bool showsFine, bool showsCoarse)
    {
        // Both renderers share one empty mesh, since only the choice between them is tested. At
        // 500 neither level shows while the group is on, but with it off the fine one does.
        MeshRenderer fine = new(new MeshBuilder().Build()), coarse = new(fine.Mesh);
        new SceneObject("tree").With(fine, coarse, new LodGroup((30, [fine]), (100, [coarse])) { Enabled = isOn }).Spawn();

        var eye = Vector3.UnitX * distance;
        Assert.Equal((showsFine, showsCoarse), (fine.IsChosenFrom(eye, 1), coarse.IsChosenFrom(eye, 1)));
    }

    [Fact]
    public void RunningEffectsAllocateNothing()
    {
        new SceneObject("effects").With(
            new ParticleEmitter(EffectMaterials.Smoke) { Rate = 200, PlaysWhenEnabled = true },
            new LineRenderer(EffectMaterials.Beam),
            new GroundProjector(EffectMaterials.ContactShadow),
            new EngineSound()).Spawn();
        var block = new float[256];
        long before = 0;
        for (var frame = 0; frame < 200; frame++)
        {
            // The first 100 frames let buffers grow and code get compiled; the counter is read
            // once, at frame 100, so only the second hundred must allocate nothing.
            before = frame == 100 ? GC.GetAllocatedBytesForCurrentThread() : before;
            Frames();
            DebugLines.Draw(Vector3.Zero, Vector3.One, Color.White);
            World.Graphics.ShapeFor(camera);
            World.Mixer.Render(block);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
