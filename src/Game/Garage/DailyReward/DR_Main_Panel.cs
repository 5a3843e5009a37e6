/*
 * Keeps the button caption and the timer text in step with DR_Manager's unlockItems. The manager
 * calls UpdateTextButton after it fills or empties that list, and ShowCountdown on timer updates
 * while its countdown is on; the panel also refreshes itself when enabled. Click reads the same
 * list to decide between claiming and going back.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Garage.DailyReward;

/// <summary>The daily reward screen: the row of days and one button that claims today's or goes back.</summary>
public sealed class DR_Main_Panel : Panel
{
    public required UiRect content { get; init; }
    public required UiButton btnGet { get; init; }
    public required Label textBtnGet { get; init; }
    public required Label TextTimer { get; init; }

    /// <summary>Says what the timer counts down to; hidden while a reward waits.</summary>
    public SceneObject? TimerCaption { get; init; }

    protected override void FirstFrame()
    {
        btnGet.Clicked += Click;
        UpdateTextButton();
    }

    protected override void WhenEnabled() => UpdateTextButton();

    public void UpdateTextButton()
    {
        // This is the starting choice, so it also stands while there is no manager. The timer text
        // is left alone in that case, since the countdown writes it.
        textBtnGet.Text = Localizer.Translate("Back");
        if (DR_Manager.instance is not { unlockItems.Count: > 0 })
            return;
        textBtnGet.Text = Localizer.Translate("Get");
        ShowAvailable();
        if (UIGarageManager.instance?.promo.textTimerDailyReward is { } promo)
            promo.Text = Localizer.Translate("Available!");
    }

    public void ShowAvailable()
    {
        TextTimer.Text = Localizer.Translate("Available!");
        TimerCaption?.SetActive(false);
    }

    public void ShowCountdown(string time)
    {
        TextTimer.Text = time;
        TimerCaption?.SetActive(true);
    }

    public void Click()
    {
        if (DR_Manager.instance is not { unlockItems: [var first, ..] } manager)
        {
            UIGarageManager.instance?.ListenerButtons(UIGarageManager.Btn_Key.Header_BACK);
            return;
        }

        // The tile was taken out by the pattern above, because Claim leads to SetReward, which
        // empties unlockItems itself. With the list empty, the next press goes back.
        first.Claim();
        manager.unlockItems.Clear();
        textBtnGet.Text = Localizer.Translate("Back");
    }

    public override void OpenAsPopup()
    {
        UIGarageManager.instance?.ShowDayliRewardPanel();
        SetViewedPopup();
    }
}
