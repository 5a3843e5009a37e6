/*
 * Listens for paid advertisement events from the platform and forwards each one, first to Adjust
 * and then, if it earned anything, to Firebase and AppMetrica.
 */
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform;
using Countersteer.Platform.Ads;
using Countersteer.Platform.Analytics;

namespace Countersteer.Game.Services.Ads;

/// <summary>Passes what advertisements earn on to attribution and to both analytics services.</summary>
public sealed class AplovinAdRevenuePaid : Component
{
    public void OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        // Sent before the revenue check, so attribution also receives events with zero or negative
        // revenue.
        AdjustInit.Instance.SendAdRevenue(adInfo);
        if (adInfo.Revenue <= 0)
            return;

        var parameters = new EventRecord
        {
            ["ad_platform"] = PlatformServices.Current.Ads.PlatformName,
            ["ad_source"] = adInfo.Network,
            ["ad_unit_name"] = adInfo.Unit,
            ["ad_format"] = adInfo.Format,
            ["value"] = adInfo.Revenue,
            ["currency"] = "USD",
        };
        // The same record goes out under four names, the last of them built from the format:
        // "BANNER" gives "uac_revenue_banner".
        foreach (var name in new[] { "ad_impression", "uac_revenue", "uac_revenue_2", "uac_revenue_" + adInfo.Format.ToLowerInvariant() })
            Metrica.instance.FirebaseAnalyticsLogEvent(name, parameters);
        Metrica.instance.AdRevenueAppMetrica(adInfo);
    }

    protected override void FirstFrame() => PlatformServices.Current.Ads.RevenuePaid += adInfo => OnAdRevenuePaidEvent(adInfo.Unit, adInfo);
}
