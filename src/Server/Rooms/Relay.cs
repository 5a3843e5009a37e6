using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Countersteer.Wire;
using LiteNetLib;
using Microsoft.Extensions.Logging;

namespace Countersteer.Server.Rooms;

/// <summary>
/// The rooms' end of the network. Several lanes share its port, each a socket with its own threads, and the system hands
/// every connection to one of them for good; a guest's requests are handled on its lane's threads as they arrive, so the
/// relay's work spreads over the cores as its guests do. Rooms, the lobby and the per-address shares each keep their own
/// gate, since a room's players may come in on different lanes.
/// </summary>
public sealed class Relay : IAsyncDisposable
{
    private const float RequestCost = 6;

    // Some 1,100 guests a lane at a thousand rooms, with seven states for each in an update, and room for a slow update.
    private const int PacketsKept = 16_384;

    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(250);

    private readonly LiteNetManager[] lanes;
    private readonly Lobby lobby;
    private readonly AddressShares shares;
    private readonly int mostGuests;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly PeriodicTimer timer = new(TickInterval);
    private readonly ILogger logger;
    private readonly JunkLog junk;
    private readonly Task running;
    private int guestCount;

    public Relay(IPEndPoint address, ServerSettings settings)
    {
        (logger, mostGuests) = (settings.Logger, settings.MostConnections);
        shares = new AddressShares(settings.ConnectionsPerAddress, settings.RoomsPerAddress);
        lobby = new Lobby(shares, settings.MostRooms);
        junk = JunkLog.For(logger);
        var isV6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        var (v4, v6) = isV6 ? (IPAddress.Loopback, address.Address) : (address.Address, IPAddress.IPv6Loopback);

        // Lanes share the port by a socket option that would also let a second relay share it unseen: first make sure that
        // nobody holds it.
        var port = Claim(address.Port, isV6 ? v6 : v4);
        lanes = new LiteNetManager[Math.Max(1, settings.Lanes)];
        for (var index = 0; index < lanes.Length; index++)
        {
            var events = new EventBasedLiteNetListener();
            events.ConnectionRequestEvent += Greet;
            events.NetworkReceiveEvent += (peer, reader, _) => Receive(peer, reader.GetRemainingBytesSpan());
            events.PeerDisconnectedEvent += Part;
            var lane = lanes[index] = Protocol.CreateTransport(events, junk);
            (lane.UnsyncedEvents, lane.ReuseAddress, lane.IPv6Enabled) = (true, lanes.Length > 1, isV6);

            // A state waits in a packet of the lane's pool until the next update sends it: with too few kept, a busy relay
            // makes new ones and leaves them to the collector.
            lane.PacketPoolSize = PacketsKept;

            // Enough for the longest notice; more would let a guest park half-sent messages in memory.
            lane.MaxFragmentsCount = 64;
            if (!lane.Start(v4, v6, port))
            {
                Array.ForEach(lanes[..index], static started => started.Stop());
                throw new IOException($"UDP port {port} is in use.");
            }
        }

        running = Task.Run(RunAsync);
    }

    public int Port => lanes[0].LocalPort;

    /// <summary>How many guests each lane holds now.</summary>
    internal int[] LaneGuests => Array.ConvertAll(lanes, static lane => lane.ConnectedPeersCount);

    public async ValueTask DisposeAsync()
    {
        timer.Dispose();
        await running;
        Array.ForEach(lanes, static lane => lane.Stop());
        junk.Flush(isLast: true);
    }

    /// <summary>The port, once nobody else holds it; with 0, a free one.</summary>
    private static int Claim(int port, IPAddress address)
    {
        try
        {
            using var probe = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            probe.Bind(new IPEndPoint(address, port));
            return ((IPEndPoint)probe.LocalEndPoint!).Port;
        }
        catch (SocketException)
        {
            throw new IOException($"UDP port {port} is in use.");
        }
    }

