using System.Globalization;
using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;
using Microsoft.Extensions.Logging;

namespace Countersteer.Server.Rooms;

/// <summary>
/// What the transport has to say about datagrams it could not use, as one line per sender and minute instead of one per
/// datagram, so that a flood of junk cannot fill the log. It sits in the transport's path to learn who sent each datagram,
/// and changes nothing there.
/// </summary>
internal sealed class JunkLog(ILogger logger) : PacketLayerBase(0)
{
    private const int MostSenders = 1000;
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    // The transport reports on the thread that received the datagram, right after handing it here.
    [ThreadStatic]
    private static (JunkLog Log, IPEndPoint Sender)? receiving;

    private readonly Dictionary<IPAddress, Tally> tallies = [];
    private readonly Lock gate = new();

    // Lines that no datagram set off go to the newest relay's log as they come.
    private static ILogger? latest;

    static JunkLog() => NetDebug.Logger = new Forwarder();

    public static JunkLog For(ILogger logger) => new(latest = logger);

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length) => receiving = (this, endPoint);

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
    }

    /// <summary>Writes the lines of the minutes that are over, or with <paramref name="isLast"/> of all.</summary>
    public void Flush(bool isLast = false)
    {
        var now = Environment.TickCount64;
        List<(IPAddress Sender, Tally Tally)> over;
        lock (gate)
        {
            over = [.. tallies.Where(entry => isLast || now - entry.Value.Since >= Minute.TotalMilliseconds).Select(static entry => (entry.Key, entry.Value))];
            foreach (var (sender, _) in over)
                tallies.Remove(sender);
        }

        foreach (var (sender, tally) in over)
            logger.LogWarning("Ignored {Count} unusable datagrams from {Sender} within a minute, such as: {Sample}", tally.Count, sender, tally.Sample);
    }

    private void Count(IPAddress sender, string what)
    {
        lock (gate)
        {
            // Past this many senders at once the rest share one line, as the addresses may well be forged.
            if (!tallies.ContainsKey(sender) && tallies.Count >= MostSenders)
                sender = IPAddress.None;
            if (!tallies.TryGetValue(sender, out var tally))
                tallies[sender] = tally = new Tally(Environment.TickCount64, what);
            tally.Count++;
        }
    }

    private sealed class Tally(long since, string sample)
    {
        public long Since => since;
        public string Sample => sample;
        public int Count { get; set; }
    }

    /// <summary>The transport has one log for the whole process: each line goes to the relay whose datagram it is about.</summary>
    private sealed class Forwarder : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
            var what = args.Length == 0 ? str : string.Format(CultureInfo.InvariantCulture, str, args);
            if (receiving is var (log, sender))
                log.Count(sender.Address, what);
            else
                latest?.LogWarning("The room transport says: {What}", what);
        }
    }
}
