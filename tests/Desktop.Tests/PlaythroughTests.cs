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
        await player.ClickThrough(map, ["Next", "Tuning", "tuning_looks", "shop_paint", "Item 3", "Buy"], () => Reported(game, "tutorial_paint"), "the first paint");
        await player.ClickThrough(map, ["Next", "Next", "Next", "Play"], () => Reported(game, "tutorial_end"), "the end of the tutorial");
        var money = (int)Saved(game, "ints", "PLAYER_MONEY")!;

        await player.ClickThrough(map, ["Career", "Season 1", "Level 1", "Start"], () => Reported(game, "START_GAME"), "the race", patience: 30);

        // The loading screen and the countdown take what they take, so the car is thrown sideways with the handbrake and
        // held there, each way in turn, on the throttle all along, until the run is over.
        await player.Press("w");
        var race = System.Diagnostics.Stopwatch.StartNew();
        for (var side = 0; !Reported(game, "CAREER_END"); side = 1 - side)
        {
            if (race.Elapsed > TimeSpan.FromMinutes(5))
                throw new TimeoutException("The race has not ended in five minutes.");
            var key = side == 0 ? "d" : "a";
            await player.Press(key);
            await player.Hold("space", 250);
            await Task.Delay(2500);
            await player.Release(key);
            await Task.Delay(1000);
        }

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
        /// <summary>
        /// Leads the headless game through the steps to learn where each control sits, then clicks the same places in the
        /// window until what the steps lead to is written down. A busy machine can draw a screen later than a click comes,
        /// so the clicks are repeated, each round at half the pace of the last; under the tutorial's mask, and on the
        /// menus on the way to a race, a click that comes early lands on nothing or on a step of the same way.
        /// </summary>
        /// <param name="patience">How many seconds the first round waits; each later one waits twice as long.</param>
        public async Task ClickThrough(HeadlessGame map, string[] steps, Func<bool> done, string what, float patience = 6)
        {
            var places = new List<Vector2>();
            foreach (var step in steps)
            {
                var control = map.Reach(step);
                places.Add(control.Centre.Position);
                map.Click(control).Seconds(ClickPause / 1000f);
            }

            for (var (round, pause) = (0, ClickPause); !done(); (round, pause) = (round + 1, pause * 2))
            {
                if (round == 4)
                    throw new TimeoutException($"Four rounds of clicks have not come to {what}. The last reports: {LastReports()}");
                foreach (var place in places)
                    await Click(place, pause);
                await WaitFor(done, what, seconds: patience * pause / ClickPause, isLast: round == 3);
            }
        }

        public Task Click(Control control) => Click(control.Centre.Position, ClickPause);

        private async Task Click(Vector2 at, int pause)
        {
            var (x, y) = ((int)(origin.X + at.X), (int)(origin.Y + Height - 1 - at.Y));
            await Xdotool("mousemove", $"{x}", $"{y}", "mousedown", "1", "sleep", "0.12", "mouseup", "1");
            await Task.Delay(pause);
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
        public async Task WaitFor(Func<bool> condition, string what, float seconds = 90, Func<Task>? then = null, bool isLast = true)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!condition())
            {
                if (clock.Elapsed.TotalSeconds > seconds && !isLast)
                    return;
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
