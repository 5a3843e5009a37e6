using Countersteer.Content.Maps;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.FreeRide;
using Countersteer.Game.Tests.Vehicle;
using Xunit.Abstractions;
using Kind = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMissionMode;

namespace Countersteer.Game.Tests.FreeRide;

public sealed class MissionTests(ITestOutputHelper output)
{
    private static readonly Map Town = MapList.BusinessCity;

    /// <summary>
    /// A drift kind named in this variable is measured rather than judged: its target is put out of reach on the marker as the
    /// mission is taken, and the group's test prints what the drive then scored and stops. Everything up to that moment is
    /// the run that the test judges, so a target below the figure is reached by it.
    /// </summary>
    private static readonly Kind? Measured = Enum.TryParse<Kind>(Environment.GetEnvironmentVariable("COUNTERSTEER_MEASURE_MISSION"), out var kind) ? kind : null;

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
            if (kind == Measured)
            {
                // A marker's values are set as it is made, so the target is put out of reach behind its back.
                var target = kind == Kind.DriftInOne ? nameof(MissionPoint.TargetScore_DriftinOne) : nameof(MissionPoint.TargetScore_TotalDriftScore);
                typeof(MissionPoint).GetProperty(target)!.SetValue(missions.StartOf(kind), int.MaxValue / 2);
                Win(game, map, missions, kind, out var measured);
                output.WriteLine($"{map.SceneName} group {preset}, {kind}: {measured}");
                return;
            }

            Assert.True(Win(game, map, missions, kind, out var scored), $"{kind} was not won in {map.SceneName}'s group {preset}: {missions.CurrentCounPointsFreeRun} checkpoints, {scored} points.");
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
        Assert.True(Win(game, Town, missions, Kind.SpeedRacing, out _));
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
        Assert.True(Win(game, Town, missions, Kind.FreeRan, out _));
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

    // A player who paused as the clock came up came back to it at "00:00" for its first second.
    [Fact]
    public void The_mission_clock_comes_up_on_the_time_left_while_the_game_is_paused()
    {
        using var game = Towns.FreeRide(Town.Index);
        var missions = game.Find<MissonController_Freerun>();
        Accept(game, Town, missions, Kind.SpeedRacing, settle: 0);
        var limit = $"{missions.minutesTimer:00}:{missions.secondsTimer:00}";

        game.Tap(Key.Escape).WaitUntil(() => missions.ControllerUI.panelGamePlay.IsOpen, 3).Frames(2);

        Assert.True(game.Shows("Continue"));
        Assert.Equal(limit, missions.ControllerUI.panelGamePlay.textTimer.Text);
    }

    // A start marker passed at speed offers its mission only while the car is in the circle, too short a time to read it: a new
    // player never saw an offer until braking to a crawl in one. The line says so as the car goes through and a little after;
    // a car that stands in the circle has the offer and no line.
    [Fact]
    public void A_start_marker_passed_at_speed_says_to_slow_down_and_one_stood_in_offers_the_mission()
    {
        const string Hint = "Slow down in the circle to take the mission";
        using var game = Towns.FreeRide(Town.Index);
        var missions = game.Find<MissonController_Freerun>();
        var start = missions.StartOf(Kind.SpeedRacing) ?? missions.StartPoints.First(static start => start.missionMode == Kind.SpeedRacing);
        Assert.False(game.Shows(Hint));

        var route = Town.RouteBetween(game.PlayerCar.Transform.Position, start.Transform.Position);
        Assert.True(game.DriveAlong(route, () => game.Shows(Hint), 120, kmh: 60), "No line came up as the car went through the start marker.");
        Assert.True(game.PlayerCar.SpeedInKm > MissionOfferHint.SlowEnoughKmh);
        game.Hold(Key.S).WaitUntil(() => game.PlayerCar.SpeedInKm < 1, 10).Release(Key.S);

        game.DriveTo(() => start.Transform.Position, () => Vector3.Distance(game.PlayerCar.Transform.Position, start.Transform.Position) < 2.5f, 30, kmh: 14);
        game.Hold(Key.S).WaitUntil(() => game.PlayerCar.SpeedInKm < 1, 10).Release(Key.S).Seconds(MissionOfferHint.AfterPassing + 0.5f);
        Assert.True(game.CanClick("Accept"));
        Assert.False(game.Shows(Hint));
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

    /// <summary>Drives by road to the open space nearest to the car, and on into its middle.</summary>
    /// <returns>Whether the mission is still running there.</returns>
    private static bool ToOpenSpace(HeadlessGame game, Map town, Func<bool> isRunning)
    {
        var car = game.PlayerCar;
        var lot = town.Lots.MinBy(lot => town.RouteBetween(car.Transform.Position, lot.Center).Length)!;
        game.DriveAlong(town.RouteBetween(car.Transform.Position, lot.Center), () => lot.DistanceTo(car.Transform.Position.XZ()) < -15 || !isRunning(), 60, 50);
        game.DriveTo(() => lot.Center, () => Vector3.Distance(car.Transform.Position, lot.Center) < 25 || !isRunning(), 20, 45);
        return isRunning();
    }

    /// <param name="scored">For a drift kind, the points that counted for the mission as it ended: the first drift's, or all since it was taken.</param>
    private static bool Win(HeadlessGame game, Map town, MissonController_Freerun missions, Kind kind, out int scored)
    {
        var points = 0;
        bool IsRunning()
        {
            if (missions.IsOnTimer)
                points = kind == Kind.DriftInOne ? missions.CurrentScoreInDriftOne : missions.CurrerntScoreTatalDrift - missions.LastTotalScorePlayer;
            return missions.IsOnTimer;
        }

        scored = 0;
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
                // Circle after circle in the nearest open space, with a breath between them.
                if (ToOpenSpace(game, town, IsRunning))
                {
                    while (IsRunning())
                        game.Circle(5, () => !IsRunning()).Seconds(3);
                }

                game.WaitUntil(() => !IsRunning(), 100);
                scored = points;
                return missions.IsReady_TotalDriftScore;
            default:
                // One long circle in the nearest open space.
                if (ToOpenSpace(game, town, IsRunning))
                    game.Circle(8, () => !IsRunning());
                game.WaitUntil(() => !IsRunning(), 70);
                scored = points;
                return missions.IsReady_DriftInOne;
        }
    }
}
