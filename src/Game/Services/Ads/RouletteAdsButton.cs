/*
 * Shows or hides a badge according to the kind of advertisement that the remote configuration
 * names for the wheel. FirstFrame applies the configuration at hand, and the first completed fetch
 * applies it once more. Each time, FollowConfiguration sets IsReward and Init then moves the
 * listeners to that kind, so IsReward must be set before Init.
 */
using Countersteer.Game.Core;
using Countersteer.Platform.RemoteConfig;

namespace Countersteer.Game.Services.Ads;

/// <summary>On the way to the prize wheel: a badge while an advertisement is ready to pay for a spin.</summary>
public sealed class RouletteAdsButton : Component
{
    private RemoteConfigManager? config;

    /// <summary>The badge.</summary>
    public required SceneObject m_Content { get; init; }

    public List<SceneObject> m_ObjectsAnimation { get; init; } = [];
    public bool IsReward { get; private set; }

    /// <summary>
    /// The rewarded kind is judged by its last load and the interstitial by whether it could be
    /// shown now, so a block on interstitials hides the badge only in that mode.
    /// </summary>
    public void CheckAds() => m_Content.SetActive(
        IsReward ? AplovinRewarded.instance.CurentState == AplovinRewarded.stateAds.Loaded : AplovinInterstitial.instance.IsReady);

    /// <summary>
    /// Entries whose object is gone are skipped.
    /// </summary>
    public void SetActiveAnimation(bool isActive) => m_ObjectsAnimation.ForEach(part => part.OrNull()?.SetActive(isActive));

    public void AdLoaded() => m_Content.SetActive(true);

    public void AdViewed() => CheckAds();

    public void Init()
    {
        // Init can run twice, and the kind may have changed in between; without this a handler
        // would be added twice or stay on the wrong advertisement.
        StopListening();
        if (IsReward)
        {
            AplovinRewarded.instance.OnAdLoaded += AdLoaded;
            AplovinRewarded.instance.OnAdViewed += AdViewed;
        }
        else
        {
            AplovinInterstitial.instance.OnAdLoaded += AdLoaded;
            AplovinInterstitial.instance.OnAdClose += AdViewed;
        }

        CheckAds();
    }

    protected override void WhenEnabled() => CheckAds();

    protected override void FirstFrame()
    {
        config = RemoteConfigManager.Instance;
        config.OnFetchComplete += Fetched;
        FollowConfiguration();
        After(3, CheckAds);
    }

    protected override void WhenDestroyed()
    {
        // The field is still null if the object goes before its first frame.
        config?.OnFetchComplete -= Fetched;
        StopListening();
    }

    private void Fetched(FetchInfo info)
    {
        // Only the first completed fetch is followed, so later ones do not change the wheel's mode
        // while this object lives.
        config?.OnFetchComplete -= Fetched;
        FollowConfiguration();
    }

    private void FollowConfiguration()
    {
        IsReward = RemoteConfigManager.IsStringValueEqual(KeysType.whell_mode, "reward");
        SetActiveAnimation(RemoteConfigManager.IsStringValueEqual(KeysType.whell_type_anim, "anim"));
        Init();
    }

    private void StopListening()
    {
        // Both kinds are cleared, because IsReward may no longer tell which one was subscribed to.
        AplovinRewarded.instance.OnAdLoaded -= AdLoaded;
        AplovinRewarded.instance.OnAdViewed -= AdViewed;
        AplovinInterstitial.instance.OnAdLoaded -= AdLoaded;
        AplovinInterstitial.instance.OnAdClose -= AdViewed;
    }
}
