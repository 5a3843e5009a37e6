/*
 * Runs Workshop's scene command with one bad argument at a time and expects exit code 1 and an
 * error that lists the valid choices.
 */
using System.Diagnostics;

namespace Countersteer.Desktop.Tests;

public sealed class WorkshopTests
{
    [Theory]
    [InlineData("Nowhere", "fps", "There is no scene \"Nowhere\". The scenes are 0 Splash, 1 Garage, 2 BusinessCity")]
    [InlineData("2", "fps,teleport", "There is no tool \"teleport\". The tools are free-camera, fps, capture, lod, sprites, ghost-record, telemetry")]
    public async Task An_unknown_scene_or_tool_is_refused_with_the_known_ones(string scene, string tools, string message)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Countersteer.Workshop.dll");
        using var workshop = Process.Start(new ProcessStartInfo("dotnet", [tool, "scene", scene, "--with", tools]) { RedirectStandardError = true, RedirectStandardOutput = true })!;
        // The read ends when the process closes its error stream, so this is where a hung Workshop
        // runs into the 120 s limit.
        var errors = await workshop.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(120));
        await workshop.WaitForExitAsync();

        Assert.Equal(1, workshop.ExitCode);
        // Only the beginning is compared, so more text may follow.
        Assert.StartsWith(message, errors.Trim());
    }
}
