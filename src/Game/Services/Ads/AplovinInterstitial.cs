/*
 * Keeps one interstitial loaded by means of the cycle in FullScreenAd: BeginLoading subscribes and
 * loads, a failure retries later, and closing one loads the next. AplovinAdsCondition can block
 * it, which makes IsReady false, so that ShowAd fails at once.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform;
using Countersteer.Platform.Ads;

namespace Countersteer.Game.Services.Ads;

/// <summary>The advertisement between two things. Its callers decide when, and report the showing; see <see cref="AdRequest"/>.</summary>
public sealed class AplovinInterstitial() : FullScreenAd(Metrica.AdsType.INTER)
{
    private static AplovinInterstitial kept = null!;
    private int m_RetryAttempt;

    public event Action? OnAdClose;

    public static AplovinInterstitial instance => kept;

    public string m_AdUnitId { get; init; } = "house-interstitial";
    public override string AdUnitId => m_AdUnitId;
    public bool IsBlock => AplovinAdsCondition.Instance.IsDisableInter || AplovinAdsCondition.Instance.IsDisableAll;
    public override bool IsReady => !IsBlock && Service.IsReady(AdUnitId);

    protected override IFullScreenAds Service => PlatformServices.Current.Ads.Interstitials;

    protected override ref int RetryAttempt => ref m_RetryAttempt;

    /// <summary>Whether one is ready and the remote configuration names this moment for it.</summary>
    public bool IsDueAt(string placement) => IsReady && RemoteConfigManager.Lists(KeysType.inter_mode, placement);

    public void LoadInterstitial()
    {
        // Retries and reloads pass through here too, so a block set during play ends the cycle:
        // with no request there is no callback to start another.
        if (!IsBlock)
            Service.Load(AdUnitId);
    }

    protected override void WhenCreated()
    {
        if (SingletonLookup.Claim(ref kept, this) && !IsBlock)
            BeginLoading();
    }

    protected override void Load() => LoadInterstitial();

    protected override void Hidden()
    {
        // Listeners run before the next load is requested, so one that asks IsReady here, as
        // RouletteAdsButton does, is not answered by that new request.
        OnAdClose?.Invoke();
        Load();
    }
}
