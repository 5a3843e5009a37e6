/*
 * Runs whole scenes through the physics step and checks what bodies, wheels, casts and triggers
 * do. A typical test spawns objects, partly with the shared builders for ground, crate and car,
 * advances the world with Frames and then reads positions, contacts or cast hits. Where the order
 * or number of callbacks matters, a Probe writes them into a list that the test reads afterwards.
 * Several tests also assert that their setup was harsh enough, so that a pass means something.
 */
using static Countersteer.Engine.Tests.Physics.Bodies;

namespace Countersteer.Engine.Tests.Physics;

public sealed class PhysicsTests : WorldTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void ACarRestsOnItsWheelsWithoutCreeping(float slope)
    {
        // The ground's top face passes through the origin, where the car stands too, so turning
        // both by the same angle keeps the wheels on the surface.
        Ground().Transform.EulerAngles = new Vector3(slope, 0, 0);
        var car = Car();
        car.Transform.EulerAngles = new Vector3(slope, 0, 0);
        var wheels = car.SceneObject.GetAllInChildren<WheelCollider>().ToList();
        wheels.ForEach(wheel => wheel.BrakeTorque = 1000);
        // The springs get 250 frames to settle; only movement after that counts as creeping.
        Frames(250);
        var parked = car.Position;
        Frames(500);

        // The wheels carry the part of the weight that presses into the slope: 1200 * 9.81 =
        // 11,772 N on the flat and about 11,657 N at 8 degrees.
        Assert.Equal(1200 * 9.81f * MathF.Cos(slope * Scalar.ToRadians), wheels.Sum(wheel => wheel.Hit.Force), 30f);
        Assert.True(Vector3.Distance(parked, car.Position) < 0.002f, $"It moved from {parked} to {car.Position}.");
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 50)]
    [InlineData(true, 0)]
    [InlineData(true, 50)]
    public void AThinWallStopsACarAt250(bool isMesh, float heading)
    {
        Ground();
        var size = new Vector3(400, 30, 0.3f);
        Collider wall = isMesh ? new MeshCollider { Mesh = new MeshBuilder().Box(Vector3.Zero, size).Build() } : new BoxCollider { Size = size };
        // The wall is 0.3 thick. At 250 km/h, or 69.4 m/s, the car covers more than a metre in one
        // step, so a test of end positions alone could miss the wall.
        new SceneObject("wall").At(new Vector3(0, 10, 20.37f)).With(wall).Spawn();
        var car = Car();
        var probe = car.SceneObject.Add(new Probe(calls));
        car.Transform.Rotation = Rotations.Yaw(heading);
        car.Velocity = car.Transform.Forward * 250 / 3.6f;
        for (var i = 0; i < 100; i++)
        {
            Frames();
            Assert.True(car.Position.Z < 20.37f, $"It is at {car.Position}.");
        }

        // The normal must point back at the car. At a heading of 50 degrees the speed along z is
        // still 69.4 * cos(50°), about 44.6 m/s, so both headings pass the limit of 30.
        Assert.True(probe.FirstContact is { Normal.Z: < -0.9f, RelativeVelocity.Z: < -30 }, $"It met {probe.FirstContact}.");
    }

    // Sunk 2.5 m into thick ground, or 1.6 m into a big block that can move: the solver alone pushes it out at far more
    // than the cap.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodyPushedOutOfADeepOverlapLeavesNoFasterThanItsDepenetrationCap(bool intoACrate)
    {
        new SceneObject("ground").With(new BoxCollider { Center = new Vector3(0, -5, 0), Size = new Vector3(500, 10, 500) }).Spawn();
        var below = intoACrate ? new SceneObject("block").At(new Vector3(0, 2, 0)).With(new Body { Mass = 2000 }, new BoxCollider { Size = new Vector3(4) }).Spawn().Require<Body>() : null;
        // The same overlap is run twice, first without a cap and then with a cap of 8; ToList
        // makes both runs happen here, in that order.
        var speeds = new[] { float.PositiveInfinity, 8 }.Select(cap =>
        {
            var sunk = Crate(new Vector3(0, intoACrate ? 2.9f : -2, 0));
            sunk.MaxDepenetrationVelocity = cap;
            var fastest = 0f;
            for (var i = 0; i < 25; i++)
            {
                // Positions and velocities are taken relative to the block, because the push moves
                // it as well. Without a block the reference is the fixed origin.
                var from = sunk.Position - (below?.Position ?? Vector3.Zero);
                Frames();
                var moved = (sunk.Position - (below?.Position ?? Vector3.Zero) - from) / GameTime.Step;
                // Speed is measured both from the distance moved and from Velocity, so a
                // correction that shifts the body without showing in its velocity is caught as
                // well.
                fastest = MathF.Max(fastest, MathF.Max(moved.Length(), (sunk.Velocity - (below?.Velocity ?? Vector3.Zero)).Length()));
            }

            // The second run needs the same start: the crate goes, the block returns to its place,
            // and ten frames let the destruction take effect.
            sunk.SceneObject.Destroy();
            below?.Transform.Pose = new Pose(new Vector3(0, 2, 0), Quaternion.Identity);
            Frames(10);
            return fastest;
        }).ToList();

        // Shows that the overlap would throw the crate out well above 8 m/s, so that the capped
        // result proves something.
        Assert.True(speeds[0] > 12, $"Unlimited it left at only {speeds[0]} m/s.");
        // The cap holds along the push; what little it slides sideways meanwhile is not the push's doing.
        Assert.InRange(speeds[1], 2, 8.1f);
    }

    [Fact]
    public void DrawingBlendsBetweenStepsAndWritingTheTransformTeleports()
    {
        // Frames of 1/144 s are shorter than a physics step, so some frames run no step. The drawn
        // position must still advance by 10 / 144 = 0.069 in each.
        var crate = Crate(Vector3.Zero);
        (crate.UsesGravity, crate.Velocity) = (false, new Vector3(10, 0, 0));
        Frames(10, 1 / 144f);
        for (var i = 0; i < 20; i++)
        {
            var before = crate.Transform.Position.X;
            Frames(1, 1 / 144f);
            Assert.Equal(10 / 144f, crate.Transform.Position.X - before, 0.001);
        }

        // If the jump were blended, the height would lie somewhere between 0 and 50. The velocity
        // is along x only and gravity is off, so nothing else changes y.
        crate.Transform.Position = new Vector3(0, 50, 0);
        Frames(2);
        Assert.Equal(50, crate.Transform.Position.Y, 0.001);
    }

    [Fact]
    public void CastsSkipWhatTheyStartInAndTriggersAndOtherLayers()
    {
        Ground();
        var car = Car();
        new SceneObject("zone").At(new Vector3(0, 0.7f, 5)).With(new BoxCollider { IsTrigger = true }).Spawn();
        new SceneObject("unseen") { Layer = Layers.IgnoreCasts }.At(new Vector3(0, 0.7f, 7)).With(new BoxCollider()).Spawn();
        var post = new SceneObject("post").At(new Vector3(0, 0.7f, 10)).With(new BoxCollider()).Spawn();
        // This point is inside the car's box. From here along +z lie the car itself, the trigger
        // at 5, the ignored layer at 7 and the post, whose near face is at 9.5.
        var inside = new Vector3(0, 0.7f, 0);

        Assert.True(Casts.Ray(inside, Vector3.UnitZ, 50, out var hit));
        Assert.Equal(("post", 9.5f, -Vector3.UnitZ), (hit.Collider.Name, hit.Distance, hit.Normal));
        Assert.True(Casts.Sphere(inside, 0.25f, Vector3.UnitZ, 50, out hit));
        // The sphere's centre stops one radius short of the face: 9.5 - 0.25.
        Assert.Equal(9.25f, hit.Distance, 0.01);
        Assert.False(Casts.Line(new Vector3(-5, 0.7f, 0), new Vector3(5, 0.7f, 0), out _, ignored: car));
        // An overlap query does report what surrounds its centre, unlike the casts above.
        Assert.Equal([car], Casts.OverlapBox(inside, Vector3.One, Quaternion.Identity).Select(collider => collider.Body));

        // No frame runs between the move and the cast, so casts must see a written transform at
        // once.
        post.Transform.Position += Vector3.UnitZ;
        Assert.True(Casts.Ray(inside, Vector3.UnitZ, 50, out hit) && hit.Distance == 10.5f);
    }

    [Fact]
    public void TriggersReportEachOtherColliderOnce()
    {
        Ground();
        var car = Car();
        car.SceneObject.AddChild("feeler").At(new Vector3(0, 1, 0)).With(new BoxCollider { IsTrigger = true }, new Probe(calls));
        // The zone is switched on around a car already standing in it, and the car later leaves by
        // teleport, so neither event comes from driving across the border. The feeler is a trigger
        // on the same car and must add no reports of its own.
        var zone = new SceneObject("zone").With(new BoxCollider { IsTrigger = true, Size = new Vector3(6) }, new Probe(calls)).SetActive(false).Spawn();
        Frames(5);
        zone.SetActive(true);
        Frames(5);
        car.Transform.Position = new Vector3(0, 0, 30);
        Frames(5);

        Assert.Equal(["zone trigger enter car", "zone trigger exit car"], calls.Where(call => call.Contains("trigger")));
    }

    [Fact]
    public void ATriggerSwitchedOffByTheFirstArrivalDoesNotReportTheSecond()
    {
        var zone = new SceneObject("zone").With(new BoxCollider { IsTrigger = true, Size = new Vector3(9) }, new Probe(calls)).Spawn();
        // The IsActiveSelf check keeps the zone off: a later hook such as "disabled" has no
        // "trigger" in its name and would otherwise switch it on again.
        zone.Require<Probe>().Then = hook => zone.SetActive(zone.IsActiveSelf && !hook.Contains("trigger"));
        // Both crates start inside the 9-wide zone, so they arrive together and the second report
        // is already due when the first switches the zone off.
        Crate(Vector3.UnitX * 2);
        Crate(Vector3.UnitX * -2);
        Frames(2);

        Assert.Single(calls, call => call.Contains("trigger"));
    }

    [Fact]
    public void IgnoredPairsAndLayersPassThroughEachOther()
    {
        var ground = Ground().Require<Collider>();
        var (solid, ignored, layered) = (Crate(new Vector3(0, 1, 0)), Crate(new Vector3(3, 1, 0)), Crate(new Vector3(6, 1, 0)));
        PhysicsWorld.Current.Ignore(ignored.Require<Collider>(), ground);
        // The assignment yields 9, so the crate's layer and the layer passed here are the same
        // number.
        PhysicsWorld.Current.SetLayersCollide(layered.SceneObject.Layer = 9, Layers.Default, false);
        Frames(100);

        // A crate that the ground holds stays above 0; the other two have fallen through it by
        // now.
        Assert.Equal([true, false, false], new[] { solid, ignored, layered }.Select(crate => crate.Position.Y > 0));
    }

    // A car tipped towards a wall once found the wall under its wheels, stood on it and drove up it onto its roof.
    [Theory]
    [InlineData(40, true)]
    [InlineData(60, false)]
    public void AWheelStandsOnASlopeButNotOnAWallItIsTippedTowards(float roll, bool isGrounded)
    {
        // The slope turns with the car, so its surface is square to the wheels. The wall stays
        // upright while the car leans 60 degrees, which points the wheels at its face. Gravity is
        // off so that the pose holds.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * Scalar.ToRadians);
        var face = new SceneObject(isGrounded ? "slope" : "wall");
        face.Transform.Rotation = isGrounded ? turn : Quaternion.Identity;
        face.AddChild("solid").At(isGrounded ? new Vector3(0, -0.5f, 0) : new Vector3(0.8f, 0, 0))
            .Add(new BoxCollider { Size = isGrounded ? new Vector3(50, 1, 50) : new Vector3(1, 50, 50) });
        face.Spawn();
        var car = new SceneObject("car").With(new Body { Mass = 1200, UsesGravity = false });
        car.Transform.Rotation = turn;
        foreach (var (x, z) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
            car.AddChild("wheel").At(new Vector3(0.78f * x, 0.42f, 1.3f * z)).Add<WheelCollider>();
        car.Spawn();
        Frames(2);

        var wheels = car.GetAllInChildren<WheelCollider>().ToList();
        Assert.Equal(isGrounded ? 4 : 0, wheels.Count(static wheel => wheel.IsGrounded));
        // Without this, zero grounded wheels could just mean that the wall was too far away. The
        // second wheel's pivot lies near x = 0.03 and the wall's face at x = 0.3.
        Assert.True(isGrounded || Casts.Ray(wheels[1].Origin, -car.Transform.Up, 1, out _), "The wall is out of the wheels' reach.");
    }

    // Scenery welded ahead is welded where its mesh lies; a collider of the same mesh put anywhere else must not take it.
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void AGroundWeldedAheadIsHitWhereItsColliderStands(float lift)
    {
        var mesh = new MeshBuilder().Floor([new(-20, -20), new(-20, 20), new(20, 20), new(20, -20)], 1).Build();
        // The weld happens before any collider exists, at the mesh's own coordinates. With a lift
        // of 7 the hit must be at 8, not at the welded height of 1.
        MeshCollider.Weld(mesh);
        new SceneObject("ground").At(new Vector3(0, lift, 0)).With(new MeshCollider { Mesh = mesh }).Spawn();
        Frames();

        Assert.True(Casts.Ray(new Vector3(3, 20, 4), -Vector3.UnitY, 40, out var hit));
        Assert.Equal(1 + lift, hit.Point.Y, 0.001f);
    }

    // The floor is a row of separate tiles, so the two crates pushed along it meet new scenery all the way across.
    [Fact]
    public void BodiesMeetingNewSceneryMidDriveAllocateNothingInTheStep()
    {
        for (var x = -2; x < 120; x++)
            new SceneObject("tile").At(new Vector3(x, -0.5f, 0)).With(new BoxCollider { Size = new Vector3(1, 1, 4) }).Spawn();
        var (behind, ahead) = (Crate(new Vector3(0, 0.5f, 0)), Crate(new Vector3(1.02f, 0.5f, 0)));
        // The rear crate is driven at 9 and the front one at 8, so they stay pressed together. The
        // vertical speed is kept, so gravity still holds them on the tiles.
        void Push(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                (behind.Velocity, ahead.Velocity) = (new Vector3(9, behind.Velocity.Y, 0), new Vector3(8, ahead.Velocity.Y, 0));
                Frames();
            }
        }

        // The first 250 frames warm everything up; the counter then restarts and covers only the
        // second half, which still crosses fresh tiles.
        Push(250);
        World.StepCost.Reset();
        Push(250);

        // Proves that the crates really travelled and were still touching, since crates that had
        // stuck or parted would make the zero below easy.
        Assert.True(behind.Position.X > 60 && ahead.Position.X - behind.Position.X < 1.1f, $"The crates are at {behind.Position} and {ahead.Position}.");
        Assert.Equal(0, World.StepCost.Bytes);
    }
}
