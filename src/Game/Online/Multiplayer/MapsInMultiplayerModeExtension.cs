using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>The maps that rooms can be made on, and their names.</summary>
public static class MapsInMultiplayerModeExtension
{
    public const string UnknownMap = "NAME_SCENE";

    public static string GetLocalizeString(this MapsInMultiplayerMode map) => map switch
    {
        MapsInMultiplayerMode.Bussiness => Localizer.Translate("Business City"),
        MapsInMultiplayerMode.Province => Localizer.Translate("Province"),
        MapsInMultiplayerMode.Port => Localizer.Translate("Port city"),
        MapsInMultiplayerMode.Snow => Localizer.Translate("Snow city"),
        _ => UnknownMap,
    };

    public static int GetIndexScene(this MapsInMultiplayerMode _, int sequenceNumber) =>
        Enum.GetValues<MapsInMultiplayerMode>() is var all && sequenceNumber >= 0 && sequenceNumber < all.Length ? (int)all[sequenceNumber] : -1;

    /// <summary>A room's map as it came from whoever made the room: only a byte that names a map counts.</summary>
    public static MapsInMultiplayerMode? MapOf(IReadOnlyDictionary<string, object?> roomProperties) =>
        roomProperties.GetValueOrDefault(MultiplayerContans.MAP_BUILD_INDEX) is byte value && Enum.IsDefined((MapsInMultiplayerMode)value)
            ? (MapsInMultiplayerMode)value
            : null;
}
