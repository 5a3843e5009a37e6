using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>
/// A mission marker in the town: where a mission starts, a point it passes or where it ends. It tells the event hub when a
/// car drives in or out, and shows on the minimap while it is switched on.
/// </summary>
public sealed class MissionPoint : Component
{
    public enum SetPointMode { StartingPoint, Point, FinishPoint }

    public enum SetPointMissionMode { None, SpeedRacing, FreeRan, TotalDriftScore, DriftInOne }

    private const float OffScreenSize = 25;

    public SetPointMode pointMode { get; init; } = SetPointMode.Point;
    public SetPointMissionMode missionMode { get; init; } = SetPointMissionMode.SpeedRacing;

    public int SerReward_SpeedRasing { get; init; }
    public int TimeMin_SpeedRasing { get; init; }
    public int TimeSec_SpeedRasing { get; init; }

    public int SerReward_FreeRun { get; init; }
    public int MinTimer_FreeRun { get; init; }
    public int SecTimer_FreeRun { get; init; } = 5;

    /// <summary>One more than the points to pass.</summary>
    public int CountPoints_FreeRun { get; init; }

    public int SerReward_TotalDriftScore { get; init; }
    public int TimeMin_TotalDriftScore { get; init; }
    public int TimeSec_TotalDriftScore { get; init; }
    public int TargetScore_TotalDriftScore { get; init; }

    public int TimeMin_DriftInOne { get; init; }
    public int TimeSec_DriftInOne { get; init; }
    public int SerReward_DriftInOne { get; init; }
    public int TargetScore_DriftinOne { get; init; }

    public MinimapMarker? mapItem { get; private set; }
    public MeshRenderer[] meshRenderers { get; private set; } = [];
    public Color SetColor { get; private set; } = Color.White;

    /// <summary>Does nothing.</summary>
    public void OffObj(int value) { }

    protected override void WhenCreated()
    {
        meshRenderers = [.. SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true)];
        mapItem = SceneObject.GetInChildren<MinimapMarker>(includeInactive: true);
        mapItem?.OffScreenSize = OffScreenSize;
        if (MissonSetting.GetMissonSetting is { } setting && setting.Of(missionMode) is { } look)
        {
            SetColor = look.Color;
            var icon = (missionMode, pointMode) switch
            {
                (_, SetPointMode.StartingPoint) => look.Icon_StartingPoint,
                (SetPointMissionMode.DriftInOne, _) => null,
                (_, SetPointMode.FinishPoint) => look.Icon_FinishPoint,
                (SetPointMissionMode.SpeedRacing, _) => null,
                _ => look.Icon_Point,
            };
            if (mapItem is not null)
                (mapItem.Color, mapItem.Icon) = (look.Color, icon ?? mapItem.Icon);
        }

        foreach (var renderer in meshRenderers)
            renderer.Override(0).Set(MaterialProperty.Color, SetColor);
        if (pointMode != SetPointMode.StartingPoint)
            mapItem?.Hide();
    }

    protected override void WhenEnabled() => mapItem?.Show();

    protected override void WhenDisabled() => mapItem?.Hide();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (IsCar(other))
            EventManager.TriggerEntered(pointMode, missionMode, SceneObject);
    }

    protected override void WhenTriggerExited(Collider other)
    {
        if (IsCar(other))
            EventManager.TriggerLeft();
    }

    // Any driven car counts, as the whole car: its body and its parts each enter on their own.
    private static bool IsCar(Collider other) => other.SceneObject.GetInParents<VehicleController>() is not null;
}
