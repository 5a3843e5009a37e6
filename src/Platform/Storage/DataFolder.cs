namespace Countersteer.Platform.Storage;

/// <summary>The folder that holds the player's files, claimed for one running game.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            new FileStream(PathOf($"probe-{Guid.NewGuid():N}"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder \"{path}\": {failure.Message}", failure);
        }

        try
        {
            // The system drops the lock with the process, so a crash leaves nothing to clear away.
            claim = new FileStream(PathOf("running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Another game is already running on \"{Path}\". Close it, or give this one its own --data-dir.", failure);
        }
    }

    /// <summary>~/.config/Countersteer on Linux, %APPDATA%\Countersteer on Windows, ~/Library/Application Support/Countersteer on macOS.</summary>
    /// <remarks>On macOS .NET gives ~/.config as the roaming folder too; a Mac keeps its applications' files in Application Support, which it gives as the local one.</remarks>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsMacOS() ? Environment.SpecialFolder.LocalApplicationData : Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Countersteer");

    public string Path { get; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => claim.Dispose();
}
