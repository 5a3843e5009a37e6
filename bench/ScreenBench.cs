using System.Diagnostics;
using Countersteer.Harness;

namespace Countersteer.Bench;

/// <summary>
/// How many draw calls the busiest screens take, how long listing them takes into an empty atlas (as after the atlas starts
/// over) and into one that holds them, and whether a screen that does not change is laid out again.
/// </summary>
internal static class ScreenBench
{
    // Each is reached from the garage by the buttons that a player presses.
    private static readonly (string Screen, string[] Clicks)[] Screens =
    [
        ("garage", []),
        ("tuning shop, paint", ["Tuning", "tuning_looks", "shop_paint"]),
        ("tuning shop, rims", ["Tuning", "tuning_looks", "shop_rims"]),
        ("upgrades", ["Tuning", "Upgrades"]),
        ("play menu", ["Play"]),
        ("career levels", ["Play", "Career", "Season 1"]),
        ("career level start", ["Play", "Career", "Season 1", "Level 1"]),
    ];

    public static void Run()
    {
        foreach (var (screen, clicks) in Screens)
        {
            using var game = HeadlessGame.Start();
            game.WaitForGarage().Seconds(3);
            foreach (var click in clicks)
                game.Click(click).Seconds(1.5f);
            game.Seconds(3);
            var (made, list) = (Paint(game, new DrawList()), new DrawList());
            var intoEmpty = Paint(game, list);
            var again = Enumerable.Range(0, 11).Select(_ => Paint(game, list)).Percentile(50);
            var layouts = game.World.Widgets.LayoutCount;
            game.Seconds(2);
            Figures.Print($"{screen}: draw calls of the widgets", list.Batches.Length, "", "a handful");
            Figures.Print($"{screen}: pictures in the atlas", list.Atlas.PictureCount, "");
            Figures.Print($"{screen}: listing, first time, pictures made", made, "ms");
            Figures.Print($"{screen}: listing into an empty atlas", intoEmpty, "ms");
            Figures.Print($"{screen}: listing again, median of 11", again, "ms");
            Figures.Print($"{screen}: layouts in 2 s with nothing pressed", game.World.Widgets.LayoutCount - layouts, "", "0");
        }
    }

    /// <summary>Lists the widgets as the renderer does each frame; a new list has an empty atlas. In milliseconds.</summary>
    private static double Paint(HeadlessGame game, DrawList list)
    {
        var clock = Stopwatch.StartNew();
        game.World.Widgets.Paint(list, game.World.Display.Size);
        return clock.Elapsed.TotalMilliseconds;
    }
}
