/*
 * Draws one box as waiting or ready and reacts to its buttons. Init ties the tile to a
 * configuration and starts a countdown through LootBox_Manager; the timer then reports each second
 * to OnTimerCurrentTime and its end to OnTimerStop, which stores OPEN and redraws. CheckStatus
 * rebuilds the tile from the stored status. Click opens a ready box directly, while a waiting one
 * goes through an advertisement and then OpenBox.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.LootBoxes;

/// <summary>One box's tile: its state, its countdown and the buttons that open it.</summary>
public sealed class Box_Panel : Component
{
    private readonly AdRequest ad = new();

    public required Label header { get; init; }
    public required Label discription { get; init; }
    public required Image icon { get; init; }
    public required UiButton Button_Get { get; init; }
    public required Label discription_Button { get; init; }
    public required UiButton Button_GetReward { get; init; }
    public required Label discription_Button_Reward { get; init; }

    public LootBoxConfigure? m_configure { get; private set; }
    public LocalizedString nameBox { get; private set; }

    /// <summary>
    /// Both are set by LootBox_Manager.TimerToUnlockBox and cleared in OnTimerStop. A running
    /// Countdown is what keeps a second timer from starting.
    /// </summary>
    internal Routine? Countdown { get; set; }
    internal LootBox_Manager.Timers? Timer { get; set; }
    /// <summary>
    /// Kept by Click for OpenBox, which runs after the ad and receives no argument.
    /// </summary>
    private LootBoxConfigure? configureOpening;
    private bool isInitialised;

    private static AplovinRewarded Ad => AplovinRewarded.instance;

    /// <summary>
    /// Needs a live LootBox_Manager, and is meant to run once per tile: a second call would add the
    /// click and event handlers again.
    /// </summary>
    public void Init(LootBoxConfigure configure)
    {
        m_configure = configure;
        nameBox = configure.Header;
        header.Text = configure.Header.ToString();
        discription.Text = discription_Button.Text = "";
        icon.Sprite = configure.Icon;
        Button_Get.Clicked += () => Click(configure);
        Button_GetReward.Clicked += () => Click(configure);
        LootBox_Manager.instance!.OnOpeningPanelRewards += CheckStatus;
        isInitialised = true;
        TimerToUnlockBox();
        CheckStatus();
    }

    protected override void WhenEnabled()
    {
        if (!isInitialised)
            return;
        CheckStatus();
        Localization();
    }

    protected override void WhenDestroyed()
    {
        ad.Cancel();
        if (LootBox_Manager.instance is { } manager)
            manager.OnOpeningPanelRewards -= CheckStatus;
    }

    public void Localization() => header.Text = nameBox.ToString();

    public void CheckStatus()
    {
        if (m_configure is not { } box)
            return;
        // Both go off first, so the branches below only have to turn on the button that applies.
        Button_Get.SceneObject.SetActive(false);
        Button_GetReward.SceneObject.SetActive(false);
        if (PlayerProfile.GetLastStatusBox(box.Id) == LootBox_Status.CLOSE)
        {
            TimerToUnlockBox();
            // Starting the timer can find the wait already over. UpdateBox has then stored OPEN
            // and drawn the ready state, which the waiting texts below would overwrite.
            if (PlayerProfile.GetLastStatusBox(box.Id) == LootBox_Status.OPEN)
                return;
            discription.Text = "";
            discription_Button.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, box.Discription_Button_WaitingTime, box.PriceInCrystals);
            if (Ad.CurentState == AplovinRewarded.stateAds.Loaded)
            {
                Button_GetReward.SceneObject.SetActive(true);
                discription_Button_Reward.Text = box.Discription_Button_WaitingTime;
            }
        }
        else
        {
            Button_Get.SceneObject.SetActive(true);
            discription.Text = box.Discription_Ready;
            discription_Button.Text = box.Discription_Button_Ready;
        }
    }

    /// <summary>
    /// The configured text is a format string that receives the time as {0}, for example 00:58:59.
    /// </summary>
    public void OnTimerCurrentTime(string time) =>
        discription.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, m_configure!.Discription_WaitingTime, time);

    /// <summary>
    /// Detaches from the timer before redrawing, so neither a later tick nor an unlock event can
    /// reach this tile through it. The routine is stopped here because Timers.Stop can call this
    /// while it still waits for its next second.
    /// </summary>
    public void OnTimerStop(LootBox_Manager.Timers timer)
    {
        timer.OnTimerCurrentTime -= OnTimerCurrentTime;
        timer.OnTimerStop -= OnTimerStop;
        LootBox_Manager.instance?.ForgetTimer(timer);
        Countdown?.Stop();
        (Countdown, Timer) = (null, null);
        UpdateBox();
    }

    public void UpdateBox()
    {
        PlayerProfile.SetLastStatusBox(m_configure!.Id, LootBox_Status.OPEN);
        CheckStatus();
    }

    public void Click(LootBoxConfigure configure)
    {
        configureOpening = configure;
        var manager = LootBox_Manager.instance;
        // StartOpeningBox does not set the picture, so it is sent ahead for both the direct and
        // the rewarded opening.
        manager?.RaiseSetIconBox(configure.Icon);
        if (PlayerProfile.GetLastStatusBox(configure.Id) == LootBox_Status.CLOSE)
            ShowReward();
        else if (manager?.lootBoxMain is { } screen)
        {
            PlayerProfile.SetViewedPopup(screen.id);
            // LootBox_Manager.Opening reads this placement at the flash and passes it on to the
            // opening report.
            PlayerProfile.SetPlacementBox(configure.Id, LootBox_Placement.MENU);
            screen.StartOpeningBox(configure);
            TimerToUnlockBox();
        }

        CheckStatus();
    }

    public void ShowReward()
    {
        if (Ad.CurentState != AplovinRewarded.stateAds.Loaded)
            return;
        Button_GetReward.SceneObject.SetActive(false);
        ad.ShowRewarded(earned: Instance_OnAdSuccessfully, failed: Instance_OnAdFail);
    }

    /// <summary>
    /// The delay is scheduled on the manager, so it does not hang on this tile.
    /// </summary>
    private void Instance_OnAdSuccessfully() => LootBox_Manager.instance?.After(0.5f, OpenBox);

    private void Instance_OnAdFail() => CheckStatus();

    /// <summary>
    /// Does not change the status. A box still CLOSE keeps its stored end time, because
    /// LootBox_Manager.Opening sets a new one only for an OPEN box, so the countdown goes on as
    /// before.
    /// </summary>
    public void OpenBox()
    {
        if (configureOpening is not { } box)
            return;
        Metrica.instance.Report_ShowRewardOpenLootBox(box.Type, "lootBox");
        PlayerProfile.SetPlacementBox(box.Id, LootBox_Placement.MENU_REWARD);
        LootBox_Manager.instance?.lootBoxMain?.StartOpeningBox(box);
    }

    /// <summary>
    /// CheckStatus comes here at each redraw of a waiting box; without this test each redraw would
    /// add another timer.
    /// </summary>
    public void TimerToUnlockBox()
    {
        if (Countdown is not { IsRunning: true })
            LootBox_Manager.instance?.TimerToUnlockBox(this);
    }
}
