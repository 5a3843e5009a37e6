using System.Runtime.InteropServices;

namespace Countersteer.Desktop;

/// <summary>
/// Has the C library map every block of a megabyte or more on its own, so that freeing it hands the pages straight back to
/// the system. By default the library raises that threshold to the size of each large block freed, up to 32 MB, and from
/// then on keeps such blocks in its heap: a song's tapes and a town's textures, once freed, stayed resident until the
/// next scene's trim, and a song made during a drive left its tens of megabytes behind.
/// </summary>
internal static class LargeBlocks
{
    private const int MapThreshold = -3;
    private const int OneMegabyte = 1 << 20;

    public static void MapEachOnItsOwn()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MapThreshold, OneMegabyte);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has no such setting.
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
