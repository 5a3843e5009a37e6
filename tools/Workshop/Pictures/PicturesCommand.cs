using System.CommandLine;
using Countersteer.Desktop;
using Countersteer.Desktop.Rendering;
using Countersteer.Desktop.Window;
using Countersteer.Harness;
using Countersteer.Platform;

namespace Countersteer.Workshop.Pictures;

internal static class PicturesCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write the pictures." };
        var only = new Option<string>("--only") { Description = "One set, or those of its pictures whose names hold a text.", HelpName = "SET[/TEXT]" };
        var size = LaunchOptions.SizeOption();
        var command = new Command("pictures", "Writes a PNG of every screen, car and map, from the real renderer.") { folder, only, size };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(only)?.Split('/', 2) ?? [], parsed.GetValue(size)));
        return command;
    }

    private static void Run(string folder, string[] only, WindowSize size)
    {
        var sets = AllSets();
        var chosen = sets.FindAll(set => only.Length == 0 || set.Name == only[0]);
        if (chosen.Count == 0)
            throw new StartupException($"There is no set \"{only[0]}\". The sets are: {string.Join(", ", sets.Select(static set => set.Name))}.");

        using var window = new GameWindow(WindowSize.Least, isFullscreen: false, isHidden: true);
        using var renderer = new Renderer(window.Gl);
        var settings = new HarnessSettings { Host = new WindowHost(renderer), WindowSize = new Vector2(size.Width, size.Height) };
        foreach (var set in chosen)
        {
            set.Take(new Studio(Path.Combine(folder, set.Name), settings, only.ElementAtOrDefault(1)));
            renderer.ReleaseSceneResources();
        }
    }

    private static List<IPictureSet> AllSets() =>
    [
        .. typeof(IPictureSet).Assembly.GetTypes()
            .Where(static type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IPictureSet)))
            .Select(static type => (IPictureSet)Activator.CreateInstance(type)!)
            .OrderBy(static set => set.Name, StringComparer.Ordinal),
    ];
}
