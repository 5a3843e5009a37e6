using System.Text.Json;
using Countersteer.Platform.Storage;

namespace Countersteer.Platform.Notifications;

/// <summary>Keeps the reminders in a file and shows none. The latest that fell due while the game was closed counts as having opened it.</summary>
public sealed class NotificationSchedule : INotifications
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerOptions.Web) { WriteIndented = true };

    private readonly string path;
    private readonly List<Notification> scheduled;
    private NotificationChannel? channel;
    private Task writing = Task.CompletedTask;
    private bool hasChanged;
    private float nextCheck;

    public NotificationSchedule(DataFolder folder)
    {
        path = folder.PathOf(FileName);
        var stored = Read();
        // A desktop has nobody to ask, so a schedule that was lost or damaged must not silence the reminders for good.
        IsAllowed = stored is not null || File.Exists(folder.PathOf(FilePreferences.FileName));
        (channel, scheduled) = (stored?.Channel, [.. stored?.Scheduled?.OfType<Notification>() ?? []]);
        OpenedBy = scheduled.Where(static notification => notification.DeliveryTime <= WallClock.Now).MaxBy(static due => due.DeliveryTime);
    }

    public bool IsAllowed { get; private set; }
    public Notification? OpenedBy { get; }
    public IReadOnlyList<Notification> Scheduled => scheduled;

    public void RequestPermission() => World.Current.Post(() => IsAllowed = hasChanged = true);

    public void SetChannel(NotificationChannel channel) => this.channel = channel;

    public void Schedule(Notification notification)
    {
        scheduled.Add(notification);
        hasChanged = true;
    }

    public void Cancel(int id) => hasChanged |= scheduled.RemoveAll(notification => notification.Id == id) > 0;

    /// <summary>Drops what falls due while the player is here anyway, and stores any change.</summary>
    internal void EndFrame()
    {
        if (GameTime.RealNow >= nextCheck)
        {
            nextCheck = GameTime.RealNow + 1;
            hasChanged |= scheduled.RemoveAll(static notification => notification.DeliveryTime <= WallClock.Now) > 0;
        }

        if (!hasChanged)
            return;
        hasChanged = false;
        var stored = new Stored(channel, [.. scheduled]);
        writing = writing.ContinueWith(_ => SafeFile.TryReplace(path, JsonSerializer.Serialize(stored, Json)), TaskScheduler.Default);
    }

    internal void Flush() => writing.GetAwaiter().GetResult();

    private Stored? Read()
    {
        try
        {
            return SafeFile.TryRead(path) is { } text ? JsonSerializer.Deserialize<Stored>(text, Json) : null;
        }
        catch (JsonException failure)
        {
            Log.Warning($"{FileName} is damaged, so its reminders are dropped: {failure.Message}");
            return null;
        }
    }

    private sealed record Stored(NotificationChannel? Channel, Notification?[]? Scheduled);
}
