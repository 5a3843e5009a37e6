using System.Reflection;
using System.Runtime.InteropServices;
using Countersteer.Content;
using Countersteer.Content.Sounds;
using Countersteer.Desktop.Rendering;
using Countersteer.Desktop.Sound;
using Countersteer.Desktop.Window;
using Countersteer.Platform;
using Countersteer.Server;
using Microsoft.Extensions.Logging;

namespace Countersteer.Desktop;

/// <summary>Runs the game in a window until the player closes it.</summary>
public static class DesktopGame
{
    // Far longer than the tour takes on the slowest machine it is meant for; past it, the tour is given up unfinished.
    private static readonly TimeSpan LongestWarmup = TimeSpan.FromMinutes(5);

    /// <param name="begin">Loads the first scene.</param>
    public static void Run(Launch launch, Action<GameInstance> begin) => Run(launch, begin, tour: null);

    /// <summary>
    /// The unseen copy that readies a software driver's shaders for the player's game (see <see cref="Launch.WarmupCommand"/>),
    /// with a data folder of its own that goes with it. Returns 0 once every scene has been drawn at every quality.
    /// </summary>
    public static int WarmDriver(Launch launch)
    {
        var data = Directory.CreateTempSubdirectory("countersteer-warmup-").FullName;
        try
        {
            DriverTour? tour = null;
            var nowhere = new Uri("http://127.0.0.1:9");
            Run(launch with { Platform = launch.Platform with { DataPath = data, Server = nowhere }, WarmupCommand = null, ClockRate = 1 }, null, made => tour = made);
            return tour?.IsDone == true ? 0 : 1;
        }
        finally
        {
            // A file still held for a moment must not turn a finished tour into a failed one, which the next launch repeats.
            try
            {
                Directory.Delete(data, recursive: true);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                new ConsoleLog().LogWarning("Could not remove {Folder}: {Reason}", data, failure.Message);
            }
        }
    }

    private static void Run(Launch launch, Action<GameInstance>? begin, Action<DriverTour>? tour)
    {
        var isWarmup = tour is not null;
        LargeBlocks.MapEachOnItsOwn();
        using var window = new GameWindow(launch.Size, launch.IsFullscreen && !isWarmup, isHidden: true);
        using var renderer = new Renderer(window.Gl);
        var host = new WindowHost(renderer);
        var log = new ConsoleLog();
        using var game = new GameInstance(launch.Platform with { LocalServer = new Uri($"http://{ServerSettings.DefaultAddress}") }, new WorldSettings
        {
            Host = host,
            Logger = log,
            Seed = Environment.TickCount,
            PreparesScenesInBackground = true,
            SpreadsSceneLoads = true,
        });
        using var warmup = DriverWarmup.StartIfNeeded(launch, renderer, game.Platform.Data.Path, log);
        var world = game.World;
        world.Mixer.Rate = launch.ClockRate;
        using var speaker = isWarmup ? null : new Speaker(world.Mixer);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);

        renderer.Follow(world);
        var touring = isWarmup ? new DriverTour(game, renderer) : null;
        if (touring is not null)
        {
            tour!(touring);
            touring.Begin();
        }
        else
        {
            _ = SoundBank.PrepareEffects();
            window.Show();
            begin!(game);
        }

        using var server = launch.Platform.Server is null
            ? new StandbyServer(new ServerSettings(ServerSettings.DefaultAddress, game.Platform.Data.PathOf("server"), new ConsoleLog()))
            : null;

        var events = new EventPump(window, world.Input, host.Quit);
        var pacer = new FramePacer();
        var draw = Draw;
        var started = System.Diagnostics.Stopwatch.StartNew();
        for (var frame = 0; !host.HasQuit; frame++)
        {
            var seconds = pacer.NextFrame(world.Display.TargetFrameRate) * launch.ClockRate;
            events.Pump();
            world.Display.Size = window.PixelSize;
            world.RunFrame(seconds, draw);
            if (touring is not null)
            {
                touring.Frame();
                if (started.Elapsed > LongestWarmup)
                    host.Quit();
            }
            else if (frame == 0)
            {
                // Once the first frame is up: the garage's own code first, then what a drive needs.
                CodeWarmup.Start(
                    [typeof(GameInstance).Assembly, typeof(Game.Core.Startup.Loader).Assembly],
                    [typeof(World).Assembly, Assembly.Load("Jitter2"), typeof(PlatformServices).Assembly]);
            }
        }

        void Draw()
        {
            renderer.DrawToWindow(world);
            // Nobody sees the unseen copy's frames; they are only finished, so that the driver does not pile them up.
            if (isWarmup)
                window.Gl.Finish();
            else
                window.Present();
        }

        void QuitCleanly(PosixSignalContext signal)
        {
            signal.Cancel = true;
            host.Quit();
        }
    }
}
