using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Platform;
using Countersteer.Platform.Ads;
using Countersteer.Platform.Analytics;

namespace Countersteer.Game.Services.Analytics;

/// <summary>
/// The one door for reports of what the player does. The first service gets each event with its parameters; the second
/// gets the name alone, and only once it is ready. Nothing is queued or retried.
/// </summary>
public sealed partial class Metrica : Component
{
    public enum AdsType { BANNER, INTER, REWARD }

    /// <summary>The tuning category of a purchase.</summary>
    public enum TypeModernise { color, decal, tint, camber, spoiler, smoke, neon, wheels, livery, airIntakes_Roof, airIntakes_Hood }

    /// <summary>Where the photo screen was opened.</summary>
    public enum Placement { garage, gameplay }

    /// <summary>There from the first scene on.</summary>
    public static Metrica instance { get; private set; } = null!;

    private static IEventAnalytics First => PlatformServices.Current.Analytics;
    private static IAnalyticsKit? Second => FirebaseInit.Instance.IsInit ? PlatformServices.Current.AnalyticsKit : null;

    public void ReportCustomEvent(string? eventName)
    {
        if (!string.IsNullOrEmpty(eventName))
            Send(eventName);
    }

    public void ReportCustomEvent(string? eventName, SubParameter?[]? subParameters)
    {
        if (!string.IsNullOrEmpty(eventName) && subParameters is not null)
            Send(eventName, RecordOf(subParameters));
    }

    /// <summary>The parameters go in a record of their own under one name.</summary>
    public void ReportCustomEvent(string? eventName, string subName, SubParameter?[]? subParameters) =>
        ReportCustomEvent(eventName, subParameters is null ? null : [new SubParameter(subName, RecordOf(subParameters))]);

    public void FirebaseAnalyticsLogEvent(string eventText, EventRecord? parameter = null) => Second?.LogEvent(eventText, parameter);

    public void SendYandexAppMetricaAttribute(double value, string nameAttribute) => SendAttribute(nameAttribute, value);

    public void SendYandexAppMetricaAttribute(string value, string nameAttribute) => SendAttribute(nameAttribute, value);

    public void SendYandexAppMetricaAttribute(bool value, string nameAttribute) => SendAttribute(nameAttribute, value);

    public void SendFirebaseUserAttribute(string value, string nameAttribute) => Second?.SetUserProperty(nameAttribute, value);

    public void SendFirebaseUserAttribute(int value, string nameAttribute) => SendFirebaseUserAttribute(Text(value), nameAttribute);

    public void AdRevenueAppMetrica(AdInfo adInfo) =>
        First.ReportAdRevenue(new AdRevenue(adInfo.Revenue, "USD", adInfo.Network, adInfo.Unit) { Type = GetAddFormatByAddInfo(adInfo) });

    public AdRevenueType GetAddFormatByAddInfo(AdInfo adInfo) => adInfo.Format.ToLowerInvariant() switch
    {
        "banner" => AdRevenueType.Banner,
        "inter" => AdRevenueType.Interstitial,
        "rewarded" => AdRevenueType.Rewarded,
        _ => AdRevenueType.Other,
    };

    protected override void WhenCreated() => instance = this;

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static EventRecord RecordOf(SubParameter?[] parameters)
    {
        var record = new EventRecord();
        foreach (var parameter in parameters.OfType<SubParameter>())
            record.Add(parameter.name, parameter.value);
        return record;
    }

    private static void SendAttribute(string name, object value) => First.ReportAttribute(PlayerProfile.GetUserId(), name, value);

    private void Send(string name, EventRecord? parameters = null)
    {
        First.ReportEvent(name, parameters);
        FirebaseAnalyticsLogEvent(name);
    }

    private void Send(string name, string key, object value) => Send(name, new EventRecord { [key] = value });

    /// <summary>One parameter of a custom event.</summary>
    public sealed record SubParameter(string name, object? value);
}
