/*
 * Drives a car on one map for 600 simulated seconds with random keys, and after each second checks
 * that it is inside the boundary and has not sunk below the ground. The map index also seeds the
 * random numbers, so a failing map repeats the same choices. Distance is summed to prove that the
 * car really moved.
 */
using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Tests.Maps;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.Roaming;

public sealed class RandomDriveTests
{
    [Theory]
    [MemberData(nameof(MapTests.Indexes), MemberType = typeof(MapTests))]
    public void A_car_driven_at_random_for_ten_minutes_stays_on_the_map(int index)
    {
        var map = MapList.Find(index)!;
        using var game = HeadlessGame.Start(new HarnessSettings { Scene = DrivingScene.Of(map), FramesPerSecond = 10 }).Seconds(1);
        var car = game.Find<GameManager>().CarInScene!;
        var random = new Random(index);
        var travelled = 0f;
        for (var second = 0; second < 600; second++)
        {
            // Left to itself it would spend most of the time against one wall, so it is thrown at another now and then.
            if (second % 15 == 14)
            {
                var lap = map.Circuits[random.Next(map.Circuits.Count)];
                var heading = Rotations.Yaw(random.Next(360));
                car.ResetVehicleTo(lap.PointAt(random.NextSingle() * lap.Length) + Vector3.UnitY / 2, heading, isResetCamera: true);
                // Speeds run from 15 to 69, as the upper bound is exclusive. The throws come at
                // seconds 14, 29 and so on to 599.
                car.SceneObject.Require<Body>().Velocity = heading.Turn(Vector3.UnitZ) * random.Next(15, 70);
            }

            // Read after any throw, so the jump to another circuit is not counted as driving.
            var before = car.Transform.Position;
            game.Release(Key.W, Key.S, Key.A, Key.D, Key.Space)
                .Hold(random.Next(5) == 0 ? Key.S : Key.W, random.GetItems([Key.A, Key.D, Key.W, Key.W, Key.Space], 1)[0]).Seconds(1);
            var place = car.Transform.Position;
            travelled += Vector3.Distance(before, place);
            Assert.True(Polygon.Contains(map.Boundary, place.XZ()), $"It left the map at {place} after {second} s.");
            Assert.True(place.Y > map.OnGround(place.XZ()).Y - 1.5f, $"It fell through at {place} after {second} s.");
        }

        Assert.True(travelled > 2000, $"It drove only {travelled} m.");
    }
}
