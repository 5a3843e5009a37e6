using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Traffic;
using Countersteer.Game.Vehicle.Torvik;
using Xunit.Abstractions;

namespace Countersteer.Game.Tests.Vehicle;

/// <summary>
/// A car that comes to rest against scenery must drive away when steered away from it: a new player once sat at 0 km/h against
/// shop fronts, walls, poles, trees and benches with the throttle down, and only reversing freed it.
/// </summary>
public sealed class SceneryContactTests(ITestOutputHelper output)
{
    private const int Places = 30;
    private const float Gap = 0.08f;
    private const float Clear = 2;
    private const float Kmh = 10;
    private const float Allowed = 1.5f;
    private const float Later = 5;
    private const float NoseIn = 8;
    private const float WalkingPace = 6;
    private const float CreepFrom = 0.7f;

    public static TheoryData<int> EveryMap => [.. MapList.All.Select(static map => map.Index)];

    // Alongside, the car is tried steered away and with the throttle alone: lying along a front with open pavement ahead, it
    // must simply drive on. A car that crept into the front at walking pace and sat there a second must too, since that is
    // how a player comes to rest beside one.
    private enum Stance { HeadOn, Angled, AlongsideLeft, AlongsideRight, AlongsideLeftThrottleOnly, AlongsideRightThrottleOnly, CreptInLeft, CreptInRight }

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void A_car_resting_against_scenery_drives_away_when_steered_away(int index)
    {
        var map = MapList.Find(index)!;
        using var game = Drive(map).Seconds(2);
        var car = game.Car;
        foreach (var traffic in game.World.Roots.SelectMany(static root => root.GetAllInChildren<TrafficManager>()))
            traffic.SceneObject.SetActive(false);

        var shell = ((MeshCollider)car.CollidersCar[0]).Mesh!.Vertices.Select(static vertex => vertex.Position).ToArray();
        var (plan, lift) = (Plan(shell), car.Transform.Position.Y - Ground(car.Transform.Position)!.Value);
        var places = FindPlaces(map);
        Assert.True(places.Count >= Places, $"{map}: only {places.Count} places against scenery");

        var (tries, freed, freedLater, failures) = (0, 0, 0, new List<string>());
        for (var i = 0; i < Places; i++)
        {
            var (surface, point, normal) = places[i];
            foreach (var pose in Enum.GetValues<Stance>())
            {
                tries++;
                var (heading, key) = Aim(pose, normal, i % 2 == 0 ? 45 : -45);
                var rotation = Rotations.Look(heading);
                var at = pose switch
                {
                    Stance.AlongsideLeft or Stance.AlongsideRight => point + normal * (Gap + plan.Max.X),
                    Stance.CreptInLeft or Stance.CreptInRight => point + normal * (Gap + plan.Max.X) - heading * (CreepFrom / MathF.Sin(NoseIn * Scalar.ToRadians)),
                    _ => point + normal * Gap - Nearest(rotation, plan, normal),
                };
                at.Y = Ground(at)!.Value + lift + 0.02f;
                game.Release(Key.W, Key.A, Key.D).Frames();
                car.ResetVehicleToUsedTransform(at, rotation, false);
                game.Seconds(0.6f);
                if (pose is Stance.CreptInLeft or Stance.CreptInRight)
                    CreepInto(game, surface, shell);
                var (rested, from) = (Distance(car, shell, surface), car.Transform.Position);
                if (pose is Stance.HeadOn or Stance.Angled)
                    game.Hold(Key.W).Seconds(0.5f);
                if (key is { } away)
                    game.Hold(Key.W, away);
                else
                    game.Hold(Key.W);
                var (start, took) = (GameTime.Now, float.PositiveInfinity);
                while (float.IsInfinity(took) && GameTime.Now - start < Later)
                {
                    if (game.Frames().Car.SpeedInKm >= Kmh && Vector3.Distance(from, car.Transform.Position) >= Clear
                        && (key is null || Distance(car, shell, surface) > rested))
                        took = GameTime.Now - start;
                }

                freedLater += took <= Later ? 1 : 0;
                if (took <= Allowed)
                {
                    freed++;
                    continue;
                }

                failures.Add($"{surface.SceneObject.Name} at {point.XZ():F1} {pose}: rested {rested:F2} m off, {(took <= Later ? $"away after {took:F1} s" : "still there")}, "
                    + $"{Vector3.Distance(from, car.Transform.Position):F2} m on, {car.SpeedInKm:F0} km/h, lean {Vectors.Angle(car.Transform.Up, Vector3.UnitY):F0}");
            }
        }

        output.WriteLine($"{map}: {freed} of {tries} tries drove away within {Allowed} s, {freedLater} within {Later} s, from {Places} places against "
            + string.Join(", ", places.Take(Places).CountBy(static place => place.Surface.SceneObject.Name).Select(static kind => $"{kind.Value} {kind.Key}")));
        foreach (var failure in failures)
            output.WriteLine(failure);
        Assert.True(freed >= 0.95f * tries, $"{map}: {freed} of {tries} tries drove away within {Allowed} s");
    }

