/*
 * Measures how the cars drive: parking, drifting, braking, the worth of upgrades, scoring at
 * different frame rates, memory use in the physics step, loose ground and staying upright. Runs
 * are driven by keys alone, and a watch over some seconds sums up the drift angles, the share of
 * time that scored, the speed and the lean. Where one game serves several runs, the car is put
 * back to the start between them. The bounds describe wanted handling, so a change to the car's
 * physics or tables is likely to show here first.
 */
using Countersteer.Content.Cars;
using Countersteer.Content.Maps;
using Countersteer.Game.Garage.Upgrades;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.Vehicle;

public sealed class HandlingTests
{
    /// <summary>
    /// Each car is tried at upgrade level 0 and at level 9, the last in the tables, since handling
    /// has to hold at both ends.
    /// </summary>
    public static TheoryData<int, int> EveryCar
    {
        get
        {
            var cars = new TheoryData<int, int>();
            foreach (var design in CarCatalog.Designs)
            {
                cars.Add(design.Id, 0);
                cars.Add(design.Id, 9);
            }

            return cars;
        }
    }

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void A_car_parks_drifts_swaps_sides_and_straightens_by_keys_alone(int carId, int level)
    {
        using var game = TestGround.Start(carId, level).Seconds(2);
        var car = game.Car;
        var parked = car.Transform.Pose;
        game.Seconds(2);
        // The car has had two seconds to settle, so any movement in the next two is creep: at most
        // a millimetre is allowed.
        Assert.InRange(Vector3.Distance(parked.Position, car.Transform.Position), 0, 0.001f);
        Assert.InRange(car.cachedRigidbody.Velocity.Length(), 0, 0.005f);

        // A short tap of the steering at speed must move the tail a little, by 1 degree at least,
        // and never start a slide beyond 10.
        Assert.InRange(game.SpeedUpTo(130).Tap(Key.D, 0.15f).Watch(2).WidestAngle, 1, 10);

        // The flick leaves the throttle and the steering key held, which keeps the drift going for
        // the whole watch and is why D and W are released further down.
        var held = game.Again().Flick().Watch(15);
        Assert.InRange(held.Scoring, 0.6f, 1);
        Assert.InRange(held.MeanAngle, 25, 45);
        Assert.InRange(game.Release(Key.D).Seconds(2).Watch(1).WidestAngle, 0, 5);

        var swapped = game.Again().Flick().Watch(15, swapEvery: 3);
        Assert.InRange(swapped.Scoring, 0.5f, 1);

        // Lifting off in mid-drift is a moment when a car could spin, so this run is held to the
        // same limits of angle and lean as the two before it.
        var lifted = game.Release(Key.W).Watch(1.5f);
        Assert.All([held, swapped, lifted], static run => Assert.True(run is { WidestAngle: < 90, Lean: < 15 }, $"{run}"));
    }

    [Fact]
    public void Each_upgrade_can_be_measured()
    {
        using var game = TestGround.Start();
        var (car, upgrades) = (game.Car, game.Car.Require<CarUpgrade>());

        // Each line changes one upgrade and leaves the others at 0. Times must fall and speeds
        // rise by a set share: a sprint of 10 s has to come down below 9.3 s.
        Assert.True(Sprint(mass: 9) < Sprint() * 0.93f);
        Assert.True(Sprint(turbine: 9) < Sprint() * 0.93f);
        Assert.True(TopSpeed(engine: 9) > TopSpeed(engine: 0) * 1.15f);
        Assert.True(Stop(control: 9) < Stop(control: 0) * 0.97f);

        HeadlessGame Fitted(int mass = 0, int engine = 0, int turbine = 0, int control = 0)
        {
            // All four levels are set each time, so nothing from the run before carries over, and
            // the car starts again only after they are fitted.
            upgrades.SetLevels(mass, engine, turbine, control);
            return game.Again();
        }

        float Sprint(int mass = 0, int turbine = 0) => Fitted(mass, turbine: turbine).Hold(Key.W).SecondsUntil(() => car.SpeedInKm >= 140);

        // The speed after 25 seconds of full throttle stands for the top speed.
        float TopSpeed(int engine) => Fitted(engine: engine).Hold(Key.W).Seconds(25).Car.SpeedInKm;

        float Stop(int control) => Fitted(control: control).SpeedUpTo(120).Release(Key.W).Hold(Key.S).SecondsUntil(() => car.speed < 0.2f);
    }

