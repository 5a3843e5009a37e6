/*
 * Starts the desktop game in a chosen scene and puts developer tools into that scene and those
 * loaded after it. Create declares the arguments and builds its help from the scene and tool
 * lists; Run turns the texts into a scene and tools through SceneOf and ToolsOf, then hooks the
 * tools to the scene loader. SceneOf takes a text of digits as an index only and anything else as
 * a name, ignoring case. Both lookups throw a StartupException when nothing matches.
 */
using System.CommandLine;
using System.Globalization;
using Countersteer.Content.Scenes;
using Countersteer.Content.Screens.DevTools;
using Countersteer.Desktop;
using Countersteer.Platform;

namespace Countersteer.Workshop.Scenes;

internal static class SceneCommand
{
    // Slower than a twentieth and a minute of play would take more than twenty real ones.
    private const float SlowestClock = 0.05f;

    public static Command Create()
    {
        var scene = new Argument<string>("SCENE") { Description = "The scene's index or name: " + SceneNames + "." };
        var tools = new Option<string[]>("--with")
        {
            Description = "Developer tools to put into every scene, by name, separated by commas or spaces. See the list above.",
            HelpName = "TOOLS",
            AllowMultipleArgumentsPerToken = true,
        };
        var clock = new Option<float>("--clock")
        {
            Description = "How fast the whole game runs against the real clock, from 0.05 to 1: 0.2 plays it at a fifth of real time.",
            HelpName = "RATE",
            DefaultValueFactory = static _ => 1,
        };
        clock.Validators.Add(static result =>
        {
            // Written as a negated range so that NaN, which fails both comparisons, is refused
            // along with 0.04 or 1.5.
            if (result.GetValueOrDefault<float>() is not (>= SlowestClock and <= 1))
                result.AddError($"--clock must lie between {SlowestClock} and 1.");
        });
        var options = new LaunchOptions();
        var command = new Command("scene", "Starts the game in a scene with developer tools in it.\n\nTools:\n" + ToolList) { scene, tools, clock };
        options.AddTo(command);
        command.SetAction(parsed => Run(parsed.GetRequiredValue(scene), parsed.GetValue(tools) ?? [],
            options.Read(parsed) with { ClockRate = parsed.GetValue(clock) }));
        return command;
    }

    private static string SceneNames => string.Join(", ", SceneList.All.Select(static scene => $"{scene.Index} {scene.Name}"));

    private static string ToolList => string.Join("\n", DeveloperKit.All.Select(static tool =>
        $"  {tool.Name,-15}{tool.Summary}"));

    /// <summary>A scene by index or by name, or a failure that lists them.</summary>
    public static SceneDefinition SceneOf(string text) =>
        SceneList.All.FirstOrDefault(scene => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            ? scene.Index == index
            : scene.Name.Equals(text, StringComparison.OrdinalIgnoreCase))
        ?? throw new StartupException($"There is no scene \"{text}\". The scenes are {SceneNames}.");

    /// <summary>The tools by name, or a failure that lists them.</summary>
    public static List<DeveloperTool> ToolsOf(IEnumerable<string> texts)
    {
        // Each text may hold several names: "a, b" and "c" give a, b and c, and the empty piece
        // between comma and space is dropped.
        var names = texts.SelectMany(static text => text.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        // Keeps the order given and any repeats, so a tool named twice is prepared and attached
        // twice.
        var tools = new List<DeveloperTool>();
        foreach (var name in names)
        {
            var tool = DeveloperKit.Find(name)
                ?? throw new StartupException($"There is no tool \"{name}\". The tools are {string.Join(", ", DeveloperKit.All.Select(static tool => tool.Name))}.");
            tools.Add(tool);
        }

        return tools;
    }

    private static void Run(string sceneText, string[] toolTexts, Launch launch)
    {
        // Resolved before the game starts, so a mistyped name fails without opening it.
        var (scene, tools) = (SceneOf(sceneText), ToolsOf(toolTexts));
        DesktopGame.Run(launch, game =>
        {
            var world = game.World;
            // Subscribed before the Load call below; otherwise the first scene could come up
            // without its tools.
            world.Scenes.Loaded += loaded =>
            {
                // When several roots bear the scene's name, the one latest in the list gets the
                // tools; with none, Last throws.
                var root = world.Roots.Last(root => root.Name == loaded.Name);
                foreach (var tool in tools)
                    tool.Attach?.Invoke(root);
            };
            // Runs once per entry and ahead of the load, whereas Attach runs again for each scene
            // loaded. A tool may leave either one null.
            foreach (var tool in tools)
                tool.Prepare?.Invoke();
            if (scene != SceneList.First)
                game.SkipSplash();
            world.Scenes.Load(scene);
        });
    }
}
