/*
 * Measures the game's physics step while a test driver drifts through town, then the same bodies
 * in a `BareSimulation`, and prints both with their ratio. The game is driven first, because the
 * bare copy starts from the state it ends in.
 */
using Countersteer.Harness;

namespace Countersteer.Bench;

/// <summary>The whole physics step of free ride in the busiest town, against the library alone with the same bodies and wheel rays.</summary>
internal static class PhysicsBench
{
    private const float WarmUpSeconds = 10;
    private const float Seconds = 30;
    private const int BareRounds = 5;

    public static void Run()
    {
        using var game = Towns.FreeRide();
        var driver = Towns.Drifter;
        game.Drive(driver, WarmUpSeconds);

        // At 50 frames a second each frame takes exactly one step.
        var (cost, steps, collections) = (game.World.StepCost, new List<double>(), GC.CollectionCount(0));
        var (bytes, sliding) = (0L, 0);
        for (var frame = 0; frame < Seconds * game.FramesPerSecond; frame++)
        {
            driver.Steer(game, game.PlayerCar, 1 / game.FramesPerSecond);
            // Cleared before each frame, so that time, bytes and steps read below belong to this
            // frame alone.
            cost.Reset();
            game.Frames();
            (bytes, sliding) = (bytes + cost.Bytes, sliding + (MathF.Abs(game.PlayerCar.speedAngle) > 10 ? 1 : 0));
            steps.Add(cost.Time.TotalMilliseconds / cost.Steps);
        }

        var bare = BareSimulation.Of(game.World);
        // This run's time is discarded: it lets just-in-time compilation and the settling of the
        // copied bodies happen before the timed rounds.
        bare.Run(steps.Count / 2);
        // The rounds continue one simulation; 1500 samples make five rounds of 300 steps, and
        // their median softens a disturbed round.
        var rounds = Enumerable.Range(0, BareRounds).Select(_ => bare.Run(steps.Count / BareRounds).TotalMilliseconds / (steps.Count / BareRounds)).ToList();

        Figures.Print("cars in the step", bare.Cars, "", "11");
        Figures.Print("player's car sideways, share of the steps", sliding * 100.0 / steps.Count, "%");
        Figures.Print("whole step, median", steps.Percentile(50), "ms");
        Figures.Print("whole step, mean", steps.Average(), "ms");
        Figures.Print("baseline: bare library loop, same bodies and rays", rounds.Percentile(50), "ms", "about 0.03 on a quiet machine");
        Figures.Print("whole step (median) / bare loop", steps.Percentile(50) / rounds.Percentile(50), "x", "at most 5");
        Figures.Print("allocated in the step, steady driving", bytes / (double)steps.Count, "B/step", "0");
        Figures.Print("young collections meanwhile", GC.CollectionCount(0) - collections, "");
    }
}
