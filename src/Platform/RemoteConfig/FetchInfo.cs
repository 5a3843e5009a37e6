namespace Countersteer.Platform.RemoteConfig;

/// <summary>How a fetch ended.</summary>
public sealed record FetchInfo(FetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason = FetchFailureReason.Invalid);
