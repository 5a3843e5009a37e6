/*
 * Opening starts a wait in real time that ends in CloseEvent, either directly or once an
 * interstitial is over. CloseEvent raises OnClose and then closes the panel, whereas calling Close
 * alone raises nothing.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Services.Ads;

namespace Countersteer.Game.Modes.Hub;

/// <summary>The banner at the end of a timed run of another mode, held for a few real seconds, then an advertisement when one is due.</summary>
public sealed class ModeFinishPanel : Panel
{
    private readonly AdRequest ad = new();

    public float delayShowFinishText { get; init; } = 3;
    public TimelinePlayer? m_Animator { get; init; }
    public string m_MetricaInterMessage { get; private set; } = "Erorr_message (ModeFinishPanel)";
    public bool m_IsShowAd { get; private set; }

    public event Action? OnClose;

    public ModeFinishPanel Open(string metricaMessage, bool isShowAd)
    {
        base.Open();
        (m_MetricaInterMessage, m_IsShowAd) = (metricaMessage, isShowAd);
        // Started after both values are stored, because the routine reads them when its wait ends.
        StartRoutine(Wait());
        return this;
    }

    public override void Close()
    {
        m_Animator?.Rewind();
        base.Close();
    }

    public void CloseEvent()
    {
        OnClose?.Invoke();
        Close();
    }

    protected override void WhenDestroyed() => ad.Cancel();

    private IEnumerator<Wait> Wait()
    {
        // Written in full because this method's own name hides the Wait type here.
        yield return Engine.Scenes.Wait.RealSeconds(delayShowFinishText);
        // The caller's flag is tested first, so IsDueAt is not asked when no ad is wanted.
        if (m_IsShowAd && AplovinInterstitial.instance.IsDueAt("finish"))
            ad.ShowInterstitial(m_MetricaInterMessage, then: () => After(0.1f, CloseEvent));
        else
            CloseEvent();
    }
}
