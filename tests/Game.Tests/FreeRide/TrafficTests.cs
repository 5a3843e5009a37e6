using Countersteer.Content.Maps;
using Countersteer.Game.Modes.Traffic;

namespace Countersteer.Game.Tests.FreeRide;

public sealed class TrafficTests
{
    [Theory]
    [MemberData(nameof(Towns.All), MemberType = typeof(Towns))]
    public void Most_of_the_traffic_is_still_driving_after_ten_minutes(int index)
    {
        using var game = Towns.FreeRide(index, framesPerSecond: 10);
        var traffic = game.Find<TrafficManager>();
        var lanes = MapList.Find(index)!.Lanes.Select(static lane => new Route(lane.Points)).ToList();
        Assert.Equal(10, traffic.Cars.Count());
        var travelled = traffic.Cars.ToDictionary(static car => car, static _ => 0f);
        for (var minute = 0; minute < 10; minute++)
        {
            var before = traffic.Cars.ToDictionary(static car => car, static car => car.Transform.Position);
            game.Seconds(60);
            foreach (var car in traffic.Cars)
                travelled[car] += Vector3.Distance(before[car], car.Transform.Position);
            Assert.All(traffic.Cars, car => Assert.True(OffLane(lanes, car.Transform.Position) < 3, $"A car left its lane at {car.Transform.Position}."));
        }

        Assert.True(traffic.Cars.Count() >= 8, $"{traffic.Cars.Count()} are left.");
        Assert.True(traffic.Cars.Count(car => travelled[car] > 1500) >= 8, string.Join(", ", travelled.Values.Select(static metres => $"{metres:0}")));
    }

    private static float OffLane(List<Route> lanes, Vector3 place) => lanes.Min(lane => Vector3.Distance(lane.PointAt(lane.DistanceOf(place)), place) - 0.5f);
}
