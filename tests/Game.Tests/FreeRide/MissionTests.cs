using Countersteer.Content.Maps;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.FreeRide;
using Countersteer.Game.Tests.Vehicle;
using Kind = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMissionMode;

namespace Countersteer.Game.Tests.FreeRide;

public sealed class MissionTests
{
    private static readonly Map Town = MapList.BusinessCity;

    /// <summary>Every town with each of its four groups of markers out.</summary>
    public static TheoryData<int, int> Groups
    {
        get
        {
            var groups = new TheoryData<int, int>();
            foreach (var map in MapList.Towns)
            {
                for (var preset = 0; preset < MissionMarkers.PresetCount; preset++)
                    groups.Add(map.Index, preset);
            }

            return groups;
        }
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void Each_kind_is_won_once_a_day_and_all_four_are_open_again_the_next_day(int town, int preset)
    {
        var map = MapList.Find(town)!;
        using var game = Towns.FreeRide(town, preset: preset);
        var missions = game.Find<MissonController_Freerun>();
        Assert.Equal(4, Shown(missions).Count);
        Assert.All(Shown(missions), start => Assert.True(start.mapItem!.IsShown));
        var money = PlayerProfile.Money;

        foreach (var kind in (Kind[])[Kind.SpeedRacing, Kind.FreeRan, Kind.DriftInOne, Kind.TotalDriftScore])
        {
            Accept(game, map, missions, kind);
            Assert.True(Win(game, map, missions, kind), $"{kind} was not won in {map.SceneName}'s group {preset}: {missions.CurrentCounPointsFreeRun} checkpoints, {missions.CurrentScoreInDriftOne} in one drift, {missions.CurrerntScoreTatalDrift - missions.LastTotalScorePlayer} in all.");
            game.WaitUntil(() => game.Shows("Mission complete")).Click("No thanks").Seconds(0.5f);
            Assert.DoesNotContain(missions.StartPoints, start => start.missionMode == kind && start.SceneObject.IsActiveSelf);
            Assert.All(missions.MarkersOf(kind), marker => Assert.False(marker.SceneObject.IsActiveSelf));
        }

        Assert.True(PlayerProfile.Money - money > 2000);
        Assert.Empty(Shown(missions));

        game.Restart();
        Assert.Empty(Shown(game.Find<MissonController_Freerun>()));
        game.Calendar.Now = game.Calendar.Now.AddDays(1);
        game.Restart();
        Assert.Equal(4, Shown(game.Find<MissonController_Freerun>()).Count);
    }

    [Fact]
    public void A_lost_speed_run_is_retried_after_an_advertisement_and_a_won_one_doubled()
    {
        using var game = Towns.FreeRide(Town.Index);
        var missions = game.Find<MissonController_Freerun>();
        var start = Accept(game, Town, missions, Kind.SpeedRacing);
        var count = PlayerProfile.GetCountDayliMissionLevel(Town.SceneName);

        game.WaitUntil(() => game.Shows("Mission failed"), 70);
        var money = PlayerProfile.Money;
        game.Click("Try again").WatchAd().Seconds(0.5f);

        Assert.InRange(Vector3.Distance(game.PlayerCar.Transform.Position, start), 0, 2);
        Assert.True(missions.StartOf(Kind.SpeedRacing)!.SceneObject.IsActiveSelf);
        Assert.Equal(money, PlayerProfile.Money);

        Accept(game, Town, missions, Kind.SpeedRacing);
        Assert.Equal(count, PlayerProfile.GetCountDayliMissionLevel(Town.SceneName));
        Assert.True(Win(game, Town, missions, Kind.SpeedRacing));
        game.WaitUntil(() => game.Shows("Mission complete"));
        var reward = missions.CurrentReward;
        Assert.Equal(money + reward, PlayerProfile.Money);
        game.Click("Double it").WatchAd().Seconds(0.5f);
        Assert.Equal(money + 2 * reward, PlayerProfile.Money);
    }

    // A won mission once left its other markers out, and a later time-out that touched one was paid as a win.
    [Fact]
    public void A_mission_is_judged_by_its_own_kind_and_leaves_nothing_behind()
    {
        using var game = Towns.FreeRide(Town.Index);
        var missions = game.Find<MissonController_Freerun>();
        Accept(game, Town, missions, Kind.FreeRan);
        Assert.True(Win(game, Town, missions, Kind.FreeRan));
        game.WaitUntil(() => game.Shows("Mission complete")).Click("No thanks");

        Accept(game, Town, missions, Kind.TotalDriftScore);
        var money = PlayerProfile.Money;
        EventManager.TriggerEntered(MissionPoint.SetPointMode.FinishPoint, Kind.SpeedRacing, missions.StartOf(Kind.TotalDriftScore)!.SceneObject);
        Assert.False(game.Shows("Mission complete"));
        game.WaitUntil(() => game.Shows("Mission failed"), 100);
        Assert.Equal(money, PlayerProfile.Money);
    }

    [Fact]
    public void A_checkpoint_run_left_undone_is_lost_when_its_time_is_up_and_takes_its_checkpoints_with_it()
    {
        using var game = Towns.FreeRide(Town.Index);
        var missions = game.Find<MissonController_Freerun>();
        Accept(game, Town, missions, Kind.FreeRan);
        Assert.Contains(missions.MarkersOf(Kind.FreeRan), static marker => marker.SceneObject.IsActiveSelf);
        var money = PlayerProfile.Money;

        game.WaitUntil(() => game.Shows("Mission failed"), 200);

        Assert.False(missions.IsReady_FreRun);
        Assert.Equal(money, PlayerProfile.Money);
        Assert.All(missions.MarkersOf(Kind.FreeRan), static marker => Assert.False(marker.SceneObject.IsActiveSelf));
    }

    [Fact]
    public void A_mission_decided_in_its_first_second_opens_no_display()
    {
        using var game = Towns.FreeRide(Town.Index);
        var missions = game.Find<MissonController_Freerun>();
        Accept(game, Town, missions, Kind.DriftInOne, settle: 0);

        // A drift that was running as the mission was taken ends short of the target.
        missions.DriftCounter_OnDriftScoreinOneFailure();
        game.Seconds(2);

        Assert.True(game.Shows("Mission failed"));
        Assert.False(missions.ControllerUI.panelGamePlay.IsOpen);
    }

    private static List<MissionPoint> Shown(MissonController_Freerun missions) => [.. missions.StartPoints.Where(static start => start.SceneObject.IsActiveSelf)];

    /// <summary>Drives by road to the kind's start marker and takes the mission it offers.</summary>
    /// <returns>Where the car was as the mission was taken.</returns>
    private static Vector3 Accept(HeadlessGame game, Map town, MissonController_Freerun missions, Kind kind, float settle = 1.2f)
    {
        var start = missions.StartPoints.First(start => start.missionMode == kind);
        var route = town.RouteBetween(game.PlayerCar.Transform.Position, start.Transform.Position);
        Assert.True(game.DriveAlong(route, () => missions.CurrentMission == kind && game.CanClick("Accept"), 120), $"The {kind} marker was not reached.");
        // Stops inside, so that no drift is still running as the mission is taken.
        for (var attempt = 0; attempt < 5 && !(game.CanClick("Accept") && MathF.Abs(game.PlayerCar.SpeedInKm) < 1); attempt++)
        {
            game.DriveTo(() => start.Transform.Position, () => Vector3.Distance(game.PlayerCar.Transform.Position, start.Transform.Position) < 2.5f, 20, kmh: 14);
            game.Hold(Key.S).WaitUntil(() => game.PlayerCar.SpeedInKm < 1, 10).Release(Key.S).Seconds(1.5f);
        }

        var place = game.PlayerCar.Transform.Position;
        game.Tap(Key.E).Seconds(settle);
        Assert.Equal(kind, missions.AcceptedMission);
        Assert.True(missions.IsOnTimer);
        return place;
    }

    private static bool Win(HeadlessGame game, Map town, MissonController_Freerun missions, Kind kind)
    {
        var start = missions.StartOf(kind)!;
        switch (kind)
        {
            case Kind.SpeedRacing:
                var finish = missions.MarkersOf(kind).First(static marker => marker.pointMode == MissionPoint.SetPointMode.FinishPoint);
                var way = town.RouteBetween(game.PlayerCar.Transform.Position, finish.Transform.Position);
                game.DriveAlong(way, () => !missions.IsOnTimer, 70, 80);
                return missions.IsReady_SpeedRasing;
            case Kind.FreeRan:
                foreach (var point in missions.MarkersOf(kind).Where(static marker => marker.pointMode == MissionPoint.SetPointMode.Point))
                {
                    var route = town.RouteBetween(game.PlayerCar.Transform.Position, point.Transform.Position);
                    game.DriveAlong(route, () => !point.SceneObject.IsActiveSelf || !missions.IsOnTimer, 90, 70);
                }

                return missions.IsReady_FreRun;
            case Kind.TotalDriftScore:
                // From the town's start along its line, as the driver went when the target was set.
                game.Again().Drive(TestDriver.AlongLine(town).With(aggression: CareerSeasons.DriverAggression(town.Index), laps: 5), 100, until: () => !missions.IsOnTimer);
                return missions.IsReady_TotalDriftScore;
            default:
                // One long first drift: thrown along the line where its first bend allows one, held in a circle at the start elsewhere.
                game.Again();
                if (town == MapList.Province || town == MapList.PortCity)
                    game.Drive(TestDriver.AlongLine(town).With(aggression: 1, laps: 5), 70, until: () => !missions.IsOnTimer);
                while (missions.IsOnTimer)
                    game.Flick().Seconds(5).Release(Key.W, Key.D).Seconds(2);
                return missions.IsReady_DriftInOne;
        }
    }
}
