using System.Globalization;
using System.Text.Json.Nodes;

namespace Countersteer.Desktop.Tests;

/// <summary>
/// The real program in its window, played by mouse and keys from a fresh data folder. Where each control sits is read
/// from the same game run headless at the same size and led along the same way; what happened is read from the save and
/// the analytics journal that the real game writes.
/// </summary>
public sealed class PlaythroughTests
{
    private const int Width = 1280;
    private const int Height = 720;

    // The pace of a player between two clicks on menus whose only sign of having opened is on the screen.
    private const int ClickPause = 800;

    [Fact]
    public async Task A_new_player_reaches_the_garage_paints_the_car_drives_a_career_race_that_scores_and_comes_back()
    {
        using var map = HeadlessGame.Start(new HarnessSettings { ShowsTutorial = true, WindowSize = new Vector2(Width, Height) });
        using var game = new GameProcess(["--size", $"{Width}x{Height}"], ("SDL_AUDIO_DRIVER", "dummy"));
        var window = await game.Window();
        var origin = await Origin(window);
        var player = new Player(game, window, origin);

        await player.WaitFor(() => Saved(game, "ints", "FirstBuyCarsManager") is not null, "the garage");
        map.WaitForGarage().Frames(3);
        foreach (var step in (string[])["Next", "Tuning", "tuning_looks", "shop_paint", "Item 3", "Buy", "Next", "Play"])
            await player.Click(map, step);
        await player.WaitFor(() => Reported(game, "tutorial_end"), "the end of the tutorial");
        var money = (int)Saved(game, "ints", "PLAYER_MONEY")!;

        foreach (var step in (string[])["Career", "Season 1", "Level 1", "Start"])
            await player.Click(map, step);
        await player.WaitFor(() => Reported(game, "START_GAME"), "the race");

        // Up to speed, then thrown sideways with the handbrake and held there, once each way.
        await player.Press("w");
        await Task.Delay(5000);
        foreach (var side in (string[])["d", "a"])
        {
            await player.Press(side);
            await player.Hold("space", 250);
            await Task.Delay(2500);
            await player.Release(side);
        }

        await player.WaitFor(() => Reported(game, "CAREER_END"), "the results", seconds: 240);
        await player.Release("w");
        await player.WaitFor(() => (int?)Saved(game, "ints", "PLAYER_MONEY") > money, "the race's pay");

        // The headless game drives the same way, so that its results, and where Continue sits on them, are alike.
        map.WaitUntil(() => map.Events.Any(static line => line.StartsWith("START_GAME", StringComparison.Ordinal))).Hold(Key.W).Seconds(5);
        foreach (var side in (Key[])[Key.D, Key.A])
            map.Hold(side).Tap(Key.Space, 0.25f).Seconds(2.5f).Release(side);
        map.WaitUntil(() => map.CanClick("Continue") && map.CanClick("Double it"), 300).Release(Key.W).Seconds(3);

        // The results count up before they let the player go, so Continue is clicked until the garage is back.
        var visits = (int)Saved(game, "ints", "POPUPS_COUNTER1")!;
        await player.WaitFor(() => (int?)Saved(game, "ints", "POPUPS_COUNTER1") > visits, "the garage again", then: () => player.Click(map.Reach("Continue")));

        var (code, errors, _) = (await Stop(game));
        Assert.Equal((0, ""), (code, errors));
    }

    private static async Task<(int Code, string Errors, string Output)> Stop(GameProcess game)
    {
        await game.Terminate();
        return await game.Exit();
    }

    private static async Task<Vector2> Origin(string window)
    {
        var geometry = await GameProcess.Run("xdotool", "getwindowgeometry", window);
        var position = geometry.Split('\n').Single(static line => line.Contains("Position:")).Split(':', ' ', ',').Where(static part => part.Length > 0).ToArray();
        return new Vector2(float.Parse(position[1], CultureInfo.InvariantCulture), float.Parse(position[2], CultureInfo.InvariantCulture));
    }

    private static JsonNode? Saved(GameProcess game, string section, string key)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataPath, "prefs.json")))?[section]?[key];
        }
        catch (Exception failure) when (failure is IOException or System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static bool Reported(GameProcess game, string name)
    {
        var journal = Path.Combine(game.DataPath, "analytics.jsonl");
        try
        {
            using var reader = new StreamReader(new FileStream(journal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd().Contains($"\"name\":\"{name}\"", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>The mouse and keys of the real window.</summary>
    private sealed class Player(GameProcess game, string window, Vector2 origin)
    {
        /// <summary>Clicks where the headless game shows the control, and leads the headless game on by the same click.</summary>
        public async Task Click(HeadlessGame map, string name)
        {
            var control = map.Reach(name);
            await Click(control);
            map.Click(control).Seconds(ClickPause / 1000f);
        }

        public async Task Click(Control control)
        {
            var at = control.Centre.Position;
            var (x, y) = ((int)(origin.X + at.X), (int)(origin.Y + Height - 1 - at.Y));
            await Xdotool("mousemove", $"{x}", $"{y}", "mousedown", "1", "sleep", "0.12", "mouseup", "1");
            await Task.Delay(ClickPause);
        }

        public Task Press(string key) => Xdotool("keydown", key);

        public Task Release(string key) => Xdotool("keyup", key);

        public async Task Hold(string key, int milliseconds)
        {
            await Press(key);
            await Task.Delay(milliseconds);
            await Release(key);
        }

        /// <summary>Waits for something the game writes down, doing <paramref name="then"/> every two seconds meanwhile.</summary>
        public async Task WaitFor(Func<bool> condition, string what, float seconds = 90, Func<Task>? then = null)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!condition())
            {
                if (clock.Elapsed.TotalSeconds > seconds)
                    throw new TimeoutException($"After {seconds} s the window has not come to {what}. {await Picture()} The last reports: {LastReports()}");
                if (then is not null)
                    await then();
                await Task.Delay(then is null ? 200 : 2000);
            }
        }

        private static Task Xdotool(params string[] arguments) => GameProcess.Run("xdotool", arguments);

        // Where the system has the tool for it, what the window showed when a wait ran out.
        private async Task<string> Picture()
        {
            var path = Path.Combine(Path.GetTempPath(), $"countersteer-playthrough-{Environment.ProcessId}.png");
            try
            {
                await GameProcess.Run("import", "-window", window, path);
                return $"The window is in {path}.";
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return "";
            }
        }

        private string LastReports()
        {
            var journal = Path.Combine(game.DataPath, "analytics.jsonl");
            return File.Exists(journal) ? string.Join(", ", File.ReadLines(journal).TakeLast(8).Select(static line => JsonNode.Parse(line)?["name"])) : "none";
        }
    }
}
