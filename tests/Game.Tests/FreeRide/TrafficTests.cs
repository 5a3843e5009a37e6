/*
 * Checks that traffic cars keep driving, keep to their lanes and stop for what stands in their
 * way. The first test plays each town through Towns.FreeRide and measures the cars against the
 * map's own lanes with OffLane. The other two build a single straight lane with Lane on the test
 * ground and put one obstacle on it: the player, or a full crossing. They let game time pass, then
 * judge the car by its speed and its place along z.
 */
using Countersteer.Content.Cars;
using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Game.Modes.Traffic;

namespace Countersteer.Game.Tests.FreeRide;

public sealed class TrafficTests
{
    [Theory]
    [MemberData(nameof(Towns.All), MemberType = typeof(Towns))]
    public void Most_of_the_traffic_is_still_driving_after_ten_minutes(int index)
    {
        // Ten minutes at 10 frames a second take 6000 frames; at the default of 25 they would take
        // 15000.
        using var game = Towns.FreeRide(index, framesPerSecond: 10);
        var traffic = game.Find<TrafficManager>();
        var lanes = MapList.Find(index)!.Lanes.Select(static lane => new Route(lane.Points)).ToList();
        Assert.Equal(10, traffic.Cars.Count());
        // Keyed by the cars present at the start. Cars may drop out later, but one that joined
        // would have no entry here and the sum below would throw.
        var travelled = traffic.Cars.ToDictionary(static car => car, static _ => 0f);
        for (var minute = 0; minute < 10; minute++)
        {
            // Distance is summed from straight lines between places a minute apart, so bends and
            // loops count for less than was driven. The 1500 asked for below is an average of 150
            // a minute.
            var before = traffic.Cars.ToDictionary(static car => car, static car => car.Transform.Position);
            game.Seconds(60);
            foreach (var car in traffic.Cars)
                travelled[car] += Vector3.Distance(before[car], car.Transform.Position);
            Assert.All(traffic.Cars, car => Assert.True(OffLane(lanes, car.Transform.Position) < 3, $"A car left its lane at {car.Transform.Position}."));
        }

        Assert.True(traffic.Cars.Count() >= 8, $"{traffic.Cars.Count()} are left.");
        Assert.True(traffic.Cars.Count(car => travelled[car] > 1500) >= 8, string.Join(", ", travelled.Values.Select(static metres => $"{metres:0}")));
    }

    /// <summary>
    /// The nearest lane counts, less half a unit: a car 3.4 from its closest point gives 2.9 and
    /// passes the limit of 3, while one at 3.6 gives 3.1 and fails.
    /// </summary>
    private static float OffLane(List<Route> lanes, Vector3 place) => lanes.Min(lane => Vector3.Distance(lane.PointAt(lane.DistanceOf(place)), place) - 0.5f);

    [Fact]
    public void A_car_brakes_for_the_player_standing_in_its_lane()
    {
        using var game = TestGround.Start(dress: scene => Lane(scene.Root, from: -40));
        var car = game.Find<TrafficCar>();
        var player = game.Find<Countersteer.Game.Modes.Hub.GameManager>().CarInScene!;
        var standing = player.Transform.Position;

        // Waiting for a speed above 25 first proves that the car did drive, so that the standstill
        // found afterwards is a stop and not a failure to start.
        game.WaitUntil(() => car.speed > 25, 20).Seconds(12);

        Assert.InRange(car.speed, 0, 1);
        Assert.InRange(player.Transform.Position.Z - car.Transform.Position.Z, 3, 9);
        Assert.InRange(Vector3.Distance(player.Transform.Position, standing), 0, 0.3f);
    }

    // A car destroyed inside a crossing once stayed on its list, and three such closed the crossing for good.
    [Fact]
    public void A_car_waits_before_a_crossing_that_holds_three_and_goes_when_one_has_gone()
    {
        var parked = new List<SceneObject>();
        using var game = TestGround.Start(dress: scene =>
        {
            var traffic = Lane(scene.Root, from: 40);
            traffic.AddChild("Crossing").At(new Vector3(0, 0, 110)).With(
                new CylinderCollider { IsTrigger = true, Center = Vector3.UnitY * 2, Radius = 9, Height = 4 }, new CrossingZone { Radius = 9 }).Layer = Game.Core.GameLayers.Traffic;
            // The zone reaches from z 101 to 119. These places lie 6 to about 7.2 from its centre,
            // so the cars count as inside it, yet stand 6 to the side of the lane at x 0.
            foreach (var place in (Vector3[])[new(-6, 0.3f, 106), new(-6, 0.3f, 114), new(6, 0.3f, 110)])
                parked.Add(traffic.AddChild(TrafficSet.Car(TrafficModel.All[0], Color.White).At(place)));
        });
        var (car, crossing) = (game.Find<TrafficCar>(), game.Find<CrossingZone>());
        game.Seconds(25);

        Assert.Equal(3, crossing.Count);
        Assert.False(crossing.IsReady);
        Assert.InRange(car.speed, 0, 1);
        // The upper bound is the zone's near edge, 110 - 9. The parked cars stand at z 106 or
        // beyond, so none of them could pass for the waiting one.
        Assert.InRange(car.Transform.Position.Z, 90, 101);

        parked[0].Destroy();
        game.Seconds(15);
        Assert.True(car.Transform.Position.Z > 130, $"It stands at {car.Transform.Position}.");
    }

    /// <summary>A straight lane along z, which ends without a link.</summary>
    private static SceneObject Lane(SceneObject root, float from)
    {
        var traffic = root.AddChild("Traffic");
        var path = traffic.AddChild("Paths").AddChild("Lane");
        // Sets 45 points, 9 apart, the last at from + 396: z 356 for a lane from -40.
        for (var z = from; z < from + 400; z += 9)
            path.AddChild($"{z}").At(new Vector3(0, 0, z));
        path.Add(new Waypoints());
        var car = traffic.AddChild(TrafficSet.Car(TrafficModel.All[1], Color.White).At(new Vector3(0, 0.3f, from)));
        car.Require<TrafficCar>().path = path;
        traffic.Add(new TrafficManager());
        return traffic;
    }
}
