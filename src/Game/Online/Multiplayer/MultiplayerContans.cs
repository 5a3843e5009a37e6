/*
 * Gives one shared spelling to the property keys for a room's map and creation time and for a
 * player's look and upgrade levels. Writers and readers must use the same constant, because a key
 * is matched by its exact text, including case.
 */
namespace Countersteer.Game.Online.Multiplayer;

/// <summary>The keys of the room's and the players' properties. They are wire names: every client of a version uses them unchanged.</summary>
public static class MultiplayerContans
{
    /// <summary>
    /// MapOf looks this up and accepts only a byte that names a map. An int of the same value, or a
    /// missing entry, gives null.
    /// </summary>
    public const string MAP_BUILD_INDEX = "map";
    public const string ROOM_CREATION_TIME = "rct";
    public const string Modernise_Livery = "liv";
    public const string Modernise_ColorVehicle = "colVeh";
    public const string Modernise_ColorCaliper = "colCal";
    public const string Modernise_ColorDisk = "colDis";
    public const string Modernise_ColorTinting = "colTin";
    public const string Modernise_ColorSmoke = "colSmo";
    public const string Modernise_ColorNeon = "colNeo";
    public const string Modernise_IntensityColorTinting = "inColTin";
    public const string Modernise_SizeWheels = "sWhe";
    public const string Modernise_IndexDisks = "iDis";
    public const string Modernise_IndexSpoiler = "iSpo";
    public const string Modernise_IndexAirIntakesRoof = "iAiR";
    public const string Modernise_IndexAirIntakesHood = "iAiH";
    public const string Modernise_Suspension = "sus";
    public const string Modernise_CallapseFrontWheels = "calFW";
    public const string Modernise_CallapseBackWheels = "calBW";
    /// <summary>
    /// The level keys share no common prefix, so they can't be picked out by one.
    /// </summary>
    public const string Upgrade_levelMass = "Ulm";
    public const string Upgrade_levelEngine = "Ule";
    public const string Upgrade_levelTurbine = "Elt";
    public const string Upgrade_levelControll = "Ulc";
}
