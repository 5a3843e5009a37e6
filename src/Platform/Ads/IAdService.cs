namespace Countersteer.Platform.Ads;

/// <summary>The source of advertisements. Its events come on the main thread, never inside the request.</summary>
public interface IAdService
{
    event Action? Started;

    /// <summary>For advertisements of every format.</summary>
    event Action<AdInfo>? RevenuePaid;

    /// <summary>What the service calls itself in revenue reports.</summary>
    string PlatformName { get; }

    IFullScreenAds Interstitials { get; }
    IFullScreenAds Rewarded { get; }
    IBannerAds Banners { get; }

    void Start(string key, string userId);

    void ShowTestScreen();
}
