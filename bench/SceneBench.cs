/*
 * Loads the scenes after the first one by one into a single headless game, and prints each one's
 * whole time and the part spent after Load returned.
 */
using System.Diagnostics;
using Countersteer.Content.Scenes;
using Countersteer.Harness;

namespace Countersteer.Bench;

/// <summary>How long each scene takes to make the first time, without drawing it.</summary>
internal static class SceneBench
{
    public static void Run()
    {
        using var game = HeadlessGame.StartIn(static _ => { });
        foreach (var scene in SceneList.All.Skip(1))
        {
            var clock = Stopwatch.StartNew();
            game.World.Scenes.Load(scene);
            // Taken before the two frames run; their time is what remains when this is subtracted
            // below.
            var preparing = clock.Elapsed.TotalSeconds;
            game.Frames(2);
            Figures.Print($"{scene.Name}: whole load", clock.Elapsed.TotalSeconds, "s", "under 2");
            Figures.Print($"{scene.Name}: of that on the main thread", clock.Elapsed.TotalSeconds - preparing, "s");
        }
    }
}
