using System.Net;
using Countersteer.Wire;
using Microsoft.Extensions.Logging;

namespace Countersteer.Server;

/// <param name="Listen">With port 0, any free one.</param>
public sealed record ServerSettings(IPEndPoint Listen, string DataPath, ILogger Logger)
{
    public static IPEndPoint DefaultAddress => new(IPAddress.Loopback, Protocol.DefaultPort);

    /// <summary>Connections to the rooms from everywhere together.</summary>
    public int MostConnections { get; init; } = 8192;

    /// <summary>Rooms open at once, from everywhere together.</summary>
    public int MostRooms { get; init; } = 2048;

    /// <summary>
    /// How many sockets share the rooms' port, each with its own threads; the system hands each connection to one of them.
    /// Rooms share nothing, so this is how the relay spreads over the processor's cores.
    /// </summary>
    public int Lanes { get; init; } = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    /// <summary>Connections from one address: a household or a small party behind one router, not the whole relay.</summary>
    public int ConnectionsPerAddress { get; init; } = 32;

    /// <summary>Rooms that one address has made and that are still open.</summary>
    public int RoomsPerAddress { get; init; } = 8;
}
