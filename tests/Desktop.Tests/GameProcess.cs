using System.Diagnostics;

namespace Countersteer.Desktop.Tests;

/// <summary>The real program in a process of its own, on a data folder of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly Task<string> output;

    public GameProcess(string[] arguments, params (string Name, string? Value)[] environment)
    {
        string[] folder = arguments.Contains("--data-dir") ? [] : ["--data-dir", DataPath];
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Countersteer.dll"), .. folder, .. arguments])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        (errors, output) = (process.StandardError.ReadToEndAsync(), process.StandardOutput.ReadToEndAsync());
    }

    public string DataPath { get; } = Directory.CreateTempSubdirectory("countersteer-").FullName;

    public int Id => process.Id;

    /// <summary>Kills it at once, as a crash or the system would, with no chance to tidy up.</summary>
    public void Kill() => process.Kill();

    public static async Task<string> Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        return (await tool.StandardOutput.ReadToEndAsync().WaitAsync(Patience)).Trim();
    }

    /// <summary>Waits for the window to show, and gives its id.</summary>
    public Task<string> Window() => Run("xdotool", "search", "--sync", "--onlyvisible", "--all", "--pid", $"{process.Id}", "--name", "Countersteer");

    public Task Terminate() => Run("sh", "-c", $"kill -TERM {process.Id}");

    public async Task<(int Code, string Errors, string Output)> Exit()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, await errors, await output);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(DataPath, recursive: true);
    }
}
