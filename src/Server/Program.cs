using System.CommandLine;
using System.Net;
using Countersteer.Server;
using Microsoft.Extensions.Logging;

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
var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for stored ghosts; MP3 files in its radio folder are broadcast.",
    HelpName = "DIR",
    DefaultValueFactory = static _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Countersteer Server"),
};

var command = new RootCommand("Countersteer's server: ghosts, radio and rooms.") { listen, dataDir };
command.SetAction(async (parsed, stopping) =>
{
    using var logs = LoggerFactory.Create(static builder => builder.AddSimpleConsole(static console => console.SingleLine = true));
    try
    {
        var settings = new ServerSettings(parsed.GetRequiredValue(listen), parsed.GetRequiredValue(dataDir), logs.CreateLogger("Server"));
        await using var server = await GameServer.StartAsync(settings);
        Console.WriteLine($"Listening on {server.Address}");
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception failure) when (GameServer.IsFailureToStart(failure))
    {
        Console.Error.WriteLine($"The server cannot start: {failure.Message}");
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
