/*
 * Starts attribution once, when AplovinInit hears that the advertisement service has started, and
 * passes on what advertisements earn. Revenue that comes before the start is dropped, not queued.
 */
using Countersteer.Game.Core;
using Countersteer.Platform;
using Countersteer.Platform.Ads;
using Countersteer.Platform.Analytics;

namespace Countersteer.Game.Services.Analytics;

/// <summary>Starts the attribution service and tells it what advertisements earn.</summary>
public sealed class AdjustInit : SingletoneBase<AdjustInit>
{
    public string? AppToken { get; init; }
    public bool IsInit { get; private set; }

    public void Init()
    {
        if (IsInit)
            return;
        if (string.IsNullOrEmpty(AppToken))
            throw new InvalidOperationException("AppToken is empty");
        PlatformServices.Current.Attribution.Start(AppToken);
        // Set after Start returns, so if Start throws, Init can be called again.
        IsInit = true;
    }

    public void SendAdRevenue(AdInfo adInfo)
    {
        // An advertisement that earned zero, or has a negative revenue, is not sent.
        if (!IsInit || adInfo.Revenue <= 0)
            return;
        PlatformServices.Current.Attribution.TrackAdRevenue(new AdRevenue(adInfo.Revenue, "USD", adInfo.Network, adInfo.Unit)
        {
            Source = PlatformServices.Current.Ads.PlatformName,
            Placement = adInfo.Placement,
        });
    }

    protected override void WhenCreated() => SetDontDestroyOnLoad();
}
