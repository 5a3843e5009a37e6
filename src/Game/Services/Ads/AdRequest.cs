using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Services.Ads;

/// <summary>
/// One caller's wait for an advertisement. It listens before the showing, hears exactly one outcome, and ignores a
/// second request meanwhile. Keep one in a field, and cancel it when the caller is destroyed.
/// </summary>
public sealed class AdRequest
{
    private Action? stopListening;

    public bool IsPending => stopListening is not null;

    public void ShowInterstitial(Action closed, Action failed)
    {
        var ad = AplovinInterstitial.instance;
        Show(ad, listener => ad.OnAdClose += listener, listener => ad.OnAdClose -= listener, closed, failed);
    }

    /// <summary>Goes on whatever the outcome, after reporting one that was shown.</summary>
    public void ShowInterstitial(string placement, Action then) => ShowInterstitial(
        closed: () =>
        {
            Metrica.instance.Report_ShowAds(Metrica.AdsType.INTER, placement);
            then();
        },
        failed: then);

    /// <param name="failed">Also when the player closes it early.</param>
    public void ShowRewarded(Action earned, Action? failed = null)
    {
        var ad = AplovinRewarded.instance;
        Show(ad, listener => ad.OnAdSuccessfully += listener, listener => ad.OnAdSuccessfully -= listener, earned, failed);
    }

    public void Cancel()
    {
        stopListening?.Invoke();
        stopListening = null;
    }

    private void Show(FullScreenAd ad, Action<Action> listen, Action<Action> unlisten, Action succeeded, Action? failed)
    {
        if (IsPending)
            return;

        Action success = () => End(succeeded), failure = () => End(failed);
        listen(success);
        ad.OnAdFail += failure;
        stopListening = () =>
        {
            unlisten(success);
            ad.OnAdFail -= failure;
        };
        ad.ShowAd();
    }

    private void End(Action? outcome)
    {
        Cancel();
        outcome?.Invoke();
    }
}
