namespace Countersteer.Platform.Storage;

/// <summary>Writes the latest preferences on a thread of its own, and keeps trying while the disk refuses them.</summary>
internal sealed class SaveWriter : IDisposable
{
    // A slider being dragged changes a value every frame; the disk need not hear of each.
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(0.25);

    private readonly string[] paths;
    private readonly Thread thread;
    private readonly AutoResetEvent offered = new(false);
    private readonly ManualResetEvent closing = new(false);
    private PreferenceValues? latest;
    private PreferenceValues? written;
    private bool isFailing;

    /// <param name="paths">The save and its copies, written in this order.</param>
    public SaveWriter(params string[] paths)
    {
        this.paths = paths;
        thread = new Thread(Run) { Name = "Saves", IsBackground = true };
        thread.Start();
    }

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
        while (WaitHandle.WaitAny(signals, isFailing ? Rest : Timeout.InfiniteTimeSpan) != 0)
        {
            WriteLatest();
            closing.WaitOne(Rest);
        }

        WriteLatest();
    }

    private void WriteLatest()
    {
        if (Volatile.Read(ref latest) is not { } values || values == written)
            return;

        try
        {
            var json = values.ToJson();
            foreach (var path in paths)
                SafeFile.Replace(path, json);
            if (isFailing)
                Log.Info("The game is being saved again.");
            (written, isFailing) = (values, false);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            if (!isFailing)
                Log.Warning($"Cannot save the game; the last save is kept, and this one will be tried again. {failure.Message}");
            isFailing = true;
        }
    }
}
