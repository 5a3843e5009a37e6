/*
 * Turns the command line into ServerSettings, starts the game server and keeps it running until
 * the process is told to stop. Options are parsed and validated before the action runs, so the
 * action sees only accepted values. The exit code is 0 after a requested stop and 1 when the
 * machine prevents the start.
 */
using System.CommandLine;
using System.Net;
using Countersteer.Server;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

var listen = new Option<IPEndPoint>("--listen")
{
    Description = "Where to answer, on TCP and UDP. Use 0.0.0.0:7461 to let friends in.",
    HelpName = "ADDRESS:PORT",
    DefaultValueFactory = static _ => ServerSettings.DefaultAddress,
    CustomParser = static result =>
    {
        if (IPEndPoint.TryParse(result.Tokens[0].Value, out var address) && address.Port != 0)
            return address;
        result.AddError($"\"{result.Tokens[0].Value}\" is not an address and a port.");
        return null;
    },
};
// DoNotVerify gives the path even where the folder does not exist yet; the ghost store and the
// radio create what they need.
var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for stored ghosts; MP3 files in its radio folder are broadcast.",
    HelpName = "DIR",
    DefaultValueFactory = static _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Countersteer Server"),
};
// The default is read from a throwaway settings object, so the number is kept in ServerSettings
// alone and the help text cannot drift from it.
var connectionsEach = new Option<int>("--connections-per-address")
{
    Description = "How many connections to the rooms one address may hold at once.",
    HelpName = "N",
    DefaultValueFactory = static _ => new ServerSettings(ServerSettings.DefaultAddress, "", NullLogger.Instance).ConnectionsPerAddress,
};
var roomsEach = new Option<int>("--rooms-per-address")
{
    Description = "How many open rooms one address may have made.",
    HelpName = "N",
    DefaultValueFactory = static _ => new ServerSettings(ServerSettings.DefaultAddress, "", NullLogger.Instance).RoomsPerAddress,
};
// AddressShares refuses once the held count reaches the share, so a share of 0 would turn everyone
// away.
foreach (var share in new[] { connectionsEach, roomsEach })
    share.Validators.Add(static result => { if (result.GetValueOrDefault<int>() < 1) result.AddError("A share is at least 1."); });

var command = new RootCommand("Countersteer's server: ghosts, radio and rooms.") { listen, dataDir, connectionsEach, roomsEach };
command.SetAction(async (parsed, stopping) =>
{
    // Declared outside the try, so the loggers outlive the server, which is disposed first.
    using var logs = LoggerFactory.Create(static builder => builder.AddSimpleConsole(static console => console.SingleLine = true));
    try
    {
        var settings = new ServerSettings(parsed.GetRequiredValue(listen), parsed.GetRequiredValue(dataDir), logs.CreateLogger("Server"))
        {
            ConnectionsPerAddress = parsed.GetValue(connectionsEach),
            RoomsPerAddress = parsed.GetValue(roomsEach),
        };
        await using var server = await GameServer.StartAsync(settings);
        Console.WriteLine($"Listening on {server.Address}");
        // Stopping cancels this endless delay. Suppressing the exception lets control reach the
        // return, and the server is disposed on the way out.
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception failure) when (GameServer.IsFailureToStart(failure))
    {
        // Only failures that IsFailureToStart recognises become a short message; others pass
        // through this handler.
        Console.Error.WriteLine($"The server cannot start: {failure.Message}");
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
