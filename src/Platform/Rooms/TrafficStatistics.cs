/*
 * Measures one connection's traffic as running totals, the latest ping, and the longest gaps and
 * handling times. Each internal Count method folds one event into the figures as it happens, so no
 * samples are kept. Gaps are read off a clock that starts with the object.
 */
using System.Diagnostics;

namespace Countersteer.Platform.Rooms;

/// <summary>What has passed over a connection since it was opened. Times are in milliseconds.</summary>
public sealed class TrafficStatistics
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    /// <summary>
    /// Zero is the clock's start, so the first gap runs from there to the first send.
    /// </summary>
    private long lastSend;
    private long lastDispatch;

    public long Elapsed => clock.ElapsedMilliseconds;
    public Flow Incoming { get; private set; }
    public Flow Outgoing { get; private set; }
    public int Ping { get; private set; }
    public int PingVariance { get; private set; }
    public long Resent { get; internal set; }
    public long LongestBetweenSends { get; private set; }
    public long LongestBetweenDispatches { get; private set; }

    /// <summary>The slowest handling of news from the room, and of an answer to a request.</summary>
    public (string Kind, long Time) LongestEvent { get; private set; } = ("", 0);

    public (string Kind, long Time) LongestAnswer { get; private set; } = ("", 0);

    internal void CountIncoming(int bytes) => Incoming = new Flow(Incoming.Messages + 1, Incoming.Bytes + bytes);

    internal void CountOutgoing(int bytes)
    {
        Outgoing = new Flow(Outgoing.Messages + 1, Outgoing.Bytes + bytes);
        (LongestBetweenSends, lastSend) = (Math.Max(LongestBetweenSends, Elapsed - lastSend), Elapsed);
    }

    internal void CountDispatch() => (LongestBetweenDispatches, lastDispatch) = (Math.Max(LongestBetweenDispatches, Elapsed - lastDispatch), Elapsed);

    /// <summary>
    /// The right side is worked out before either is assigned, so the change is against the
    /// previous ping: variance 8 and ping 40, then 60, give (24 + 20) / 4 = 11.
    /// </summary>
    internal void CountPing(int roundTrip) => (PingVariance, Ping) = ((3 * PingVariance + Math.Abs(roundTrip - Ping)) / 4, roundTrip);

    internal void CountHandling(string kind, bool isAnswer, long time)
    {
        // A tie goes to the later one, so even a time of 0 replaces the empty kind.
        if (isAnswer && time >= LongestAnswer.Time)
            LongestAnswer = (kind, time);
        else if (!isAnswer && time >= LongestEvent.Time)
            LongestEvent = (kind, time);
    }

    public readonly record struct Flow(long Messages, long Bytes)
    {
        public override string ToString() => $"{Messages} messages, {Bytes} bytes";
    }
}
