/*
 * Plays through the career by clicking and driving as a player would, once per language, and takes
 * pictures on the way. Take walks the menus down to the start panel, and Race carries on in that
 * same game through pause, photo mode, finish and results. Flags needs another level, so it starts
 * a game of its own. Each step relies on the screen the previous one left open, so clicks and
 * waits cannot be reordered freely.
 */
using Countersteer.Content.Maps;
using Countersteer.Content.Tables;
using Countersteer.Game.Modes.Career;
using Countersteer.Harness;

namespace Countersteer.Workshop.Pictures;

/// <summary>
/// The play menu's mode tiles, the seasons and their levels, a first career level driven from the countdown to the doubled
/// reward, and a run of flags with its pointer.
/// </summary>
internal sealed class CareerPictures : IPictureSet
{
    /// <summary>
    /// These names decide whether the long race is driven at all, so a picture added to Race needs
    /// its name here too; the language code is appended only when shooting.
    /// </summary>
    private static readonly string[] RaceShots = ["race-countdown", "race-notices", "race-drifting", "race-pause", "race-settings", "race-photo", "race-finish", "race-results-opening", "race-results", "race-doubled"];
    private static readonly string[] FlagShots = ["flags-"];

    public string Name => "career";

    public void Take(Studio studio)
    {
        foreach (var (settings, code) in studio.InEachLanguage())
        {
            // The block disposes this game before Flags starts the next one.
            using (var game = HeadlessGame.Start(settings).WaitForGarage().Seconds(1.5f))
            {
                studio.Shoot(game.Click("Play").Seconds(1), $"play-menu-{code}");
                studio.Shoot(game.Click("Career").Seconds(1), $"seasons-{code}");
                studio.Shoot(game.Click("Season 1").Seconds(1), $"levels-{code}");
                studio.Shoot(game.Click("Level 1").Seconds(1), $"start-panel-{code}");
                if (studio.WantsAny(RaceShots))
                    Race(studio, game.Click("Start"), code);
            }

            if (studio.WantsAny(FlagShots))
                Flags(studio, settings, code);
        }
    }

    // The third level of a season is a run of flags, with a pointer to the next one.
    private static void Flags(Studio studio, HarnessSettings settings, string code)
    {
        using var game = HeadlessGame.Start(settings).WaitForGarage();
        // The index counts from zero, so 2 is the level opened by the click on "Level 3"; the two
        // must change together, as the wait below uses this level's scene index.
        var level = CareerSeasons.All[0].ScensConfig[2];
        game.Click("Play").Click("Career").Click("Season 1").Click("Level 3").Click("Start").WaitForLevel(level.BulidIndexScene);
        // While no controller exists the comparison with true is false, so the wait simply goes
        // on.
        game.WaitUntil(() => MissionsController_Career.instance?.IsOnTimer == true, 12);
        studio.Shoot(game.Seconds(1), $"flags-{code}");
        studio.Shoot(game.Hold(Key.W).Seconds(2).Release(Key.W).Seconds(1), $"flags-nearer-{code}");
    }

    private static void Race(Studio studio, HeadlessGame game, string code)
    {
        var map = MapList.BusinessCity;
        game.WaitForScene(map.Index);
        var countdown = game.Find<MissionStartCareer_panel>();
        // An open panel may still have an empty counter, so both are checked before the picture.
        studio.Shoot(game.WaitUntil(() => countdown.IsOpen && countdown._textCounter.Text.Length > 0, 20).Seconds(0.3f), $"race-countdown-{code}");

        var controller = game.Find<MissionsController_Career>();
        game.WaitUntil(() => controller.IsOnTimer, 10);
        var driver = TestDriver.AlongLine(map).With(aggression: 1);
        game.Drive(driver, seconds: 1.5f);
        studio.Shoot(game, $"race-notices-{code}");
        var drift = game.PlayerCar.cachedDriftCounter!;
        // Drives until a drift is under way with more than 2500 points, or for 30 seconds at most.
        game.Drive(driver, seconds: 30, until: () => drift.IsDrifting && drift.CurrentScore > 2500);
        studio.Shoot(game, $"race-drifting-{code}");

        studio.Shoot(game.Tap(Key.Escape).Seconds(0.5f), $"race-pause-{code}");
        studio.Shoot(game.Click("Settings").Seconds(0.5f), $"race-settings-{code}");
        // Settings were opened from the pause menu, so they are closed first and the pause after
        // them, before photo mode is clicked.
        game.Click("Back from settings").Seconds(0.3f).Click("Continue").Seconds(0.3f);
        studio.Shoot(game.Click("Photo mode").Seconds(0.5f), $"race-photo-{code}");
        // Leaves photo mode so that the same driver can take the car on to the finish.
        game.Tap(Key.Escape).Seconds(0.3f);

        var finish = game.Find<FinishCareer_panel>();
        game.Drive(driver, seconds: 200, until: () => finish.IsOpen);
        studio.Shoot(game.Seconds(0.8f), $"race-finish-{code}");

        var results = game.Find<ResultCareer_panel>();
        // The figures rise into place one after another as the results open.
        studio.Shoot(game.WaitUntil(() => results.IsOpen, 20).Seconds(0.35f), $"race-results-opening-{code}");

        // The exit's countdown starts once every reward has been counted up.
        game.WaitUntil(() => results.textBtnExit.Text.EndsWith("[2]", StringComparison.Ordinal), 20);
        // Taken before the reward is doubled, since the click below moves the results on.
        studio.Shoot(game, $"race-results-{code}");
        studio.Shoot(game.Click("Double the reward").WatchAd().Seconds(1.5f), $"race-doubled-{code}");
    }
}
