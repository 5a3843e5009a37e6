namespace Countersteer.Game.Modes.FreeRide;

/// <summary>
/// Carries the chain of a free-ride mission between the markers, the mission controller and its screens. Each scene's hub
/// starts with fresh events, so that no listener of an earlier visit hears them, and lets go of them as it goes: a listener
/// left on a static event holds its whole town, which would otherwise stay in memory through the garage.
/// </summary>
public sealed class EventManager : Component
{
    public delegate void OnTriggerPoint(MissionPoint.SetPointMode point, MissionPoint.SetPointMissionMode kind, SceneObject marker);

    public delegate void OffTriggerPoint();

    public delegate void OnStartPoint(MissionPoint.SetPointMissionMode kind);

    public delegate void OnClickButton(MissionPoint.SetPointMissionMode kind);

    public delegate void OnFinishtPoint(MissionPoint.SetPointMissionMode kind);

    public delegate void Score(int score);

    public delegate void OnRadar();

    public delegate void OnRsult(bool isWin);

    /// <summary>A car entered a marker.</summary>
    public static event OnTriggerPoint? OnTriggerEvent;

    /// <summary>A car left a marker.</summary>
    public static event OffTriggerPoint? OffTriggerEvent;

    /// <summary>A start marker was reached: the mission may be accepted.</summary>
    public static event OnStartPoint? OnStartEvent;

    /// <summary>The player accepted the mission.</summary>
    public static event OnClickButton? OnClickEvent;

    /// <summary>The mission's goal was reached or missed, or its time ran out.</summary>
    public static event OnFinishtPoint? OnFinishEvent;

    /// <summary>True for a win.</summary>
    public static event OnRsult? ResulEvent;

    public static event OnRadar? RadarEvent;
    public static event Score? ScoreInDriftOne;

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
