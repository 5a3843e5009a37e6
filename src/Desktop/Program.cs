/*
 * Builds the root command, then either plays the game or, with the hidden option, runs the driver
 * warm-up, whose result becomes the exit code.
 */
using System.CommandLine;
using Countersteer.Content.Scenes;
using Countersteer.Desktop;

const string WarmDriverName = "--warm-driver";

var options = new LaunchOptions();
var warmDriver = new Option<bool>(WarmDriverName) { Description = "Ready the graphics driver's shaders unseen, and quit.", Hidden = true };
var command = new RootCommand("Countersteer, a drift car game.") { warmDriver };
options.AddTo(command);
// Only the playing launch gets a warm-up command, so the copy it starts cannot start another.
command.SetAction(parsed => parsed.GetValue(warmDriver)
    ? DesktopGame.WarmDriver(options.Read(parsed))
    : Play(options.Read(parsed) with { WarmupCommand = ThisGame(WarmDriverName) }));
return CommandLines.Run(command, args);

static int Play(Launch launch)
{
    DesktopGame.Run(launch, static game => game.World.Scenes.Load(SceneList.First));
    return 0;
}

// The game started again with other arguments, whether it runs on its own or under the .NET host.
static string[] ThisGame(params string[] arguments)
{
    var program = Environment.ProcessPath ?? "dotnet";
    // Under the .NET host the process path is dotnet itself, which needs the assembly's path
    // before the arguments.
    return Path.GetFileNameWithoutExtension(program).Equals("dotnet", StringComparison.OrdinalIgnoreCase)
        ? [program, typeof(DesktopGame).Assembly.Location, .. arguments]
        : [program, .. arguments];
}
