/*
 * Keeps one banner with the platform's advertisement service. The banner is created hidden, on the
 * first frame or by an earlier ShowBanner, and after that it is only shown and hidden until it is
 * destroyed. Two flags mirror its state, so that repeated calls reach neither the service nor the
 * analytics. AplovinAdsCondition decides whether the player is free of banners: nearly every entry
 * point asks it first, and its OnAdDisabled event takes down a banner that already exists.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform;
using Countersteer.Platform.Ads;

namespace Countersteer.Game.Services.Ads;

/// <summary>Shows and hides the banner, and takes it away for good when the player is freed of banners.</summary>
public sealed class AplovinBanner : SingletoneBase<AplovinBanner>
{
    private bool m_IsHiden = true;
    private bool m_IsBannerInitialized;

    public string bannerAdUnitId { get; init; } = "house-banner";
    public Color colorBackgraund { get; init; } = Color.Black;
    public bool IsDisable => AplovinAdsCondition.Instance.IsFreeOfBanners;

    private static IBannerAds Service => PlatformServices.Current.Ads.Banners;

    /// <summary>Whether screens must leave room for the banner in a place: "garage" or "gameplay".</summary>
    public static bool RunsIn(string place) =>
        !AplovinAdsCondition.Instance.IsFreeOfBanners && RemoteConfigManager.Lists(KeysType.banner_mode_87, place);

    public void ShowBanner(string placement)
    {
        if (IsDisable)
            return;
        // A screen may ask before FirstFrame has run, so the banner is created on demand.
        if (!m_IsBannerInitialized)
            InitializeBannerAds();
        // A banner already on screen is not reported as a second showing, even for another
        // placement.
        if (!m_IsHiden)
            return;

        m_IsHiden = false;
        Service.SetShown(bannerAdUnitId, true);
        Metrica.instance.Report_ShowAds(Metrica.AdsType.BANNER, placement);
    }

    public void HideBanner(string placement)
    {
        if (IsDisable || m_IsHiden)
            return;

        m_IsHiden = true;
        Service.SetShown(bannerAdUnitId, false);
        Metrica.instance.Report_HideAds(Metrica.AdsType.BANNER, placement);
    }

    public void InitializeBannerAds()
    {
        if (IsDisable)
            return;
        Service.Create(bannerAdUnitId, colorBackgraund);
        // A new banner counts as hidden, which lets the ShowBanner that created it go on past its
        // own check.
        m_IsHiden = m_IsBannerInitialized = true;
    }

    public void ListenerBannerCallbacks()
    {
        Service.Loaded += ReportLoaded;
        Service.LoadFailed += ReportError;
        Service.Clicked += ReportClick;
    }

    public void DestroyBanner() => Service.Destroy(bannerAdUnitId);

    protected override void FirstFrame()
    {
        SetDontDestroyOnLoad();
        if (IsDisable)
            return;
        // Subscribed only while banners are still allowed; the handler removes itself once they
        // are not.
        AplovinAdsCondition.Instance.OnAdDisabled += AplovinAdsConditionAdsDisabled;
        if (!m_IsBannerInitialized)
            InitializeBannerAds();
        ListenerBannerCallbacks();
    }

    protected override void WhenDestroyed()
    {
        Service.Loaded -= ReportLoaded;
        Service.LoadFailed -= ReportError;
        Service.Clicked -= ReportClick;
        DestroyBanner();
    }

    private static void ReportLoaded() => Metrica.instance.Report_LoadAds(Metrica.AdsType.BANNER);

    private static void ReportError(string code) => Metrica.instance.Report_ErrorAds(Metrica.AdsType.BANNER, code);

    private static void ReportClick() => Metrica.instance.Report_ClickAds(Metrica.AdsType.BANNER);

    private void AplovinAdsConditionAdsDisabled(AplovinAdsType type)
    {
        // The type is not looked at. The condition is asked again instead, so a switch-off that
        // leaves banners allowed keeps this handler waiting for a later one.
        if (!IsDisable)
            return;
        AplovinAdsCondition.Instance.OnAdDisabled -= AplovinAdsConditionAdsDisabled;
        Service.SetShown(bannerAdUnitId, false);
        DestroyBanner();
    }
}