    // Sitting against a wall with the throttle down once ran the career's crash count to 8 against the 3 allowed.
    [Theory]
    [InlineData(0f, 45f, false)]
    [InlineData(2.2f, 70f, true)]
    public void A_car_that_stays_against_a_wall_counts_one_crash(float offset, float kmh, bool isAlongside)
    {
        using var game = TestGround.Start(dress: scene =>
            TestGround.AddWall(scene.Root, isAlongside ? new Vector3(offset + 0.5f, 1.5f, 1000) : new Vector3(0, 1.5f, 60), isAlongside ? new Vector3(1, 3, 2000) : new Vector3(40, 3, 1)));
        var hits = 0;
        game.Counter.OnHitCar += () => hits++;
        game.Seconds(1).SpeedUpTo(kmh);
        if (isAlongside)
            game.Hold(Key.D);
        game.WaitUntil(() => hits > 0, 10).Seconds(3);

        Assert.Equal((1, 1), (hits, game.Hub.TotalCrashes));
    }

    // A wall met at a shallow angle at speed is glanced off: most of the speed is kept, and the car neither climbs it, tips
    // over nor sinks into it.
    [Theory]
    [InlineData(20f, 60f)]
    [InlineData(30f, 90f)]
    public void A_car_that_meets_a_wall_at_a_shallow_angle_glances_off(float angle, float kmh)
    {
        // Out of the wall's face and towards the car, which comes along +z.
        var face = Rotations.Yaw(-angle).Turn(Vector3.UnitX) is var across && across.Z > 0 ? -across : across;
        BoxCollider? wall = null;
        using var game = TestGround.Start(dress: scene => wall = TestGround.AddWall(scene.Root, new Vector3(0, 1.5f, -500), new Vector3(1, 3, 400)));
        var car = game.Car;
        game.Seconds(1).SpeedUpTo(kmh);
        // Put across the car's way a few metres on, where its centre will meet the face.
        var meeting = car.Transform.Position with { Y = 0 } + Vector3.UnitZ * 12;
        wall!.Transform.Pose = new Pose(meeting + Vector3.UnitY * 1.5f - face * 0.5f, Rotations.Yaw(-angle));
        game.Frames();
        var (before, height) = (car.SpeedInKm, car.Transform.Position.Y);
        var (lean, deepest) = (0f, float.PositiveInfinity);
        var (met, rise) = (false, 0f);
        game.WaitUntil(() =>
        {
            var gap = Vector3.Dot(car.Transform.Position - meeting, face);
            met |= gap < 1.5f;
            (lean, deepest) = (MathF.Max(lean, Vectors.Angle(car.Transform.Up, Vector3.UnitY)), MathF.Min(deepest, gap));
            return met;
        }, 20);
        for (var i = 0; i < 50; i++)
        {
            game.Frames();
            var gap = Vector3.Dot(car.Transform.Position - meeting, face);
            (lean, deepest) = (MathF.Max(lean, Vectors.Angle(car.Transform.Up, Vector3.UnitY)), MathF.Min(deepest, gap));
            rise = MathF.Max(rise, car.Transform.Position.Y - height);
        }

        output.WriteLine($"{angle}° at {before:F0} km/h: {car.SpeedInKm:F0} km/h a second on, leaning at most {lean:F0}°, rising {rise:F2} m, nearest {deepest:F2} m");
        Assert.True(car.SpeedInKm >= 0.6f * before, $"{car.SpeedInKm:F0} of {before:F0} km/h kept");
        Assert.InRange(lean, 0, 15);
        // The car's centre stays most of a car's half width off the face.
        Assert.True(deepest > 0.6f, $"sank to {deepest:F2} m from the face");
    }

