using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Countersteer.Wire;
using LiteNetLib;
using Microsoft.Extensions.Logging;

namespace Countersteer.Server.Rooms;

/// <summary>The rooms' end of the network. Everything behind it runs in one loop, so nothing there needs a lock.</summary>
public sealed class Relay : IAsyncDisposable
{
    private const float RequestCost = 6;

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(250);

    private readonly LiteNetManager transport;
    private readonly Lobby lobby;
    private readonly AddressShares shares;
    private readonly int mostGuests;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly PeriodicTimer timer = new(PollInterval);
    private readonly ILogger logger;
    private readonly JunkLog junk;
    private readonly Task running;

    public Relay(IPEndPoint address, ServerSettings settings)
    {
        (logger, mostGuests) = (settings.Logger, settings.MostConnections);
        shares = new AddressShares(settings.ConnectionsPerAddress, settings.RoomsPerAddress);
        lobby = new Lobby(shares, settings.MostRooms);
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += Greet;
        events.NetworkReceiveEvent += (peer, reader, _) => Receive(peer, reader.GetRemainingBytesSpan());
        events.PeerDisconnectedEvent += Part;
        junk = JunkLog.For(logger);
        transport = Protocol.CreateTransport(events, junk);
        // Enough for the longest notice; more would let a guest park half-sent messages in memory.
        transport.MaxFragmentsCount = 64;
        transport.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        var (v4, v6) = transport.IPv6Enabled ? (IPAddress.Loopback, address.Address) : (address.Address, IPAddress.IPv6Loopback);
        if (!transport.Start(v4, v6, address.Port))
            throw new IOException($"UDP port {address.Port} is in use.");
        running = Task.Run(RunAsync);
    }

    public int Port => transport.LocalPort;

    public async ValueTask DisposeAsync()
    {
        timer.Dispose();
        await running;
        transport.Stop();
        junk.Flush(isLast: true);
    }

    private async Task RunAsync()
    {
        var nextTick = TimeSpan.Zero;
        while (await timer.WaitForNextTickAsync())
        {
            transport.PollEvents();
            if (clock.Elapsed >= nextTick)
            {
                lobby.Tick(clock.Elapsed);
                junk.Flush();
                nextTick = clock.Elapsed + TickInterval;
            }

            if (lobby.Guests.Count > 0)
                transport.TriggerUpdate();
        }
    }

    private void Greet(LiteConnectionRequest request)
    {
        if (Codec.DecodeRequest(request.Data.GetRemainingBytesSpan()) is not Request.Hello { Version.Length: <= Protocol.LongestName } hello)
            request.RejectForce([(byte)DisconnectCause.BrokeTheRules]);
        else if (lobby.Guests.Count >= mostGuests)
            request.RejectForce([(byte)DisconnectCause.ServerFull]);
        else if (shares.Connect(AddressShares.Holder(request.RemoteEndPoint.Address)) is { } refusal)
            request.RejectForce(Farewell.Of(DisconnectCause.ServerFull, refusal));
        else if (request.Accept() is { } peer)
            lobby.Guests.Add((Guest)(peer.Tag = new Guest(peer, hello.Version, AddressShares.Holder(request.RemoteEndPoint.Address))));
        else
            shares.Disconnect(AddressShares.Holder(request.RemoteEndPoint.Address));
    }

    private void Receive(LiteNetPeer peer, ReadOnlySpan<byte> bytes)
    {
        if (peer.Tag is not Guest { IsDismissed: false } guest)
            return;

        try
        {
            if (Codec.DecodeRequest(bytes) is not { } request)
                guest.Dismiss(DisconnectCause.BrokeTheRules);
            else if (guest.Afford(request is Request.State ? 1 : RequestCost, clock.Elapsed))
                lobby.Handle(guest, request, clock.Elapsed);
            else if (request is not Request.State)
                guest.Dismiss(DisconnectCause.TooManyMessages);
        }
        catch (Exception failure)
        {
            // Whatever one guest manages to set off must not end the loop for the others.
            logger.LogError(failure, "A request failed.");
            guest.Dismiss(DisconnectCause.ClosedByServer);
        }
    }

    private void Part(LiteNetPeer peer, DisconnectInfo info)
    {
        if (peer.Tag is Guest guest)
        {
            lobby.Remove(guest, mayReturn: info.Reason is DisconnectReason.Timeout or DisconnectReason.Reconnect, clock.Elapsed);
            shares.Disconnect(guest.Address);
        }

        peer.Tag = null;
    }
}
