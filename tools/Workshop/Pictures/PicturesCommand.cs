/*
 * Defines the "pictures" command and runs the picture sets it finds in this assembly. Create
 * parses the options and calls Run once, or once for each shape; Run opens a hidden window with a
 * renderer, then hands each chosen set a Studio for its own folder. The sets in one run share that
 * window and renderer, while each shape gets new ones.
 */
using System.CommandLine;
using Countersteer.Desktop;
using Countersteer.Desktop.Rendering;
using Countersteer.Desktop.Window;
using Countersteer.Harness;
using Countersteer.Platform;

namespace Countersteer.Workshop.Pictures;

internal static class PicturesCommand
{
    /// <summary>The other shapes a review looks at, beside the one of --size: 4:3 and 21:9, both as tall as a 1080p screen.</summary>
    private static readonly (string Folder, WindowSize Size)[] OtherShapes = [("4x3", new(1440, 1080)), ("21x9", new(2520, 1080))];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write the pictures." };
        var only = new Option<string>("--only") { Description = "One set, or those of its pictures whose names hold a text.", HelpName = "SET[/TEXT]" };
        var size = LaunchOptions.SizeOption();
        var shapes = new Option<bool>("--shapes") { Description = "Also at 4:3 (1440x1080) and 21:9 (2520x1080): each shape in a folder of its own, 16x9 for --size." };
        var port = new Option<int>("--server-port") { Description = "The loopback port of the server that the duel and room pictures start; 0 takes a free one.", HelpName = "PORT" };
        var command = new Command("pictures", "Writes a PNG of every screen, car and map, from the real renderer.") { folder, only, size, shapes, port };
        command.SetAction(parsed =>
        {
            // Splits at the first slash only: "garage/paint" gives the set "garage" and the text
            // "paint", and "garage" alone gives no text. Without --only the array is empty, which
            // stands for every set.
            var (into, chosen, first) = (parsed.GetRequiredValue(folder), parsed.GetValue(only)?.Split('/', 2) ?? [], parsed.GetValue(size));
            var serverPort = parsed.GetValue(port);
            if (!parsed.GetValue(shapes))
            {
                Run(into, chosen, first, serverPort);
                return;
            }

            Run(Path.Combine(into, "16x9"), chosen, first, serverPort);
            foreach (var (name, shape) in OtherShapes)
                Run(Path.Combine(into, name), chosen, shape, serverPort, isReshoot: true);
        });
        return command;
    }

    /// <param name="isReshoot">A second shape, which leaves out the sets whose pictures have a fixed size.</param>
    private static void Run(string folder, string[] only, WindowSize size, int serverPort, bool isReshoot = false)
    {
        var sets = AllSets();
        var chosen = sets.FindAll(set => (only.Length == 0 || set.Name == only[0]) && !(isReshoot && set.HasFixedSize));
        if (chosen.Count == 0)
            throw new StartupException($"There is no set \"{only[0]}\". The sets are: {string.Join(", ", sets.Select(static set => set.Name))}.");

        // The window only supplies the graphics context, so it stays at the least size; the
        // pictures take theirs from WindowSize in the settings below. The renderer is declared
        // second and so is disposed first, while its context still exists.
        using var window = new GameWindow(WindowSize.Least, isFullscreen: false, isHidden: true);
        using var renderer = new Renderer(window.Gl);
        var settings = new HarnessSettings { Host = new WindowHost(renderer), WindowSize = new Vector2(size.Width, size.Height) };
        foreach (var set in chosen)
        {
            set.Take(new Studio(Path.Combine(folder, set.Name), settings, only.ElementAtOrDefault(1), serverPort));
            // Frees what the set's scenes left in the shared renderer before the next set starts.
            renderer.ReleaseSceneResources();
        }
    }

    /// <summary>
    /// A new set needs no registration, only a public parameterless constructor, which the compiler
    /// supplies if none is written. IsAbstract also rules out the interface itself. Sorting by
    /// ordinal name keeps the order the same from run to run.
    /// </summary>
    private static List<IPictureSet> AllSets() =>
    [
        .. typeof(IPictureSet).Assembly.GetTypes()
            .Where(static type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IPictureSet)))
            .Select(static type => (IPictureSet)Activator.CreateInstance(type)!)
            .OrderBy(static set => set.Name, StringComparer.Ordinal),
    ];
}
