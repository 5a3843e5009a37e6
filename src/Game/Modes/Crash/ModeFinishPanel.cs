using Countersteer.Game.Core;
using Countersteer.Game.Services.Ads;

namespace Countersteer.Game.Modes.Crash;

/// <summary>The banner at the end of a run. It stays for real seconds, may be followed by an interstitial, and then says so.</summary>
public sealed class ModeFinishPanel : Panel
{
    private const float AfterAd = 0.1f;

    private readonly AdRequest ad = new();

    public float delayShowFinishText { get; init; } = 3;

    private string m_MetricaInterMessage = "Erorr_message (ModeFinishPanel)";
    private bool m_IsShowAd;

    public event Action? OnClose;

    public Panel Open(string metricaMessage, bool isShowAd)
    {
        base.Open();
        (m_MetricaInterMessage, m_IsShowAd) = (metricaMessage, isShowAd);
        StopAllRoutines();
        StartRoutine(Hold());
        return this;
    }

    /// <summary>For a button that ends the banner early.</summary>
    public void CloseEvent()
    {
        OnClose?.Invoke();
        Close();
    }

    protected override void WhenDestroyed() => ad.Cancel();

    private IEnumerator<Wait> Hold()
    {
        yield return Wait.RealSeconds(delayShowFinishText);
        if (m_IsShowAd && AplovinInterstitial.instance.OrNull() is { } inter && inter.IsDueAt("finish"))
            ad.ShowInterstitial(m_MetricaInterMessage, then: () => StartRoutine(CloseSoon()));
        else
            CloseEvent();
    }

    private IEnumerator<Wait> CloseSoon()
    {
        yield return Wait.RealSeconds(AfterAd);
        CloseEvent();
    }
}
