using Countersteer.Platform.Storage;

namespace Countersteer.Platform.Device;

/// <summary>The player's identity: random, and made once for each data folder.</summary>
internal static class DeviceId
{
    public static string Of(DataFolder folder)
    {
        var path = folder.PathOf("device-id");
        if (Guid.TryParse(SafeFile.TryRead(path), out var known))
            return known.ToString("N");

        var made = Guid.NewGuid().ToString("N");
        SafeFile.TryReplace(path, made);
        return made;
    }
}
