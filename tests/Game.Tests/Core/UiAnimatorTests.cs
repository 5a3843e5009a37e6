/*
 * Plays one tween on a spawned box and checks its position, its callbacks and IsPlaying after set
 * stretches of simulated time. Spawned builds the box, which moves from Start to the zero
 * position.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Core.Widgets;

namespace Countersteer.Game.Tests.Core;

public sealed class UiAnimatorTests
{
    private static readonly Vector2 Start = new(0, -100);

    [Fact]
    public void ATweenWaitsItsDelayMovesToItsTargetAndCallsItsOneShotsOnce()
    {
        using var game = Games.Bare();
        var (box, tween) = Spawned();
        (tween.Duration, tween.Delay) = (-2, -2);
        // Negative durations and delays are raised to zero.
        Assert.Equal((0f, 0f), (tween.Duration, tween.Delay));
        tween.Duration = 0.5f;

        var (played, ended, progress) = (0, 0, new List<float>());
        tween.Play(() => played++, progress.Add, () => ended++);
        // A second Play replaces the one-shots of the first, so played ends at 10 and not 11. The
        // progress callback from the first call still gets its values.
        tween.Play(() => played += 10, () => ended += 10);
        game.Frames();
        Assert.True(tween.IsPlaying);
        Assert.Equal(10, played);
        game.Seconds(0.6f);
        Assert.Equal((false, 10, Vector2.Zero), (tween.IsPlaying, ended, box.Rect.AnchoredPosition));
        Assert.Equal(1, progress[^1]);
        Assert.True(progress.SequenceEqual(progress.Order()));

        // With a delay it stands at its start until the delay is over.
        tween.Play(0.3f);
        game.Seconds(0.2f);
        Assert.Equal(Start, box.Rect.AnchoredPosition);
        // In all 0.9 s have passed, more than the 0.3 s delay and 0.5 s duration together. The
        // count in ended stays at 10 because its one-shot was used up by the earlier run.
        game.Seconds(0.7f);
        Assert.Equal((10, Vector2.Zero), (ended, box.Rect.AnchoredPosition));
    }

    [Fact]
    public void StoppedATweenSnapsBackWithoutEndingAndOneCutShortByItsObjectNoLongerCountsAsPlaying()
    {
        using var game = Games.Bare();
        var (box, tween) = Spawned();
        var ended = 0;
        tween.OnEnd += () => ended++;
        // Stop on a tween that is not playing leaves the box at its target, whereas Stop in
        // mid-run puts it back at Start.
        tween.Stop();
        Assert.Equal(Vector2.Zero, box.Rect.AnchoredPosition);

        tween.Play();
        game.Seconds(0.3f);
        tween.Stop();
        Assert.Equal((false, 0, Start), (tween.IsPlaying, ended, box.Rect.AnchoredPosition));

        // Whoever waits for it to end must not wait for ever.
        tween.Play();
        game.Seconds(0.3f);
        box.SceneObject.SetActive(false);
        Assert.False(tween.IsPlaying);
        // Switching the object on again must not resume the tween, so OnEnd stays silent however
        // long the test waits here.
        box.SceneObject.SetActive(true);
        game.Seconds(1.2f);
        Assert.Equal(0, ended);
    }

    private static (WidgetGroup Box, UiAnimator Tween) Spawned()
    {
        var box = Ui.Box().Size(100).Dock(Anchor.Center).Tweened(out var tween, Start, Vector2.Zero, Ease.Linear, 1);
        // The box has to be part of a spawned canvas before the tween can run on it.
        Ui.Canvas("Screen", 0, box).SceneObject.Spawn();
        return (box, tween);
    }
}
