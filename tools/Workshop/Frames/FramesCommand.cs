/*
 * Measures how long a scene takes to draw and present at four pairings of shadows and
 * anti-aliasing, and prints a line for each. One window and renderer serve all four, while each
 * gets a freshly started game, so every run begins from the same scene. Only drawing and
 * presenting are timed; the game's own steps run between the measurements.
 */
using System.CommandLine;
using System.Diagnostics;
using Countersteer.Content.Scenes;
using Countersteer.Desktop;
using Countersteer.Desktop.Rendering;
using Countersteer.Desktop.Window;
using Countersteer.Harness;
using Countersteer.Platform;

namespace Countersteer.Workshop.Frames;

internal static class FramesCommand
{
    private const int FrameCount = 120;

    public static Command Create()
    {
        var scene = new Argument<int>("SCENE") { Description = "The scene's index." };
        var size = LaunchOptions.SizeOption();
        var command = new Command("frames", "Times the drawing of a scene in a window, with the throttle held, at each quality.") { scene, size };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(scene), parsed.GetValue(size)));
        return command;
    }

    private static void Run(int index, WindowSize size)
    {
        var scene = SceneList.All.FirstOrDefault(scene => scene.Index == index) ?? throw new StartupException($"There is no scene {index}.");
        using var window = new GameWindow(size, isFullscreen: false, isHidden: false);
        using var renderer = new Renderer(window.Gl);
        foreach (var (shadows, isAntiAliased) in new[] { (ShadowQuality.Off, false), (ShadowQuality.Hard, false), (ShadowQuality.Soft, false), (ShadowQuality.Soft, true) })
        {
            using var game = HeadlessGame.Start(new HarnessSettings { Scene = scene, Host = new WindowHost(renderer), WindowSize = window.PixelSize });
            // The renderer outlives each game, so what it holds from the previous run is dropped
            // before the first frame is timed.
            renderer.ReleaseSceneResources();
            game.Seconds(1).Hold(Key.W);
            var times = new List<double>();
            // Runs 121 times: the first frame is reported apart, which leaves 120 for the other
            // figures.
            for (var frame = 0; frame <= FrameCount; frame++)
            {
                // The game moves on two frames before the clock starts, so its simulation is not
                // counted.
                var display = game.Frames(2).World.Display;
                (display.Shadows, display.IsAntiAliased) = (shadows, isAntiAliased);
                var start = Stopwatch.GetTimestamp();
                renderer.DrawToWindow(game.World);
                window.Present();
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            // Sorted from fastest to slowest, so the ends are best and worst, and index 60 of 120
            // is the upper of the two middle times.
            var running = times.Skip(1).Order().ToList();
            Console.WriteLine($"shadows {shadows,-4} anti-aliasing {(isAntiAliased ? "on " : "off")}: first frame {times[0],5:0} ms, "
                + $"best {running[0]:0.0}, median {running[FrameCount / 2]:0.0}, worst {running[^1]:0.0}");
        }
    }
}
