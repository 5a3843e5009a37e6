/*
 * Plays a windowless game with a seeded random player, a minute of game time per round, until the
 * asked minutes are up or a RandomPlayFailure ends the run. Create declares the options and passes
 * their values to Run, which starts the server if asked, then the game, then the player. A failure
 * gives exit code 1; a full run prints the log's distinct problems and what the player saw and
 * clicked, and gives 0.
 */
using System.CommandLine;
using System.Diagnostics;
using Countersteer.Harness;

namespace Countersteer.Workshop.Robust;

/// <summary>Lets a random player loose on the game for as long as asked: the long form of the tests' short stretch.</summary>
internal static class RandomPlayCommand
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Game minutes of play, restarts included.", DefaultValueFactory = static _ => 60 };
        var seed = new Option<int>("--seed") { Description = "Picks the player's choices; the same seed plays the same game.", DefaultValueFactory = static _ => 1 };
        var online = new Option<bool>("--online") { Description = "Runs the game's server alongside, so that duels and rooms have someone to answer." };
        var dataDir = new Option<string?>("--data-dir") { Description = "Plays on this folder and leaves it, so that a game killed part way can be started again on what it left." };
        var command = new Command("random-play", "Clicks, drags and presses keys at random across every mode, with restarts and days passing, and stops at the first fault.")
        {
            minutes, seed, online, dataDir,
        };
        command.SetAction(parsed => Run(parsed.GetValue(minutes), parsed.GetValue(seed), parsed.GetValue(online), parsed.GetValue(dataDir)));
        return command;
    }

    private static int Run(float minutes, int seed, bool isOnline, string? dataPath)
    {
        var clock = Stopwatch.StartNew();
        // Declared before the game, so it is disposed after it; without --online it stays null,
        // which using accepts.
        using var server = isOnline ? new TestServer() : null;
        var settings = new HarnessSettings { Seed = seed, FramesPerSecond = 20, ShowsTutorial = true, DataPath = dataPath is null ? null : Directory.CreateDirectory(dataPath).FullName };
        using var game = HeadlessGame.Start(server is null ? settings : settings with { Platform = server.Named });
        var player = new RandomPlayer(game, seed);
        try
        {
            // With 2.5 minutes the rounds last 60, 60 and 30 seconds; with zero or less nothing is
            // played and the summary still prints.
            for (var played = 0f; played < minutes; played++)
            {
                player.Play(MathF.Min(60, (minutes - played) * 60));
                Console.WriteLine($"{played + 1:0} min: {player.Actions} actions, {player.Restarts} restarts, {player.CalendarMoves} calendar moves, {player.WaysHome} ways home, {clock.Elapsed.TotalSeconds:0} s");
            }
        }
        catch (RandomPlayFailure failure)
        {
            // Returning here skips the summary below; exceptions of other types are not caught and
            // leave Run.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        foreach (var warning in game.Log.Problems.Distinct())
            Console.WriteLine($"Warning: {warning}");
        Console.WriteLine($"Scenes: {string.Join(", ", player.ScenesSeen)}");
        Console.WriteLine($"Clicked: {string.Join(", ", player.Clicked)}");
        return 0;
    }
}
