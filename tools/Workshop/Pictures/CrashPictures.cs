/*
 * Plays the first crash level twice in each language, once to win and once to lose. Take opens the
 * level list and hands the running game to Yard, which follows the mode's stage from countdown to
 * results. Yard asks Next for the current target and has Ram drive into it until the stage changes
 * or no target is left, then restarts and leaves the car undriven.
 */
using Countersteer.Content.Maps;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Modes.Crash;
using Countersteer.Game.Modes.Hub;
using Countersteer.Harness;

namespace Countersteer.Workshop.Pictures;

/// <summary>The crash yard's levels in the play menu, and its first level: the countdown, the run, a target bursting, a win and a loss.</summary>
internal sealed class CrashPictures : IPictureSet
{
    private static readonly string[] YardShots = ["yard-", "burst", "won", "lost"];

    public string Name => "crash";

    public void Take(Studio studio)
    {
        foreach (var (settings, code) in studio.InEachLanguage())
        {
            using var game = HeadlessGame.Start(settings).WaitForGarage().Seconds(1.5f);
            studio.Shoot(game.Click("Play").Click("key_crash_mode").Seconds(1), $"levels-{code}");
            if (studio.WantsAny(YardShots))
                Yard(studio, game.Click("Crash level 1"), code);
        }
    }

    private static void Yard(Studio studio, HeadlessGame game, string code)
    {
        game.WaitForScene(MapList.CrashYard.Index);
        var crash = game.Find<CrashModeManager>();
        studio.Shoot(game.WaitUntil(() => !Loader.instance.IsLoading, 20).Seconds(0.4f), $"yard-countdown-{code}");
        game.WaitUntil(() => crash.m_Stage == ModeStage.GAMEPLAY, 10).Hold(Key.W).Seconds(1.5f).Release(Key.W);
        studio.Shoot(game, $"yard-run-{code}");

        // Expects a target to be pointed at as soon as play has begun.
        var first = Next(crash)!;
        Ram(game, first);
        studio.Shoot(game.Seconds(0.25f), $"burst-{code}");
        // Next is asked again after each hit, because the target pointed at changes as targets
        // break. Ram leaves W held, so it is released after the loop.
        while (crash.m_Stage == ModeStage.GAMEPLAY && Next(crash) is { } target)
            Ram(game, target);
        studio.Shoot(game.Release(Key.W).WaitUntil(() => crash.m_Stage == ModeStage.RESULTS, 20).Seconds(2.5f), $"won-{code}");

        // The wait's limit follows the level's own time: a level of 60 seconds would get 80.
        game.Click("Restart").WaitUntil(() => crash.m_Stage == ModeStage.RESULTS, crash.m_CurrentLevel!.Time + 20);
        studio.Shoot(game.Seconds(1.5f), $"lost-{code}");
    }

    private static BreakableItem? Next(CrashModeManager crash) => crash.BreakableItems.FirstOrDefault(static target => target.IsPointedAt && !target.IsBreak);

    /// <summary>Puts the car down a short run from a target, facing it, and drives into it.</summary>
    private static void Ram(HeadlessGame game, BreakableItem target)
    {
        var car = game.Find<GameManager>().CarInScene!;
        var at = target.Transform.Position;
        // Height is dropped before normalizing, so the run is level and always 12 units long: with
        // the car at the origin and a target at (0, 0, 30), it starts from (0, 0.5, 18).
        var towards = Vector3.Normalize((at - car.Transform.Position) with { Y = 0 });
        car.ResetVehicleToUsedTransform(at - towards * 12 + Vector3.UnitY * 0.5f, Rotations.Look(towards), true);
        game.Frames().Hold(Key.W).WaitUntil(() => target.IsBreak, 8);
    }
}
