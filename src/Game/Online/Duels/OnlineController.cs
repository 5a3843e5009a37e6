using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Game.Online.Duels;

/// <summary>
/// A ghost duel's stages: the start countdown, a timed minute of driving with both totals on show, the finish and the
/// results. Outside a duel it switches itself and its screens off.
/// </summary>
public sealed class OnlineController : Component
{
    private static OnlineController? kept;

    private Routine? timerRoutine;
    private bool isTimerRunning;
    private ReplayBot? ghost;

    public enum onlineStage { START, GAMEPLAY, FINISH, RESULTS }

    /// <summary>Raised on every setting of <see cref="currentStage"/>, changed or not.</summary>
    public event Action<onlineStage>? OnStateShange;

    public event Action? OnTimesUp;

    /// <summary>Published as soon as it is created, before the hub spawns the ghost, which follows the stages.</summary>
    public static OnlineController? instance => kept.OrNull();

    public onlineStage GetStage { get; private set; }

    public onlineStage currentStage
    {
        get => GetStage;
        set
        {
            GetStage = value;
            OnStateShange?.Invoke(value);
        }
    }

    public int minutesTimer { get; set; } = 1;
    public int secondsTimer { get; set; }
    public OnlineConfig? oConfig { get; private set; }
    public int driftScorePlayer { get; private set; }
    public int driftScoreOpponent { get; private set; }

    /// <summary>The driving controls, which wait for the countdown.</summary>
    public Panel? panelMobileInput { get; init; }

    public static Online_UiController? uiController => Online_UiController.instance;

    public void UpdatePanel(onlineStage stage)
    {
        var screens = uiController!;
        switch (stage)
        {
            case onlineStage.START:
                screens.panelStart.Open();
                screens.panelStart.OnClose += PanelStart_OnClose;
                panelMobileInput?.Close();
                break;
            case onlineStage.GAMEPLAY:
                panelMobileInput?.Open();
                screens.panelGamePlay.Open();
                timerRoutine = StartRoutine(Timer());
                GameManager.Instance?.OnChangeTotalScore += UpdateScorePlayer;
                ghost = GameManager.Instance?.CarInSceneBot;
                ghost?.OnUpdateTotalScoreBot += UpdateScoreOpponent;
                break;
            case onlineStage.FINISH:
                // A drift that ends is banked with its multiplier after the last report; the duel counts what the player sees.
                if (GameManager.Instance?.CarInScene?.cachedDriftCounter is { } counter)
                    UpdateScorePlayer(Math.Max(driftScorePlayer, counter.TotalScoreInTime));
                panelMobileInput?.Close();
                UnsubscribeScores();
                screens.panelGamePlay.Close();
                screens.panelFinish.Open();
                screens.panelFinish.OnClose += PanelFinish_OnClose;
                timerRoutine?.Stop();
                break;
            case onlineStage.RESULTS:
                var league = oConfig;
                screens.panelResult.Open(
                    league?.LagueName.ToString() ?? "", league?.LagueType ?? default, driftScorePlayer, driftScoreOpponent, league?.RewartMoney ?? 0);
                OnStateShange -= UpdatePanel;
                ServerManager.instance?.ResetData();
                break;
        }
    }

    public void UpdateScorePlayer(int score)
    {
        driftScorePlayer = score;
        uiController?.panelGamePlay.UpdateTotalScorePlayer(score);
    }

    public void UpdateScoreOpponent(int score)
    {
        driftScoreOpponent = score;
        uiController?.panelGamePlay.UpdateTotalScoreOpponent(score);
    }

    public void PanelStart_OnClose()
    {
        uiController?.panelStart.OnClose -= PanelStart_OnClose;
        currentStage = onlineStage.GAMEPLAY;
    }

    public void PanelFinish_OnClose()
    {
        currentStage = onlineStage.RESULTS;
        uiController?.panelFinish.OnClose -= PanelFinish_OnClose;
    }

    protected override void WhenCreated()
    {
        kept = this;
        if (TemporarySettings.instance.ModeLoad != TemporarySettings.TypeModeGame.ONLINE)
        {
            SceneObject.SetActive(false);
            uiController?.SceneObject.SetActive(false);
        }
    }

    protected override void FirstFrame()
    {
        OnStateShange += UpdatePanel;
        oConfig = TemporarySettings.instance.SelectedOnlineConfig;
        StartRoutine(StartWhenInView());
    }

    // The loading screen may still cover the town when its first frame runs: the countdown, and the clock after it, wait
    // until the player sees the car that they are to drive.
    private IEnumerator<Wait> StartWhenInView()
    {
        yield return Wait.Until(static () => Loader.instance.OrNull() is not { IsLoading: true });
        currentStage = onlineStage.START;
    }

    // A duel left before its results, by the pause menu, must not leave its ghost for the next race.
    protected override void WhenDestroyed()
    {
        if (kept == this)
            kept = null;
        OnStateShange -= UpdatePanel;
        UnsubscribeScores();
        if (TemporarySettings.instance.ModeLoad == TemporarySettings.TypeModeGame.ONLINE)
            ServerManager.instance?.ResetData();
    }

    private void UnsubscribeScores()
    {
        GameManager.Instance?.OnChangeTotalScore -= UpdateScorePlayer;
        ghost?.OnUpdateTotalScoreBot -= UpdateScoreOpponent;
    }

    // Counted in game seconds, so that a pause, photo mode or an advertisement stops the clock as it stops the ghost.
    private IEnumerator<Wait> Timer()
    {
        isTimerRunning = true;
        yield return Wait.Seconds(1);
        while (isTimerRunning)
        {
            minutesTimer = Math.Clamp(minutesTimer, 0, 59);
            secondsTimer = Math.Clamp(secondsTimer, 0, 59) - 1;
            if (secondsTimer < 0)
                (secondsTimer, minutesTimer) = (59, minutesTimer - 1);

            uiController?.panelGamePlay.UpdateTextTimer(minutesTimer < 0 ? "00:00" : $"{minutesTimer:00}:{secondsTimer:00}");
            isTimerRunning = minutesTimer >= 0;
            yield return Wait.Seconds(1);
        }

        OnTimesUp?.Invoke();
        currentStage = onlineStage.FINISH;
    }
}
