using System.Diagnostics;
using System.Globalization;
using Countersteer.Content;
using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Content.Tables;
using Countersteer.Desktop;
using Countersteer.Desktop.Window;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Platform;

namespace Countersteer.Bench;

/// <summary>
/// The real game in its window, from a fresh data folder and with no server to reach: the first frame, the splash, the
/// garage, a trip to every town and back, and the memory that all of that holds.
/// </summary>
internal static class LaunchBench
{
    private const string NowhereToConnect = "http://127.0.0.1:9";

    /// <summary>The child that the game starts on a software driver's first launch, to compile its shaders unseen.</summary>
    public const string WarmDriver = "warm-driver";

    public static void Run()
    {
        Child.Run("launch", Heard);

        // The software renderer compiles each kind of surface the first time it is drawn on a machine, and keeps the code
        // on disk for every later launch: here is the very first.
        Console.WriteLine("launch, as the first on a machine, with the driver's compiled shaders thrown away");
        var empty = Directory.CreateTempSubdirectory("countersteer-shaders-").FullName;
        try
        {
            Child.Run("launch", Heard, shaderCache: empty);
        }
        finally
        {
            Directory.Delete(empty, recursive: true);
        }
    }

    private static void Heard(string marker, double seconds)
    {
        if (marker == "first frame")
            Figures.Print("first frame, from the start of the process", seconds, "s", "within 1.5");
        else if (marker == "driver warmed")
            Figures.Print("  (the unseen copy had drawn every scene, from the start of the process)", seconds, "s");
    }

