namespace Countersteer.Platform.Storage;

/// <summary>The folder that holds the player's files, claimed for one running game.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "running.lock";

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

        claim = Claim(PathOf(LockName));
    }

    /// <summary>What the player is told of the data folder's faults.</summary>
    public StorageNotices Notices { get; } = new();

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

    /// <summary>
    /// The lock is a plain file that the system unlocks with the process, so a crash leaves nothing to clear away. Only a
    /// lock that another process holds means another game; anything else in its place is set aside, or named when it cannot be.
    /// </summary>
    private FileStream Claim(string path)
    {
        if (System.IO.Path.Exists(path) && !SafeFile.IsFile(path))
        {
            try
            {
                Log.Warning($"{LockName} was not a file that can be opened, and has been set aside as {System.IO.Path.GetFileName(SafeFile.SetAside(path))}.");
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                throw new StartupException($"\"{path}\" is not a file, and cannot be moved away: {failure.Message} Remove it, and start again.", failure);
            }
        }

        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new StartupException($"Another game is already running on \"{Path}\". Close it, or give this one its own --data-dir.", failure);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            throw new StartupException($"Cannot open \"{path}\", which keeps a second game off this folder: {failure.Message} Remove it, and start again.", failure);
        }
    }

    /// <summary>The lock is taken: EWOULDBLOCK on Linux and macOS, a sharing or lock violation on Windows.</summary>
    private static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
