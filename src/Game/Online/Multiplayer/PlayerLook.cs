/*
 * Converts a car's look and upgrade levels to a property dictionary and back, using the same keys
 * in both directions. Publish builds the dictionary from a given look and the local profile. Read
 * and Levels take another player's dictionary and pass each entry through a small typed helper,
 * which falls back when the entry is unusable. A new property therefore needs a key, a line in
 * Publish and a matching line in Read or Levels.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Tuning;
using static Countersteer.Game.Core.GameOptions;
using static Countersteer.Game.Online.Multiplayer.MultiplayerContans;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>A car's look and upgrade levels as player properties, and back. What comes back is somebody else's: anything may be missing.</summary>
public static class PlayerLook
{
    /// <summary>
    /// The type stored here is part of the contract, because the readers match the boxed type
    /// exactly and convert nothing. The upgrade levels are cast to byte since Level accepts only a
    /// byte: a level 3 stored as an int would read back as 0. Levels must fit in 0 to 255. They
    /// come from the local profile under carId, not from look, so both arguments have to describe
    /// the same car.
    /// </summary>
    public static Dictionary<string, object?> Publish(InfoCarModernise look, int carId) => new()
    {
        [Modernise_Livery] = look.typeLivery,
        [Modernise_ColorVehicle] = look.colorVehicle,
        [Modernise_ColorCaliper] = look.colorCaliper,
        [Modernise_ColorDisk] = look.colorDisk,
        [Modernise_ColorTinting] = look.colorTinting,
        [Modernise_ColorSmoke] = look.colorSmoke,
        [Modernise_ColorNeon] = look.colorNeon,
        [Modernise_IntensityColorTinting] = look.intensityColorTinting,
        [Modernise_SizeWheels] = look.sizeWheels,
        [Modernise_IndexDisks] = look.IndexDisks,
        [Modernise_IndexSpoiler] = look.indexSpoiler,
        [Modernise_IndexAirIntakesRoof] = look.indexAirIntakesRoof,
        [Modernise_IndexAirIntakesHood] = look.indexAirIntakesHood,
        [Modernise_Suspension] = look.suspension,
        [Modernise_CallapseFrontWheels] = look.callapseFrontWheels,
        [Modernise_CallapseBackWheels] = look.callapseBackWheels,
        [Upgrade_levelMass] = (byte)PlayerProfile.GetUpgrade(Upgrade_Type.MASS, carId),
        [Upgrade_levelEngine] = (byte)PlayerProfile.GetUpgrade(Upgrade_Type.ENGINE, carId),
        [Upgrade_levelTurbine] = (byte)PlayerProfile.GetUpgrade(Upgrade_Type.TURBINE, carId),
        [Upgrade_levelControll] = (byte)PlayerProfile.GetUpgrade(Upgrade_Type.CONTROLL, carId),
    };

    /// <summary>
    /// A value of the wrong type or a number that is not finite reads as the given default, which the car then treats as
    /// its category's own; out-of-range indexes are the car's business, as they are for saves.
    /// </summary>
    public static InfoCarModernise Read(IReadOnlyDictionary<string, object?> properties, InfoCarModernise defaults) => new()
    {
        id = defaults.id,
        typeLivery = Int(properties, Modernise_Livery, defaults.typeLivery),
        colorVehicle = Int(properties, Modernise_ColorVehicle, defaults.colorVehicle),
        colorCaliper = Int(properties, Modernise_ColorCaliper, defaults.colorCaliper),
        colorDisk = Int(properties, Modernise_ColorDisk, defaults.colorDisk),
        colorTinting = Int(properties, Modernise_ColorTinting, defaults.colorTinting),
        colorSmoke = Int(properties, Modernise_ColorSmoke, defaults.colorSmoke),
        colorNeon = Int(properties, Modernise_ColorNeon, defaults.colorNeon),
        intensityColorTinting = Float(properties, Modernise_IntensityColorTinting, defaults.intensityColorTinting),
        sizeWheels = Float(properties, Modernise_SizeWheels, defaults.sizeWheels),
        IndexDisks = Int(properties, Modernise_IndexDisks, defaults.IndexDisks),
        indexSpoiler = Int(properties, Modernise_IndexSpoiler, defaults.indexSpoiler),
        indexAirIntakesRoof = Int(properties, Modernise_IndexAirIntakesRoof, defaults.indexAirIntakesRoof),
        indexAirIntakesHood = Int(properties, Modernise_IndexAirIntakesHood, defaults.indexAirIntakesHood),
        suspension = Float(properties, Modernise_Suspension, defaults.suspension),
        callapseFrontWheels = Float(properties, Modernise_CallapseFrontWheels, defaults.callapseFrontWheels),
        callapseBackWheels = Float(properties, Modernise_CallapseBackWheels, defaults.callapseBackWheels),
    };

    /// <summary>Mass, engine, turbine and control; 0 for one that is missing or not a byte.</summary>
    public static (int Mass, int Engine, int Turbine, int Controll) Levels(IReadOnlyDictionary<string, object?> properties) =>
        (Level(properties, Upgrade_levelMass), Level(properties, Upgrade_levelEngine),
         Level(properties, Upgrade_levelTurbine), Level(properties, Upgrade_levelControll));

    /// <summary>
    /// A missing key gives null, which fails the type test just as a wrong type does, so both end
    /// in the fallback. A boxed byte or long fails too, even if its number would fit an int.
    /// </summary>
    private static int Int(IReadOnlyDictionary<string, object?> from, string key, int fallback) => from.GetValueOrDefault(key) is int value ? value : fallback;

    /// <summary>
    /// An int is not accepted for a float: a boxed 1 gives the fallback, while 1f is taken. NaN and
    /// the infinities are refused here because they would pass the type test.
    /// </summary>
    private static float Float(IReadOnlyDictionary<string, object?> from, string key, float fallback) =>
        from.GetValueOrDefault(key) is float value && float.IsFinite(value) ? value : fallback;

    /// <summary>
    /// Takes no fallback argument, as 0 stands for an absent level. The byte type itself rules out
    /// negative numbers and anything above 255.
    /// </summary>
    private static int Level(IReadOnlyDictionary<string, object?> from, string key) => from.GetValueOrDefault(key) is byte value ? value : 0;
}
