/*
 * Builds one free-ride scene for each town, and Find looks a scene up by its map's index. The
 * career takes its level names from here too, so a town it uses must be listed in All.
 */
using Countersteer.Content.Maps;
using Countersteer.Game.Core;

namespace Countersteer.Content.Tables;

/// <summary>Free ride in each town. Duels and rooms borrow these names and pictures.</summary>
public static class FreeRideLevels
{
    public static IReadOnlyList<SceneConfigure> All { get; } =
    [
        Level(MapList.BusinessCity, "Business City"),
        Level(MapList.Province, "Province"),
        Level(MapList.PortCity, "Port City"),
        Level(MapList.SnowCity, "Snow City"),
        Level(MapList.BusinessCityNight, "Business City by night"),
    ];

    /// <summary>
    /// Null when no listed town has that index. The career's Level dereferences the result without
    /// a check, so removing a town from All would break its career levels.
    /// </summary>
    public static SceneConfigure? Find(int sceneIndex) => All.FirstOrDefault(level => level.BulidIndexScene == sceneIndex);

    private static SceneConfigure Level(Map map, string name)
    {
        var picture = new Sprite(map.Postcard, new Vector2(16, 9));
        return new SceneConfigure
        {
            NameSceneInGame = name,
            IconSceneInGame = picture,
            IconSceneLoadingScreenInGame = picture,
            BulidIndexScene = map.Index,
            TypeMode = TemporarySettings.TypeModeGame.FRERUN,
        };
    }
}
