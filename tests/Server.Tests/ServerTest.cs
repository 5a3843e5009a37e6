using System.Net;

namespace Countersteer.Server.Tests;

/// <summary>A real server on a free loopback port for each test.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected string DataPath { get; } = Directory.CreateTempSubdirectory("countersteer-server-").FullName;
    protected GameServer Server { get; private set; } = null!;
    protected HttpClient Http { get; private set; } = null!;
    protected ListLogger Log { get; } = new();
    /// <summary>With several lanes on any machine, so that a room's players may come in on different ones.</summary>
    protected ServerSettings Settings => new(new IPEndPoint(IPAddress.Loopback, 0), DataPath, Log) { Lanes = 4 };

    public async Task InitializeAsync()
    {
        Server = await GameServer.StartAsync(Settings);
        Http = new HttpClient { BaseAddress = Server.Address };
    }

    public virtual async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        Directory.Delete(DataPath, recursive: true);
    }

    protected async Task Restart()
    {
        await Server.DisposeAsync();
        await InitializeAsync();
    }
}
