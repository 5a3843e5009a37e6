using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;

namespace Countersteer.Game.Tests.FreeRide;

/// <summary>Starts a town in free ride, as its button in the play menu would.</summary>
internal static class Towns
{
    public static TheoryData<int> All => [.. MapList.Towns.Select(static map => map.Index)];

    /// <param name="preset">The group of markers out on the first day; unless it is named, the day draws one as it does for a player.</param>
    public static HeadlessGame FreeRide(int index, float framesPerSecond = 25, DateTime? date = null, int? preset = null)
    {
        var name = MapList.Find(index)!.SceneName;
        var isFirstStart = true;
        return HeadlessGame.Start(new HarnessSettings
        {
            Scene = DrivingScene.Of(MapList.Find(index)!),
            FramesPerSecond = framesPerSecond,
            Date = date ?? new HarnessSettings().Date,
            BeforeScene = () =>
            {
                TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.FRERUN;
                TemporarySettings.instance.SelectedSceneConfigure = FreeRideLevels.Find(index);
                // Visited already that day, so that the day keeps the group it was given; a restart leaves the save alone.
                if (preset is { } group && isFirstStart)
                {
                    PlayerProfile.SetNewPresetsActiv(name, group);
                    GameOptions.SetDataLaunchLevel(name);
                }

                isFirstStart = false;
            },
        });
    }
}
