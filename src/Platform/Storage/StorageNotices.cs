using System.Collections.Concurrent;

namespace Countersteer.Platform.Storage;

/// <summary>
/// Faults of the data folder that the player must hear of, from whichever thread meets them, until a screen takes them on
/// the main thread. Each kind is told once a run: a disk that stays full must not bring the notice back at every retry.
/// </summary>
public sealed class StorageNotices
{
    private readonly ConcurrentQueue<StorageNotice> waiting = new();
    private readonly ConcurrentDictionary<StorageNotice, bool> told = new();

    public void Tell(StorageNotice notice)
    {
        if (told.TryAdd(notice, true))
            waiting.Enqueue(notice);
    }

    public bool TryTake(out StorageNotice notice) => waiting.TryDequeue(out notice);

}
