using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;

namespace Countersteer.Game.Tests.FreeRide;

/// <summary>Starts a town in free ride, as its button in the play menu would.</summary>
internal static class Towns
{
    public static TheoryData<int> All => [.. MapList.Towns.Select(static map => map.Index)];

    public static HeadlessGame FreeRide(int index, float framesPerSecond = 25, DateTime? date = null) => HeadlessGame.Start(new HarnessSettings
    {
        Scene = DrivingScene.Of(MapList.Find(index)!),
        FramesPerSecond = framesPerSecond,
        Date = date ?? new HarnessSettings().Date,
        BeforeScene = () =>
        {
            TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.FRERUN;
            TemporarySettings.instance.SelectedSceneConfigure = FreeRideLevels.Find(index);
        },
    });
}
