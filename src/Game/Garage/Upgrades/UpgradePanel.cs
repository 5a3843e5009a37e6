using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Services.Ads;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.Upgrades;

/// <summary>One upgrade's row: its level and the next, then a price, or a countdown with a skip, or MAX.</summary>
public sealed class UpgradePanel : Component
{
    private const string Max = "MAX";

    // The skip takes the upgrade button's place the moment it is paid, so the second click of a double click would land on
    // it and start an advertisement that nobody asked for.
    private const float SkipSettleSeconds = 0.4f;

    private float skipShownAt = float.NegativeInfinity;

    public required Upgrade_Type m_Type { get; init; }
    public required Label TextCurrentLvlUpgrade { get; init; }
    public required Label TextNextLvlUpgrade { get; init; }
    public required Button btnUpgrade { get; init; }

    /// <summary>What holds the price: shown with the price or MAX, put away while a wait runs.</summary>
    public required SceneObject panelBuy { get; init; }
    public required Label TextPrice { get; init; }
    public required SceneObject panelUpgradeAds { get; init; }
    public required Label TextTimerValueAds { get; init; }
    public required Button BtnSkip { get; init; }
    public required SceneObject panelUpgradeNoAds { get; init; }
    public required Label TextTimerValueNoAds { get; init; }

    /// <summary>The levels as pips, filled up to the current one.</summary>
    public Slider? Levels { get; init; }

    public bool IsWorkTimer { get; private set; }

    private static bool IsAdsReady => AplovinRewarded.instance.CurentState == AplovinRewarded.stateAds.Loaded;

    /// <summary>The garage's manager, unless the row is given another.</summary>
    public UpgradeManager? GetManager
    {
        get => field ?? UpgradeManager.instance;
        init;
    }

    public void UpdateUi(Upgrade_Type type)
    {
        if (type != m_Type || GetManager is not { } manager)
            return;
        manager.CompleteExpiredWaits();
        var level = manager.GetCurrentLevel(m_Type);
        var isLast = level + 1 >= manager.GetLength(m_Type);
        var isWaiting = !isLast && manager.GetUpgradeStatus(m_Type);
        TextCurrentLvlUpgrade.Text = (level + 1).ToString(CultureInfo.InvariantCulture);
        TextNextLvlUpgrade.Text = isLast ? Max : (level + 2).ToString(CultureInfo.InvariantCulture);
        if (Levels is { } pips)
            (pips.Min, pips.Max, pips.Value) = (-1, Math.Max(1, manager.GetLength(m_Type) - 1), level);
        panelBuy.SetActive(!isWaiting);
        btnUpgrade.Interactable = !isLast;
        TextPrice.Text = isLast ? Max : string.Format(CultureInfo.InvariantCulture, "${0}\n{1}", manager.GetPrice(m_Type), Localizer.Translate("Upgrade"));
        panelUpgradeAds.SetActive(isWaiting && IsAdsReady);
        if (isWaiting && IsAdsReady && !BtnSkip.SceneObject.IsActiveSelf)
            skipShownAt = GameTime.RealNow;
        BtnSkip.SceneObject.SetActive(isWaiting && IsAdsReady);
        panelUpgradeNoAds.SetActive(isWaiting && !IsAdsReady);
        StopTimer();
        if (isWaiting)
            StartRoutine(Countdown());
    }

    public void StopTimer()
    {
        StopAllRoutines();
        IsWorkTimer = false;
    }

    protected override void WhenCreated()
    {
        btnUpgrade.Clicked += () => GetManager?.ClickUpgrade(m_Type);
        BtnSkip.Clicked += () =>
        {
            if (GameTime.RealNow - skipShownAt < SkipSettleSeconds)
                return;
            StopTimer();
            GetManager?.ClickSkip(m_Type);
        };
    }

    protected override void WhenEnabled()
    {
        AplovinRewarded.instance.OnAdLoaded += Refresh;
        if (GetManager is not { } manager)
            return;
        manager.OnSetUpdate += UpdateUi;
        UpdateUi(m_Type);
    }

    protected override void WhenDisabled()
    {
        AplovinRewarded.instance.OnAdLoaded -= Refresh;
        StopTimer();
        GetManager?.OnSetUpdate -= UpdateUi;
    }

    private void Refresh() => UpdateUi(m_Type);

    // Reads the clock at every tick, so a stall or a paused game never lets the text drift from the stored end.
    private IEnumerator<Wait> Countdown()
    {
        IsWorkTimer = true;
        while (IsWorkTimer && GetManager is { } manager)
        {
            var left = manager.SecondsLeft(m_Type);
            if (left <= 0)
            {
                IsWorkTimer = false;
                manager.CompleteWait(m_Type);
                yield break;
            }

            var text = Utility.GetTimeFormat(left / 3600, left / 60 % 60, left % 60);
            (IsAdsReady ? TextTimerValueAds : TextTimerValueNoAds).Text = text;
            yield return Wait.RealSeconds(1);
        }
    }
}
