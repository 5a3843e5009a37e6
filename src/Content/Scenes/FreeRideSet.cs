/*
 * Puts a town's free-ride missions into a driving scene. AddTo builds the event hub and the
 * mission looks, then one group of markers for each preset of the map, then the screens, and last
 * the controller, which is given the screens, the looks and the markers' parent. Point turns each
 * marker's plain data into the MissionPoint that goes into its prop. The four looks are static and
 * so the same in each town.
 */
using Countersteer.Content.Maps;
using Countersteer.Content.Maps.Props;
using Countersteer.Content.Screens.FreeRide;
using Countersteer.Game.Modes.FreeRide;
using Kind = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMissionMode;

namespace Countersteer.Content.Scenes;

/// <summary>A town's free-ride missions: the event hub, the marker groups, the mission controller and its screens.</summary>
public static class FreeRideSet
{
    public static readonly MissonSetting.SettingSpeedRacing SpeedRun = new("Speed run", "mission_speed_run", Color.Hex(0xFF4A3D), Icons.Speed, Icons.Flag);
    public static readonly MissonSetting.SettingFreeRan Checkpoints = new("Checkpoints", "mission_checkpoints", Color.Hex(0x3D9BFF), Icons.Pin, Icons.Flag, Icons.Pin);
    public static readonly MissonSetting.SettingTotalDriftScore DriftTotal = new("Drift total", "mission_drift_total", Color.Hex(0x4BE07A), Icons.Drift, Icons.Flag, Icons.Pin);
    public static readonly MissonSetting.SettingDriftInOne DriftInOne = new("One long drift", "mission_drift_in_one", Color.Hex(0xFFEB04), Icons.Drift, Icons.Flag);

    public static MissonController_Freerun AddTo(DrivingScene scene, Map map)
    {
        var set = scene.Root.AddChild("Free ride");
        set.AddChild("Event hub").Add(new EventManager());
        var setting = set.AddChild("Mission looks").Add(new MissonSetting
        {
            settingSpeedRacing = SpeedRun,
            settingFreeRan = Checkpoints,
            settingTotalDriftScore = DriftTotal,
            settingDriftInOne = DriftInOne,
        });
        var markers = set.AddChild("Markers");
        // The position in the list becomes the enum value, so the presets must come in the order
        // of PresetEnum. The first is index 0, shown as Preset 1 and cast from 0.
        foreach (var (index, preset) in MissionMarkers.Of(map).Index())
        {
            var group = markers.AddChild($"Preset {index + 1}").With(new Presets { preset = (MissonSetting.PresetEnum)index });
            foreach (var marker in preset.Markers)
                group.AddChild(MarkerProps.Build(marker.Pose, Point(marker)));
        }

        var screens = FreeRideScreens.AddTo(set, map);
        // Registers the free-ride canvas with the scene's shared UI controller, as the career does
        // with its own.
        scene.Screens.canvasFreerun = screens.SceneObject;
        return set.AddChild("Mission controller").Add(new MissonController_Freerun { ControllerUI = screens, GetMisson = setting, Markers = markers });
    }

    /// <summary>
    /// MissionPoint has separate fields for each kind, so each arm fills only its own set. Value is
    /// the number of points in a checkpoint run and the target score in the two drift kinds; a
    /// speed run ignores it. The split of the time relies on Seconds being a whole number: 95 gives
    /// 1 minute and 35 seconds. The last arm takes any kind not named above, so a new kind would be
    /// treated as one long drift until it gets its own arm.
    /// </summary>
    private static MissionPoint Point(MissionMarkers.Marker marker) => marker.Kind switch
    {
        Kind.SpeedRacing => new MissionPoint
        {
            pointMode = marker.Point,
            missionMode = marker.Kind,
            SerReward_SpeedRasing = marker.Reward,
            TimeMin_SpeedRasing = marker.Seconds / 60,
            TimeSec_SpeedRasing = marker.Seconds % 60,
        },
        Kind.FreeRan => new MissionPoint
        {
            pointMode = marker.Point,
            missionMode = marker.Kind,
            SerReward_FreeRun = marker.Reward,
            MinTimer_FreeRun = marker.Seconds / 60,
            SecTimer_FreeRun = marker.Seconds % 60,
            CountPoints_FreeRun = marker.Value,
        },
        Kind.TotalDriftScore => new MissionPoint
        {
            pointMode = marker.Point,
            missionMode = marker.Kind,
            SerReward_TotalDriftScore = marker.Reward,
            TimeMin_TotalDriftScore = marker.Seconds / 60,
            TimeSec_TotalDriftScore = marker.Seconds % 60,
            TargetScore_TotalDriftScore = marker.Value,
        },
        _ => new MissionPoint
        {
            pointMode = marker.Point,
            missionMode = marker.Kind,
            SerReward_DriftInOne = marker.Reward,
            TimeMin_DriftInOne = marker.Seconds / 60,
            TimeSec_DriftInOne = marker.Seconds % 60,
            TargetScore_DriftinOne = marker.Value,
        },
    };
}
