/*
 * Runs a repeating countdown to an interstitial in the two modes handled by FirstFrame. TryStart
 * reads the interval and starts the first timer, Warn shows the closing seconds, and ShowAd
 * requests the advertisement. The next countdown starts only after that request has ended, whether
 * it was shown or failed.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Services.Ads;

/// <summary>In free ride and in rooms, shows an interstitial after every so many seconds of play, if the configuration asks.</summary>
public sealed class AdDisplayTimer : SingletoneNulleble<AdDisplayTimer>
{
    private readonly AdRequest ad = new();
    private int m_WaitInSeconds;
    private bool m_IsShow;

    /// <summary>For how many last seconds the warning shows.</summary>
    public int ShowInSecond { get; init; } = 6;

    protected override void FirstFrame()
    {
        GameplayAdsTimer.Instance?.Close();
        if (TemporarySettings.instance.ModeLoad == TemporarySettings.TypeModeGame.FRERUN)
            TryStart(KeysType.show_freerun_inter, "freerun");
        else if (TemporarySettings.instance.ModeLoad == TemporarySettings.TypeModeGame.MULTIPLAYER)
            TryStart(KeysType.show_multiplayer_inter, "multiplayer");
    }

    /// <summary>
    /// Stops listening, so an advertisement that ends later cannot start a new countdown on a
    /// destroyed object.
    /// </summary>
    protected override void WhenDestroyed() => ad.Cancel();

    private void TryStart(KeysType intervalKey, string modeWord)
    {
        // Text that is not a whole number, zero and negative values all leave the timer off.
        if (int.TryParse(RemoteConfigManager.Instance.GetValueString(intervalKey), CultureInfo.InvariantCulture, out m_WaitInSeconds)
            && m_WaitInSeconds > 0 && RemoteConfigManager.Lists(KeysType.inter_mode, modeWord))
        {
            CreateTimer();
        }
    }

    private void CreateTimer()
    {
        var timer = new Utility.Timer();
        StartRoutine(timer.TimerCounting(m_WaitInSeconds, Utility.Timer.TimeFormat.SecondsAndMinutes, IsUseTimeScale: true));
        timer.OnChangeRemainingTime += (secondsLeft, _) => Warn(secondsLeft);
        timer.OnTimerStop += _ => ShowAd();
    }

    private void Warn(int secondsLeft)
    {
        if (secondsLeft > ShowInSecond || GameplayAdsTimer.Instance is not { } label)
            return;
        // Opens the label once per countdown; ShowAd clears the flag for the next one.
        if (!m_IsShow)
            label.Open();
        m_IsShow = true;
        // With 6 seconds left, this passes 0 minutes and 6 seconds.
        label.UpdateTextTimer(Utility.GetTimeFormat(secondsLeft / 60, secondsLeft % 60));
    }

    private void ShowAd()
    {
        m_IsShow = false;
        GameplayAdsTimer.Instance?.Close();
        ad.ShowInterstitial($"interval_{TemporarySettings.instance.ModeLoad}", then: CreateTimer);
    }
}
