using System.Reflection;
using System.Runtime.InteropServices;
using Countersteer.Content;
using Countersteer.Content.Sounds;
using Countersteer.Desktop.Rendering;
using Countersteer.Desktop.Sound;
using Countersteer.Desktop.Window;
using Countersteer.Server;

namespace Countersteer.Desktop;

/// <summary>Runs the game in a window until the player closes it.</summary>
public static class DesktopGame
{
    /// <param name="begin">Loads the first scene.</param>
    public static void Run(Launch launch, Action<GameInstance> begin)
    {
        LargeBlocks.MapEachOnItsOwn();
        using var window = new GameWindow(launch.Size, launch.IsFullscreen, isHidden: true);
        using var renderer = new Renderer(window.Gl);
        var host = new WindowHost(renderer);
        using var game = new GameInstance(launch.Platform with { LocalServer = new Uri($"http://{ServerSettings.DefaultAddress}") }, new WorldSettings
        {
            Host = host,
            Logger = new ConsoleLog(),
            Seed = Environment.TickCount,
            PreparesScenesInBackground = true,
            SpreadsSceneLoads = true,
        });
        var world = game.World;
        using var speaker = new Speaker(world.Mixer);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);

        renderer.Follow(world);
        _ = SoundBank.PrepareEffects();
        window.Show();
        begin(game);
        using var server = launch.Platform.Server is null
            ? new StandbyServer(new ServerSettings(ServerSettings.DefaultAddress, game.Platform.Data.PathOf("server"), new ConsoleLog()))
            : null;

        var events = new EventPump(window, world.Input, host.Quit);
        var pacer = new FramePacer();
        var draw = Draw;
        for (var frame = 0; !host.HasQuit; frame++)
        {
            var seconds = pacer.NextFrame(world.Display.TargetFrameRate);
            events.Pump();
            world.Display.Size = window.PixelSize;
            world.RunFrame(seconds, draw);
            // Once the first frame is up: the garage's own code first, then what a drive needs.
            if (frame == 0)
            {
                CodeWarmup.Start(
                    [typeof(GameInstance).Assembly, typeof(Game.Core.Startup.Loader).Assembly],
                    [typeof(World).Assembly, Assembly.Load("Jitter2"), typeof(Platform.PlatformServices).Assembly]);
            }
        }

        void Draw()
        {
            renderer.DrawToWindow(world);
            window.Present();
        }

        void QuitCleanly(PosixSignalContext signal)
        {
            signal.Cancel = true;
            host.Quit();
        }
    }
}
