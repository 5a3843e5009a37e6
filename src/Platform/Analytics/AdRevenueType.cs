/*
 * Sorts revenue by advertisement format; the journal writes the member names, not numbers.
 */
namespace Countersteer.Platform.Analytics;

public enum AdRevenueType
{
    Other,
    Banner,
    Interstitial,
    Rewarded,
}
