/*
 * Holds the finish banner for its delay, shows an interstitial if one is due, and raises OnClose
 * on either path, which OnlineController needs to move on to the results.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Services.Ads;

namespace Countersteer.Game.Online.Duels;

/// <summary>The finish banner, and an interstitial after it when the remote settings ask for one.</summary>
public sealed class OnlineFinish_panel : Panel
{
    private const float CloseAfterAd = 0.1f;

    private readonly AdRequest ad = new();

    public event Action? OnClose;

    public float delayShowFinishText { get; init; } = 3;

    public override Panel Open()
    {
        base.Open();
        StartRoutine(Finish());
        return this;
    }

    public void CloseEvent()
    {
        // Listeners run before the banner closes, so OnlineController has already opened the
        // results by the time Close is called.
        OnClose?.Invoke();
        Close();
    }

    protected override void WhenDestroyed() => ad.Cancel();

    private IEnumerator<Wait> Finish()
    {
        yield return Wait.RealSeconds(delayShowFinishText);
        if (AplovinInterstitial.instance.IsDueAt("finish"))
            ad.ShowInterstitial("online_end", then: () => StartRoutine(CloseLater()));
        else
            CloseEvent();
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.RealSeconds(CloseAfterAd);
        CloseEvent();
    }
}
