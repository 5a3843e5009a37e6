using System.CommandLine;
using Countersteer.Desktop;
using Countersteer.Workshop.Pictures;

return CommandLines.Run(new RootCommand("The tools of Countersteer's content makers.") { PicturesCommand.Create() }, args);
