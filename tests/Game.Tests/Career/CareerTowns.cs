using Countersteer.Content.Maps;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Career;

namespace Countersteer.Game.Tests.Career;

/// <summary>Career levels in the real towns, started as the play menu starts them.</summary>
internal static class CareerTowns
{
    /// <summary>Loads a level with a car of the player's; what was saved stays.</summary>
    public static HeadlessGame Run(SceneConfigure level, int season, int index, int carId = 0)
    {
        var game = TestGround.Start(carId: carId);
        TemporarySettings.instance.SetConfigAndLoadscene(level, level.BulidIndexScene, TemporarySettings.TypeModeGame.CAREER, season, index, isShowAds: false);
        return game.WaitForLevel(level.BulidIndexScene).WaitUntil(() => MissionsController_Career.instance?.IsOnTimer == true, 12);
    }

    public static Map TownOf(SceneConfigure level) => MapList.Find(level.BulidIndexScene)!;
}