    private async Task RunAsync()
    {
        while (await timer.WaitForNextTickAsync())
        {
            try
            {
                lobby.Tick(clock.Elapsed);
                junk.Flush();
            }
            catch (Exception failure)
            {
                logger.LogError(failure, "The rooms' lifetimes failed.");
            }
        }
    }

    // On the lane's receiving thread.
    private void Greet(LiteConnectionRequest request)
    {
        var address = AddressShares.Holder(request.RemoteEndPoint.Address);
        if (Codec.DecodeRequest(request.Data.GetRemainingBytesSpan()) is not Request.Hello { Version.Length: <= Protocol.LongestName } hello)
        {
            request.RejectForce([(byte)DisconnectCause.BrokeTheRules]);
        }
        else if (Interlocked.Increment(ref guestCount) > mostGuests)
        {
            Interlocked.Decrement(ref guestCount);
            request.RejectForce([(byte)DisconnectCause.ServerFull]);
        }
        else if (shares.Connect(address) is { } refusal)
        {
            Interlocked.Decrement(ref guestCount);
            request.RejectForce(Farewell.Of(DisconnectCause.AddressShareFull, refusal));
        }
        else if (request.Accept() is { } peer)
        {
            var guest = new Guest(peer, hello.Version, address);
            lobby.Add(guest);
            peer.Tag = guest;
        }
        else
        {
            Interlocked.Decrement(ref guestCount);
            shares.Disconnect(address);
        }
    }

    private void Receive(LiteNetPeer peer, ReadOnlySpan<byte> bytes)
    {
        if (peer.Tag is not Guest guest)
            return;

        // Nearly everything that comes is a car's state, which is passed on in its own bytes without being decoded whole.
        Span<byte> told = bytes.Length <= Protocol.LongestRequest ? stackalloc byte[bytes.Length] : [];
        var isState = Codec.TryRelayState(bytes, told, out var car);

        // And most of the rest is a line of chat, passed on likewise when it has nothing to clean.
        var isCall = !isState && Codec.TryReadPlainCall(bytes, out car);
        lock (guest.Gate)
        {
            if (guest.IsDismissed)
                return;
            try
            {
                if (isState)
                {
                    if (guest.Afford(1, clock.Elapsed))
                        guest.Room?.Pass(guest, car, told);
                }
                else if (isCall)
                {
                    if (!guest.Afford(RequestCost, clock.Elapsed))
                        guest.Dismiss(DisconnectCause.TooManyMessages);
                    else if (guest.Room?.PassCall(guest, car, bytes) != true)
                        guest.Send(new Notice.Error($"{nameof(Request.Call)} was refused."));
                }
                else if (Codec.DecodeRequest(bytes) is not { } request)
                    guest.Dismiss(DisconnectCause.BrokeTheRules);
                else if (guest.Afford(request is Request.State ? 1 : RequestCost, clock.Elapsed))
                    lobby.Handle(guest, request, bytes, clock.Elapsed);
                else if (request is not Request.State)
                    guest.Dismiss(DisconnectCause.TooManyMessages);
            }
            catch (Exception failure)
            {
                // Whatever one guest manages to set off must not end the lane for the others.
                logger.LogError(failure, "A request failed.");
                guest.Dismiss(DisconnectCause.ClosedByServer);
            }
        }
    }

    // The transport may say so from inside a room, when the relay itself lets a guest go: the connection is given back at
    // once, and the guest leaves its room from elsewhere, once whatever it was doing there is over.
    private void Part(LiteNetPeer peer, DisconnectInfo info)
    {
        if (peer.Tag is not Guest guest)
            return;

        peer.Tag = null;
        guest.Part();
        shares.Disconnect(guest.Address);
        Interlocked.Decrement(ref guestCount);
        var mayReturn = info.Reason is DisconnectReason.Timeout or DisconnectReason.Reconnect;
        _ = Task.Run(() =>
        {
            lock (guest.Gate)
            {
                try
                {
                    lobby.Remove(guest, mayReturn, clock.Elapsed);
                }
                catch (Exception failure)
                {
                    logger.LogError(failure, "A guest's parting failed.");
                }
            }
        });
    }
}
