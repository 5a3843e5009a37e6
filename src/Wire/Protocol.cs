using LiteNetLib;

namespace Countersteer.Wire;

/// <summary>What the game and the server must agree on.</summary>
public static class Protocol
{
    /// <summary>TCP for the web services and UDP for the rooms.</summary>
    public const int DefaultPort = 7461;

    public const int LongestRequest = 1000;
    public const int LongestName = 32;

    /// <summary>As long as the game's name field lets a player type, so that what the relay keeps apart is what players see.</summary>
    public const int LongestNickname = 10;
    public const int LargestRoom = 16;
    public const int MostProperties = 32;
    public const int LongestLifetime = 300_000;

    /// <summary>An object's id is its maker's number times this, plus a count, so that no two players can pick the same.</summary>
    public const int IdsPerPlayer = 1000;

    /// <summary>The number that stands for the room itself, or for nobody.</summary>
    public const int NoPlayer = 0;

    /// <summary>A transport that holds its events until it is polled.</summary>
    /// <param name="layer">Sees every datagram on its way, and must leave it as it is: the other end has none.</param>
    public static LiteNetManager CreateTransport(ILiteNetEventListener listener, LiteNetLib.Layers.PacketLayerBase? layer = null) =>
        new(listener, layer) { AutoRecycle = true, UpdateTime = 10, DisconnectTimeout = 8000, MaxConnectAttempts = 6 };
}