    // Return lifts the car where it stands, heading kept; one lifted beside a wall lands there and drives away like any other.
    [Fact]
    public void A_car_lifted_by_return_beside_a_wall_drives_away()
    {
        using var game = TestGround.Start(dress: scene => TestGround.AddWall(scene.Root, new Vector3(0, 1.5f, 8), new Vector3(40, 3, 1)));
        var car = game.Car;
        game.Seconds(1);
        car.ResetVehicleToUsedTransform(new Vector3(0, car.Transform.Position.Y, 5.2f), Rotations.Yaw(20), false);
        game.Seconds(0.5f).Hold(Key.W).Seconds(1);
        var (from, heading) = (car.Transform.Position, car.Transform.EulerAngles.Y);
        game.Release(Key.W).Tap(Key.Return);
        Assert.InRange(car.Transform.Position.Y - from.Y, 1.4f, 1.7f);
        Assert.InRange(MathF.Abs(car.Transform.EulerAngles.Y - heading), 0, 2);

        game.Seconds(1.5f).Hold(Key.W, Key.D);
        var start = GameTime.Now;
        game.WaitUntil(() => car.SpeedInKm >= Kmh && Vector3.Distance(from, car.Transform.Position) >= Clear, 5);
        Assert.InRange(GameTime.Now - start, 0, Allowed);
    }

    private static HeadlessGame Drive(Map map) => HeadlessGame.Start(new HarnessSettings
    {
        Scene = DrivingScene.Of(map),
        FramesPerSecond = 50,
        BeforeScene = () =>
        {
            // Free ride in the crash yard too: the crash mode's clock would end the run long before its tries.
            TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.FRERUN;
            TemporarySettings.instance.SelectedSceneConfigure = FreeRideLevels.Find(map.Index) ?? FreeRideLevels.Find(MapList.BusinessCity.Index);
        },
    });

    /// <summary>
    /// Faces of fronts, walls, posts and trunks that a ray from a lane or a driving line meets sideways, one to each stretch of
    /// town. The crash yard is open ground within its barriers, so there the rays go all round and further, and the places lie closer.
    /// </summary>
    private static List<(Collider Surface, Vector3 Point, Vector3 Normal)> FindPlaces(Map map)
    {
        var found = new List<(Collider Surface, Vector3 Point, Vector3 Normal)>();
        IEnumerable<IReadOnlyList<Vector3>> lines = [.. map.Lanes.Select(static lane => lane.Points), map.DriverLine.Points, .. map.Circuits.Select(static route => route.Points)];
        var isOpenGround = map == MapList.CrashYard;
        var spacing = isOpenGround ? 10 : 20;
        var turns = isOpenGround ? Enumerable.Range(0, 16).Select(static i => i * 22.5f).ToArray() : [-90f, 90f];
        foreach (var line in lines)
        {
            for (var i = 1; i < line.Count; i++)
            {
                var (from, to) = (line[i - 1], line[i]);
                var along = (to - from) with { Y = 0 };
                if (along.Length() < 0.1f)
                    continue;
                foreach (var turn in turns)
                {
                    var origin = (from + to) / 2 + Vector3.UnitY * 0.6f;
                    if (Casts.Ray(origin, Rotations.Yaw(turn).Turn(along.Unit()), isOpenGround ? 60 : 14, out var hit, Layers.Mask(GameLayers.Obstacle))
                        && hit.Collider.Body is null && MathF.Abs(hit.Normal.Y) < 0.2f && !found.Exists(place => Vector3.Distance(place.Point, hit.Point) < spacing)
                        && IsOpen(hit.Collider, hit.Point, (hit.Normal with { Y = 0 }).Unit()))
                    {
                        found.Add((hit.Collider, hit.Point, (hit.Normal with { Y = 0 }).Unit()));
                    }
                }
            }
        }

        return found;
    }

