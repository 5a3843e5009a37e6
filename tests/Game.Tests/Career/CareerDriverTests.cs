using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Game.Tests.Career;

/// <summary>Every level of the career against the test driver, in the car that a new player drives from the first launch.</summary>
public sealed class CareerDriverTests
{
    private const int FirstCar = 0;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, CareerSeasons.AllLevels.Count())];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_test_driver_completes_every_mission_of_the_level(int number)
    {
        var (season, index, level) = Level(number);
        var map = CareerTowns.TownOf(level);
        using var game = CareerTowns.Run(level, season, index, FirstCar);
        var money = PlayerProfile.Money;
        var controller = MissionsController_Career.instance!;
        var run = game.Drive(TestDriver.AlongLine(map).With(aggression: CareerSeasons.DriverAggression(map.Index), laps: 5), 200, until: () => controller.IsRunOver);
        var hub = game.Find<GameManager>();

        var missed = controller.mission_Handlers.Values.Where(static tracker => !tracker.IsComplitte).Select(static tracker => $"{tracker.Mission.TypeMission} {tracker.Mission.Target}");
        Assert.True(
            !missed.Any(),
            $"Missed {string.Join(", ", missed)} with {hub.TotalDriftScore} points, {hub.EdgeScoreTotal} close, {hub.TotalCrashes} knocks, {hub.collectedFlags} flags after {run}.");
        Assert.Equal(money + level.MissionConfigCareer!.Missions.Sum(static mission => mission.CountMoney), PlayerProfile.Money);
        Assert.Equal(3, PlayerProfile.GetAmountStarsInSeason(season, TemporarySettings.TypeModeGame.CAREER));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Standing_still_fails_the_main_mission(int number)
    {
        var (season, index, level) = Level(number);
        using var game = CareerTowns.Run(level, season, index, FirstCar);
        var controller = MissionsController_Career.instance!;
        game.WaitUntil(() => controller.IsRunOver, 200);

        Assert.False(controller.IsMainMissionComplite);
        Assert.False(controller.m_MainMission!.Mission.GetComlited(season));
    }

    private static (int Season, int Index, SceneConfigure Level) Level(int number) => (number / 6, number % 6, CareerSeasons.All[number / 6].ScensConfig[number % 6]);
}
