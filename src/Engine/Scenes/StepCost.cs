using System.Diagnostics;

namespace Countersteer.Engine.Scenes;

/// <summary>What the physics steps have cost since the last reset: hooks, simulation, contacts and triggers, on the main thread.</summary>
public sealed class StepCost
{
    private long startedAt;
    private long bytesAtStart;

    public int Steps { get; private set; }
    public TimeSpan Time { get; private set; }
    public long Bytes { get; private set; }

    public void Reset() => (Steps, Time, Bytes) = (0, TimeSpan.Zero, 0);

    internal void Begin() => (startedAt, bytesAtStart) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    internal void End()
    {
        Bytes += GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
        Time += Stopwatch.GetElapsedTime(startedAt);
        Steps++;
    }
}
