/*
 * Gathers the rim entries and three add-on lists into the two packs. Both are built once,
 * together, when the class is initialised, so every reader shares the same objects.
 */
using Countersteer.Game.Vehicle.Tuning;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Content.Cars.Parts;

/// <summary>The parts that all cars share, as the shop and the tuning read them.</summary>
public static class TuningPacks
{
    public static DisksPack Disks { get; } = new() { Config = new DiskConfig { Disks = Rims.Entries() } };

    public static AddonsPack Addons { get; } = new()
    {
        Spoilers = List(Card_Modernise.SPOILER, Spoilers.All, 228),
        AirIntakesRoof = List(Card_Modernise.AIR_INTAKES_ROOF, AirIntakes.Roof, 212),
        AirIntakesHood = List(Card_Modernise.AIR_INTAKES_HOOD, AirIntakes.Hood, 212),
    };

    /// <summary>
    /// One yaw serves a whole list, so its icons are seen from the same side; the spoilers use 228
    /// and the intakes 212.
    /// </summary>
    private static AddonConfigure List(Card_Modernise card, AddonStyle[] styles, float iconYaw) =>
        new() { TypeCard = card, addons = Array.ConvertAll(styles, style => style.Entry(iconYaw)) };
}
