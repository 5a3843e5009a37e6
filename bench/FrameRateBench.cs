using System.Diagnostics;
using Countersteer.Content.Tables;
using Countersteer.Desktop.Rendering;
using Countersteer.Desktop.Window;
using Countersteer.Game.Core;
using Countersteer.Harness;
using Silk.NET.OpenGL;

namespace Countersteer.Bench;

/// <summary>
/// Drawing in a 1280×720 window while drifting round the busiest town, at the lowest and the highest quality. The game steps
/// at 50 a second; each frame is timed from the start of its step to the end of its swap. The processor time of all threads
/// says what the frames cost when other programs hold the cores.
/// </summary>
internal static class FrameRateBench
{
    private const float WarmUpSeconds = 3;
    private const int FrameCount = 400;

    public static void Run() => Child.Run("frames");

    /// <summary>In the child process.</summary>
    public static void Draw()
    {
        using var window = new GameWindow(new WindowSize(1280, 720), isFullscreen: false, isHidden: false);
        using var renderer = new Renderer(window.Gl);
        Console.WriteLine($"  drawn by {window.Gl.GetStringS(StringName.Renderer)}, {Environment.GetEnvironmentVariable("LP_NUM_THREADS")} threads");
        var presets = QualityPresets.Create();
        foreach (var (name, preset) in new[] { ("lowest", 0), ("highest", presets.PresetsCount - 1) })
        {
            var settings = new HarnessSettings
            {
                Host = new WindowHost(renderer),
                WindowSize = window.PixelSize,
                BeforeScene = () => PlayerProfile.SavePresetQualityInScene(preset, Towns.Busiest.SceneName, presets._Id),
            };
            using var game = Towns.FreeRide(settings);
            renderer.ReleaseSceneResources();
            var driver = Towns.Drifter;
            var (times, warmUp) = (new List<double>(), (int)(WarmUpSeconds * game.FramesPerSecond));
            var processor = TimeSpan.Zero;
            for (var frame = 0; frame < warmUp + FrameCount; frame++)
            {
                if (frame == warmUp)
                    processor = Process.GetCurrentProcess().TotalProcessorTime;
                driver.Steer(game, game.PlayerCar, 1 / game.FramesPerSecond);
                var start = Stopwatch.GetTimestamp();
                game.Frames();
                renderer.DrawToWindow(game.World);
                window.Present();
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            processor = Process.GetCurrentProcess().TotalProcessorTime - processor;
            var running = times.Skip(warmUp).ToList();
            Figures.Print($"{name} quality: frames a second", 1000 / running.Average(), "fps", name == "lowest" ? "50" : "30");
            Figures.Print($"{name} quality: median frame", running.Percentile(50), "ms");
            Figures.Print($"{name} quality: slowest frame", running.Max(), "ms", "under 100");
            Figures.Print($"{name} quality: first frame of the scene", times[0], "ms");
            Figures.Print($"{name} quality: processor time a frame, all threads", processor.TotalMilliseconds / FrameCount, "ms");
        }
    }
}
