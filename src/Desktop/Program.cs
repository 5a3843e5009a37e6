using System.CommandLine;
using Countersteer.Content.Scenes;
using Countersteer.Desktop;

var options = new LaunchOptions();
var command = new RootCommand("Countersteer, a drift car game.");
options.AddTo(command);
command.SetAction(parsed => DesktopGame.Run(options.Read(parsed), static game => game.World.Scenes.Load(SceneList.First)));
return CommandLines.Run(command, args);
