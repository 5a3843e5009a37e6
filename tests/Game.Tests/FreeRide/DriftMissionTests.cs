/*
 * Checks that the drift counter, the popup, the mission's progress line and its results agree with
 * one another while a drift runs and as it ends. Take builds the scene, accepts the mission and
 * returns with the car moving straight ahead. The test then sets the slide's angle to 30 to begin
 * the drift, and waits for the panel or message it is about. The slide is shared between the scene
 * and the test, so changing it steers the running game.
 */
using Countersteer.Content.Maps;
using Countersteer.Content.Maps.Props;
using Countersteer.Content.Scenes;
using Countersteer.Content.Screens.FreeRide;
using Countersteer.Game.Modes.FreeRide;
using Countersteer.Game.Tests.Vehicle;
using Countersteer.Game.Vehicle.Drift;
using Kind = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMissionMode;
using Mode = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMode;

namespace Countersteer.Game.Tests.FreeRide;

/// <summary>Drift missions on the flat test ground, taken at a marker where the car stands, and driven by an exact slide.</summary>
public sealed class DriftMissionTests
{
    /// <summary>
    /// Far above what a drift here can score, so a mission with this target is not won by points.
    /// </summary>
    private const int Unreachable = 100_000_000;

    [Theory]
    [InlineData(Kind.DriftInOne)]
    [InlineData(Kind.TotalDriftScore)]
    public void The_progress_shows_the_points_of_the_popup_in_the_same_frame(Kind kind)
    {
        using var game = Take(kind, Unreachable, seconds: 50, out var slide);
        var (popup, progress) = (game.Find<InDrift_Panel>(), game.Find<FreeranGamePlay_panel>().textProgress);
        slide.Angle = 30;
        // The popup and the progress line come up at different moments, so the comparison starts
        // once both are showing.
        game.WaitUntil(() => popup.IsOpen && progress.SceneObject.IsActive, 5);
        // The expected text is worked out first and steps the game one frame as it is; the
        // progress text is read after that, so both belong to the same frame.
        for (var frame = 0; frame < 100; frame++)
            Assert.Equal($"{game.Frames().Counter.TotalScoreInTime}/{Unreachable}", progress.Text);
        Assert.Equal($"{popup.ScoreText.Text}/{Unreachable}", progress.Text);
    }

    // The score is heard before each step adds its points, so a drift could end on the step that took it past the target.
    [Fact]
    public void A_drift_that_ends_on_the_step_that_reached_the_target_wins()
    {
        const int target = 3000;
        using var game = Take(Kind.DriftInOne, target, seconds: 50, out var slide);
        var counter = game.Counter;
        // The slide straightens as soon as the score reaches the target, which puts the end of the
        // drift right at the step in question.
        slide.StraightensWhen = () => counter.CurrentScore >= target;
        slide.Angle = 30;

        // Waiting for either message lets a lost mission fail at the check below and not as a
        // time-out.
        game.WaitUntil(() => game.Shows("Mission complete") || game.Shows("Mission failed"), 20);
        Assert.True(game.Shows("Mission complete"));
        // The upper bound shows that the drift did end at the target and did not run on to win by
        // a wide margin.
        Assert.InRange(counter.BestScore, target, target + 100);
    }

    [Theory]
    [InlineData(Kind.DriftInOne, Unreachable)]
    [InlineData(Kind.TotalDriftScore, Unreachable)]
    [InlineData(Kind.TotalDriftScore, 4000)]
    public void The_results_open_without_the_running_drifts_popup(Kind kind, int target)
    {
        using var game = Take(kind, target, seconds: 6, out var slide);
        var popup = game.Find<InDrift_Panel>();
        slide.Angle = 30;
        game.WaitUntil(() => popup.IsOpen, 5);

        // One more frame lets the popup react to the results having opened.
        game.WaitUntil(() => game.Find<FreerunResultsMisiion_panel>().IsOpen, 20).Frames();
        // The drift must still be running, or the popup could have closed just because the drift
        // was over.
        Assert.True(game.Counter.IsDriftingTime);
        Assert.False(popup.IsOpen);
    }

    /// <summary>A town of one marker, under the car at rest, whose mission the car then takes.</summary>
    private static HeadlessGame Take(Kind kind, int target, int seconds, out Slide slide)
    {
        // A lambda cannot capture an out parameter, so the scene is given the slide through a
        // local that holds the same object. Its speed is zero to keep the car in the marker until
        // the mission is taken.
        var added = slide = new Slide { ForwardKmh = 0 };
        var game = TestGround.Start(dress: scene =>
        {
            scene.Root.Add(added);
            var set = scene.Root.AddChild("Free ride");
            set.AddChild("Event hub").Add(new EventManager());
            var looks = set.AddChild("Mission looks").Add(new MissonSetting
            {
                settingSpeedRacing = FreeRideSet.SpeedRun,
                settingFreeRan = FreeRideSet.Checkpoints,
                settingTotalDriftScore = FreeRideSet.DriftTotal,
                settingDriftInOne = FreeRideSet.DriftInOne,
            });
            var markers = set.AddChild("Markers");
            // Each kind reads its own target, time and reward members, so the marker is filled in
            // by kind.
            markers.AddChild(MarkerProps.Build(Pose.Identity, kind == Kind.DriftInOne
                ? new MissionPoint { pointMode = Mode.StartingPoint, missionMode = kind, TargetScore_DriftinOne = target, TimeSec_DriftInOne = seconds, SerReward_DriftInOne = 100 }
                : new MissionPoint { pointMode = Mode.StartingPoint, missionMode = kind, TargetScore_TotalDriftScore = target, TimeSec_TotalDriftScore = seconds, SerReward_TotalDriftScore = 100 }));
            var screens = FreeRideScreens.AddTo(set, MapList.BusinessCity);
            scene.Screens.canvasFreerun = screens.SceneObject;
            // The controller is added last, as it is handed the screens, looks and markers made
            // above.
            set.AddChild("Mission controller").Add(new MissonController_Freerun { ControllerUI = screens, GetMisson = looks, Markers = markers });
        });
        // The offer has to be clickable before E is pressed, and the half second gives the mission
        // time to start.
        game.WaitUntil(() => game.CanClick("Accept"), 5).Tap(Key.E).Seconds(0.5f);
        Assert.True(game.Find<MissonController_Freerun>().IsOnTimer);
        // The car moves off only once the mission is running, so no drift from before can count
        // towards it.
        slide.ForwardKmh = 72.1f;
        return game;
    }
}
