/*
 * Starts the real game as a process and judges it from outside, by its exit code, its output, its
 * window, its child processes and the files in its data folder. Each test waits for the window
 * before it acts on a running game, then ends it by a signal, the window's frame or a kill. Until
 * polls for what happens in its own time, such as a file appearing or a process ending.
 */
namespace Countersteer.Desktop.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("--size 12", "", "is not a width and a height")]
    [InlineData("--server ftp://example", "", "is not an http or https address")]
    [InlineData("--nonsense", "", "--nonsense")]
    [InlineData("--data-dir /proc/countersteer", "", "Cannot write to the data folder")]
    [InlineData("", "DISPLAY=", "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "needs OpenGL 3.3")]
    public async Task WhatCannotStartSaysWhyInOneLine(string arguments, string variable, string reason)
    {
        (string, string?)[] environment = variable.Split('=') is [var name, var value] ? [(name, value), ("WAYLAND_DISPLAY", null)] : [];
        // Dropping empty entries keeps blank text from becoming an argument, and a variable
        // without an equals sign adds nothing to the environment.
        using var game = new GameProcess(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), environment);
        var (code, errors, _) = await game.Exit();

        Assert.InRange(code, 1, 2);
        // Single demands exactly one line, so a stack trace after the reason would fail; Trim
        // takes off the final newline, which would count as a second line.
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public async Task ASilentGameHoldsItsFolderAndEndsCleanlyWhenTerminated()
    {
        using var game = new GameProcess(["--size", "640x360"], ("SDL_AUDIO_DRIVER", "none-such"));
        Assert.Contains("640x360", await GameProcess.Run("xdotool", "getwindowgeometry", await game.Window()));

        // The first game is still running here and its window is up, so the second meets a folder
        // in use. Terminating the first any earlier would leave nothing to refuse.
        using var second = new GameProcess(["--data-dir", game.DataPath]);
        Assert.Contains("already running", (await second.Exit()).Errors);

        await game.Terminate();
        var (code, errors, output) = await game.Exit();
        Assert.Equal((0, ""), (code, errors));
        Assert.Contains("silent", output);
    }

    [Fact]
    public async Task ClosingTheWindowByItsFrameSavesAndEndsCleanly()
    {
        using var game = new GameProcess(["--size", "640x360"], ("SDL_AUDIO_DRIVER", "none-such"));
        var window = await game.Window();
        await Task.Delay(TimeSpan.FromSeconds(2));

        FrameButtons.Close(window);

        var (code, errors, _) = await game.Exit();
        Assert.Equal((0, ""), (code, errors));
        // Read only after the exit, when the save is finished; Parse throws on a file cut short.
        using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataPath, "prefs.json")));
        Assert.True(saved.RootElement.GetProperty("ints").EnumerateObject().Any(), "The save is empty.");
    }

    [Fact]
    public async Task OnTheFirstLaunchAnUnseenCopyReadiesTheDriverOnceAndNeverOutlivesTheGame()
    {
        // The virtual display draws in software, where each kind of surface is compiled on the first launch.
        using (var first = new GameProcess(["--size", "640x360"], ("SDL_AUDIO_DRIVER", "dummy")))
        {
            await first.Window();
            // Taken while the copy is still at work, as its id is needed below to see it end.
            var copy = Assert.Single(await CopiesOf(first));
            await Until(() => File.Exists(Path.Combine(first.DataPath, "driver-warmed.txt")), TimeSpan.FromSeconds(240), "the driver readied");
            await Until(() => !IsRunning(copy), TimeSpan.FromSeconds(10), "the copy ended");

            await first.Terminate();
            await first.Exit();
            using var again = new GameProcess(["--data-dir", first.DataPath], ("SDL_AUDIO_DRIVER", "dummy"));
            await again.Window();
            // Gives a copy time to appear, so that finding none means something.
            await Task.Delay(TimeSpan.FromSeconds(2));
            Assert.Empty(await CopiesOf(again));
            await again.Terminate();
        }

        using var crashing = new GameProcess(["--size", "640x360"], ("SDL_AUDIO_DRIVER", "dummy"));
        await crashing.Window();
        // The id must be taken before the kill: an orphan gets another parent, and CopiesOf
        // searches by parent.
        var orphan = Assert.Single(await CopiesOf(crashing));
        crashing.Kill();
        await Until(() => !IsRunning(orphan), TimeSpan.FromSeconds(10), "the copy of a killed game ended");
    }

    /// <summary>
    /// The ids of the game's direct children whose command line contains warm-driver; no match
    /// gives an empty array.
    /// </summary>
    private static async Task<int[]> CopiesOf(GameProcess game) =>
        [.. (await GameProcess.Run("pgrep", "-P", $"{game.Id}", "-f", "warm-driver")).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    // A process that has ended but not been waited for by its parent still has its folder, as a zombie.
    private static bool IsRunning(int id) =>
        File.Exists($"/proc/{id}/stat") && File.ReadAllText($"/proc/{id}/stat").Split(") ")[^1] is not ['Z', ..];

    /// <summary>
    /// The condition is tested again after each pause and before the clock, so one that comes true
    /// during the last pause still passes.
    /// </summary>
    private static async Task Until(Func<bool> condition, TimeSpan patience, string what)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < patience, $"Waited {patience.TotalSeconds} s for {what}.");
            await Task.Delay(250);
        }
    }
}
