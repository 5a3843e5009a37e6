/*
 * Steers a car through a career race frame by frame, timing each frame and counting what it
 * allocates, then prints the figures. The widgets are painted once, after the loop, so their cost
 * stays out of the frame times.
 */
using System.Diagnostics;
using Countersteer.Game.Modes.Career;

namespace Countersteer.Bench;

/// <summary>Frames of a career race in the busiest town without drawing, at 60 a second, from the end of the countdown.</summary>
internal static class RaceBench
{
    private const float FramesPerSecond = 60;
    private const float Seconds = 45;

    public static void Run()
    {
        using var game = Towns.CareerRace(new() { FramesPerSecond = FramesPerSecond });
        var (driver, controller) = (Towns.Drifter, MissionsController_Career.instance!);
        var (times, bytes) = (new List<double>(), 0L);
        var (young, full) = (GC.CollectionCount(0), GC.CollectionCount(2));
        // At most 45 × 60 = 2,700 frames, fewer if the run ends sooner.
        for (var frame = 0; frame < Seconds * FramesPerSecond && !controller.IsRunOver; frame++)
        {
            // Steered before the readings start, so the driver's own work is not charged to the
            // frame.
            driver.Steer(game, game.PlayerCar, 1 / FramesPerSecond);
            var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Frames();
            // Read before the time is stored, as a growing list would allocate too.
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        var list = new DrawList();
        game.World.Widgets.Paint(list, game.World.Display.Size);
        Figures.Print("frames measured", times.Count, "");
        Figures.Print("draw calls of the race's widgets", list.Batches.Length, "", "a handful");
        Figures.Print("race frame without drawing, mean", times.Average(), "ms", "at most 1");
        Figures.Print("race frame without drawing, median", times.Percentile(50), "ms");
        Figures.Print("race frame without drawing, 99th percentile", times.Percentile(99), "ms");
        // A kB is 1,000 bytes here: 2,700,000 bytes over 2,700 frames print as 1.
        Figures.Print("allocated in a race frame, mean", bytes / 1000.0 / times.Count, "kB", "at most 1");
        // The runtime's count for generation 0 includes collections of older generations, so full
        // ones appear here too.
        Figures.Print("young collections during the race", GC.CollectionCount(0) - young, "");
        Figures.Print("full collections during the race", GC.CollectionCount(2) - full, "", "0");
    }
}
