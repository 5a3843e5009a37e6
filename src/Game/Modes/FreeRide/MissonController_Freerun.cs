using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Vehicle.Drift;
using Kind = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMissionMode;
using Mode = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMode;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>
/// Runs a town's free-ride missions: shows the start markers of the kinds still open today, starts the one the player
/// accepts, times it, follows its progress and decides it. Each kind may be started once a day in each town.
/// </summary>
public sealed partial class MissonController_Freerun : Component
{
    private static MissonController_Freerun? kept;

    private readonly List<MissionPoint> _speedRacingPoints = [];
    private readonly List<MissionPoint> _FreeRunPoints = [];
    private readonly List<MissionPoint> _chekPointRacingPoints = [];
    private readonly List<MissionPoint> _scoreInDriftOne = [];
    private readonly List<MissionPoint> _StartPoints = [];

    // A mission of the kind was accepted before in this visit to the town.
    private bool isNotFirstClick_SpeedRasing;
    private bool isNotFirstClick_Freerun;
    private bool isNotFirstClick_TotalDriftScore;
    private bool isNotFirstClick_DriftInOne;

    private MissionPoint[] _allPointsMission = [];

    // Each acceptance gets a number, so that a timer left over from an earlier mission knows it is no longer wanted.
    private int runNumber;

    public static MissonController_Freerun? instance => kept.OrNull();

    public required MissionControllerUI ControllerUI { get; init; }
    public required MissonSetting GetMisson { get; init; }

    /// <summary>Holds every marker group of the town.</summary>
    public required SceneObject Markers { get; init; }

    /// <summary>False while the ghost recorder runs, which needs the town to itself.</summary>
    public Func<bool> IsRecording { get; init; } = static () => false;

    public MissionPoint? GetPoint_SpeedRasing { get; private set; }
    public MissionPoint? GetPoint_FreeRun { get; private set; }
    public MissionPoint? GetPoint_TotalDriftScore { get; private set; }
    public MissionPoint? GetPoint_DriftInOne { get; private set; }
    public int CurrentScoreInDriftOne { get; private set; }
    public int CurrentReward { get; private set; }
    public SceneObject? currentSartingPoint { get; private set; }
    public DriftCounter? DriftCounter { get; private set; }
    public Vector3 PositionPlayerAfterMissionAccept { get; private set; }
    public Vector3 RotationPlayerAfterMissionAccept { get; private set; }
    public bool IsReady_SpeedRasing { get; private set; }
    public bool IsReady_FreRun { get; private set; }
    public bool IsReady_TotalDriftScore { get; private set; }
    public bool IsReady_DriftInOne { get; private set; }
    public bool IsOnTimer { get; private set; }
    public int minutesTimer { get; private set; }
    public int secondsTimer { get; private set; }
    public int LastTotalScorePlayer { get; private set; }
    public int CurrentCounPointsFreeRun { get; private set; }
    public int CurrerntScoreTatalDrift { get; private set; }

    /// <summary>The kind of the marker entered last.</summary>
    public Kind CurrentMission { get; private set; }

    /// <summary>The kind of the mission under way, or of the last one; what it is judged by.</summary>
    public Kind AcceptedMission { get; private set; }

    public string key_IsStarted_SpeedRasing { get; private set; } = "";
    public string key_IsStarted_FreRun { get; private set; } = "";
    public string key_IsStarted_TotalDriftScore { get; private set; } = "";
    public string key_IsStarted_DriftInOne { get; private set; } = "";

    public string m_NameScene => GameManager.GetActiveSceneName;

    public bool IsStarted_SpeedRasing { get => PlayerProfile.GetInt(key_IsStarted_SpeedRasing, 0) == 1; set => PlayerProfile.SetInt(key_IsStarted_SpeedRasing, value ? 1 : 0); }
    public bool IsStarted_FreRun { get => PlayerProfile.GetInt(key_IsStarted_FreRun, 0) == 1; set => PlayerProfile.SetInt(key_IsStarted_FreRun, value ? 1 : 0); }
    public bool IsStarted_TotalDriftScore { get => PlayerProfile.GetInt(key_IsStarted_TotalDriftScore, 0) == 1; set => PlayerProfile.SetInt(key_IsStarted_TotalDriftScore, value ? 1 : 0); }
    public bool IsStarted_InDriftOne { get => PlayerProfile.GetInt(key_IsStarted_DriftInOne, 0) == 1; set => PlayerProfile.SetInt(key_IsStarted_DriftInOne, value ? 1 : 0); }

    /// <summary>The markers of one kind, whatever their part in the mission.</summary>
    public IReadOnlyList<MissionPoint> MarkersOf(Kind kind) => kind switch
    {
        Kind.SpeedRacing => _speedRacingPoints,
        Kind.FreeRan => _FreeRunPoints,
        Kind.TotalDriftScore => _chekPointRacingPoints,
        Kind.DriftInOne => _scoreInDriftOne,
        _ => [],
    };

    public IReadOnlyList<MissionPoint> StartPoints => _StartPoints;

    public MissionPoint? StartOf(Kind kind) => kind switch
    {
        Kind.SpeedRacing => GetPoint_SpeedRasing,
        Kind.FreeRan => GetPoint_FreeRun,
        Kind.TotalDriftScore => GetPoint_TotalDriftScore,
        Kind.DriftInOne => GetPoint_DriftInOne,
        _ => null,
    };

