/*
 * Draws a car's look from the given random source and stores it in the player's profile, selecting
 * that car too. The draws come in a fixed order, so the same seed gives the same look; adding or
 * moving one changes those after it.
 */
using Countersteer.Content.Cars;
using Countersteer.Game.Core;

namespace Countersteer.Workshop;

/// <summary>Puts a player's car into a look of its own, as a player might have bought it.</summary>
internal static class Wardrobe
{
    public static void Dress(int car, Random random)
    {
        PlayerProfile.SelectedCarInGarage = car;
        var config = CarCatalog.Configs[car];
        PlayerProfile.SetSelectedCarColor(car, random.Next(config.ColorsVehicle.Colors.Length));
        // One time in three a livery is drawn; otherwise -1 is stored and no second number is used
        // up.
        PlayerProfile.SetSelectedCarLivery(car, random.Next(3) == 0 ? random.Next(config.LiveryConfig.liveries.Length) : -1);
        PlayerProfile.SetSelectedCarDisks(car, random.Next(11));
        PlayerProfile.SetSelectedCarColorDisk(car, random.Next(config.ColorsDisks.Colors.Length));
        PlayerProfile.SetSelectedCarColorCalipers(car, random.Next(config.ColorsCalipers.Colors.Length));
        // The upper bound is exclusive: with three positions this gives -1, 0, 1 or 2.
        PlayerProfile.SetSelectedCarSpoler(car, random.Next(-1, config.SpoilerPositions.Length));
    }
}
