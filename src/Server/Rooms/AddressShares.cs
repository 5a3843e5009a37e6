using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Countersteer.Server.Rooms;

/// <summary>
/// What each address holds of the relay: its connections and the rooms that it made. This is the one place that counts per
/// address, so that one machine can take only its share and a newcomer from elsewhere still gets in while there is room.
/// Every lane of the relay counts here, so a share is the same however the system spreads an address's connections.
/// </summary>
internal sealed class AddressShares(int connectionsEach, int roomsEach)
{
    private readonly Dictionary<IPAddress, Share> shares = [];
    private readonly Lock gate = new();

    /// <summary>
    /// The address that a share belongs to. An IPv4 address in IPv6 dress is the IPv4 one, and an IPv6 host is counted by its
    /// network (the first 64 bits), since it may pick any address there for each connection.
    /// </summary>
    public static IPAddress Holder(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes);
    }

    /// <summary>None when it may connect, else why not. A connection that may is counted at once.</summary>
    public string? Connect(IPAddress holder) => Take(holder, isRoom: false);

    public void Disconnect(IPAddress holder) => Give(holder, isRoom: false);

    /// <summary>None when it may make another room, else why not. A room that it may is counted at once.</summary>
    public string? MakeRoom(IPAddress holder) => Take(holder, isRoom: true);

    public void RemoveRoom(IPAddress holder) => Give(holder, isRoom: true);

    private string? Take(IPAddress holder, bool isRoom)
    {
        lock (gate)
            return TakeHeld(holder, isRoom);
    }

    private string? TakeHeld(IPAddress holder, bool isRoom)
    {
        var share = shares.TryGetValue(holder, out var known) ? known : shares[holder] = new Share();
        var (held, most) = isRoom ? (share.Rooms, roomsEach) : (share.Connections, connectionsEach);
        if (held >= most)
            return string.Create(CultureInfo.InvariantCulture, $"One address may hold {most} {(isRoom ? "rooms" : "connections")} on this server at once.");
        if (isRoom)
            share.Rooms++;
        else
            share.Connections++;
        return null;
    }

    private void Give(IPAddress holder, bool isRoom)
    {
        lock (gate)
            GiveHeld(holder, isRoom);
    }

    private void GiveHeld(IPAddress holder, bool isRoom)
    {
        if (!shares.TryGetValue(holder, out var share))
            return;
        if (isRoom)
            share.Rooms--;
        else
            share.Connections--;
        if (share is { Connections: <= 0, Rooms: <= 0 })
            shares.Remove(holder);
    }

    private sealed class Share
    {
        public int Connections { get; set; }
        public int Rooms { get; set; }
    }
}
