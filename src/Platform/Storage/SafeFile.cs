using System.Text;

namespace Countersteer.Platform.Storage;

/// <summary>Small files that must never be seen half written.</summary>
public static class SafeFile
{
    /// <summary>Whatever happens on the way, the path holds either all of the old text or all of the new.</summary>
    public static void Replace(string path, string text)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>For a file that the game can do without: a failure is logged.</summary>
    public static bool TryReplace(string path, string text)
    {
        try
        {
            Replace(path, text);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Cannot write {Path.GetFileName(path)}: {failure.Message}");
            return false;
        }
    }

    /// <summary>None when the file is absent or cannot be read.</summary>
    public static string? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Cannot read {Path.GetFileName(path)}: {failure.Message}");
            return null;
        }
    }

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
