/*
 * Sends an automatic driver round the maps in a headless game and judges each run by what it
 * reports: whether it finished, how far it left the road, how much it slid and what it scored.
 * OnMap prepares a loaded map without traffic, and game.Drive then runs a driver until it is done
 * or its time is up. Runs that are compared with one another each get a game of their own, which
 * is disposed before the next starts.
 */
using Countersteer.Content.Maps;
using Countersteer.Content.Tables;
using Countersteer.Game.Modes.Hub;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.Maps;

public sealed class TestDriverTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_test_driver_goes_round_a_town_by_keys_alone_and_stays_on_the_tarmac(int index)
    {
        var map = MapList.Find(index)!;
        using var game = OnMap(map);

        var lap = game.Drive(TestDriver.AlongLine(map), seconds: 200);

        // A negative WidestOffRoad is demanded here, whereas the sliding runs further down may go
        // up to 1 or 2.
        Assert.True(lap is { IsDone: true, WidestOffRoad: < 0 }, $"{lap}");
        // The distance driven shows that no corner was cut and no detour made: on a line of 2000 m
        // the car must cover between 1940 and 2200 m.
        Assert.InRange(lap.Metres, map.DriverLine.Length * 0.97f, map.DriverLine.Length * 1.1f);
        Assert.InRange(Vector3.Distance(game.PlayerCar.Transform.Position, map.Start.Position), 0, 15);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    public void With_aggression_it_slides_round_for_points_where_clean_driving_scores_few(int index)
    {
        var map = MapList.Find(index)!;
        var (tidy, sideways) = (Lap(0), Lap(1));

        Assert.True(sideways is { IsDone: true, WidestOffRoad: < 1, SlidingShare: > 0.2f, Points: > 20_000 }, $"{sideways}");
        // The tidy lap is bounded by the sliding one: if that scores 30,000, clean driving must
        // stay below 3,000.
        Assert.True(tidy.Points < sideways.Points / 10 && tidy.SlidingShare < 0.1f, $"{tidy}");

        DriveRun Lap(float aggression)
        {
            using var game = OnMap(map);
            return game.Drive(TestDriver.AlongLine(map).With(aggression: aggression), seconds: 200);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void As_a_practised_player_it_links_its_slides_into_long_drifts_and_keeps_to_the_tarmac(int index)
    {
        var map = MapList.Find(index)!;
        var aggression = CareerSeasons.DriverAggression(index);
        // Both minutes differ only in the practised flag. IsDone is not checked, because five laps
        // are asked for and the run is cut at sixty seconds.
        var (bends, _, _) = Minute(TestDriver.AlongLine(map).With(aggression: aggression, laps: 5));
        var (practised, best, knocks) = Minute(TestDriver.AlongLine(map).With(aggression: aggression, laps: 5, practised: true));

        Assert.True(practised is { WidestOffRoad: < 2, SlidingShare: > 0.4f } && knocks <= 3, $"{practised} with {knocks} knocks");
        // With 50,000 practised points, the plain run must have fewer than about 33,300 and a
        // single drift must be worth more than 10,000, so many short slides do not pass.
        Assert.True(practised.Points > 1.5f * bends.Points && best > practised.Points / 5, $"{practised} with {best} in one drift against {bends}");

        (DriveRun Run, float Best, int Knocks) Minute(TestDriver driver)
        {
            using var game = OnMap(map);
            var run = game.Drive(driver, seconds: 60);
            var counter = game.PlayerCar.cachedDriftCounter!;
            // The minute may end in the middle of a drift, so the score still running counts
            // beside the best one. The values are read before the game is disposed on return.
            return (run, MathF.Max(counter.BestScore, counter.CurrentScore), game.Find<GameManager>().TotalCrashes);
        }
    }

    [Fact]
    public void It_heads_for_points_by_road_or_straight_across_open_ground()
    {
        var map = MapList.SnowCity;
        var farthest = map.MarkerSpots.MaxBy(spot => Vector3.Distance(spot.Position, map.Start.Position)).Position;
        using (var game = OnMap(map))
        {
            var run = game.Drive(TestDriver.HeadFor(farthest, map), seconds: 120);
            Assert.True(run is { IsDone: true, WidestOffRoad: < 0 }, $"{run}");
            Assert.InRange(Vector3.Distance(game.PlayerCar.Transform.Position, farthest), 0, 10);
        }

        // By way of a flag off the shortest way, though not so far off that the car must turn round at it.
        var direct = map.RouteBetween(map.Start.Position, farthest);
        // Keeps the spots whose detour is under 30 per cent and takes the one farthest from the
        // direct route. If that route is 1000 m, legs of 600 and 650 m pass and legs of 700 and
        // 650 m do not.
        var flag = map.MarkerSpots.Select(static spot => spot.Position)
            .Where(spot => map.RouteBetween(map.Start.Position, spot).Length + map.RouteBetween(spot, farthest).Length < direct.Length * 1.3f)
            .MaxBy(spot => Vector3.Distance(direct.PointAt(direct.DistanceOf(spot)), spot));
        // A flag close to the direct route would be passed even by a driver that ignored it, and
        // the check on the nearest distance would then prove nothing.
        Assert.InRange(Vector3.Distance(direct.PointAt(direct.DistanceOf(flag)), flag), 30, float.PositiveInfinity);
        using (var game = OnMap(map))
        {
            var nearest = float.MaxValue;
            // The until function only samples the distance to the flag. It returns false each
            // time, so the run has to finish by itself.
            var run = game.Drive(TestDriver.Through(map, flag, farthest), seconds: 240, until: () =>
            {
                nearest = MathF.Min(nearest, Vector3.Distance(game.PlayerCar.Transform.Position, flag));
                return false;
            });
            Assert.True(run is { IsDone: true, WidestOffRoad: < 0 } && nearest < 10, $"{run}, {nearest} m from the flag");
        }

        using (var game = TestGround.Start().Seconds(1))
        {
            var behind = new Vector3(60, 0, -40);
            Assert.True(game.Drive(TestDriver.HeadFor(behind), seconds: 30).IsDone);
            // The height is set to zero because the target lies at zero, which leaves only the
            // distance over the ground.
            Assert.InRange(Vector3.Distance(game.PlayerCar.Transform.Position with { Y = 0 }, behind), 0, 10);
        }
    }

    /// <summary>
    /// Returns a running game that the caller must dispose. The scene has to be loaded before the
    /// traffic is looked up, and a map without a traffic manager is let through.
    /// </summary>
    private static HeadlessGame OnMap(Map map)
    {
        var game = TestGround.Start();
        game.World.Scenes.Load(map.Index);
        game.WaitForScene(map.Index);
        // The runs measure the driver alone, with no traffic in its way.
        Countersteer.Game.Modes.Traffic.TrafficManager.instance?.SceneObject.SetActive(false);
        return game.Seconds(2);
    }
}
