using System.Globalization;

namespace Countersteer.Bench;

/// <summary>
/// How long a process's threads have run and how long they have stood ready without a core, by the system's own count for
/// each thread (Linux's schedstat), summed over threads of one kind. A thread that waits for a core delays whatever it was
/// woken for, so this tells a relay starved of the processor from one that is slow by itself.
/// </summary>
internal static class ProcessorWaits
{
    /// <summary>Nanoseconds run and waited so far, by thread; empty where the system keeps no such count.</summary>
    /// <param name="process">A process id, or "self".</param>
    public static Dictionary<string, (string Kind, long Ran, long Waited)> Read(string process = "self")
    {
        var threads = new Dictionary<string, (string Kind, long Ran, long Waited)>();
        var folder = $"/proc/{process}/task";
        if (!Directory.Exists(folder))
            return threads;

        foreach (var thread in Directory.EnumerateDirectories(folder))
        {
            try
            {
                var words = File.ReadAllText(Path.Combine(thread, "schedstat")).Split(' ');
                var kind = Kind(File.ReadAllText(Path.Combine(thread, "comm")).Trim());
                threads[Path.GetFileName(thread)] = (kind, long.Parse(words[0], CultureInfo.InvariantCulture), long.Parse(words[1], CultureInfo.InvariantCulture));
            }
            catch (IOException)
            {
                // The thread ended between the listing and the reading.
            }
        }

        return threads;
    }

    /// <summary>The same as one word, for passing between processes.</summary>
    public static string Say(Dictionary<string, (string Kind, long Ran, long Waited)> threads) =>
        string.Join(',', threads.Select(static thread => string.Create(CultureInfo.InvariantCulture, $"{thread.Key}:{thread.Value.Kind}:{thread.Value.Ran}:{thread.Value.Waited}")));

    public static Dictionary<string, (string Kind, long Ran, long Waited)> Hear(string word) =>
        word.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(static thread => thread.Split(':')).ToDictionary(
            static words => words[0],
            static words => (words[1], long.Parse(words[2], CultureInfo.InvariantCulture), long.Parse(words[3], CultureInfo.InvariantCulture)));

    /// <summary>
    /// What the threads of each kind ran and waited between two readings, in cores' worth over the seconds between them, and
    /// what the busiest one of them ran.
    /// </summary>
    public static IEnumerable<(string Kind, int Threads, double Ran, double Waited, double Busiest)> Between(
        Dictionary<string, (string Kind, long Ran, long Waited)> before, Dictionary<string, (string Kind, long Ran, long Waited)> after, double seconds) =>
        after.Select(thread =>
        {
            var (_, ran, waited) = before.GetValueOrDefault(thread.Key);
            return (thread.Value.Kind, Ran: (thread.Value.Ran - ran) / 1e9 / seconds, Waited: (thread.Value.Waited - waited) / 1e9 / seconds);
        }).GroupBy(static thread => thread.Kind).OrderBy(static kind => kind.Key, StringComparer.Ordinal)
        .Select(static kind => (kind.Key, kind.Count(), kind.Sum(static thread => thread.Ran), kind.Sum(static thread => thread.Waited), kind.Max(static thread => thread.Ran)));

    // The transport names its threads after their work and a lane's port; the runtime's own threads and the main one go
    // together. One word each, for passing on.
    private static string Kind(string name) => name switch
    {
        _ when name.StartsWith("Receive", StringComparison.Ordinal) => "receiving",
        _ when name.StartsWith("LogicThread", StringComparison.Ordinal) => "updating",
        _ when name.StartsWith(".NET", StringComparison.Ordinal) || name.StartsWith("dotnet", StringComparison.Ordinal) => "runtime",
        _ => "other",
    };
}
