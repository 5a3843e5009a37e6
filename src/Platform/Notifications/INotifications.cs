namespace Countersteer.Platform.Notifications;

/// <summary>The device's reminders, which outlive the running game.</summary>
public interface INotifications
{
    bool IsAllowed { get; }

    /// <summary>The one through which this run of the game was opened.</summary>
    Notification? OpenedBy { get; }

    /// <summary>The answer shows in <see cref="IsAllowed"/> on a later frame.</summary>
    void RequestPermission();

    void SetChannel(NotificationChannel channel);

    void Schedule(Notification notification);

    void Cancel(int id);
}
