namespace Countersteer.Platform.Storage;

/// <summary>Writes the latest preferences on a thread of its own, and keeps trying while the disk refuses them.</summary>
/// <remarks>
/// Each file is written on its own: a save that cannot be replaced must not stop its copy from being kept up to date, or
/// progress would live only in memory.
/// </remarks>
internal sealed class SaveWriter : IDisposable
{
    // A slider being dragged changes a value every frame; the disk need not hear of each.
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(0.25);

    private readonly string[] paths;
    private readonly PreferenceValues?[] written;
    private readonly bool[] failing;
    private readonly StorageNotices notices;
    private readonly Thread thread;
    private readonly AutoResetEvent offered = new(false);
    private readonly ManualResetEvent closing = new(false);
    private PreferenceValues? latest;

    /// <param name="notices">Told when no file takes the save.</param>
    /// <param name="paths">The save and its copies, written in this order.</param>
    public SaveWriter(StorageNotices notices, params string[] paths)
    {
        this.notices = notices;
        this.paths = paths;
        written = new PreferenceValues?[paths.Length];
        failing = new bool[paths.Length];
        thread = new Thread(Run) { Name = "Saves", IsBackground = true };
        thread.Start();
    }

    private bool IsFailing => Array.IndexOf(failing, true) >= 0;

    /// <summary>The values are the writer's from now on.</summary>
    public void Offer(PreferenceValues values)
    {
        Volatile.Write(ref latest, values);
        offered.Set();
    }

    /// <summary>Returns when what was offered last has been written, or has failed once more.</summary>
    public void Dispose()
    {
        closing.Set();
        thread.Join();
        offered.Dispose();
        closing.Dispose();
    }

    private void Run()
    {
        WaitHandle[] signals = [closing, offered];
        while (WaitHandle.WaitAny(signals, IsFailing ? Rest : Timeout.InfiniteTimeSpan) != 0)
        {
            WriteLatest();
            closing.WaitOne(Rest);
        }

        WriteLatest();
    }

    private void WriteLatest()
    {
        if (Volatile.Read(ref latest) is not { } values)
            return;

        string? json = null;
        Exception? lastFailure = null;
        var isKept = false;
        for (var i = 0; i < paths.Length; i++)
        {
            if (written[i] == values)
            {
                isKept = true;
                continue;
            }

            try
            {
                SafeFile.Replace(paths[i], json ??= values.ToJson());
                if (failing[i])
                    Log.Info($"{Path.GetFileName(paths[i])} is being written again.");
                (written[i], failing[i], isKept) = (values, false, true);
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                if (!failing[i])
                    Log.Warning($"Cannot save the game to {Path.GetFileName(paths[i])}; what it holds is kept, and this will be tried again. {failure.Message}");
                (failing[i], lastFailure) = (true, failure);
            }
        }

        // Progress that reached no file at all lives only in memory: that the player must know.
        if (!isKept && lastFailure is not null)
            notices.Tell(SafeFile.IsDiskFull(lastFailure) ? StorageNotice.DiskFull : StorageNotice.SaveRefused);
    }
}
