/*
 * Lets a random player loose in a game started from the same seed, tutorial included, so that a
 * failure can be traced to its seed.
 */
using Xunit.Abstractions;

namespace Countersteer.Game.Tests.Robust;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary>A short stretch; <c>Workshop random-play</c> plays for as long as it is asked.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_clicks_and_keys_break_nothing_and_always_leave_a_way_home(int seed)
    {
        using var game = HeadlessGame.Start(new HarnessSettings { Seed = seed, FramesPerSecond = 20, ShowsTutorial = true });
        var player = new RandomPlayer(game, seed).Play(600);
        output.WriteLine($"{player.Actions} actions, {player.Restarts} restarts, {player.CalendarMoves} calendar moves, {player.WaysHome} ways home; scenes {string.Join(", ", player.ScenesSeen)}; clicked {string.Join(", ", player.Clicked)}");

        // At least two ways home are required, so a run that got stuck early cannot pass merely
        // because nothing threw.
        Assert.True(player.WaysHome >= 2, $"Only {player.WaysHome} ways home in {player.Actions} actions.");
    }
}
