/*
 * Describes a reminder channel; NotificationSchedule keeps the last one set and stores it with the
 * reminders on its next write.
 */
namespace Countersteer.Platform.Notifications;

public sealed record NotificationChannel(string Id, string Name, string Description);
