/*
 * Compares the fixed limits in DrivableRun with the towns and cars of the game, so that a change
 * to either side shows up here. Both limits are checked from two directions: wide enough for real
 * driving, yet not much wider.
 */
using Countersteer.Content.Cars;
using Countersteer.Content.Maps;
using Countersteer.Wire;

namespace Countersteer.Game.Tests.Duels;

/// <summary>The bounds that a ghost is held to are those of the game as it is.</summary>
public sealed class DrivableRunTests
{
    [Fact]
    public void Every_town_lies_within_its_ground_plan_with_little_to_spare()
    {
        var misfits = new List<string>();
        foreach (var town in MapList.Towns)
        {
            // Boundary points are flat, so their Y is the world's z, matched against south and
            // north.
            var (west, south, east, north) = DrivableRun.Towns[town.Index];
            var (xs, zs) = (town.Boundary.Select(static at => at.X).ToList(), town.Boundary.Select(static at => at.Y).ToList());
            float[] margins = [xs.Min() - west, east - xs.Max(), zs.Min() - south, north - zs.Max()];
            // With a boundary reaching x = 200, the eastern limit must lie above 200 and below
            // 260. Misfits are collected, so one run names them all.
            if (!margins.All(static margin => margin is > 0 and < 60))
                misfits.Add($"{town.SceneName} spans x {xs.Min():0} to {xs.Max():0} and z {zs.Min():0} to {zs.Max():0}");
        }

        Assert.Empty(misfits);
        Assert.Equal(MapList.Towns.Select(static town => town.Index).Order(), DrivableRun.Towns.Keys.Order());
    }

    [Fact]
    public void No_car_fully_upgraded_outruns_the_speed_that_ghosts_are_held_to()
    {
        var fastest = CarCatalog.Configs.Max(static car => car.UpgradeConfigure.Engine.Max(static level => level.Value));
        // For a top speed of 100, the best engine value would have to lie between 60 and 90.
        Assert.InRange(fastest, DrivableRun.TopSpeed * 0.6f, DrivableRun.TopSpeed * 0.9f);
    }
}
