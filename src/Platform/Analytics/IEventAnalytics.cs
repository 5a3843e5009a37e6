namespace Countersteer.Platform.Analytics;

/// <summary>The first analytics service, which takes events with their parameters and is ready from the start.</summary>
public interface IEventAnalytics
{
    void ReportEvent(string name, EventRecord? parameters = null);

    /// <param name="value">A number, a text or a boolean.</param>
    void ReportAttribute(string userId, string name, object value);

    void ReportAdRevenue(AdRevenue revenue);
}
