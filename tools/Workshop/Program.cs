/*
 * Gathers the command that each tool's Create returns under one root command and hands it to
 * CommandLines.Run with the arguments; the number that comes back is the process's exit code.
 */
using System.CommandLine;
using Countersteer.Desktop;
using Countersteer.Workshop.Frames;
using Countersteer.Workshop.Ghosts;
using Countersteer.Workshop.Pictures;
using Countersteer.Workshop.Robust;
using Countersteer.Workshop.Rooms;
using Countersteer.Workshop.Scenes;
using Countersteer.Workshop.Sounds;

var tools = new RootCommand("The tools of Countersteer's content makers.")
{
    PicturesCommand.Create(),
    SoundsCommand.Create(),
    FramesCommand.Create(),
    GhostsCommand.Create(),
    SceneCommand.Create(),
    RoomCommand.Create(),
    WireCommand.Create(),
    TrafficCommand.Create(),
    RandomPlayCommand.Create(),
};
return CommandLines.Run(tools, args);
