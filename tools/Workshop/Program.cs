using System.CommandLine;
using Countersteer.Desktop;
using Countersteer.Workshop.Pictures;
using Countersteer.Workshop.Sounds;

return CommandLines.Run(new RootCommand("The tools of Countersteer's content makers.") { PicturesCommand.Create(), SoundsCommand.Create() }, args);
