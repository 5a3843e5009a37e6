namespace Countersteer.Platform.Analytics;

/// <summary>The kit that carries the second analytics service and the remote configuration.</summary>
public interface IAnalyticsKit
{
    /// <summary>The status of a kit that can be used; any other is a kind of unavailability.</summary>
    const int Available = 0;

    /// <summary>Answers with a status on the main thread, on a later frame.</summary>
    void CheckDependencies(Action<int> answer);

    void LogEvent(string name, EventRecord? parameters = null);

    void SetUserProperty(string name, string value);
}
