namespace Countersteer.Platform.RemoteConfig;

public enum FetchFailureReason
{
    /// <summary>There was no failure.</summary>
    Invalid,
    Throttled,
    Error,
}
