/*
 * Takes four runs in each language, every one in a game of its own that is disposed before the
 * next starts. The career runs go through the garage menus, while free ride and crash start in
 * their scene with the mode and level already set. Results are reached by waiting on the mode's
 * own state, since their moment varies, and fixed delays then let the screens settle. Visit moves
 * the car to markers and targets, so the pictures don't depend on driving there.
 */
using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Content.Tables;
using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Modes.Crash;
using Countersteer.Game.Modes.FreeRide;
using Countersteer.Game.Modes.Hub;
using Countersteer.Harness;
using Countersteer.Platform.Localization;
using Kind = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMissionMode;

namespace Countersteer.Workshop.Pictures;

/// <summary>Every screen of a race, in each language: a career level, a free-ride mission and a crash level, each to its results.</summary>
internal sealed class RacePictures : IPictureSet
{
    public string Name => "race";

    public void Take(Studio studio)
    {
        foreach (var language in Localizer.Languages)
        {
            Career(studio, language.Name, language.Code);
            Flags(studio, language.Name, language.Code);
            FreeRide(studio, language.Name, language.Code);
            Crash(studio, language.Name, language.Code);
        }
    }

    /// <summary>
    /// One career level from the season list to its results. The clicks follow the menus in order,
    /// and the run then ends by its own clock.
    /// </summary>
    private static void Career(Studio studio, string language, string code)
    {
        // BeforeScene takes a single expression here, so a tuple assignment does two things: it
        // sets the language and marks the first-run lesson as done, dropping that call's result.
        // Both must happen before the garage loads, or its first screens would be in another
        // language or under the lesson.
        using var game = HeadlessGame.Start(studio.Settings with
        {
            BeforeScene = () => (Localizer.CurrentLanguage, _) = (language, PlayerProfile.TutorialSetCmplete(FirstRun.Id)),
        }).WaitForGarage();
        studio.Shoot(game.Click("Play").Click("Career").Seconds(1), $"career-seasons-{code}");
        studio.Shoot(game.Click("Season 1").Seconds(1), $"career-levels-{code}");
        studio.Shoot(game.Click("Level 1").Seconds(1), $"career-start-{code}");
        game.Click("Start").WaitForLevel(MapList.BusinessCity.Index);
        studio.Shoot(game.Seconds(0.5f), $"career-get-ready-{code}");
        // About 2.7 seconds into the level: the 0.5 of the picture before plus 2.2 more.
        studio.Shoot(game.Seconds(2.2f), $"career-countdown-{code}");
        var controller = MissionsController_Career.instance!;
        game.WaitUntil(() => controller.IsOnTimer, 10);
        studio.Shoot(game.Seconds(3.5f), $"career-notices-{code}");
        studio.Shoot(game.Hold(Key.W).Seconds(3).Hold(Key.D).Tap(Key.Space, 0.3f).Seconds(1.5f), $"career-drifting-{code}");
        // Held keys stay down until released, so without this the car would drive on after the
        // pause.
        game.Release(Key.W, Key.D);
        studio.Shoot(game.Tap(Key.Escape).Seconds(0.5f), $"career-pause-{code}");
        // The second Escape closes the pause, which must happen for the run's clock to go on. The
        // wait of 80 seconds leaves room for the run to end.
        game.Tap(Key.Escape).WaitUntil(() => controller.IsRunOver, 80);
        studio.Shoot(game.Seconds(1), $"career-finish-{code}");
        studio.Shoot(game.WaitUntil(() => game.Find<ResultCareer_panel>().IsOpen, 10).Seconds(4), $"career-results-{code}");
    }

    // The third level of a season is a run of flags, with a pointer to the next one.
    private static void Flags(Studio studio, string language, string code)
    {
        using var game = HeadlessGame.Start(studio.Settings with
        {
            BeforeScene = () => (Localizer.CurrentLanguage, _) = (language, PlayerProfile.TutorialSetCmplete(FirstRun.Id)),
        }).WaitForGarage();
        // Index 2 is the third level, the same one that the "Level 3" click opens; the two must
        // change together, or the wait is for the wrong scene.
        var level = CareerSeasons.All[0].ScensConfig[2];
        game.Click("Play").Click("Career").Click("Season 1").Click("Level 3").Click("Start").WaitForLevel(level.BulidIndexScene);
        // The controller may not exist yet, and comparing with true makes a null count as not
        // started.
        game.WaitUntil(() => MissionsController_Career.instance?.IsOnTimer == true, 12);
        studio.Shoot(game.Seconds(1), $"career-flags-{code}");
        studio.Shoot(game.Hold(Key.W).Seconds(2).Release(Key.W).Seconds(1), $"career-flags-nearer-{code}");
    }

