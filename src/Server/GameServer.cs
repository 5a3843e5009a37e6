using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using Countersteer.Server.Ghosts;
using Countersteer.Server.Radio;
using Countersteer.Server.Rooms;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Countersteer.Server;

/// <summary>The ghost service, the radio and the room relay, on one port number.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly WebApplication web;
    private readonly Relay relay;

    private GameServer(WebApplication web, Relay relay, Uri address) => (this.web, this.relay, Address) = (web, relay, address);

    public Uri Address { get; }

    /// <summary>Whether an exception from <see cref="StartAsync"/> is the machine's doing: a port in use, a folder that cannot be written.</summary>
    public static bool IsFailureToStart(Exception failure) => failure is IOException or SocketException or UnauthorizedAccessException or DbException;

    /// <param name="settings">A port of 0 takes any number that is free for both the web and the rooms.</param>
    public static async Task<GameServer> StartAsync(ServerSettings settings)
    {
        // The web picks a free number for its TCP port, and the same number may already be someone's UDP port: then try another.
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return await StartOnceAsync(settings);
            }
            catch (IOException) when (settings.Listen.Port == 0 && attempt < 10)
            {
            }
        }
    }

    private static async Task<GameServer> StartOnceAsync(ServerSettings settings)
    {
        var radio = new RadioStation(settings.DataPath);
        var ghosts = new GhostService(new GhostStore(settings.DataPath), settings.Logger);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(settings.Listen);
            kestrel.Limits.MaxRequestBodySize = GhostService.LargestBody;
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        var web = builder.Build();
        try
        {
            web.MapGet("/", static () => "Countersteer");
            radio.Map(web);
            ghosts.Map(web);
            await web.StartAsync();
            var address = new Uri(web.Urls.First());
            return new GameServer(web, new Relay(new IPEndPoint(settings.Listen.Address, address.Port), settings), address);
        }
        catch
        {
            await web.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await relay.DisposeAsync();
        await web.StopAsync(new CancellationToken(canceled: true));
        await web.DisposeAsync();
    }

    /// <summary>The usual lifetime would take over the process's signals, which belong to the game when the server runs inside it.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
