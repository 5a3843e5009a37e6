/*
 * Builds the device and online services over one data folder and one set of settings, and hands
 * them to the game through Current. The game calls EndFrame after each frame to advance the ads
 * and store changed reminders and preferences. Dispose closes the rooms and finishes the writing
 * before it lets go of the folder that the stores share.
 */
using Countersteer.Platform.Ads;
using Countersteer.Platform.Analytics;
using Countersteer.Platform.Device;
using Countersteer.Platform.Localization;
using Countersteer.Platform.Notifications;
using Countersteer.Platform.RemoteConfig;
using Countersteer.Platform.Rooms;
using Countersteer.Platform.Storage;

namespace Countersteer.Platform;

/// <summary>Everything outside the game that the game calls: the device and the services.</summary>
public sealed class PlatformServices : IDisposable
{
    private const string LanguageKey = "LANGUAGE";

    private static PlatformServices? running;

    private readonly FilePreferences preferences;
    private readonly AnalyticsJournal journal;
    private readonly NotificationSchedule notifications;

    public PlatformServices(PlatformSettings settings)
    {
        Settings = settings;
        Data = new DataFolder(settings.DataPath);
        try
        {
            preferences = new FilePreferences(Data);
        }
        catch
        {
            // The caller gets no object to dispose when a constructor throws, so the folder has to
            // be released here.
            Data.Dispose();
            throw;
        }

        journal = new AnalyticsJournal(Data);
        RemoteConfig = new FileRemoteConfig(Data);
        notifications = new NotificationSchedule(Data);
        Rooms = new RoomClient(settings.AddressOf("/"));
        RoomObjects = new RoomObjects(Rooms);
        Shell = new SystemShell(settings.OpensFilesWithSystem);
        // Restored before the handler below is added, so that loading the stored language does not
        // write it straight back. A stored name that Localizer does not list is ignored, and the
        // current language stays.
        Localizer.CurrentLanguage = preferences.GetText(LanguageKey, Localizer.CurrentLanguage);
        Localizer.LanguageChanged += () => preferences.SetText(LanguageKey, Localizer.CurrentLanguage);
        // Set last, so that Current never gives a half-built instance.
        running = this;
    }

    /// <summary>
    /// Throws before the constructor has ended and again after Dispose.
    /// </summary>
    public static PlatformServices Current => running ?? throw new InvalidOperationException("No game is running.");

    public PlatformSettings Settings { get; }
    public DataFolder Data { get; }
    public IPreferences Preferences => preferences;
    /// <summary>
    /// Worked out on the first read and kept from then on.
    /// </summary>
    public string DeviceId => field ??= Device.DeviceId.Of(Data);
    public INetworkProbe Network { get; } = new EchoProbe();
    public SimulatedTilt Accelerometer { get; } = new();

    /// <summary>In place of the share sheet.</summary>
    public SystemShell Shell { get; }
    public IRemoteConfig RemoteConfig { get; }
    public IEventAnalytics Analytics => journal;
    public IAnalyticsKit AnalyticsKit => journal;
    public IAttribution Attribution => journal;
    public ISocialKit Social => journal;
    public INotifications Notifications => notifications;
    public RoomClient Rooms { get; }
    public RoomObjects RoomObjects { get; }
    public IAdService Ads => HouseAds;

    /// <summary>For the screen that draws them; the rules use <see cref="Ads"/>.</summary>
    public HouseAds HouseAds { get; } = new();

    /// <summary>Call when a frame is over and the game's state is whole.</summary>
    public void EndFrame()
    {
        HouseAds.Advance(GameTime.RealDelta);
        notifications.EndFrame();
        preferences.Commit();
    }

    public void Dispose()
    {
        Rooms.Dispose();
        // Waits for the reminder writes that EndFrame has queued, which run in the background and
        // need the folder that is released below.
        notifications.Flush();
        preferences.Dispose();
        Data.Dispose();
        running = null;
    }
}