    /// <summary>
    /// Shows one mission accepted and won, then another accepted and left to run out.
    /// </summary>
    private static void FreeRide(Studio studio, string language, string code)
    {
        var map = MapList.BusinessCity;
        using var game = HeadlessGame.Start(studio.Settings with
        {
            Scene = DrivingScene.Of(map),
            BeforeScene = () =>
            {
                // The menus that normally choose the mode and level are skipped, so both must be
                // set before the scene reads them.
                Localizer.CurrentLanguage = language;
                TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.FRERUN;
                TemporarySettings.instance.SelectedSceneConfigure = FreeRideLevels.Find(map.Index);
            },
        });
        var missions = game.Find<MissonController_Freerun>();
        studio.Shoot(game.Seconds(2), $"freeride-town-{code}");

        // Put straight into the markers: the pictures are of the screens, not of the way there.
        Visit(game, missions.StartPoints.First(static start => start.missionMode == Kind.SpeedRacing));
        studio.Shoot(game.Seconds(1), $"freeride-accept-{code}");
        studio.Shoot(game.Tap(Key.E).Seconds(2.5f), $"freeride-running-{code}");
        // Moving the car onto the finish marker completes the race at once, with time to spare.
        Visit(game, missions.MarkersOf(Kind.SpeedRacing).First(static marker => marker.pointMode == MissionPoint.SetPointMode.FinishPoint));
        studio.Shoot(game.Seconds(1), $"freeride-won-{code}");
        game.Tap(Key.Escape).Seconds(1);

        Visit(game, missions.StartPoints.First(static start => start.missionMode == Kind.FreeRan));
        studio.Shoot(game.Seconds(1), $"freeride-accept-checkpoints-{code}");
        // The car is left where it stands, so the mission is lost when its timer stops; up to 200
        // seconds are allowed.
        game.Tap(Key.E).WaitUntil(() => !missions.IsOnTimer, 200);
        studio.Shoot(game.Seconds(1), $"freeride-lost-{code}");
    }

    /// <summary>
    /// Plays the crash level twice in one game: won by hitting every target, then restarted and
    /// lost by hitting none.
    /// </summary>
    private static void Crash(Studio studio, string language, string code)
    {
        using var game = HeadlessGame.Start(studio.Settings with
        {
            Scene = DrivingScene.Of(MapList.CrashYard),
            BeforeScene = () =>
            {
                Localizer.CurrentLanguage = language;
                TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.CRASH;
                TemporarySettings.instance.SelectedSceneConfigure = CrashLevels.Scenes[0];
            },
        });
        var crash = game.Find<CrashModeManager>();
        studio.Shoot(game.Seconds(0.8f), $"crash-get-ready-{code}");
        studio.Shoot(game.Seconds(2), $"crash-countdown-{code}");
        game.WaitUntil(() => crash.m_Stage == ModeStage.GAMEPLAY, 10);
        studio.Shoot(game.Seconds(1.5f), $"crash-running-{code}");
        // Each target is hit by placing the car on it. Breaking them all brings the FINISH stage,
        // which the next line waits for.
        foreach (var target in crash.BreakableItems.Reverse())
            Visit(game, target);
        studio.Shoot(game.WaitUntil(() => crash.m_Stage == ModeStage.FINISH, 10).Seconds(1), $"crash-finish-{code}");
        studio.Shoot(game.WaitUntil(() => crash.m_Stage == ModeStage.RESULTS, 10).Seconds(3), $"crash-won-{code}");
        game.Click("Restart").WaitUntil(() => crash.m_Stage == ModeStage.GAMEPLAY, 10);
        // Nothing is hit this time, so the stage moves to RESULTS only when time runs out, and the
        // limit is 120 seconds rather than 10.
        studio.Shoot(game.WaitUntil(() => crash.m_Stage == ModeStage.RESULTS, 120).Seconds(2), $"crash-lost-{code}");
    }

    /// <summary>
    /// Puts the car half a unit above the place, turned the same way, so that it drops in instead
    /// of starting inside the ground. The half second then lets the game notice the contact before
    /// the caller goes on.
    /// </summary>
    private static void Visit(HeadlessGame game, Component place)
    {
        var car = game.Find<GameManager>().CarInScene!;
        car.ResetVehicleToUsedTransform(place.Transform.Position + Vector3.UnitY * 0.5f, place.Transform.Rotation, true);
        game.Seconds(0.5f);
    }
}
