using System.Net;
using Countersteer.Platform;
using Countersteer.Server;

namespace Countersteer.Harness;

/// <summary>The real server on a free loopback port and a folder of its own.</summary>
public sealed class TestServer : IDisposable
{
    private readonly Func<ServerSettings, ServerSettings>? adjust;
    private GameServer? running;

    /// <param name="port">On loopback; 0 takes any free one.</param>
    /// <param name="adjust">Changes to the settings, such as smaller limits.</param>
    public TestServer(int port = 0, Func<ServerSettings, ServerSettings>? adjust = null)
    {
        this.adjust = adjust;
        Address = Start(port);
    }

    public Uri Address { get; }
    public string DataPath { get; } = Directory.CreateTempSubdirectory("countersteer-server-").FullName;
    public RecordedLog Log { get; } = new();

    /// <summary>For <see cref="HarnessSettings.Platform"/>: as if the player had named this server.</summary>
    public PlatformSettings Named(PlatformSettings settings) => settings with { Server = Address };

    public void Stop()
    {
        Task.Run(async () => await (running?.DisposeAsync() ?? ValueTask.CompletedTask)).GetAwaiter().GetResult();
        running = null;
    }

    /// <summary>On the same port and folder.</summary>
    public void Restart()
    {
        Stop();
        Start(Address.Port);
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(DataPath, recursive: true);
    }

    private Uri Start(int port)
    {
        var settings = new ServerSettings(new IPEndPoint(IPAddress.Loopback, port), DataPath, Log);
        return (running = Task.Run(() => GameServer.StartAsync(adjust?.Invoke(settings) ?? settings)).GetAwaiter().GetResult()).Address;
    }
}
