/*
 * Plays career runs on the flat test ground and checks their rules: the countdown, the clock, when
 * missions are met and paid, and what the results and the finish event report. The tests build
 * their missions through CareerGround, drive by held keys or a flick into a drift, and compare the
 * player's money, the mission trackers and the results panel. Scene parts such as flags, gates and
 * walls are added in the dress callback, before the scene wakes. Knock supplies crashes in a known
 * number.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Tests.Vehicle;
using static Countersteer.Game.Tests.Career.CareerGround;
using Kind = Countersteer.Game.Core.MissionConfig.Type;

namespace Countersteer.Game.Tests.Career;

public sealed class CareerRunTests
{
    /// <summary>
    /// A score that no run here comes near, so the main mission stays open and the run lasts until
    /// its time is up. It still fits in an int.
    /// </summary>
    private const int Unreachable = 1_000_000_000;

    [Fact]
    public void A_run_waits_out_its_countdown_runs_its_clock_for_one_second_past_the_limit_and_then_ignores_the_pedals()
    {
        using var game = Start([MainMission(Kind.DriftsTotalScore, Unreachable, minutes: 1), Extra(Kind.DriftAngle, 90)]);
        // The throttle is held before the launch on purpose: the car must stand still although the
        // key is down.
        game.Hold(Key.W).Seconds(1);
        Assert.Equal(0, game.PlayerCar.SpeedInKm, 0.5f);

        // The pause holds the countdown, and the pedals stay dead under it and after it until the launch.
        game.Tap(Key.Escape).Seconds(4);
        Assert.True(game.Shows("Missions") && !game.Controller.IsOnTimer);
        game.Click("Continue").WaitUntil(() => game.Controller.IsOnTimer, 6);
        Assert.Equal(0, game.PlayerCar.SpeedInKm, 0.5f);
        game.Release(Key.W);

        Assert.Equal("01:00", game.Timer);
        Assert.Equal("00:59", game.Seconds(1).Timer);
        // With the second before, 60.1 seconds have passed. The clock already reads zero, but the
        // run ends only at about 61.
        game.Seconds(59.1f);
        Assert.Equal("00:00", game.Timer);
        Assert.False(game.Controller.IsRunOver);

        game.Hold(Key.W).WaitUntil(() => game.Controller.IsRunOver, 1.5f);
        var speed = game.PlayerCar.SpeedInKm;
        // The car gathered speed within that last second, so the pedals still worked then. This
        // also gives the next check a moving car to watch slow down.
        Assert.True(speed > 10);
        game.Seconds(4);
        Assert.True(game.PlayerCar.SpeedInKm < speed - 1, "The throttle still drives after the finish.");
    }

    [Fact]
    public void The_results_show_and_double_only_what_was_paid_even_when_doubled_while_counting()
    {
        // Of these four, one pays. The main mission cannot be met, the no-crash mission depends on
        // it, the drift angle earns 120, and the speed mission is stored as done before the run.
        var missions = new[] { MainMission(Kind.DriftsTotalScore, Unreachable, minutes: 0, seconds: 25, money: 500), Extra(Kind.CarCrash, 3, 70), Extra(Kind.DriftAngle, 20, 120), Extra(Kind.DriftInSpeed, 20, 90) };
        using var game = Start(missions, dress: _ => PlayerProfile.SetCompliredMission(missions[3].MissionID, Season, missions[3].ConfigID));
        game.UntilLaunch().Flick().Seconds(3).Release(Key.W, Key.D).UntilResults();
        var money = PlayerProfile.Money;

        game.Click("Double the reward").WatchAd();
        game.WaitUntil(() => game.Results._totalMoney == 120, 10);

        // The no-crash mission was never paid, since the main one failed; the one done before shows its star and nothing else.
        var rows = game.Results.additionals;
        Assert.Equal([(false, 0), (true, 120), (true, 0)], rows.Select(static row => (row.isComplite, row.countMoneyReward)));
        // The money was read with the first 120 already paid, so the doubling adds another 120 and
        // nothing for the 500, 70 or 90.
        Assert.Equal(money + 120, PlayerProfile.Money);
        Assert.Equal("$0", game.Results.textMainMissionMoney.Text);
        Assert.False(game.Shows("Double it"));
    }

    // They once read "CRASHES 9" beside a won star for three crashes at most: the hits after the main mission count for neither.
    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(3, 1, false)]
    public void The_results_count_the_crashes_that_the_no_crash_star_was_judged_by(int before, int after, bool isKept)
    {
        var pillar = new Vector3(-150, 1, 0);
        // The side mission allows one crash. One knock before the main mission is won keeps the
        // star whatever follows, and three knocks lose it.
        using var game = Start([MainMission(Kind.DriftInSpeed, 30, minutes: 0, seconds: 40), Extra(Kind.CarCrash, 1)], dress: scene => TestGround.AddWall(scene.Root, pillar, new Vector3(12, 2, 12)));
        game.UntilLaunch();
        Knock(game, pillar, before);
        // The drift wins the main mission, and from then on further knocks must leave the judged
        // number alone.
        game.Flick().Seconds(3).Release(Key.W, Key.D).Seconds(5);
        Assert.True(game.Controller.IsMainMissionComplite);
        Knock(game, pillar, after);

        game.UntilResults();
        // The hub goes on counting through the whole run. In the first case it holds 1 + 3 = 4
        // while the results show 1.
        Assert.Equal(before + after, game.Hub.TotalCrashes);
        Assert.Equal($"{before}", game.Results.textValueCrashes.Text);
        Assert.Equal(isKept, Assert.Single(game.Results.additionals).isComplite);
    }

    // The finish report once sent the total from before the last step, below the one on the HUD and the results.
    [Fact]
    public void The_results_and_the_finish_report_give_the_drift_total_that_the_hud_showed()
    {
        using var game = Start([MainMission(Kind.DriftsTotalScore, Unreachable, minutes: 0, seconds: 20)]);
        // Waits for the drift to close, since the total on the HUD may still change while one is
        // being scored.
        game.UntilLaunch().Flick().Seconds(3).Release(Key.W, Key.D).WaitUntil(() => !game.Counter.IsDriftingTime, 10);
        var shown = game.Find<Countersteer.Game.Modes.Hud.TotalDriftScore_panel>().textScore.Text;
        // Without a score the comparisons below would hold for zeros and prove nothing.
        Assert.NotEqual("0", shown);

        Assert.Equal(shown, game.UntilResults().Results.textValueDriftPoints.Text);
        var reported = Assert.Single(game.Events, static line => line.StartsWith("CAREER_END", StringComparison.Ordinal));
        // The event carries the total rounded down to a multiple of 50. Whole-number division does
        // it: 1234 / 50 gives 24, and 24 * 50 is 1200.
        var rounded = int.Parse(shown, CultureInfo.InvariantCulture) / 50 * 50;
        Assert.Contains($"\"result\":\"{rounded}\"", reported, StringComparison.Ordinal);
    }

    // The totals were once part of every mode's HUD: in free ride and the crash yard, and in a duel beside its own score.
    [Theory]
    [InlineData(TemporarySettings.TypeModeGame.FRERUN, false)]
    [InlineData(TemporarySettings.TypeModeGame.CRASH, false)]
    [InlineData(TemporarySettings.TypeModeGame.CAREER, true)]
    public void Only_a_career_level_shows_the_drift_and_close_drift_totals(TemporarySettings.TypeModeGame mode, bool isShown)
    {
        // A career run needs a level with missions, so it goes through Start and its countdown.
        // The other modes need just the mode set on the bare ground.
        using var game = mode == TemporarySettings.TypeModeGame.CAREER
            ? Start([MainMission(Kind.DriftsTotalScore, Unreachable)]).UntilLaunch()
            : TestGround.Start(dress: _ => TemporarySettings.instance.ModeLoad = mode);
        game.Seconds(2);
        Assert.Equal((isShown, isShown), (game.Shows("Drift score"), game.Shows("Close drift")));
    }

    // The pause menu and the results once stayed where they were laid out, under a banner that shows during races.
    [Fact]
    public void Where_the_banner_shows_in_races_the_pause_menu_and_the_results_stand_clear_of_it()
    {
        var files = new Dictionary<string, string> { ["remote-config.json"] = """{"banner_mode_87": "gameplay"}""" };
        using var game = Start([MainMission(Kind.DriftsTotalScore, Unreachable, minutes: 0, seconds: 5)], settings: new HarnessSettings { Files = files }).UntilLaunch();
        // Screen heights grow upwards here, so a panel is clear when its lowest edge is at or
        // above the banner's highest. Half a pixel is allowed for rounding.
        var bannerTop = game.Reach("Banner").Rect.ScreenArea.Max.Y;
        game.Tap(Key.Escape).Frames(2);
        Assert.InRange(game.Find<Countersteer.Game.Modes.Hud.Pause_panel>().Rect.ScreenArea.Min.Y, bannerTop - 0.5f, float.MaxValue);

        game.Click("Continue").UntilResults().Frames(2);
        Assert.InRange(game.Results.SceneObject.Find("Clear of the banner")!.Rect.ScreenArea.Min.Y, bannerTop - 0.5f, float.MaxValue);
    }

    /// <summary>
    /// The first case takes a flag 5.5 ahead well within its minute. The second has a limit of
    /// zero, so the run lasts just its extra second and the car reaches the flag at 16 when it is
    /// already over.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5.5f, true)]
    [InlineData(0, 0, 16, false)]
    public void A_main_mission_is_paid_from_the_launch_until_the_end_of_the_run(int minutes, int seconds, float flagAhead, bool isPaid)
    {
        MissionFlag? flag = null;
        using var game = Start([MainMission(Kind.DriftFlags, 1, minutes, seconds, money: 400)], dress: scene =>
        {
            var holder = scene.Root.AddChild("Flag").At(Vector3.UnitZ * flagAhead);
            holder.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(8, 4, 5) });
            flag = holder.Add(new MissionFlag());
            // The scene is still dormant at this point, so the search has to include inactive
            // objects to find the controller.
            scene.Root.GetInChildren<MissionsController_Career>(includeInactive: true)!.missionFlags = [flag];
        });
        var money = PlayerProfile.Money;
        // The flag switches itself off when it is taken, also after the run has ended. Waiting for
        // that proves that the car did reach it in the unpaid case.
        game.UntilLaunch().Hold(Key.W).WaitUntil(() => !flag!.SceneObject.IsActiveSelf, 6).Frames(2);

        Assert.Equal(isPaid, PlayerProfile.Money == money + 400);
        Assert.Equal(isPaid, game.Controller.IsMainMissionComplite);
        Assert.True(game.Controller.IsRunOver);
    }

    /// <summary>
    /// Photo mode is opened once in the countdown and once in the run, and the settings are opened
    /// from the pause menu. The clock must read the same through the latter two and move again
    /// after Continue.
    /// </summary>
    [Fact]
    public void Photo_mode_and_settings_hold_the_clock_and_the_car_as_the_pause_does_also_in_the_countdown()
    {
        using var game = Start([MainMission(Kind.DriftsTotalScore, Unreachable, minutes: 1)]);
        game.Click("Photo mode").Seconds(3);
        Assert.Equal(0, GameTime.Scale);
        game.Click("Back").UntilLaunch().Hold(Key.W).Seconds(3);

        game.Click("Photo mode").Frames();
        // Taken a frame after photo mode opens, when the hold is in effect. The car was under
        // throttle, so even a short slip of time would change its position.
        var (clock, place) = (game.Timer, game.PlayerCar.Transform.Position);
        game.Seconds(5);
        Assert.Equal((clock, place), (game.Timer, game.PlayerCar.Transform.Position));
        game.Click("Back").Release(Key.W).Tap(Key.Escape).Click("Settings").Seconds(3);
        Assert.Equal(clock, game.Timer);
        game.Click("Back from settings").Click("Continue").Seconds(2.5f);
        Assert.NotEqual(clock, game.Timer);
    }

    [Fact]
    public void Only_the_players_car_crossing_the_open_finish_ends_a_race_and_wins_it()
    {
        MissionStartAndFinishSystem? gates = null;
        using var game = Start([MainMission(Kind.RaceToPoint, minutes: 1, money: 250), Extra(Kind.CarCrash, 0, 60)], dress: scene =>
        {
            TriggerCollider Zone(string name, float z) => scene.Root.AddChild(name).At(Vector3.UnitZ * z)
                .With(new BoxCollider { IsTrigger = true, Size = new Vector3(12, 5, 2) }).Add<TriggerCollider>();
            // The car has to pass the checkpoint at 25 before the finish at 45 counts.
            gates = scene.Root.AddChild("Gates").Add(new MissionStartAndFinishSystem { m_ControlColliders = [Zone("Checkpoint", 25)], m_FinishCollider = Zone("Finish", 45) });
            // The crate hangs above the finish and drops through its trigger by itself. It has a
            // body and a collider like a car, yet it must neither raise the counter nor end the
            // race.
            scene.Root.AddChild("Crate").At(new Vector3(0, 6, 45)).With(new Body { Mass = 20 }, new BoxCollider { Size = Vector3.One });
        });
        var money = PlayerProfile.Money;
        game.UntilLaunch().Seconds(1);
        Assert.Equal(0, gates!.m_CollisionCounter);
        Assert.False(game.Controller.IsRunOver);

        game.Hold(Key.W).WaitUntil(() => game.Controller.IsRunOver, 15);
        // The finish zone is 2 deep around 45. The wider range allows for the car's length and for
        // the distance it covers before the check.
        Assert.InRange(game.PlayerCar.Transform.Position.Z, 38, 50);
        // The side mission allows no crash at all and is paid as well, since the car touched
        // nothing: 250 + 60 = 310.
        Assert.Equal(money + 250 + 60, PlayerProfile.Money);

        // The results turn the reward card over to the card that was won.
        var won = GameResources.Instance.StorageCardIcon.GetCardIcon(GameOptions.Card_Modernise.NEON_PAINTAING);
        Assert.NotNull(won);
        game.UntilResults(10).WaitUntil(() => game.Results.iconMainMissionReward.Sprite == won, 5, "the card turns over to the neon card");
    }

    [Fact]
    public void A_test_drive_completes_missions_on_screen_and_pays_nothing()
    {
        using var game = Start([MainMission(Kind.DriftInSpeed, 30, minutes: 0, seconds: 20), Extra(Kind.DriftAngle, 20)], isTestDrive: true);
        var money = PlayerProfile.Money;
        game.UntilLaunch().Flick().Seconds(3);
        // The trackers do report the missions as met, so the unchanged money below comes from the
        // test drive and not from a failed run.
        Assert.True(game.Controller.mission_Handlers.Values.All(static tracker => tracker.Complited));
        // The run's limit is 20 seconds, and afterwards the test drive must load the scene with
        // index 1 by itself, without a click on any results.
        game.Release(Key.W, Key.D).WaitUntil(() => game.World.Scenes.ActiveIndex == 1, 40);
        Assert.Equal(money, PlayerProfile.Money);
        Assert.DoesNotContain(game.Events, static line => line.StartsWith("CAREER", StringComparison.Ordinal));
    }

    /// <summary>Runs the car into the pillar at 60 km/h so many times, and puts it back at rest where it started.</summary>
    private static void Knock(HeadlessGame game, Vector3 pillar, int times)
    {
        var car = game.Car;
        var (start, heading) = (car.Transform.Position, car.Transform.Rotation);
        // The height is taken out of the direction, so a car that leans on its springs is not sent
        // into the ground or the air.
        var ahead = Vector3.Normalize(car.Transform.Forward with { Y = 0 });
        for (var knock = 0; knock < times; knock++)
        {
            // The start lies 14 before the pillar's centre. The pillar reaches 6 out from there,
            // which leaves 8 to its face.
            car.ResetVehicleToUsedTransform((pillar - ahead * 14) with { Y = start.Y }, heading, false);
            // Velocity is in metres per second, and 60 / 3.6 is about 16.7. The car meets the
            // pillar in about half a second, well inside the wait that follows.
            car.cachedRigidbody.Velocity = ahead * (60 / 3.6f);
            game.Seconds(1.5f);
        }

        // The place and heading from before the knocks are restored, so that a flick after them
        // starts from the same spot as without them.
        car.ResetVehicleToUsedTransform(start, heading, false);
        game.Seconds(0.5f);
    }
}
