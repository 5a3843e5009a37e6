/*
 * Plays one long garage session for each language, from the first-run lesson to the greeting for a
 * new level. Later steps rest on earlier ones: the lesson must be over before the other screens
 * are visited, and the experience added in the settings is what the last two pictures celebrate.
 * Between stops, Escape or a button closes the open screen, so that the next click finds the
 * showroom. Waits on a condition are used where an animation or a spin decides when the screen is
 * ready.
 */
using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Garage.LevelSystem;
using Countersteer.Game.Garage.LootBoxes;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.RateUs;
using Countersteer.Game.Garage.Roulette;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Harness;

namespace Countersteer.Workshop.Pictures;

/// <summary>
/// The rewards and the player's own screens in the garage: the first-run lesson and its free paint, a loot box closed, bursting and showing its
/// cards, the calendar, the prize wheel, a level gained, the settings, photo mode, the request for a rating, an information popup and the moment of a new level.
/// </summary>
internal sealed class ProgressionPictures : IPictureSet
{
    public string Name => "progression";

    public void Take(Studio studio)
    {
        // The lesson is asked for here, since its pictures come first in each session.
        foreach (var (settings, code) in studio.InEachLanguage(studio.Settings with { ShowsTutorial = true }))
        {
            using var game = HeadlessGame.Start(settings).WaitForGarage().Seconds(2);
            studio.Shoot(game, $"lesson-{code}");
            studio.Shoot(game.Click("Next").Seconds(0.5f), $"lesson-tuning-{code}");
            studio.Shoot(game.Click("Tuning").Seconds(0.5f).Click("tuning_looks").Seconds(0.5f), $"lesson-paint-board-{code}");
            game.Click("shop_paint").Seconds(0.5f);
            studio.Shoot(game.Click("Item 3").Seconds(0.8f), $"lesson-paint-{code}");
            // Marks the lesson as done and restarts, so that the showroom comes up without it.
            Game.Core.PlayerProfile.TutorialSetCmplete(FirstRun.Id);
            game.Restart().WaitForGarage().Seconds(1.5f);
            // Read after the restart, because the screens of the earlier run are gone by then.
            var screens = UIGarageManager.instance!;
            studio.Shoot(game, $"showroom-promo-{code}");

            studio.Shoot(game.Click("Loot box").Seconds(1), $"boxes-{code}");
            // Finds the tile by its configuration rather than its label, so it works in every
            // language; Single throws unless exactly one tile matches.
            var golden = screens.lootBox.ContentBox.SceneObject.Children.Select(static child => child.Require<Box_Panel>()).Single(static tile => tile.m_configure == LootBoxes.Golden);
            studio.Shoot(game.Click(golden.Button_Get).Seconds(0.5f), $"box-bursting-{code}");
            // The button to collect becomes active once the box has finished opening, so it tells
            // when the cards are out.
            studio.Shoot(game.WaitUntil(() => screens.lootBox.ButtonGetRewards.SceneObject.IsActive, 10).Seconds(1), $"box-cards-{code}");
            game.Click(screens.lootBox.ButtonGetRewards).Seconds(1.5f).Tap(Key.Escape).Seconds(0.5f);

            studio.Shoot(game.Click("Daily reward").Seconds(1), $"calendar-{code}");
            game.Click(screens.DayliRewardMain.btnGet).Seconds(1.5f);
            studio.Shoot(game, $"calendar-claimed-{code}");
            game.Tap(Key.Escape).Seconds(0.5f);

            var wheel = screens.rouletteMainPanel;
            // The button must be ready before the picture, and before Space is tapped to spin.
            studio.Shoot(game.Click("Prize wheel").WaitUntil(() => wheel.btnSpin.isInteractable, 10).Seconds(0.5f), $"wheel-{code}");
            // The spin is paid for with an advertisement, so it must be watched before the wheel
            // turns.
            studio.Shoot(game.Tap(Key.Space).WatchAd().Seconds(2), $"wheel-spinning-{code}");
            studio.Shoot(game.WaitUntil(() => !RouletteManager.Instance.IsSpinning, 15).Seconds(1), $"wheel-prize-{code}");
            game.Click(wheel.winPanel.btnGet).Seconds(1).Tap(Key.Escape).Seconds(0.5f);

            game.Click("Settings").Seconds(0.8f);
            studio.Shoot(game, $"settings-{code}");
            // Adds 60 more than the level's whole target, enough to gain a level whatever the
            // player held before.
            LevelManager.Instance.AddExperience(LevelManager.Instance.CurrentTargetExperience + 60);
            studio.Shoot(game.Seconds(1.5f), $"level-up-{code}");
            game.Tap(Key.Escape).Seconds(0.5f);

            studio.Shoot(game.Click("Photo mode").Seconds(0.8f), $"photo-mode-{code}");
            studio.Shoot(game.Tap(Key.Space).Seconds(0.8f), $"photo-taken-{code}");
            // Two steps back: the first leaves the photo just taken, the second leaves photo mode.
            game.Tap(Key.Escape).Seconds(0.3f).Tap(Key.Escape).Seconds(0.5f);

            // Opened directly, without waiting for the game to ask for a rating.
            game.Find<FeetBack_panel>().OpenAsPopup();
            studio.Shoot(game.Seconds(0.8f).Click("Star 4").Seconds(0.3f), $"rate-us-{code}");
            game.Click("Not now").Seconds(0.5f);

            InformationManager.ShowInformation(InformationManager.InformationType.NotEnoughGold, InformationManager.InformationCategoryType.Tuning);
            studio.Shoot(game.Seconds(0.8f), $"information-{code}");

            // The level gained in the settings is greeted on the next visit, a second in: mid-roll, then at rest.
            World.Current.Scenes.Load(Game.Core.Startup.Loader.GarageIndex);
            // Shot at 1.75 seconds, during the roll; the next picture follows at 3.25 seconds,
            // when it has settled.
            studio.Shoot(game.WaitForGarage().Seconds(1.75f), $"level-moment-rolling-{code}");
            studio.Shoot(game.Seconds(1.5f), $"level-moment-{code}");
        }
    }
}
