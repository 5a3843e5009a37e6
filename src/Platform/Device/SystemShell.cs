using System.Diagnostics;

namespace Countersteer.Platform.Device;

/// <summary>
/// The desktop's stand-in for the share sheet: it opens the folder that holds a file in the system's file manager. Off, as
/// under test, it only writes to the log what it would have opened.
/// </summary>
public sealed class SystemShell(bool isOn)
{
    /// <summary>What was asked to be shown, newest last.</summary>
    public List<string> Shown { get; } = [];

    public void ShowFile(string path)
    {
        Shown.Add(path);
        if (!isOn || Path.GetDirectoryName(Path.GetFullPath(path)) is not { } folder)
        {
            Log.Info($"Saved at {path}");
            return;
        }

        // The path goes as one argument, never through a shell, whatever characters it holds.
        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo("explorer.exe") { ArgumentList = { $"/select,{path}" } }
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open") { ArgumentList = { "-R", path } }
            : new ProcessStartInfo("xdg-open") { ArgumentList = { folder } };
        start.UseShellExecute = false;
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not show {path}: {error.Message}");
        }
    }
}
