/*
 * Checks that a results screen plays one fanfare, for the outcome that stays visible. The mixer's
 * count of started sounds is compared before and after the screen opens.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Sounds;
using Countersteer.Game.Core.Widgets;

namespace Countersteer.Game.Tests.Sounds;

public sealed class FanfareTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AResultsScreenSoundsOnlyTheOutcomeLeftOnShow(bool opened, int heard)
    {
        // Built as the results screens are: both outcomes switched on under a hidden screen, which hides one as it opens.
        SceneObject results = null!, won = null!;
        using var game = HeadlessGame.StartIn(root =>
        {
            root.With(new SoundSource(), new SoundControllerInUi());
            results = root.AddChild("Results").SetActive(false);
            won = results.AddChild("Won").With(new Fanfare { Clip = GameSounds.Win });
            results.AddChild("Lost").Add(new Fanfare { Clip = GameSounds.Lose });
        }, new HarnessSettings { HasServices = false });
        // Counted after three frames with the screen hidden, so only sounds started later make a
        // difference.
        var before = game.Frames(3).World.Mixer.OneShotsStarted;

        if (opened)
        {
            // Both outcomes are active for a moment between these two calls. A fanfare that
            // sounded at once on activation would give 2 instead of 1.
            results.SetActive(true);
            won.SetActive(false);
        }

        Assert.Equal(heard, game.Frames(3).World.Mixer.OneShotsStarted - before);
    }
}
