/*
 * Joins the spin button, the wheel and the claim of the prize. A reward from btnSpin is reported
 * and starts the manager's spin; the manager's start event clears the shading and locks the
 * button, and its end event swaps the spin panel for the shading and waits for the claim. The win
 * panel's OnClickGet then brings the spin panel back. The subscriptions last from enable to
 * disable, and isWaitingForClaim records whether the one for the claim is held.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Garage.Roulette;

/// <summary>The prize wheel screen: the wheel, the spin button paid by an advertisement, and the won prize.</summary>
public sealed class UiRouletteMainPanel : Panel
{
    public required UiRect wheel { get; init; }
    public required UiRouletteWinPanel winPanel { get; init; }
    public required UiRouletteSpinPanel m_SpinPanel { get; init; }
    public required UiRouletteShadingPanel m_ShadingPanel { get; init; }
    public required RewardsAdsButton btnSpin { get; init; }

    public UiRect Wheel => wheel;

    private bool isWaitingForClaim;

    private static RouletteManager Manager => RouletteManager.Instance;

    protected override void WhenEnabled()
    {
        m_SpinPanel.Close();
        m_ShadingPanel.Close();
        // A prize not yet claimed when the screen was disabled is still held by the win panel, so
        // the screen resumes at the claim instead of offering another spin.
        if (winPanel.curDropItem is not null)
        {
            winPanel.Open();
            WaitForClaim();
            m_ShadingPanel.Open();
        }
        else
            m_SpinPanel.Open();

        btnSpin.OnGiveReward += BtnSpin_OnGiveReward;
        // The screen can be enabled in the middle of a turn, after the start event has passed, so
        // the lock is set here from the manager's state.
        if (Manager.IsSpinning)
            btnSpin.SetInteractable(false);
        else if (!btnSpin.isInteractable)
            btnSpin.UpdateButtonView();
        Manager.OnStartSpinningWheel += Instance_OnStartSpinningWheel;
        Manager.OnEndSpinningWheel += Instance_OnEndSpinningWheel;
        var mode = RemoteConfigManager.Instance.GetValueString(KeysType.whell_mode).ToLowerInvariant();
        // Only "reward", in any letter case, selects the Reward type; any other configured value
        // falls back to Inter.
        btnSpin.SetAdVideoType(mode == "reward" ? VideoAdType.Reward : VideoAdType.Inter);
    }

    protected override void WhenDisabled()
    {
        if (isWaitingForClaim)
            winPanel.OnClickGet -= WinPanelClickGet;
        isWaitingForClaim = false;
        btnSpin.OnGiveReward -= BtnSpin_OnGiveReward;
        Manager.OnStartSpinningWheel -= Instance_OnStartSpinningWheel;
        Manager.OnEndSpinningWheel -= Instance_OnEndSpinningWheel;
    }

    protected override void EachFrame()
    {
        // The spin button stays off for the whole turn, whatever the advertisement's state does meanwhile.
        if (Manager.IsSpinning && btnSpin.isInteractable)
            btnSpin.SetInteractable(false);
    }

    public void SpinWheelClick()
    {
        Metrica.instance.Report_Click("Spean_Whell");
        Manager.SpinWheel();
    }

    public void BtnSpin_OnGiveReward(RewardsAdsButton.ClickType type)
    {
        switch (type)
        {
            case RewardsAdsButton.ClickType.ADS_INTER:
                Metrica.instance.Report_ShowAds(Metrica.AdsType.INTER, "weel_inter");
                SpinWheelClick();
                break;
            case RewardsAdsButton.ClickType.ADS_REWARD:
                Metrica.instance.Report_ShowAds(Metrica.AdsType.REWARD, "weel_inter");
                SpinWheelClick();
                break;
        }
    }

    public void Instance_OnStartSpinningWheel()
    {
        m_ShadingPanel.Close();
        btnSpin.SetInteractable(false);
    }

    public void Instance_OnEndSpinningWheel()
    {
        m_SpinPanel.Close();
        m_ShadingPanel.Open();
        WaitForClaim();
        btnSpin.UpdateButtonView();
    }

    /// <summary>
    /// Serves one claim: it unsubscribes itself, and the next end of a turn subscribes it again. It
    /// is called from inside the win panel's Get, after the prize is granted and before that panel
    /// closes.
    /// </summary>
    public void WinPanelClickGet()
    {
        winPanel.OnClickGet -= WinPanelClickGet;
        isWaitingForClaim = false;
        m_SpinPanel.Open();
    }

    private void WaitForClaim()
    {
        // Both enabling with a held prize and the end of a turn lead here. Without the flag the
        // handler could be added twice, and its single removal would leave one behind.
        if (!isWaitingForClaim)
            winPanel.OnClickGet += WinPanelClickGet;
        isWaitingForClaim = true;
    }
}
