using Countersteer.Game.Core;
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform;
using Countersteer.Platform.Ads;

namespace Countersteer.Game.Services.Ads;

/// <summary>The advertisement that the player chooses to watch for a reward. Every showing ends in one success or one failure.</summary>
public sealed class AplovinRewarded() : FullScreenAd(Metrica.AdsType.REWARD)
{
    private static AplovinRewarded kept = null!;

    private bool isRewardGiven;
    private int retryAttempt;

    public event Action? OnAdSuccessfully;

    /// <summary>Never raised: a watch button stays on offer between one advertisement and the next.</summary>
    public event Action? OnAdViewed { add { } remove { } }

    public enum stateAds { NotLoaded, Loaded, Fail }

    public static AplovinRewarded instance => kept;

    /// <summary>How the last load went. Showing an advertisement does not change it.</summary>
    public stateAds CurentState { get; private set; }

    public string adUnitId { get; init; } = "house-rewarded";
    public override string AdUnitId => adUnitId;
    public override bool IsReady => Service.IsReady(AdUnitId);

    protected override IFullScreenAds Service => PlatformServices.Current.Ads.Rewarded;

    protected override ref int RetryAttempt => ref retryAttempt;

    public void LoadRewardedAd()
    {
        Service.SetExtra(AdUnitId, "bigoads_age", "18");
        Service.SetExtra(AdUnitId, "bigoads_gender", "1");
        Service.SetExtra(AdUnitId, "bigoads_activated_time", "1702349362");
        Service.Load(AdUnitId);
    }

    protected override void FirstFrame()
    {
        if (!SingletonLookup.Claim(ref kept, this))
            return;
        Service.RewardEarned += RewardEarned;
        BeginLoading();
    }

    protected override void WhenDestroyed()
    {
        Service.RewardEarned -= RewardEarned;
        base.WhenDestroyed();
    }

    protected override void Load() => LoadRewardedAd();

    protected override void Loaded()
    {
        CurentState = stateAds.Loaded;
        base.Loaded();
    }

    protected override void LoadFailed(string code)
    {
        CurentState = stateAds.Fail;
        base.LoadFailed(code);
    }

    protected override void DisplayFailed()
    {
        CurentState = stateAds.Fail;
        base.DisplayFailed();
    }

    protected override void Hidden()
    {
        // Left waiting, the caller would be paid by the next advertisement that anyone finishes.
        if (!isRewardGiven)
            Fail();
        isRewardGiven = false;
        Load();
    }

    private void RewardEarned()
    {
        isRewardGiven = true;
        OnAdSuccessfully?.Invoke();
        Metrica.instance.Report_RewardShow(true);
    }
}
