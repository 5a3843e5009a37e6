/*
 * Offers an advertisement as payment and raises OnGiveReward with the outcome; granting the reward
 * is left to the owner. While enabled, it listens for the connection, a loaded interstitial and
 * changes of gold, and each leads to UpdateButtonView, which decides whether a click counts. A
 * click goes through ShowRewardAds to the AdRequest, whose success or failure callback comes back
 * as a ClickType.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Services.Ads;

/// <summary>A button that is paid with an advertisement, and tells its owner how that went.</summary>
public sealed class RewardsAdsButton : Component
{
    private readonly AdRequest ad = new();
    private VideoAdType m_VideoAdType = VideoAdType.Reward;
    /// <summary>
    /// The last verdict of UpdateButtonView. Click tests this and not the button's own state, so
    /// SetInteractable(true) alone cannot start an advertisement.
    /// </summary>
    private bool isAds;
    private bool connect;
    private bool adsIsLoaded;

    public event Action<ClickType>? OnGiveReward;

    /// <summary>The button raises the first four; the rest are for an owner that takes gold.</summary>
    public enum ClickType
    {
        ADS_INTER, ADS_REWARD, ADS_INTER_NOT_LOADED, ADS_REWARD_NOT_LOADED, GOLD, GOLD_NOT_ENOUGH_CONNECT, GOLD_NOT_ENOUGH_DISCONNECT,
    }

    public required Button btn { get; init; }
    public required SceneObject contentAds { get; init; }
    public SceneObject? contentGold { get; init; }
    public Image? imageBtn { get; init; }
    public Sprite? backgroundNormal { get; init; }
    public int priceGoldValue { get; init; } = 100;
    public bool isInteractable => btn.Interactable;

    public void SetInteractable(bool value) => btn.Interactable = value;

    /// <summary>
    /// Read when the advertisement is asked for, so a change applies from the next click.
    /// </summary>
    public void SetAdVideoType(VideoAdType type) => m_VideoAdType = type;

    /// <summary>A ready interstitial is taken as the sign that either kind can be had.</summary>
    public void UpdateButtonView()
    {
        imageBtn?.Sprite = backgroundNormal;
        contentGold?.SetActive(false);
        contentAds.SetActive(true);
        adsIsLoaded = AplovinInterstitial.instance.IsReady;
        // Both are needed: offline, a loaded interstitial still leaves the button dead.
        btn.Interactable = isAds = connect && adsIsLoaded;
    }

    public void Click()
    {
        if (isAds)
            ShowRewardAds();
    }

    public void ShowRewardAds()
    {
        // The NOT_LOADED kinds stand for whatever makes the request call its failure callback, so
        // an owner should read them as "no reward".
        if (m_VideoAdType == VideoAdType.Reward)
            ad.ShowRewarded(() => GiveRewardAfterAds(ClickType.ADS_REWARD), () => GiveRewardAfterAds(ClickType.ADS_REWARD_NOT_LOADED));
        else if (m_VideoAdType == VideoAdType.Inter)
            ad.ShowInterstitial(() => GiveRewardAfterAds(ClickType.ADS_INTER), () => GiveRewardAfterAds(ClickType.ADS_INTER_NOT_LOADED));
        else
            throw new ArgumentOutOfRangeException(nameof(m_VideoAdType));
    }

    public void GiveRewardAfterAds(ClickType type) => OnGiveReward?.Invoke(type);

    protected override void WhenCreated() => btn.Clicked += Click;

    protected override void WhenEnabled()
    {
        (connect, adsIsLoaded) = (Pinger.Connected, AplovinInterstitial.instance.IsReady);
        if (!connect)
            Pinger.OnChangedConnectionStatus += ConnectionChanged;
        if (!adsIsLoaded)
            AplovinInterstitial.instance.OnAdLoaded += UpdateButtonView;
        PlayerProfile.OnChangeGold += GoldChanged;
        // Comes last because it reads connect, which it does not refresh itself.
        UpdateButtonView();
    }

    protected override void WhenDisabled()
    {
        // Some of these may not have been added in WhenEnabled; removing a handler that is not
        // there does nothing, so no record is needed.
        Pinger.OnChangedConnectionStatus -= ConnectionChanged;
        AplovinInterstitial.instance.OnAdLoaded -= UpdateButtonView;
        PlayerProfile.OnChangeGold -= GoldChanged;
    }

    /// <summary>
    /// Disabling leaves a running request alone; only destruction cancels it.
    /// </summary>
    protected override void WhenDestroyed() => ad.Cancel();

    private void GoldChanged(int gold) => UpdateButtonView();

    private void ConnectionChanged(bool isConnected)
    {
        // A repeated report of the same status needs no redraw.
        if (connect == isConnected)
            return;
        connect = isConnected;
        UpdateButtonView();
    }
}
