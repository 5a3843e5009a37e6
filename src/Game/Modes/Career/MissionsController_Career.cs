using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hud;

namespace Countersteer.Game.Modes.Career;

/// <summary>Runs a career level: its trackers, its flags, the countdown, the mission timer and the end of the run.</summary>
public sealed class MissionsController_Career : Component
{
    public enum TimerStage { PAUSE, UNPAUSE }

    public static MissionsController_Career? instance { get; private set; }

    public MissionConfig.Type currentMission { get; private set; }
    public Routine? TimerCorutine { get; private set; }
    public int minutesTimer { get; private set; }
    public int secondsTimer { get; private set; }

    /// <summary>From the launch until the run ends: while it is set, a completed main mission is paid.</summary>
    public bool IsOnTimer { get; private set; }

    /// <summary>The run has ended; the main mission can no longer be done.</summary>
    public bool IsRunOver { get; private set; }

    /// <summary>The level's flags in pick-up order.</summary>
    public IReadOnlyList<MissionFlag> missionFlags { get; set; } = [];

    public bool isFlags { get; private set; }
    public bool isPauseTimer { get; private set; }
    public required MissionControllerUi_Career Screens { get; init; }

    public Mission_Handler? m_MainMission { get; private set; }
    public int m_MainMissionIndex { get; private set; }
    public Dictionary<int, Mission_Handler> mission_Handlers { get; } = [];
    public List<Mission_Handler> AdditionalHadlers { get; } = [];

    /// <summary>Raised by the pause and photo mode in every mode.</summary>
    public event Action<TimerStage>? OnTimerChangeStage;

    public event Action? OnTimesUp;

    /// <summary>Carries the id of the mission done.</summary>
    public event Action<int>? OnMissionComplite;

    /// <summary>The main mission was paid while the clock ran.</summary>
    public event Action? OnMainMissionComplite;

    public event Action? OnFlagClaim;

    public bool IsMainMissionComplite => m_MainMission?.IsComplitte ?? false;

    public static string SceneName => SceneDirector.Current.Active?.Name ?? "";

    private static bool IsCareer => TemporarySettings.instance?.ModeLoad == TemporarySettings.TypeModeGame.CAREER;

    public void RaiseTimerChangeStage(TimerStage stage) => OnTimerChangeStage?.Invoke(stage);

    public void TimerChangeStage(TimerStage stage) => isPauseTimer = stage switch
    {
        TimerStage.PAUSE => true,
        TimerStage.UNPAUSE => false,
        _ => isPauseTimer,
    };

    public void LaunchMissions()
    {
        Screens.panelMissionStart.OnClose -= LaunchMissions;
        if (IsOnTimer || IsRunOver || m_MainMission is not { } main)
            return;

        UI_Controller.instance?.panelMobileInput.Open();
        Screens.panelTotalDriftScore.Open();
        Screens.panelEdgeDriftScore.Open();
        (minutesTimer, secondsTimer) = (main.Mission.TargetTimeMinutes, main.Mission.TargetTimeSeconds);

        // Set at once, not at the first tick, so that a mission done in the first second is paid as well.
        IsOnTimer = true;
        TimerCorutine = StartRoutine(Timer());
        OnTimesUp += ShowFinishPanel;
        if (isFlags)
            OnMainMissionComplite += ComliteMission;
    }

    /// <summary>Ends the run at once: the finish gate, or the last flag.</summary>
    public void ComliteMission()
    {
        if (IsRunOver)
            return;
        IsOnTimer = false;
        TimerCorutine?.Stop();
        Screens.panelTimer.UpdateTextTimer(Utility.GetTimeFormat(0, 0, false));
        EndRun();
    }

    public void ShowFinishPanel()
    {
        Screens.panelTotalDriftScore.Close();
        Screens.panelEdgeDriftScore.Close();
        Screens.panelFinish.Open();
        UI_Controller.instance?.HideCanvasMain();
    }

    /// <summary>Adds time to a running clock, carrying whole minutes out of the seconds.</summary>
    public void AddTimeTimer(int minutes, int seconds)
    {
        var total = secondsTimer + seconds;
        (minutesTimer, secondsTimer) = (minutesTimer + minutes + total / 60, total % 60);
    }

    /// <summary>The race to a point is won at the finish gate.</summary>
    public void FinishReached()
    {
        if (IsRunOver)
            return;
        m_MainMission?.CompleteRace();
        ComliteMission();
    }

    internal void AnnounceComplete(int missionId) => OnMissionComplite?.Invoke(missionId);

    internal void RaiseMainMissionComplite() => OnMainMissionComplite?.Invoke();

    internal void ClaimFlag() => OnFlagClaim?.Invoke();

    protected override void WhenCreated() => instance = this;

    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void FirstFrame()
    {
        foreach (var (index, flag) in missionFlags.Index())
            flag.Init(index, index + 1 < missionFlags.Count ? missionFlags[index + 1] : null);

        if (!IsCareer || TemporarySettings.instance.SelectedMissionConfig is not { } config)
        {
            Screens.panelFinish.Close();
            Screens.SceneObject.SetActive(false);
            return;
        }

        foreach (var (index, mission) in config.Missions.Index())
        {
            var tracker = SceneObject.AddChild($"Mission_[{index}]").Add(new Mission_Handler { mConfig = config, Index = index });
            mission_Handlers.TryAdd(mission.MissionID, tracker);
            if (mission.IsMainMission && m_MainMission is null)
                (m_MainMission, m_MainMissionIndex, currentMission) = (tracker, index, mission.TypeMission);
            else
                AdditionalHadlers.Add(tracker);
            isFlags |= mission.TypeMission == MissionConfig.Type.DriftFlags;
        }

        Screens.panelMissionStart.Open();
        UI_Controller.instance?.panelMobileInput.Close();
        Screens.panelMissionStart.OnClose += LaunchMissions;
        OnTimerChangeStage += TimerChangeStage;

        if (isFlags && m_MainMission?.Mission.Target is { } target && missionFlags.Count >= target)
        {
            foreach (var flag in missionFlags.Take(target))
                flag.ActivateFlag();
        }
    }

    private void EndRun()
    {
        IsRunOver = true;
        OnTimesUp?.Invoke();
    }

    private void ShowTime() => Screens.panelTimer.UpdateTextTimer(Utility.GetTimeFormat(minutesTimer, secondsTimer, false));

    // Real seconds: the pause halts the ticks through isPauseTimer, not through the time scale.
    private IEnumerator<Wait> Timer()
    {
        ShowTime();
        yield return Wait.RealSeconds(1);
        while (true)
        {
            if (isPauseTimer)
            {
                yield return Wait.RealSeconds(1);
                continue;
            }

            minutesTimer = Math.Clamp(minutesTimer, 0, 59);
            if (secondsTimer < 0)
                (minutesTimer, secondsTimer) = (minutesTimer - 1, 59);
            else if (secondsTimer == 0)
                (minutesTimer, secondsTimer) = (minutesTimer - 1, 59);
            else
                secondsTimer = Math.Min(secondsTimer, 59) - 1;

            ShowTime();
            if (minutesTimer < 0)
            {
                Screens.panelTimer.UpdateTextTimer(Utility.GetTimeFormat(0, 0, false));
                IsOnTimer = false;
                EndRun();
                yield break;
            }

            yield return Wait.RealSeconds(1);
        }
    }
}
