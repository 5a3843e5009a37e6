/*
 * Carries a mission from its start marker to its result. Entering a start marker stores it and
 * raises the start event; the accept click then sets clock, reward and handlers and runs Timer.
 * Markers, drift scores and the clock each end it through EventManager.Finish, which leads to
 * ResultMisson, where win or loss is decided, the mission cleaned up and the result raised. For a
 * win, the IsReady flag of the kind must be set before Finish is raised, and IsOnTimer must still
 * be true, or the finish is ignored.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Vehicle.Drift;
using Kind = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMissionMode;
using Mode = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMode;

namespace Countersteer.Game.Modes.FreeRide;

public sealed partial class MissonController_Freerun
{
    public void Collision_Handler(Mode point, Kind kind, SceneObject marker)
    {
        // Relies on the order of the enum: the four mission kinds lie between SpeedRacing and
        // DriftInOne, so None and undefined values stop here.
        if (kind is < Kind.SpeedRacing or > Kind.DriftInOne)
            return;
        // Follows each marker touched, also during another mission, so results are judged by
        // AcceptedMission instead.
        CurrentMission = kind;
        var entered = marker.Get<MissionPoint>();
        switch (point, kind)
        {
            case (Mode.StartingPoint, _):
                currentSartingPoint = marker;
                // Stored before the start event, as the offer reads its target from this marker.
                SetStart(kind, entered);
                EventManager.Start(kind);
                break;
            case (Mode.FinishPoint, Kind.SpeedRacing):
                IsReady_SpeedRasing = true;
                EventManager.Finish(Kind.SpeedRacing);
                marker.SetActive(false);
                break;
            case (Mode.Point, Kind.FreeRan):
                CurrentCounPointsFreeRun++;
                // A CountPoints_FreeRun of 6 needs five points, so the fifth finishes. Without a
                // start marker the fallback gives 0, which a count just raised does not match.
                var needed = (GetPoint_FreeRun?.CountPoints_FreeRun ?? 1) - 1;
                ControllerUI.UpdateProgressText(Kind.FreeRan, CurrentCounPointsFreeRun);
                // Switched off so that the same point does not count twice.
                marker.SetActive(false);
                if (CurrentCounPointsFreeRun == needed)
                {
                    IsReady_FreRun = true;
                    EventManager.Finish(Kind.FreeRan);
                }

                break;
            case (Mode.FinishPoint, Kind.TotalDriftScore):
                // Reaching the marker sets the flag, but ResultMisson still asks for the score, so
                // arriving with too few points is a loss.
                IsReady_TotalDriftScore = true;
                EventManager.Finish(Kind.TotalDriftScore);
                marker.SetActive(false);
                break;
            case (Mode.FinishPoint, Kind.DriftInOne):
                EventManager.Radar();
                IsReady_DriftInOne = true;
                EventManager.Finish(Kind.DriftInOne);
                marker.SetActive(false);
                break;
        }
    }

    public void ButtonClick(Kind kind)
    {
        var start = StartOf(kind);
        // One mission at a time: a click during a running one starts nothing, though the steps
        // below still run.
        if (kind is >= Kind.SpeedRacing and <= Kind.DriftInOne && start is not null && !IsOnTimer)
            Accept(kind, start);

        foreach (var other in _StartPoints)
            other.SceneObject.SetActive(false);
        currentSartingPoint?.SetActive(false);
        // ResetCurrentMission puts the car back here for a retry.
        if (GameManager.Instance?.CarInScene.OrNull() is { } car)
            (PositionPlayerAfterMissionAccept, RotationPlayerAfterMissionAccept) = (car.Transform.Position, car.Transform.EulerAngles);
    }

    public void GetScoreTotalDrift(int score)
    {
        CurrerntScoreTatalDrift = score;
        var target = GetPoint_TotalDriftScore?.TargetScore_TotalDriftScore ?? 0;
        // The score is a running total, so the target counts from the total at acceptance: 12000
        // before and a target of 5000 finish at 17000.
        if (score < target + LastTotalScorePlayer)
            return;
        DriftCounter?.OnDriftTotalScore -= GetScoreTotalDrift;
        if (IsReady_TotalDriftScore)
            return;
        IsReady_TotalDriftScore = true;
        EventManager.Finish(Kind.TotalDriftScore);
    }

    public void GetScoreInOneDrift(int score)
    {
        CurrentScoreInDriftOne = score;
        if (score < (GetPoint_DriftInOne?.TargetScore_DriftinOne ?? 0))
            return;
        // Taken off before the finish, so that the end of this same drift is not judged a second
        // time.
        RemoveOneDriftHandlers();
        if (IsReady_DriftInOne)
            return;
        IsReady_DriftInOne = true;
        EventManager.Finish(Kind.DriftInOne);
    }

    /// <summary>A drift ended: short of the target the mission is lost.</summary>
    public void DriftCounter_OnDriftScoreinOneFailure()
    {
        // The score is heard before each step adds its points, so the last step of a drift may have reached the target
        // unheard. The drift is judged by what it banked, which the popup and the progress showed.
        var banked = (int)(DriftCounter?.CurrentScore ?? 0);
        // With a target of 3000, a last heard score of 2950 and a final step of 80, the banked
        // 3030 wins.
        if (banked >= (GetPoint_DriftInOne?.TargetScore_DriftinOne ?? 0))
        {
            GetScoreInOneDrift(banked);
            return;
        }

        RemoveOneDriftHandlers();
        IsReady_DriftInOne = false;
        EventManager.Finish(Kind.DriftInOne);
    }

    /// <summary>Decides the mission under way. A finish of another kind, or with none under way, is not this mission's.</summary>
    public void ResultMisson(Kind kind)
    {
        // This also drops a second finish, since the first one clears IsOnTimer.
        if (!IsOnTimer || kind != AcceptedMission)
            return;

        // Flag and figure must both hold where a kind has both. A clock that runs out raises the
        // same finish with the flag still false, which makes it a loss.
        var isWin = kind switch
        {
            Kind.SpeedRacing => IsReady_SpeedRasing,
            Kind.FreeRan => GetPoint_FreeRun?.CountPoints_FreeRun == CurrentCounPointsFreeRun + 1 && IsReady_FreRun,
            Kind.TotalDriftScore => CurrerntScoreTatalDrift >= (GetPoint_TotalDriftScore?.TargetScore_TotalDriftScore ?? 0) + LastTotalScorePlayer
                && IsReady_TotalDriftScore,
            Kind.DriftInOne => CurrentScoreInDriftOne >= (GetPoint_DriftInOne?.TargetScore_DriftinOne ?? 0) && IsReady_DriftInOne,
            _ => false,
        };
        // Cleared after the judgement above, which reads both.
        if (kind == Kind.TotalDriftScore)
            (CurrerntScoreTatalDrift, LastTotalScorePlayer) = (0, 0);
        if (kind == Kind.DriftInOne)
            CurrentScoreInDriftOne = 0;

        // Won or lost, what is left of the mission goes, or a marker touched later would decide a mission that is over.
        foreach (var marker in MarkersOf(kind).Where(static marker => marker.pointMode != Mode.StartingPoint))
            marker.SceneObject.SetActive(false);
        RemoveDriftHandlers();
        // Off before the result event, so its listeners find no mission under way.
        IsOnTimer = false;
        EventManager.Result(isWin);
        ShowStartPoints();
    }

    /// <summary>What the progress of a drift mission shows: the figure of the running drift's popup, with the points of its last step.</summary>
    private int? DriftProgress(DriftCounter counter) => AcceptedMission switch
    {
        Kind.DriftInOne => (int)counter.CurrentScore,
        Kind.TotalDriftScore => counter.TotalScoreInTime - LastTotalScorePlayer,
        _ => null,
    };

    /// <summary>
    /// A marker object without a MissionPoint stores null, and ButtonClick then starts nothing.
    /// </summary>
    private void SetStart(Kind kind, MissionPoint? marker)
    {
        switch (kind)
        {
            case Kind.SpeedRacing: GetPoint_SpeedRasing = marker; break;
            case Kind.FreeRan: GetPoint_FreeRun = marker; break;
            case Kind.TotalDriftScore: GetPoint_TotalDriftScore = marker; break;
            case Kind.DriftInOne: GetPoint_DriftInOne = marker; break;
        }
    }

    private void Accept(Kind kind, MissionPoint start)
    {
        AcceptedMission = kind;
        SetStarted(kind);
        // Becomes true on a kind's first acceptance in this visit: the tuple reads the old flag
        // before setting it to true.
        var isFirstClick = false;
        switch (kind)
        {
            case Kind.SpeedRacing:
                (isFirstClick, isNotFirstClick_SpeedRasing) = (!isNotFirstClick_SpeedRasing, true);
                ShowCourse(kind);
                (minutesTimer, secondsTimer, CurrentReward) = (start.TimeMin_SpeedRasing, start.TimeSec_SpeedRasing, start.SerReward_SpeedRasing);
                IsReady_SpeedRasing = false;
                break;
            case Kind.FreeRan:
                (isFirstClick, isNotFirstClick_Freerun) = (!isNotFirstClick_Freerun, true);
                ShowCourse(kind);
                CurrentCounPointsFreeRun = 0;
                (minutesTimer, secondsTimer, CurrentReward) = (start.MinTimer_FreeRun, start.SecTimer_FreeRun, start.SerReward_FreeRun);
                IsReady_FreRun = false;
                break;
            case Kind.TotalDriftScore:
                (isFirstClick, isNotFirstClick_TotalDriftScore) = (!isNotFirstClick_TotalDriftScore, true);
                (minutesTimer, secondsTimer, CurrentReward) = (start.TimeMin_TotalDriftScore, start.TimeSec_TotalDriftScore, start.SerReward_TotalDriftScore);
                // The baseline must be taken before the handler is added, as the handler measures
                // against it.
                LastTotalScorePlayer = (int)(DriftCounter?.TotalScore ?? 0);
                IsReady_TotalDriftScore = false;
                DriftCounter?.OnDriftTotalScore += GetScoreTotalDrift;
                break;
            case Kind.DriftInOne:
                (isFirstClick, isNotFirstClick_DriftInOne) = (!isNotFirstClick_DriftInOne, true);
                (minutesTimer, secondsTimer, CurrentReward) = (start.TimeMin_DriftInOne, start.TimeSec_DriftInOne, start.SerReward_DriftInOne);
                IsReady_DriftInOne = false;
                DriftCounter?.OnDriftScoreinOne += GetScoreInOneDrift;
                DriftCounter?.OnDriftEnd += DriftCounter_OnDriftScoreinOneFailure;
                break;
        }

        // Set before the routine starts, because Timer stops when it is false; the new run number
        // retires older timers.
        IsOnTimer = true;
        StartRoutine(Timer(++runNumber));
        // A start marker under a Presets parent lowers the day's count, which InitialiseDay sets
        // to 3.
        if (isFirstClick && start.SceneObject.GetInParents<Presets>() is not null)
            PlayerProfile.SetCountDayliMissionLevel(m_NameScene, PlayerProfile.GetCountDayliMissionLevel(m_NameScene) - 1);
    }

    private void ShowCourse(Kind kind)
    {
        foreach (var marker in MarkersOf(kind).Where(static marker => marker.pointMode != Mode.StartingPoint))
            marker.SceneObject.SetActive(true);
    }

    private IEnumerator<Wait> Timer(int run)
    {
        var second = Wait.RealSeconds(1);
        yield return second;
        // Decided already in its first second, or replaced by another: its display stays shut.
        if (!IsOnTimer || run != runNumber)
            yield break;

        // The clock opens on the time left: were the game paused now, it would show what it last showed until the first tick.
        ControllerUI.panelGamePlay.textTimer.Text = $"{minutesTimer:00}:{secondsTimer:00}";
        ControllerUI.panelGamePlay.Open();
        ControllerUI.panelGamePlay.Open_Timer();
        if (AcceptedMission != Kind.SpeedRacing)
            ControllerUI.panelGamePlay.Open_Progress();

        // Clamping in each round keeps time added by AddTimeTimer at 59:59 or less.
        while (IsOnTimer && run == runNumber)
        {
            (minutesTimer, secondsTimer) = (Math.Clamp(minutesTimer, 0, 59), Math.Clamp(secondsTimer, 0, 59));
            // Real seconds pass during a pause too, so the tick has to be skipped here.
            if (TimeManager.Instance.TimeStage != TimeManager.stage.PAUSE)
            {
                // 1:00 becomes 0:59, and 0:00 becomes minus one minute, which ends the mission.
                // The first tick follows the opening at once: 0:05 turns to 00:04 after one second
                // and ends at the sixth.
                if (--secondsTimer < 0)
                    (secondsTimer, minutesTimer) = (59, minutesTimer - 1);
                ControllerUI.panelGamePlay.textTimer.Text = minutesTimer < 0 ? "00:00" : $"{minutesTimer:00}:{secondsTimer:00}";
                if (minutesTimer < 0)
                {
                    // Raised while IsOnTimer is still true, or ResultMisson would ignore it.
                    EventManager.Finish(AcceptedMission);
                    ControllerUI.panelGamePlay.Close();
                    IsOnTimer = false;
                    yield break;
                }
            }

            yield return second;
        }
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this can be called for any kind.
    /// </summary>
    private void RemoveDriftHandlers()
    {
        DriftCounter?.OnDriftTotalScore -= GetScoreTotalDrift;
        RemoveOneDriftHandlers();
    }

    private void RemoveOneDriftHandlers()
    {
        DriftCounter?.OnDriftScoreinOne -= GetScoreInOneDrift;
        DriftCounter?.OnDriftEnd -= DriftCounter_OnDriftScoreinOneFailure;
    }
}
