using Countersteer.Platform.Storage;

namespace Countersteer.Platform;

/// <summary>Everything outside the game that the game calls: the device and the services.</summary>
public sealed class PlatformServices : IDisposable
{
    private static PlatformServices? running;

    public PlatformServices(PlatformSettings settings)
    {
        Settings = settings;
        Data = new DataFolder(settings.DataPath);
        running = this;
    }

    public static PlatformServices Current => running ?? throw new InvalidOperationException("No game is running.");

    public PlatformSettings Settings { get; }
    public DataFolder Data { get; }

    public void Dispose()
    {
        Data.Dispose();
        running = null;
    }
}
