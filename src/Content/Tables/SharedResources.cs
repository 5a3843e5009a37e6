/*
 * Gathers the languages, cars, tuning packs and card icons from their own catalogues into one new
 * GameResources object.
 */
using Countersteer.Content.Cars;
using Countersteer.Content.Cars.Parts;
using Countersteer.Content.Screens.Garage;
using Countersteer.Game.Core;

namespace Countersteer.Content.Tables;

/// <summary>Fills the registry that every scene reads.</summary>
public static class SharedResources
{
    /// <summary>
    /// The spread puts the catalogue's templates into a collection of its own, yet its elements
    /// come straight from CarCatalog.
    /// </summary>
    public static GameResources Create() => new()
    {
        LanguagesConfig = LanguageList.Create(),
        Cars = new AllCars { allCars = [.. CarCatalog.Templates] },
        DisksPack = TuningPacks.Disks,
        AddonsPack = TuningPacks.Addons,
        StorageCardIcon = CardIcons.Create(),
    };
}
