using System.Net;
using Countersteer.Wire;
using Microsoft.Extensions.Logging;

namespace Countersteer.Server;

/// <param name="Listen">With port 0, any free one.</param>
public sealed record ServerSettings(IPEndPoint Listen, string DataPath, ILogger Logger)
{
    public static IPEndPoint DefaultAddress => new(IPAddress.Loopback, Protocol.DefaultPort);
}
