using System.Text;

namespace Countersteer.Platform.Storage;

/// <summary>Small files that must never be seen half written.</summary>
public static class SafeFile
{
    /// <summary>Whatever happens on the way, the path holds either all of the old text or all of the new.</summary>
    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Replace(string, string)"/>
    public static void Replace(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                Write(stream, bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // Half a file left on a full disk would only take the room that the next attempt needs.
            if (File.Exists(temporary))
                TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Adds whole lines to the end of a file, or nothing at all: a failure on the way cuts the file back.</summary>
    /// <remarks>A line torn by an earlier run that was killed mid-write is cut off first, so that no line joins it.</remarks>
    public static void AppendLines(string path, ReadOnlySpan<byte> lines)
    {
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        var end = WholeLinesEnd(stream);
        stream.Position = end;
        try
        {
            Write(stream, lines);
            stream.SetLength(stream.Position);
            stream.Flush();
        }
        catch (IOException)
        {
            stream.SetLength(end);
            throw;
        }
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

    /// <summary>The disk or the player's quota has no room left.</summary>
    public static bool IsDiskFull(Exception failure) => failure is IOException
    {
        // ENOSPC and EDQUOT on Linux and macOS, and the two ways Windows says it.
        HResult: 28 or 122 or 69 or unchecked((int)0x80070070) or unchecked((int)0x80070027),
    };

    /// <summary>Sets aside whatever is at the path, file, folder or link, as the first free "name.damaged-N", and gives that name.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(static free => !Path.Exists(free));
        if (new FileInfo(path).LinkTarget is { } target)
        {
            // A link is moved as a link, wherever it leads: what it pointed at is left alone.
            File.CreateSymbolicLink(aside, target);
            File.Delete(path);
        }
        else if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }

    /// <summary>A file that can be opened: not a folder, and not a link that leads nowhere.</summary>
    public static bool IsFile(string path)
    {
        if (!File.Exists(path))
            return false;
        try
        {
            return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is not { Exists: false };
        }
        catch (IOException)
        {
            // A loop of links.
            return false;
        }
    }

    private static void Write(FileStream stream, ReadOnlySpan<byte> bytes)
    {
        if (StorageFaults.TakeRoom(bytes.Length) is var room && room < bytes.Length)
        {
            stream.Write(bytes[..room]);
            stream.Flush();
            throw new IOException("No space left on device", 28);
        }

        stream.Write(bytes);
    }

    private static long WholeLinesEnd(FileStream stream)
    {
        var end = stream.Length;
        if (end == 0)
            return 0;
        Span<byte> last = stackalloc byte[1];
        stream.Position = end - 1;
        if (stream.Read(last) == 1 && last[0] == (byte)'\n')
            return end;

        // Back to the last line ending, a block at a time; a journal is capped, so this is short.
        var block = new byte[4096];
        for (var position = end; position > 0;)
        {
            var length = (int)Math.Min(block.Length, position);
            position -= length;
            stream.Position = position;
            stream.ReadExactly(block, 0, length);
            var newline = Array.LastIndexOf(block, (byte)'\n', length - 1);
            if (newline >= 0)
                return position + newline + 1;
        }

        return 0;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Cannot remove {Path.GetFileName(path)}: {failure.Message}");
        }
    }
}
