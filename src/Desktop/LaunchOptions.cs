/*
 * Declares the command-line options for opening the game and turns their parsed values into a
 * Launch. AddTo has to register them on a command before that command is parsed, and Read has to
 * be called on the same instance, because values are looked up by option object. A value that a
 * custom parser turns down becomes a parse error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Countersteer.Desktop.Window;
using Countersteer.Platform;
using Countersteer.Platform.Storage;

namespace Countersteer.Desktop;

/// <summary>The options of every command that opens the game's window.</summary>
public sealed class LaunchOptions
{
    private readonly Option<string> dataDir = new("--data-dir") { Description = "The folder for saves and settings.", HelpName = "DIR" };
    private readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen." };
    private readonly Option<WindowSize> size = SizeOption();

    private readonly Option<Uri?> server = ServerOption();

    public static Option<Uri?> ServerOption() => new("--server")
    {
        Description = "Play on a friend's server, such as http://192.168.1.20:7461.",
        HelpName = "URL",
        CustomParser = ParseServer,
    };

    public static Option<WindowSize> SizeOption() => new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        DefaultValueFactory = static _ => WindowSize.Default,
        CustomParser = static result => WindowSize.Parse(result.Tokens[0].Value)
            ?? Refuse<WindowSize>(result, $"a width and a height from {WindowSize.Least} up, such as {WindowSize.Default}"),
    };

    public void AddTo(Command command)
    {
        foreach (var option in new Option[] { dataDir, server, size, fullscreen })
            command.Options.Add(option);
    }

    /// <summary>
    /// No folder falls back to the default one; no server leaves null, on which the game starts a
    /// standby server of its own.
    /// </summary>
    public Launch Read(ParseResult parsed) => new(
        new PlatformSettings { DataPath = parsed.GetValue(dataDir) ?? DataFolder.DefaultPath, Server = parsed.GetValue(server), OpensFilesWithSystem = true },
        parsed.GetValue(size),
        parsed.GetValue(fullscreen));

    /// <summary>
    /// An ftp address parses as absolute but is still refused for its scheme.
    /// </summary>
    private static Uri? ParseServer(ArgumentResult result) =>
        Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : Refuse<Uri>(result, "an http or https address");

    /// <summary>
    /// The default returned here goes unused under CommandLines.Run, which prints the first error
    /// and returns 2 before the command's action runs.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult result, string expected)
    {
        result.AddError($"\"{result.Tokens[0].Value}\" is not {expected}.");
        return default;
    }
}