    // Flat ground before the face and nothing else solid within a car's turn of it, so that a try can be won.
    private static bool IsOpen(Collider surface, Vector3 point, Vector3 normal)
    {
        var across = Vector3.Cross(Vector3.UnitY, normal);
        foreach (var offset in new[] { normal * 1.2f, normal * 6 + across * 3, normal * 6 - across * 3, normal * 3 + across * 5, normal * 3 - across * 5 })
        {
            if (Ground(point + offset) is not { } height || MathF.Abs(height - Ground(point + normal * 1.2f)!.Value) > 0.3f)
                return false;
        }

        var ground = Ground(point + normal * 1.2f)!.Value;
        var middle = point + normal * 4.1f;
        var room = Casts.OverlapBox(middle with { Y = ground + 1.3f }, new Vector3(12, 2, 8), Rotations.Look(normal));
        return room.TrueForAll(other => other == surface || other.SceneObject.Layer == GameLayers.Ground || other.IsTrigger || other.Body is not null && !other.Body.IsKinematic);
    }

    private static float? Ground(Vector3 place) =>
        Casts.Ray(place with { Y = place.Y + 4 }, -Vector3.UnitY, 12, out var hit, Layers.Mask(GameLayers.Ground)) && hit.Normal.Y > 0.95f ? hit.Point.Y : null;

    /// <summary>The car's heading for a pose, and the steering key that turns it away from the face, if the pose steers.</summary>
    private static (Vector3 Heading, Key? Key) Aim(Stance pose, Vector3 normal, float angle)
    {
        var heading = pose switch
        {
            Stance.HeadOn => -normal,
            Stance.Angled => Rotations.Yaw(angle).Turn(-normal),
            Stance.AlongsideLeft or Stance.AlongsideLeftThrottleOnly or Stance.CreptInLeft => Vector3.Cross(Vector3.UnitY, normal),
            _ => -Vector3.Cross(Vector3.UnitY, normal),
        };
        var right = Rotations.Look(heading).Turn(Vector3.UnitX);
        // Come to rest as a car that crept into the front at a slant does, its nose touching first.
        if (pose is Stance.AlongsideLeftThrottleOnly or Stance.AlongsideRightThrottleOnly or Stance.CreptInLeft or Stance.CreptInRight)
            return (Rotations.Yaw(Vector3.Dot(right, normal) >= 0 ? -NoseIn : NoseIn).Turn(heading), null);
        return (heading, Vector3.Dot(right, normal) >= 0 ? Key.D : Key.A);
    }

    // At walking pace on the throttle until the car touches the front or has come as far as it should have, then off it until
    // the car has stopped, and a second more: long enough for its wheels to be held, as a parked car's are.
    private static void CreepInto(HeadlessGame game, Collider surface, Vector3[] shell)
    {
        var car = game.Car;
        var (from, reach, start) = (car.Transform.Position, CreepFrom / MathF.Sin(NoseIn * Scalar.ToRadians) + 1, GameTime.Now);
        while (Distance(car, shell, surface) > 0.03f && Vector3.Distance(from, car.Transform.Position) < reach && GameTime.Now - start < 8)
            (car.SpeedInKm < WalkingPace ? game.Hold(Key.W) : game.Release(Key.W)).Frames();
        game.Release(Key.W);
        for (start = GameTime.Now; MathF.Abs(car.SpeedInKm) >= 0.5f && GameTime.Now - start < 5;)
            game.Frames();
        game.Seconds(1);
    }

    private static (Vector3 Min, Vector3 Max) Plan(Vector3[] shell) =>
        (shell.Aggregate(Vector3.Min) with { Y = 0 }, shell.Aggregate(Vector3.Max) with { Y = 0 });

    // The corner of the car's plan that reaches furthest towards the face.
    private static Vector3 Nearest(Quaternion rotation, (Vector3 Min, Vector3 Max) plan, Vector3 normal) =>
        new[] { plan.Min, plan.Max, plan.Min with { X = plan.Max.X }, plan.Max with { X = plan.Min.X } }
            .Select(corner => rotation.Turn(corner)).MinBy(offset => Vector3.Dot(offset, normal));

    private static float Distance(VehicleController car, Vector3[] shell, Collider surface) =>
        shell.Min(at => car.Transform.PointToWorld(at) is var point ? Vector3.Distance(surface.ClosestPoint(point), point) : 0);
}
