/*
 * Connects mission events to the free-ride screens and to the player's money. A start event fills
 * and opens the offer; accepting it sends a click event with the controller's current mission, and
 * the result event pauses the game, opens the results and pays a win. The buttons of the results
 * lead to a rewarded advertisement, which doubles the money or resets the mission, or to closing,
 * at times with an interstitial first. Events are wired in the first frame, because
 * MissonController_Freerun sets its instance on creation.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;
using Countersteer.Game.Vehicle.Drift;
using Countersteer.Platform.Localization;
using Kind = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMissionMode;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>Drives the screens of free-ride missions and pays for them: the offer, the display under way and the results.</summary>
public sealed class MissionControllerUI : Component
{
    private static MissionControllerUI? kept;

    private readonly AdRequest ad = new();

    public enum RewardType { none, x2Money, ResetMission }

    public static MissionControllerUI? instance => kept.OrNull();

    public required FreerunMissionSelection_panel panelMissionSelection { get; init; }
    public required FreeranGamePlay_panel panelGamePlay { get; init; }
    public required FreerunResultsMisiion_panel panelsResults { get; init; }

    public string CurrentMissionName { get; private set; } = "";
    public MissonSetting? GetMisson { get; private set; }
    public MissonController_Freerun? GetController { get; private set; }
    public RewardType currentRewardType { get; private set; }

    /// <summary>
    /// False without an advertisement instance too, since a null never equals the loaded state.
    /// </summary>
    public static bool IsAdsReady => AplovinRewarded.instance.OrNull()?.CurentState == AplovinRewarded.stateAds.Loaded;

    /// <summary>Shows a value against the target of the kind's current start marker.</summary>
    public void UpdateProgressText(Kind kind, int value)
    {
        if (Target(kind) is { } target)
            panelGamePlay.UpdateProgress(value, target);
    }

    public void ResetCurrentMission() => GetController?.ResetCurrentMission();

    /// <summary>
    /// With a delay of 3 the panel appears after one second and goes at the fourth.
    /// </summary>
    public IEnumerator<Wait> ShowPanel(SceneObject panel, int delay)
    {
        yield return Wait.RealSeconds(1);
        panel.SetActive(true);
        yield return Wait.RealSeconds(delay);
        panel.SetActive(false);
    }

    public void OnObj(SceneObject target) => target.SetActive(true);

    public void OffObj(SceneObject target) => target.SetActive(false);

    public void SetPointtUI() { }

    public void SetStartUI(Kind kind)
    {
        if (GetMisson?.Of(kind) is { } look)
        {
            // Speed racing has no target, so its description gets 60; other kinds read the marker
            // just entered, which the controller stores before it raises the start event.
            var number = kind == Kind.SpeedRacing ? 60 : Target(kind) ?? 0;
            CurrentMissionName = look.header.ToString();
            panelMissionSelection.Init(CurrentMissionName, Localizer.Format(look.discripton.Term, number));
            if (kind != Kind.SpeedRacing)
                panelGamePlay.UpdateProgress(0, number);
        }

        panelMissionSelection.Open();
    }

    public void SetFinishtUI(bool isWin)
    {
        TimeManager.Instance.SetTimeStage(TimeManager.stage.PAUSE);
        // The pause would leave a running drift's popup standing behind the results.
        Drift_Panel.instance.OrNull()?.HideRunningDrift();
        var reward = GetController?.CurrentReward ?? 0;
        // Readiness is read once here, so the choice of page stands even if the advertisement
        // changes state while it shows.
        panelsResults.Open(IsAdsReady, isWin, CurrentMissionName, reward);
        if (isWin)
            PlayerProfile.AddMoney(reward);
        panelGamePlay.Close();
    }

    public void ShowRewardAds(RewardType type)
    {
        // Closed first, so that the game resumes whether or not an advertisement is still to be
        // had.
        panelsResults.Close();
        if (!IsAdsReady)
            return;
        // Set before showing, because the earned callback chooses its reward by this property;
        // both callbacks put it back to none.
        currentRewardType = type;
        ad.ShowRewarded(earned: () =>
        {
            if (currentRewardType == RewardType.ResetMission)
            {
                Metrica.instance.Report_ShowAds(Metrica.AdsType.REWARD, "retry_freerun");
                GetController?.ResetCurrentMission();
            }
            else if (currentRewardType == RewardType.x2Money)
            {
                Metrica.instance.Report_ShowAds(Metrica.AdsType.REWARD, "multi_freerun");
                // The win itself was paid when the results opened, so one more payment doubles it:
                // 500 and 500 make 1000.
                PlayerProfile.AddMoney(GetController?.CurrentReward ?? 0);
            }

            currentRewardType = RewardType.none;
        }, failed: () => currentRewardType = RewardType.none);
    }

    public void ShowAdsInter()
    {
        if (AplovinInterstitial.instance.OrNull()?.IsDueAt("mission") == true)
            ad.ShowInterstitial("game_freerun", then: panelsResults.Close);
        else
            panelsResults.Close();
    }

    protected override void WhenCreated() => kept = this;

    protected override void FirstFrame()
    {
        GetMisson = MissonSetting.GetMissonSetting;
        GetController = MissonController_Freerun.instance;
        EventManager.OnStartEvent += SetStartUI;
        EventManager.OffTriggerEvent += panelMissionSelection.Close;
        EventManager.ResulEvent += SetFinishtUI;
        panelMissionSelection.OnAccept += Accept;

        var (ads, noAds) = (panelsResults.Ads, panelsResults.NoAds);
        ads.Win.OnClickX2 += () => ShowRewardAds(RewardType.x2Money);
        ads.Win.OnClickClose += ShowAdsInter;
        ads.Fail.OnClickPlayAgain += () => ShowRewardAds(RewardType.ResetMission);
        ads.Fail.OnClickClose += panelsResults.Close;
        noAds.Win.OnClickClose += panelsResults.Close;
        noAds.Fail.OnClickClose += panelsResults.Close;
    }

    protected override void WhenDestroyed()
    {
        ad.Cancel();
        // A newer instance may have taken the place already; it is left alone.
        if (kept == this)
            kept = null;
    }

    /// <summary>
    /// Null means no progress to show: speed racing, an unknown kind, or a start marker not yet
    /// entered. A free run's CountPoints_FreeRun of 6 gives a target of 5.
    /// </summary>
    private int? Target(Kind kind) => kind switch
    {
        Kind.DriftInOne => GetController?.GetPoint_DriftInOne?.TargetScore_DriftinOne,
        Kind.TotalDriftScore => GetController?.GetPoint_TotalDriftScore?.TargetScore_TotalDriftScore,
        Kind.FreeRan => GetController?.GetPoint_FreeRun?.CountPoints_FreeRun - 1,
        _ => null,
    };

    private void Accept()
    {
        // Clears the time of the last mission; the controller's timer writes the new one about a
        // second after acceptance.
        panelGamePlay.textTimer.Text = "00:00";
        panelMissionSelection.Close();
        EventManager.Click(GetController?.CurrentMission ?? Kind.None);
    }
}