    /// <summary>In the child process.</summary>
    public static void Play()
    {
        var data = Directory.CreateTempSubdirectory("countersteer-bench-").FullName;
        try
        {
            var launch = new Launch(new PlatformSettings { DataPath = data, Server = new Uri(NowhereToConnect) }, new WindowSize(1280, 720), IsFullscreen: false)
            {
                WarmupCommand = ["dotnet", typeof(Child).Assembly.Location, Child.Flag, WarmDriver],
            };
            DesktopGame.Run(launch, game =>
            {
                game.World.Scenes.Load(SceneList.First);
                var watch = new Watch(game, Path.Combine(data, "driver-warmed.txt"));
                game.World.FrameEnded += watch.Frame;
            });
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <returns>The resident bytes of the process's own memory, of files mapped in, and of shared memory.</returns>
    private static (long? Anonymous, long? Files, long? Shared) Resident()
    {
        if (!OperatingSystem.IsLinux())
            return default;
        var lines = File.ReadAllLines("/proc/self/status");
        long? Field(string name) =>
            lines.FirstOrDefault(line => line.StartsWith(name + ":", StringComparison.Ordinal)) is { } line
                ? long.Parse(line[(name.Length + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024
                : null;
        return (Field("RssAnon"), Field("RssFile"), Field("RssShmem"));
    }

    // The main arena of the GNU C library, where the driver keeps its textures, buffers and compiled shaders.
    private static long? CHeapInUse()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var info = mallinfo2();
            return (long)(info.InUse + info.Mapped);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern MallocInfo mallinfo2();

    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        public readonly nuint Arena, FreeChunks, FastChunks, MappedChunks, Mapped, MostUsed, FastFree, InUse, Free, Releasable;
    }

    /// <summary>In the child process that the game starts itself.</summary>
    public static int Warm() => DesktopGame.WarmDriver(new Launch(new PlatformSettings { DataPath = "" }, new WindowSize(1280, 720), IsFullscreen: false));

    /// <param name="warmedStamp">The file the game writes once the unseen copy has drawn every scene.</param>
    private sealed class Watch(GameInstance game, string warmedStamp)
    {
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private readonly Queue<Map> towns = new(MapList.All);
        private double lastFrame = double.NaN;
        private double barFilled = double.NaN;
        private double letIn = double.NaN;
        private double loadStarted = double.NaN;
        private double longestFrame;
        private long peakResident;
        private string atPeak = "";
        private long loadPeakResident;
        private string atLoadPeak = "";
        private long loadPeakHeap;
        private bool isWatchingBar;
        private bool hasWarmed;
        private int frames;
        private string going = "";

        private World World => game.World;

        public void Frame()
        {
            var now = clock.Elapsed.TotalSeconds;
            if (frames++ == 0)
                Console.WriteLine("@first frame");
            longestFrame = Math.Max(longestFrame, now - (double.IsNaN(lastFrame) ? now : lastFrame));
            lastFrame = now;
            var resident = Environment.WorkingSet;
            if (resident > peakResident || resident > loadPeakResident)
            {
                // What was where at that moment, for the load and the end; the managed heap's figure is as of the last collection.
                var heaps = $"the managed heap {GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6:0} MB, the C heap {CHeapInUse() / 1e6 ?? 0:0} MB";
                if (resident > peakResident)
                {
                    peakResident = resident;
                    var during = going switch { "" => "the splash", "back to the garage" => "the way back to the garage", _ => $"the load of {going}" };
                    atPeak = $"{during}: {heaps}";
                }

                if (resident > loadPeakResident)
                    (loadPeakResident, atLoadPeak) = (resident, heaps);
            }

            // Garbage and all, since the last collection: what a town's preparation leaves behind shows here.
            loadPeakHeap = Math.Max(loadPeakHeap, GC.GetTotalMemory(forceFullCollection: false));
            if (!hasWarmed && frames % 10 == 0 && File.Exists(warmedStamp))
            {
                Console.WriteLine("@driver warmed");
                hasWarmed = true;
            }
            if (!isWatchingBar && SplashUIManager.instance?.panelProgress is { } bar && SplashManager.instance is { } splash)
            {
                bar.OnBarCoplited += () => barFilled = clock.Elapsed.TotalSeconds;
                splash.OnLoadingComplete += () => letIn = clock.Elapsed.TotalSeconds;
                isWatchingBar = true;
            }

            if (World.Scenes.IsLoading || Loader.instance?.IsLoading == true)
                return;
            if (!double.IsNaN(loadStarted))
                Loaded(now);
            else if (World.Scenes.ActiveIndex == Loader.GarageIndex && !double.IsNaN(barFilled))
                Next(now);
        }

        private void Loaded(double now)
        {
            if (going == "garage from the splash")
            {
                // The splash looks once a second for the bar and the configuration, so it lets the garage in up to a
                // second after the bar has filled.
                Figures.Print("garage shown, after the bar filled", now - barFilled, "s");
                Figures.Print("garage shown, after the splash let it in", now - letIn, "s", "within 1");
            }
            else
            {
                Figures.Print($"{going}: load in the window", now - loadStarted, "s", "under 2");
                Figures.Print($"{going}: longest frame meanwhile", longestFrame * 1000, "ms", "the loading screen still moving");
                Figures.Print($"{going}: most resident meanwhile", loadPeakResident / 1e6, "MB");
                Console.WriteLine($"      at that moment {atLoadPeak}");
                Figures.Print($"{going}: most managed heap meanwhile, garbage and all", loadPeakHeap / 1e6, "MB");
            }

            var place = World.Scenes.ActiveIndex == Loader.GarageIndex ? "the garage" : "the town";
            PrintParts(place);

            loadStarted = double.NaN;
            if (World.Scenes.ActiveIndex != Loader.GarageIndex)
                Next(now);
        }

        // Where the resident memory lies: the collector's pages, the C heap (the software renderer's copies and its state, a
        // song's tape while it is made), the libraries' code mapped from their files, and the compiled .NET code. The C heap
        // counts what is handed out, of which a block not yet written to is not resident.
        private void PrintParts(string place)
        {
            var gc = GC.GetGCMemoryInfo();
            var (anonymous, files, shared) = Resident();
            Figures.Print($"  resident in {place}", Environment.WorkingSet / 1e6, "MB");
            Figures.Print("    the managed heap, in use", gc.HeapSizeBytes / 1e6, "MB");
            Figures.Print("    the managed heap, committed by the collector", gc.TotalCommittedBytes / 1e6, "MB");
            if (CHeapInUse() is { } inUse)
                Figures.Print("    the C heap in use (mostly the software renderer's)", inUse / 1e6, "MB");
            if (anonymous is not null)
            {
                Figures.Print("    the process's own pages, both heaps among them", anonymous.Value / 1e6, "MB");
                Figures.Print("    code and data mapped from files (the driver, the runtime)", files!.Value / 1e6, "MB");
                Figures.Print("    shared memory (the compiled .NET code, the window)", shared!.Value / 1e6, "MB");
            }

            if (World.Host is WindowHost { Renderer.Memory: var drawn })
            {
                Figures.Print("    the driver's copies: meshes", drawn.Meshes / 1e6, "MB");
                Figures.Print("      textures, with their smaller copies", drawn.Textures / 1e6, "MB");
                Figures.Print("      the widgets' atlas", drawn.Atlas / 1e6, "MB");
                Figures.Print("    still in the managed heap: those meshes", drawn.MeshesHeld / 1e6, "MB");
                Figures.Print("      those textures", drawn.TexturesHeld / 1e6, "MB");
                Figures.Print("      the widgets' atlas", drawn.AtlasHeld / 1e6, "MB");
                Figures.Print("    surface shaders compiled for the scene", drawn.Shaders, "");
            }
        }

        private void Next(double now)
        {
            if (going == "")
            {
                (going, loadStarted, longestFrame) = ("garage from the splash", barFilled, 0);
                Loaded(now);
                return;
            }

            (loadStarted, longestFrame, loadPeakResident, loadPeakHeap) = (now, 0, 0, 0);
            if (World.Scenes.ActiveIndex != Loader.GarageIndex)
            {
                going = "back to the garage";
                Loader.instance.LoadGarage(isShowInter: false);
            }
            else if (towns.TryDequeue(out var town))
            {
                going = town.SceneName;
                MapList.Drive(town);
            }
            else
            {
                Figures.Print("most memory resident, whole run", peakResident / 1e6, "MB", "under 350");
                Console.WriteLine($"    reached during {atPeak}");
                World.Host.Quit();
            }
        }
    }
}
