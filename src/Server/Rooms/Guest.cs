using System.Net;
using Countersteer.Wire;
using LiteNetLib;

namespace Countersteer.Server.Rooms;

/// <summary>
/// One connection to the relay. Its requests and its parting come on its lane's threads; <see cref="Gate"/> takes them one at
/// a time, before the lobby's gate and any room's.
/// </summary>
/// <param name="address">Whose share of the relay it takes.</param>
internal sealed class Guest(LiteNetPeer peer, string version, IPAddress address)
{
    // A game sends ten states a second and now and then a request; these leave it several times that.
    private const float AllowancePerSecond = 60;
    private const float LargestBurst = 240;

    // Beyond this many unacknowledged packets the guest is not reading, and would only cost memory.
    private const int LongestBacklog = 2000;

    private float allowance = LargestBurst;
    private TimeSpan allowanceAt;
    private volatile Room? room;
    private volatile bool isDismissed;

    public Lock Gate { get; } = new();

    public string Version => version;
    public IPAddress Address => address;
    public string UserId { get; } = Guid.NewGuid().ToString("N");
    public string Nickname { get; set; } = "";
    public Dictionary<string, object?> Properties { get; set; } = [];
    public bool IsInLobby { get; set; }
    public bool IsDismissed => isDismissed;

    /// <summary>Set by the room under its gate; another player's return may take it away from another lane.</summary>
    public Room? Room
    {
        get => room;
        set => room = value;
    }

    public bool Afford(float cost, TimeSpan now)
    {
        allowance = MathF.Min(LargestBurst, allowance + (float)(now - allowanceAt).TotalSeconds * AllowancePerSecond);
        allowanceAt = now;
        if (allowance < cost)
            return false;
        allowance -= cost;
        return true;
    }

    public void Send(Notice notice) => Send(Codec.Encode(notice), isReliable: true);

    public void Send(ReadOnlySpan<byte> notice, bool isReliable)
    {
        if (!isReliable && notice.Length > peer.GetMaxSinglePacketSize(DeliveryMethod.Unreliable))
            return;
        if (isReliable && peer.GetPacketsCountInReliableQueue(true) > LongestBacklog)
            Dismiss(DisconnectCause.TimedOut);
        else
            peer.Send(notice, isReliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);
    }

    /// <summary>Its connection has ended: whatever of it is still on its way is not handled.</summary>
    public void Part() => isDismissed = true;

    public void Dismiss(DisconnectCause cause)
    {
        isDismissed = true;
        peer.Disconnect([(byte)cause]);
    }
}
