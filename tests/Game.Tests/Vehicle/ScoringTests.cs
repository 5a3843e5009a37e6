/*
 * Tests drift points, wall points and crash counts by stepping a headless game and then reading
 * the drift counter, the hub and the on-screen panels. The drift tests begin with StartSliding,
 * which adds a Slide to a career level; they set its angle or speed and let time run, so the
 * result does not depend on the tyres. The crash test starts on bare test ground and throws the
 * car at a wall.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hud;
using Countersteer.Game.Tests.Career;
using Countersteer.Game.Vehicle.CloseDriftSystem;
using Countersteer.Game.Vehicle.Drift;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.Vehicle;

public sealed class ScoringTests
{
    [Fact]
    public void A_drift_scores_multiplies_survives_a_short_break_and_is_banked_after_a_long_one()
    {
        using var game = StartSliding(out var slide);
        var (counter, display, total) = (game.Counter, game.Find<InDrift_Panel>(), game.Find<TotalDriftScore_panel>().textScore);
        var (heard, ends) = (new List<(string, int)>(), new List<float>());
        counter.OnDriftSpeed += value => heard.Add(("speed", value));
        counter.OnDriftAngle += value => heard.Add(("angle", value));
        counter.OnDriftScoreinOne += value => heard.Add(("score", value));
        counter.OnDriftTotalScore += value => heard.Add(("total", value));
        counter.OnDriftEnd += () => ends.Add(counter.BestScore);

        slide.Angle = 45.1f;
        game.WaitUntil(() => counter.IsDrifting);
        Assert.Empty(heard);
        game.Frames(2);
        // 72.1 km/h and 45.1 degrees are reported as 72 and 45. The first step reports no points,
        // the second the 72 earned by one step.
        Assert.Equal([("speed", 72), ("angle", 45), ("score", 0), ("total", 0), ("speed", 72), ("angle", 45), ("score", 72), ("total", 72)], heard);

        // 28 steps of 72 points pass the first threshold.
        Assert.Equal(1, game.Frames(25).Counter.CurrentMultiplier);
        // The 27 frames before this one make 27 * 72 = 1944 points, and this one brings 2016.
        Assert.Equal(2, game.Frames().Counter.CurrentMultiplier);
        Assert.Equal("x5.0", game.Seconds(4).Find<InDrift_Panel>().MultiplierText.Text);
        Assert.Equal((45, 1), (game.Hub.CurrentDriftAngle, game.Hub.DriftDirection));

        // Five degrees stops the scoring, but 0.8 seconds is too short to end the drift; the 1.2
        // seconds further down are enough.
        slide.Angle = 5;
        game.Seconds(0.8f);
        Assert.Equal((false, true, true, 0), (counter.IsDrifting, counter.IsDriftingTime, display.IsOpen, game.Hub.CurrentDriftAngle));
        slide.Angle = -30;
        game.Seconds(0.5f);
        Assert.Equal((5, -1, "0"), (counter.CurrentMultiplier, counter.DriftDirection, total.Text));

        // Read before the car straightens: the closing break must add nothing to what is banked.
        var points = counter.CurrentScore;
        slide.Angle = 0;
        game.Seconds(1.2f);
        Assert.Equal([points], ends);
        Assert.Equal(($"{(int)points}", false, 1, 0f), (total.Text, display.IsOpen, counter.CurrentMultiplier, counter.CurrentScore));
    }

    /// <summary>
    /// ForwardKmh is measured along the car's nose. At 150 degrees the cosine is -0.87, so -72
    /// moves the car at about +83 km/h along z, tail first.
    /// </summary>
    [Theory]
    [InlineData(9, 72)]
    [InlineData(40, 19)]
    [InlineData(150, -72)]
    public void Too_straight_too_slow_or_backwards_is_no_drift(float angle, float kmh)
    {
        using var game = StartSliding(out var slide);
        (slide.Angle, slide.ForwardKmh) = (angle, kmh);
        Assert.False(game.Seconds(3).Counter.IsDriftingTime);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_wall_beside_a_drift_earns_a_hundred_points_a_second_at_any_frame_rate(float rate)
    {
        using var game = StartSliding(out var slide, rate);
        // The wall's near face stands at x = 4, while the Slide holds the car at x = 0.
        TestGround.AddWall(game.World.Roots[^1], new Vector3(4.5f, 1, 200), new Vector3(1, 2, 600));
        Assert.False(game.Seconds(1).Find<CloseDriftPanel>().SceneObject.IsActive);

        slide.Angle = 30;
        game.WaitUntil(() => game.Counter.IsDrifting).Seconds(2);
        Assert.True(game.Find<CloseDriftPanel>().SceneObject.IsActive);
        Assert.Equal(0, game.Hub.EdgeScoreTotal);

        // It outlasts the drift by a second.
        slide.Angle = 0;
        // Two seconds of drift and one after it make about 300 points; the range allows for frames
        // lost or gained at the ends.
        Assert.InRange(game.Seconds(3).Hub.EdgeScoreTotal, 285, 305);
        Assert.Equal($"{game.Hub.EdgeScoreTotal}", game.Find<TotalEdgeScorePanel>().m_TextScore.Text);
        Assert.False(game.Find<CloseDriftPanel>().SceneObject.IsActive);
    }

    [Theory]
    [InlineData(60, TemporarySettings.TypeModeGame.FRERUN, 1)]
    [InlineData(15, TemporarySettings.TypeModeGame.FRERUN, 0)]
    [InlineData(60, TemporarySettings.TypeModeGame.CRASH, 0)]
    public void A_crash_is_counted_once_however_often_the_car_was_switched_on(float kmh, TemporarySettings.TypeModeGame mode, int crashes)
    {
        using var game = TestGround.Start();
        TemporarySettings.instance.ModeLoad = mode;
        TestGround.AddWall(game.World.Roots[^1], new Vector3(0, 1, 5), new Vector3(20, 2, 1));
        var impacts = 0;
        game.Car.onImpact += () => impacts++;
        // A handler attached again on each activation would count the one crash twice.
        game.Car.SceneObject.SetActive(false).SetActive(true);

        game.Seconds(1).Car.cachedRigidbody.Velocity = new Vector3(0, 0, kmh / 3.6f);
        game.Seconds(2);

        // The impact is raised in all three cases, but becomes a crash only at 60 km/h in FRERUN.
        Assert.Equal((1, crashes), (impacts, game.Hub.TotalCrashes));
    }

    // In a career level, the one mode whose screens show the totals.
    private static HeadlessGame StartSliding(out Slide slide, float rate = 50)
    {
        // A lambda cannot capture an out parameter, so it captures this local.
        var added = slide = new Slide();
        var level = new[] { CareerGround.MainMission(MissionConfig.Type.DriftsTotalScore, int.MaxValue, minutes: 5) };
        return CareerGround.Start(level, settings: new HarnessSettings { FramesPerSecond = rate }, dress: scene => scene.Root.Add(added)).UntilLaunch().Seconds(0.5f);
    }
}
