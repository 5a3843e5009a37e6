/*
 * Runs the automatic quality test at a fixed frame rate and checks which shadow setting it settles
 * on, first through a pause and then after a restart.
 */
using Countersteer.Content.Screens.Startup;
using Countersteer.Game.Core.Quality;

namespace Countersteer.Game.Tests.Core;

public sealed class QualityTests
{
    [Theory]
    [InlineData(12, ShadowQuality.Off)]
    [InlineData(40, ShadowQuality.Soft)]
    [InlineData(120, ShadowQuality.Soft)]
    public void TheQualitySettlesByFrameRateThroughAPauseAndIsRemembered(float framesPerSecond, ShadowQuality expected)
    {
        using var game = HeadlessGame.StartIn(
            static root => root.AddChild(QualityTuning.Build()),
            new HarnessSettings { FramesPerSecond = framesPerSecond, BeforeScene = static () => GameTime.Scale = 0 });
        var tuning = game.Find<AutoQuality>();
        // Twenty seconds at time scale zero must not count towards the measurement, so the test is
        // still running at maximum quality.
        game.Seconds(20);
        Assert.True(tuning is { _IsTesting: true, _Config.IsMaximumQuality: true });

        GameTime.Scale = 1;
        // The restart shows that the result was saved: the shadows stay and no new measurement
        // begins.
        game.WaitUntil(() => !tuning._IsTesting).Restart();
        Assert.Equal(expected, game.World.Display.Shadows);
        Assert.False(game.Find<AutoQuality>()._IsTesting);
    }
}
