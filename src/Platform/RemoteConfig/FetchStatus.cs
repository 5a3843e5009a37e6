/*
 * Tells how a fetch ended; FileRemoteConfig reports Success or Failure once its read is over.
 */
namespace Countersteer.Platform.RemoteConfig;

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
