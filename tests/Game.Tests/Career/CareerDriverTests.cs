using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Game.Tests.Career;

/// <summary>Every level of the career against the test driver, in the car that a new player drives from the first launch.</summary>
public sealed class CareerDriverTests
{
    private const int FirstCar = 0;

    // Names a file that each level's run is added to as a line of the driver's table, for retuning the career after a town
    // or the driver changes. The targets are shares of exactly these runs, so they are measured here and nowhere else.
    private static readonly string? RunsFile = Environment.GetEnvironmentVariable("COUNTERSTEER_DRIVER_RUNS");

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
        var counter = game.PlayerCar.cachedDriftCounter!;
        var (oneDrift, angle, speed) = (0, 0, 0);
        counter.OnDriftScoreinOne += score => oneDrift = Math.Max(oneDrift, score);
        counter.OnDriftAngle += degrees => angle = Math.Max(angle, degrees);
        counter.OnDriftSpeed += kmh => speed = Math.Max(speed, kmh);
        var driver = TestDriver.AlongLine(map).With(aggression: CareerSeasons.DriverAggression(map.Index), laps: 5, practised: true);
        var run = game.Drive(driver, 200, until: () => controller.IsRunOver);
        var hub = game.Find<GameManager>();
        if (RunsFile is not null)
        {
            File.AppendAllLines(RunsFile, [$"{number}: new({hub.TotalDriftScore}, {Math.Max(oneDrift, (int)counter.BestScore)}, {angle}, {speed}, {hub.EdgeScoreTotal}, {hub.TotalCrashes}), // {map.SceneName}, {run}"]);
        }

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
