using System.Diagnostics;
using Countersteer.Content;
using Countersteer.Content.Maps;
using Countersteer.Content.Tables;
using Countersteer.Desktop.Rendering;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Quality;
using Countersteer.Game.Core.Startup;
using Microsoft.Extensions.Logging;

namespace Countersteer.Desktop;

/// <summary>
/// A software driver compiles a shader for each kind of surface and each set of conditions the first time it draws one,
/// which takes a tenth of a second and more each, and keeps them on disk for every later launch. On the first launch on such
/// a machine a second, unseen copy of the game draws the garage and every town once at each quality, so that the code is
/// on disk by the time the player's own game first asks for it.
/// </summary>
internal static class DriverWarmup
{
    private const string StampFile = "driver-warmed.txt";

    /// <summary>Starts the unseen copy unless this driver has already been warmed for this build; it is ended with the game.</summary>
    public static IDisposable? StartIfNeeded(Launch launch, Renderer renderer, string dataPath, ILogger log)
    {
        if (launch.WarmupCommand is not { Count: > 0 } command || !renderer.IsSoftware)
            return null;
        var stampPath = Path.Combine(dataPath, StampFile);
        var stamp = $"{renderer.DriverName}\n{string.Join(' ', OwnBuilds)}\n";
        if (File.Exists(stampPath) && File.ReadAllText(stampPath) == stamp)
            return null;

        // Its input is left open and never written: it ends when the game does, however the game ends.
        var start = new ProcessStartInfo(command[0], command.Skip(1))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        try
        {
            var process = new Process { StartInfo = start, EnableRaisingEvents = true };
            var ending = new Ending(process);
            process.OutputDataReceived += static (_, _) => { };
            process.ErrorDataReceived += static (_, _) => { };
            process.Exited += (_, _) => Finished(process, ending, stampPath, stamp, log);
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            TryLowerPriority(process);
            return ending;
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // Without it, each kind of surface is compiled when the game first draws it, as on any later change of driver.
            log.LogWarning("Could not start readying the graphics driver: {Reason}", failure.Message);
            return null;
        }
    }

    // The shaders follow from the renderer and from what the content draws, so a build that changes any of our assemblies is
    // readied again. The window's assembly alone would not do: it is not rebuilt when only the insides of the content change.
    private static IEnumerable<Guid> OwnBuilds =>
        new[] { typeof(DriverWarmup), typeof(GameInstance), typeof(Loader), typeof(World) }
            .Select(static type => type.Assembly.ManifestModule.ModuleVersionId);

    // On a thread of its own, whenever the copy ends: done, given up, crashed, or ended with the game.
    private static void Finished(Process process, Ending ending, string stampPath, string stamp, ILogger log)
    {
        try
        {
            if (process.ExitCode == 0)
                File.WriteAllText(stampPath, stamp);
            else if (!ending.IsEnding)
                log.LogWarning("The graphics driver was not readied: its copy ended with {Code}; the next launch tries again.", process.ExitCode);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.LogWarning("Could not note that the graphics driver is ready: {Reason}", failure.Message);
        }
    }

    private static void TryLowerPriority(Process process)
    {
        try
        {
            process.PriorityClass = ProcessPriorityClass.BelowNormal;
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // It may already have ended, or the system may not allow it; it then shares the processor evenly.
        }
    }

    private sealed class Ending(Process process) : IDisposable
    {
        // Long enough for the copy to finish the frame it is drawing and put its game away.
        private static readonly TimeSpan GraceToQuit = TimeSpan.FromSeconds(3);

        private volatile bool isEnding;

        /// <summary>Whether the game is ending the copy, which then ends unfinished without anything being wrong.</summary>
        public bool IsEnding => isEnding;

        public void Dispose()
        {
            isEnding = true;
            try
            {
                // The end of its input tells the copy to quit, as when the game crashes, and so it takes its data folder
                // with it; killed, it would leave that folder behind. It is killed only if it does not quit in time.
                process.StandardInput.Close();
                if (!process.WaitForExit(GraceToQuit))
                    process.Kill();
            }
            catch (Exception failure) when (failure is InvalidOperationException or IOException or System.ComponentModel.Win32Exception)
            {
                // It ended on its own meanwhile.
            }

            process.Dispose();
        }
    }
}

/// <summary>In the unseen copy: the garage, then every town, each drawn once at each quality that draws differently.</summary>
internal sealed class DriverTour(GameInstance game, Renderer renderer)
{
    // Frames that a scene is drawn whole, once it has been readied, before moving on: the first frames after a load or a
    // change of quality draw what the readying leaves out, such as shadows, the sky and the smoothing.
    private const int DrawnFrames = 3;

    private readonly Queue<Step> steps = new(Plan());
    private readonly QualityConfig qualities = QualityPresets.Create();
    private Step? current;
    private int drawn;
    private volatile bool isOrphaned;

    private World World => game.World;

    /// <summary>Whether every step has been drawn; the game is then told to quit.</summary>
    public bool IsDone { get; private set; }

    public void Begin()
    {
        new Thread(WatchTheGame) { Name = "Driver warm-up's game", IsBackground = true }.Start();
        game.SkipSplash();
        World.Scenes.Load(Loader.GarageIndex);
    }

    /// <summary>After each frame.</summary>
    public void Frame()
    {
        if (isOrphaned)
        {
            World.Host.Quit();
            return;
        }

        if (IsDone || World.Scenes.IsLoading || Loader.instance?.IsLoading == true || !renderer.HasReadiedScene)
        {
            drawn = 0;
            return;
        }

        // A scene's own tuning may step the quality meanwhile; the step is held to the one it is drawing.
        if (current is { } step && !Holds(step.Preset))
        {
            qualities.ApplyPreset(step.Preset);
            drawn = 0;
            return;
        }

        if (++drawn < DrawnFrames)
            return;
        drawn = 0;
        if (!steps.TryDequeue(out var next))
        {
            IsDone = true;
            World.Host.Quit();
            return;
        }

        var isAnotherScene = current?.Scene != next.Scene;
        current = next;
        qualities.ApplyPreset(next.Preset);
        if (isAnotherScene)
            Go(next.Scene);
    }

    // The game that started this copy holds its input open, and the system closes it when that game ends.
    private void WatchTheGame()
    {
        while (Console.In.Read() >= 0)
        {
        }

        isOrphaned = true;
    }

    private bool Holds(int preset)
    {
        var (display, wanted) = (World.Display, qualities._Presets[preset]);
        return display.Shadows == (ShadowQuality)wanted.ShadowsType && display.IsAntiAliased == wanted.IsAntiAliased;
    }

    private static void Go(Map? town)
    {
        if (town is null)
        {
            Loader.instance.LoadGarage(isShowInter: false);
            return;
        }

        MapList.Drive(town);
    }

    // The garage and the towns in the order a new player meets them, first at the quality each scene starts at, then at the
    // others that draw differently, as a slow machine's tuning steps down to them on the first visit.
    private static IEnumerable<Step> Plan()
    {
        var presets = QualityPresets.Create()._Presets;
        var kinds = Enumerable.Range(0, presets.Count).Reverse()
            .DistinctBy(index => (presets[index].ShadowsType, presets[index].IsAntiAliased))
            .ToList();
        Map?[] scenes = [null, .. MapList.All];
        foreach (var preset in kinds)
        {
            foreach (var scene in scenes)
                yield return new Step(scene, preset);
        }
    }

    /// <param name="Scene">A town, or null for the garage.</param>
    private sealed record Step(Map? Scene, int Preset);
}
