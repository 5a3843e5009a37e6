/*
 * Looks up the relay's address in the background, connects with a Hello, and queues the decoded
 * notices in Inbox for the room client. Poll drives it: it starts the connection once the lookup
 * is over and lets the transport deliver its events. End is null while the link is usable or still
 * being set up, and the first cause set there stays.
 */
using System.Net;
using System.Net.Sockets;
using Countersteer.Wire;
using LiteNetLib;

namespace Countersteer.Platform.Rooms;

/// <summary>One connection to a relay, from looking up its name to its end. It stays alive on its own threads while a frame stalls.</summary>
internal sealed class RelayLink : IDisposable
{
    private const int LongestInbox = 10_000;

    private readonly LiteNetManager transport;
    private readonly int port;
    private readonly string version;
    private Task<IPAddress[]>? lookup;
    private LiteNetPeer? peer;

    public RelayLink(Uri? server, string version)
    {
        (port, this.version) = (server?.Port ?? 0, version);
        var events = new EventBasedLiteNetListener();
        // This side only connects outwards, so it turns down whoever tries to connect to it.
        events.ConnectionRequestEvent += static request => request.RejectForce();
        events.PeerConnectedEvent += _ => HasConnected = true;
        // Keeps an earlier cause, such as the one given to Close, whose own disconnect may also
        // raise this event.
        events.PeerDisconnectedEvent += (_, info) => End ??= CauseOf(info);
        events.NetworkReceiveEvent += (_, reader, _) => Receive(reader.GetRemainingBytesSpan());
        events.NetworkLatencyUpdateEvent += (from, _) => Statistics.CountPing(from.RoundTripTime);
        transport = Protocol.CreateTransport(events);
        transport.EnableStatistics = true;
        // Without a server nothing is looked up or started; the room client finds the end on its
        // next dispatch and reports it like any other.
        if (server is null)
            End = DisconnectCause.BadAddress;
        else
            lookup = Dns.GetHostAddressesAsync(server.IdnHost);
    }

    public TrafficStatistics Statistics { get; } = new();
    public Queue<Notice> Inbox { get; } = new();
    public bool HasConnected { get; private set; }
    public DisconnectCause? End { get; private set; }

    /// <summary>While nobody reads the inbox, states would only be stale by the time somebody does.</summary>
    public bool DropsStates { get; set; }

    public void Poll()
    {
        // True for a failed lookup too. Connect clears the field, so this happens once.
        if (lookup is { IsCompleted: true })
            Connect(lookup);
        transport.PollEvents();
        Statistics.Resent = transport.Statistics.PacketLoss;
    }

    public void Send(Request request)
    {
        var bytes = Codec.Encode(request);
        // A lost state is made good by the next one, so it goes unreliably; everything else must
        // arrive, and in the order sent.
        peer?.Send(bytes, request is Request.State ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered);
        Statistics.CountOutgoing(bytes.Length);
        transport.TriggerUpdate();
    }

    /// <summary>
    /// Dropping the lookup keeps a name that is still being resolved from opening a connection
    /// after the close. Notices not yet read are discarded.
    /// </summary>
    public void Close(DisconnectCause cause)
    {
        (End, lookup) = (End ?? cause, null);
        Inbox.Clear();
        // Stopping waits for the transport's threads, which a frame has no time for.
        peer?.Disconnect();
        if (transport.IsRunning)
            Task.Run(transport.Stop);
    }

    public void Dispose() => Close(DisconnectCause.ApplicationQuit);

    /// <summary>
    /// When the relay refuses or closes the connection, its farewell may carry the exact cause;
    /// without a readable one it counts as closed by the server.
    /// </summary>
    private static DisconnectCause CauseOf(DisconnectInfo info) => info.Reason switch
    {
        DisconnectReason.ConnectionRejected or DisconnectReason.RemoteConnectionClose =>
            (info.AdditionalData is { IsNull: false } data ? Farewell.Read(data.GetRemainingBytesSpan()) : null)?.Cause ?? DisconnectCause.ClosedByServer,
        DisconnectReason.ConnectionFailed => DisconnectCause.ConnectFailed,
        DisconnectReason.Timeout => DisconnectCause.TimedOut,
        DisconnectReason.PeerNotFound => DisconnectCause.ClosedByServer,
        _ => DisconnectCause.NetworkFailure,
    };

    private void Connect(Task<IPAddress[]> finished)
    {
        lookup = null;
        // A failed lookup becomes an empty list, which ends as UnknownHost below instead of
        // throwing.
        var addresses = finished.IsCompletedSuccessfully ? finished.GetAwaiter().GetResult() : [];
        // False sorts before true, so the first IPv4 address wins: from an IPv6 address followed
        // by an IPv4 one, the second is taken. IPv6 is used only when there is no IPv4.
        if (addresses.MinBy(static address => address.AddressFamily != AddressFamily.InterNetwork) is not { } address)
            End = DisconnectCause.UnknownHost;
        else if (transport.Start())
            peer = transport.Connect(new IPEndPoint(address, port), Codec.Encode(new Request.Hello(version)));
        else
            End = DisconnectCause.NetworkFailure;
    }

    private void Receive(ReadOnlySpan<byte> bytes)
    {
        Statistics.CountIncoming(bytes.Length);
        // Once the link has ended nothing may refill the cleared inbox. Bytes that do not decode
        // are skipped, as are states while DropsStates is set.
        if (End is not null || Codec.DecodeNotice(bytes) is not { } notice || DropsStates && notice is Notice.State)
            return;
        // The inbox grows while the dispatch is paused. With 10,000 notices waiting, the next one
        // closes the link, since dropping a single notice would leave the client out of step with
        // the room.
        if (Inbox.Count < LongestInbox)
            Inbox.Enqueue(notice);
        else
            Close(DisconnectCause.TooManyMessages);
    }
}