    /// <summary>Adds to the time left, carrying whole minutes out of the seconds.</summary>
    public void AddTimeTimer(int minutes, int seconds)
    {
        var total = secondsTimer + seconds;
        (minutesTimer, secondsTimer) = (minutesTimer + minutes + total / 60, total % 60);
    }

    public void EnablePointsCheckPointsRacing() { }

    /// <summary>The retry bought by an advertisement: the start marker shows again, and the car goes back to where it was accepted.</summary>
    public void ResetCurrentMission()
    {
        currentSartingPoint?.SetActive(true);
        if (GameManager.Instance?.CarInScene.OrNull() is { } car)
            car.ResetVehicleToUsedTransform(PositionPlayerAfterMissionAccept, Rotations.Euler(RotationPlayerAfterMissionAccept), true);
    }

    protected override void WhenCreated()
    {
        kept = this;
        key_IsStarted_SpeedRasing = "IsStarted_SpeedRasing" + m_NameScene;
        key_IsStarted_FreRun = "IsStarted_FreRun" + m_NameScene;
        key_IsStarted_TotalDriftScore = "IsStarted_TotalDriftScore" + m_NameScene;
        key_IsStarted_DriftInOne = "IsStarted_DriftInOne" + m_NameScene;
    }

    protected override void FirstFrame()
    {
        if (TemporarySettings.instance.ModeLoad != TemporarySettings.TypeModeGame.FRERUN || IsRecording())
        {
            SceneObject.SetActive(false);
            return;
        }

        var lastVisit = GameOptions.GetDataLaunchLevel(m_NameScene);
        var now = TimeManager.GetDateNow;
        if (lastVisit <= now && (now.Date - lastVisit.Date).TotalDays >= 1)
        {
            InitialiseDay();
            GameOptions.SetDataLaunchLevel(m_NameScene);
        }

        DriftCounter = GameManager.Instance?.CarInScene?.Get<DriftCounter>();
        SortMarkers();
        EventManager.OnTriggerEvent += Collision_Handler;
        EventManager.OnClickEvent += ButtonClick;
        EventManager.OnFinishEvent += ResultMisson;
        EventManager.ScoreInDriftOne += GetScoreInOneDrift;
        ShowStartPoints();
    }

    // The score events come before each step adds its points, while the popup shows them after; read once a frame, like
    // the popup, the progress shows the same figure in the same frame.
    protected override void EachFrame()
    {
        if (IsOnTimer && DriftCounter is { } counter && DriftProgress(counter) is { } progress)
            ControllerUI.UpdateProgressText(AcceptedMission, progress);
    }

    protected override void WhenDestroyed()
    {
        EventManager.OnTriggerEvent -= Collision_Handler;
        EventManager.OnClickEvent -= ButtonClick;
        EventManager.OnFinishEvent -= ResultMisson;
        EventManager.ScoreInDriftOne -= GetScoreInOneDrift;
        RemoveDriftHandlers();
        if (kept == this)
            kept = null;
    }

    private void InitialiseDay()
    {
        var order = new int[4];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
            var j = Rng.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }

        PlayerProfile.SetNewPresetsActiv(m_NameScene, order[0]);
        PlayerProfile.SetCountDayliMissionLevel(m_NameScene, 3);
        foreach (var key in (string[])[key_IsStarted_SpeedRasing, key_IsStarted_FreRun, key_IsStarted_TotalDriftScore, key_IsStarted_DriftInOne])
            PlayerProfile.Store.Delete(key);
    }

    private void SortMarkers()
    {
        _allPointsMission = [.. Markers.GetAllInChildren<MissionPoint>()];
        foreach (var marker in _allPointsMission)
        {
            if (marker.missionMode is Kind.None || MarkersOf(marker.missionMode) is not List<MissionPoint> list)
                continue;
            list.Add(marker);
            if (marker.pointMode == Mode.StartingPoint)
                _StartPoints.Add(marker);
            else
                marker.SceneObject.SetActive(false);
        }
    }

    private bool IsReady(Kind kind) => kind switch
    {
        Kind.SpeedRacing => IsReady_SpeedRasing,
        Kind.FreeRan => IsReady_FreRun,
        Kind.TotalDriftScore => IsReady_TotalDriftScore,
        Kind.DriftInOne => IsReady_DriftInOne,
        _ => true,
    };

    private bool IsStarted(Kind kind) => kind switch
    {
        Kind.SpeedRacing => IsStarted_SpeedRasing,
        Kind.FreeRan => IsStarted_FreRun,
        Kind.TotalDriftScore => IsStarted_TotalDriftScore,
        Kind.DriftInOne => IsStarted_InDriftOne,
        _ => true,
    };

    private void SetStarted(Kind kind)
    {
        switch (kind)
        {
            case Kind.SpeedRacing: IsStarted_SpeedRasing = true; break;
            case Kind.FreeRan: IsStarted_FreRun = true; break;
            case Kind.TotalDriftScore: IsStarted_TotalDriftScore = true; break;
            case Kind.DriftInOne: IsStarted_InDriftOne = true; break;
        }
    }

    private void ShowStartPoints()
    {
        foreach (var start in _StartPoints)
            start.SceneObject.SetActive(start.missionMode is >= Kind.SpeedRacing and <= Kind.DriftInOne && !IsReady(start.missionMode) && !IsStarted(start.missionMode));
    }
}
