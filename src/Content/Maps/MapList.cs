using Countersteer.Content.Maps.Towns;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;

namespace Countersteer.Content.Maps;

/// <summary>The driving maps. Their indexes and scene names end up in saves and on the wire.</summary>
public static class MapList
{
    public static Map BusinessCity { get; } = new BusinessCity(2, "BusinessCity", Skies.LateAfternoon);
    public static Map Province { get; } = new Province(3, "Province");
    public static Map PortCity { get; } = new PortCity(4, "PortCity");
    public static Map SnowCity { get; } = new SnowCity(5, "SnowCity");
    public static Map BusinessCityNight { get; } = new BusinessCity(6, "BusinessCityNight", Skies.NeonNight);
    public static Map CrashYard { get; } = new CrashYard(7, "CrashYard");

    /// <summary>All but the crash yard.</summary>
    public static IReadOnlyList<Map> Towns { get; } = [BusinessCity, Province, PortCity, SnowCity, BusinessCityNight];

    public static IReadOnlyList<Map> All { get; } = [.. Towns, CrashYard];

    /// <summary>The map of a scene, or null for a scene that is none.</summary>
    public static Map? Find(int sceneIndex) => All.FirstOrDefault(map => map.Index == sceneIndex);

    /// <summary>Loads a map as its menu would, with no advertisement: a town's free ride, or the crash yard's first level.</summary>
    public static void Drive(Map map)
    {
        var (level, mode) = map == CrashYard
            ? (CrashLevels.Scenes[0], TemporarySettings.TypeModeGame.CRASH)
            : (FreeRideLevels.Find(map.Index)!, TemporarySettings.TypeModeGame.FRERUN);
        TemporarySettings.instance.SetConfigAndLoadscene(level, map.Index, mode, -1, -1, isShowAds: false);
    }
}
