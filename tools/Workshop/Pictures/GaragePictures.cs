/*
 * Starts a fresh game for each language and walks one continuous path through the garage, shooting
 * after each stop. Every click depends on the screen the one before it left open, so a step can't
 * be moved or dropped without reworking those after it. The language code at the end of each name
 * keeps the languages' pictures apart.
 */
using Countersteer.Game.Core;
using Countersteer.Harness;

namespace Countersteer.Workshop.Pictures;

/// <summary>The showroom, the tuning shop and the upgrades, in each language.</summary>
internal sealed class GaragePictures : IPictureSet
{
    public string Name => "garage";

    public void Take(Studio studio)
    {
        foreach (var (settings, code) in studio.InEachLanguage())
        {
            using var game = HeadlessGame.Start(settings).WaitForGarage();
            PlayerProfile.SetAllTypeCard(12);
            studio.Shoot(game.Seconds(2), $"showroom-{code}");
            studio.Shoot(game.Click("Next car").Click("Next car").Click("Next car").Click("Next car").Click("Next car").Seconds(1), $"for-sale-{code}");
            studio.Shoot(game.Click("Previous car").Click("Tuning").Seconds(1), $"tuning-{code}");
            studio.Shoot(game.Click("tuning_looks").Seconds(1), $"looks-{code}");
            studio.Shoot(game.Click("shop_paint").Click("Item 6").Seconds(1), $"paint-{code}");
            studio.Shoot(game.Click("shop_tint").Seconds(1), $"tint-{code}");
            studio.Shoot(game.Tap(Key.Escape).Click("shop_rims").Click("Item 3").Seconds(1), $"rims-{code}");
            studio.Shoot(game.Tap(Key.Escape).Click("shop_suspension").Seconds(1), $"stance-{code}");
            // With the cards at zero instead of 12, the Buy click below can't be paid for, which
            // is the state that the next picture shows.
            PlayerProfile.SetAllTypeCard(0);
            studio.Shoot(game.Tap(Key.Escape).Click("shop_spoiler").Click("Item 3").Click("Buy").Seconds(1), $"short-of-cards-{code}");
            studio.Shoot(game.Tap(Key.Escape).Tap(Key.Escape).Tap(Key.Escape).Click("Upgrades").Click("ENGINE upgrade").Seconds(1), $"upgrades-{code}");
        }
    }
}