    [Fact]
    public void Upgrades_survive_a_drift_even_when_fitted_late_and_a_level_beyond_the_table_is_its_last()
    {
        using var game = TestGround.Start();
        var tables = CarCatalog.Configs[0].UpgradeConfigure;
        // 99 is taken as level 9 and -4 as level 0. The levels are set a second into the run, when
        // the car has already started with others.
        game.Seconds(1).Car.Require<CarUpgrade>().SetLevels(99, 9, 9, -4);

        game.Flick().Seconds(5);
        // A drift changes the car's mass for as long as it lasts. This makes sure that the check
        // after it really tests a return to the fitted values.
        Assert.NotEqual(tables.Mass[9].Value, game.Car.cachedRigidbody.Mass);

        game.Release(Key.D).Seconds(5);
        Assert.Equal(
            (tables.Mass[9].Value, tables.ForceCurveShape[9].Value, tables.TireFriction[0].Value),
            (game.Car.cachedRigidbody.Mass, game.Car.forceCurveShape, game.Car.tireFriction));
    }

    [Fact]
    public void A_drift_scores_the_same_and_is_filmed_smoothly_at_any_frame_rate()
    {
        var points = Array.ConvertAll([30f, 60f, 144f], static rate =>
        {
            using var game = TestGround.Start(settings: new HarnessSettings { FramesPerSecond = rate }).Seconds(1).Flick().Seconds(8);
            var (car, rig) = (game.Car.Transform, game.Find<VehicleCameraController>().Transform);
            // Each step advances one frame and then notes where the car stands as seen from the
            // camera, for four seconds: 120 frames at 30 a second. ToList runs it here, before
            // anything else moves the game on.
            var seen = Enumerable.Range(0, (int)rate * 4).Select(_ => game.Frames()).Select(_ => rig.PointToLocal(car.Position)).ToList();
            // Compares three frames in a row. An even movement such as 1.00, 1.01, 1.02 gives 0,
            // while a jerk such as 1.00, 1.01, 1.05 gives 0.03 and fails.
            Assert.All(seen.Zip(seen.Skip(1), seen.Skip(2)), static at => Assert.InRange((at.First - 2 * at.Second + at.Third).Length(), 0, 0.002f));
            return game.Counter.TotalScoreInTime;
        });

        // The best score may be at most 5% above the lowest: with 60,000 as the lowest, the limit
        // is 63,000. The floor of 50,000 keeps three poor drifts from passing as equal.
        Assert.InRange(points.Max(), 50_000, points.Min() * 1.05f);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    public void The_physics_step_allocates_nothing(bool drifts, bool banks, bool bumps)
    {
        var meter = new StepMeter();
        using var game = TestGround.Start(dress: scene =>
        {
            // Added before any kerbs, because the meter has to come first among the components for
            // its reading to open the step.
            scene.Root.Add(meter);

            // Kerbs across the way, every few metres, jolt the wheels into one-shot bump sounds from inside the step.
            for (var z = 8f; bumps && z < 800; z += 4)
                TestGround.AddWall(scene.Root, new Vector3(0, 0.04f, z), new Vector3(30, 0.08f, 0.4f));
        });
        (drifts ? game.Flick() : game.Hold(Key.W)).Seconds(6);

        // Banking ends the drift in the step: the total's text changes and the running drift's display closes.
        meter.Bytes = 0;
        // The six seconds before this are a warm-up, so what is allocated on first use does not
        // count. Sounds are counted from here as well.
        var shots = game.World.Mixer.OneShotsStarted;
        if (banks)
            game.Release(Key.D, Key.W).Hold(Key.S);
        // The five measured seconds run inside this assert, and the checks below read what they
        // left behind.
        Assert.Equal(drifts && !banks, game.Seconds(5).Counter.IsDrifting);
        Assert.Equal(banks, game.Counter.TotalScore > 0);
        // Guards the measurement itself: with kerbs more than five sounds must have started, or
        // the case would prove nothing about them.
        Assert.Equal(bumps, game.World.Mixer.OneShotsStarted - shots > 5);
        Assert.Equal(0, meter.Bytes);
    }

    [Fact]
    public void Loose_and_icy_ground_is_slower_and_can_still_be_drifted_on()
    {
        var speeds = Array.ConvertAll([Surfaces.Tarmac, Surfaces.Gravel, Surfaces.Grass, Surfaces.Snow, Surfaces.Ice], static surface =>
        {
            using var game = TestGround.Start(surface: surface);
            var run = game.SpeedUpTo(50).Hold(Key.D).Watch(12);
            Assert.True(run is { Scoring: > 0.5f, WidestAngle: < 90 }, $"{surface}: {run}");
            return run.MeanKmh;
        });

        // Tarmac comes first in the list and is the measure for the others, so that order must
        // stay.
        Assert.All(speeds[1..], speed => Assert.True(speed < speeds[0]));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(17)]
    [InlineData(26)]
    public void An_overturned_car_shows_the_tip_and_is_righted_by_steering_or_by_the_reset_key(int carId)
    {
        using var game = TestGround.Start(carId);
        // The same car is overturned twice, once for each key, so the second round also shows that
        // righting works again after the first.
        foreach (var key in new[] { Key.A, Key.Return })
        {
            // A roll of 180 degrees puts the car on its roof, high enough to drop clear of the
            // ground.
            game.Car.ResetVehicleToUsedTransform(new Vector3(0, 1.7f, 0), Rotations.Euler(0, 30, 180), true);
            Assert.True(game.Seconds(2).Shows("roll it back over"));

            game.Tap(key, 2).Seconds(2);
            Assert.InRange(Vectors.Angle(game.Car.Transform.Up, Vector3.UnitY), 0, 3);
            Assert.False(game.Shows("roll it back over"));
        }
    }

    public static TheoryData<int> EveryDesign => [.. CarCatalog.Designs.Select(static design => design.Id)];

    // A car thrown sideways into a wall while the player kept steering into it once lay down on its far side, and one driven
    // into a building and then turned on the handbrake ended on its roof.
    [Theory]
    [MemberData(nameof(EveryDesign))]
    public void A_car_steered_into_a_wall_on_the_handbrake_stays_on_its_wheels(int carId)
    {
        // Gap to the wall in metres, speed in km/h and heading. In the first two the car runs
        // alongside and is steered into the wall; in the third it faces the wall, with 260 m to
        // gather speed.
        foreach (var (gap, kmh, heading) in new[] { (4f, 100f, 0f), (8f, 130f, 0f), (260f, 100f, 90f) })
        {
            using var game = TestGround.Start(carId, dress: scene => TestGround.AddWall(scene.Root, new Vector3(gap, 6, 1000), new Vector3(1, 12, 2000)));
            var car = game.Car;
            car.ResetVehicleToUsedTransform(Vector3.Zero, Rotations.Yaw(heading), true);
            game.Seconds(1).SpeedUpTo(kmh).Hold(Key.D).Tap(Key.Space, 0.3f);
            var run = game.Watch(3);
            // The throttle and the steering are still held from before, so the handbrake comes on
            // while the car is pressing against the wall.
            var handbraked = game.Hold(Key.Space).Watch(3);
            Assert.True(run.Lean < 45 && handbraked.Lean < 45, $"{gap} m from a wall at {kmh} km/h: {run}, then {handbraked}");
        }
    }

    // As the scene's first component, its step hook runs before all others, and its routine resumes after the simulation.
    private sealed class StepMeter : Component
    {
        private long before;

        /// <summary>
        /// Can be set from outside so that a test can drop what the warm-up added.
        /// </summary>
        public long Bytes { get; set; }

        protected override void FirstFrame() => StartRoutine(Measure());

        /// <summary>
        /// The counter covers the current thread only, so work on other threads is not measured.
        /// </summary>
        protected override void PhysicsStep() => before = GC.GetAllocatedBytesForCurrentThread();

        private IEnumerator<Wait> Measure()
        {
            while (true)
            {
                yield return Wait.PhysicsStep;
                // Adds up step by step, so what is allocated between two steps, by frames or by
                // the test itself, stays out of the sum.
                Bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }
    }
}
