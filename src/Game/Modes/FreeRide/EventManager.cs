namespace Countersteer.Game.Modes.FreeRide;

/// <summary>
/// Carries the chain of a free-ride mission between the markers, the mission controller and its screens. Each scene's hub
/// starts with fresh events, so that no listener of an earlier visit hears them, and lets go of them as it goes: a listener
/// left on a static event holds its whole town, which would otherwise stay in memory through the garage.
/// </summary>
public sealed class EventManager : Component
{
    /// <summary>A car entered a marker.</summary>
    public static event Action<MissionPoint.SetPointMode, MissionPoint.SetPointMissionMode, SceneObject>? OnTriggerEvent;

    /// <summary>A car left a marker.</summary>
    public static event Action? OffTriggerEvent;

    /// <summary>A start marker was reached: the mission may be accepted.</summary>
    public static event Action<MissionPoint.SetPointMissionMode>? OnStartEvent;

    /// <summary>The player accepted the mission.</summary>
    public static event Action<MissionPoint.SetPointMissionMode>? OnClickEvent;

    /// <summary>The mission's goal was reached or missed, or its time ran out.</summary>
    public static event Action<MissionPoint.SetPointMissionMode>? OnFinishEvent;

    /// <summary>True for a win.</summary>
    public static event Action<bool>? ResulEvent;

    public static event Action? RadarEvent;
    public static event Action<int>? ScoreInDriftOne;

    public static void TriggerEntered(MissionPoint.SetPointMode point, MissionPoint.SetPointMissionMode kind, SceneObject marker) =>
        OnTriggerEvent?.Invoke(point, kind, marker);

    public static void TriggerLeft() => OffTriggerEvent?.Invoke();

    public static void Start(MissionPoint.SetPointMissionMode kind) => OnStartEvent?.Invoke(kind);

    public static void Click(MissionPoint.SetPointMissionMode kind) => OnClickEvent?.Invoke(kind);

    public static void Finish(MissionPoint.SetPointMissionMode kind) => OnFinishEvent?.Invoke(kind);

    public static void Result(bool isWin) => ResulEvent?.Invoke(isWin);

    public static void Radar() => RadarEvent?.Invoke();

    public static void DriftInOneScore(int score) => ScoreInDriftOne?.Invoke(score);

    protected override void WhenCreated() => Forget();

    protected override void WhenDestroyed() => Forget();

    private static void Forget()
    {
        (OnTriggerEvent, OffTriggerEvent, OnStartEvent, OnClickEvent, OnFinishEvent) = (null, null, null, null, null);
        (ResulEvent, RadarEvent, ScoreInDriftOne) = (null, null, null);
    }
}
