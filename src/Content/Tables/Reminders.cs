/*
 * Sets up the reminders that bring a player back: two after days away, two for boxes, and one each
 * for missions, the daily reward and a finished upgrade. Create fills the list, then has the
 * controller number it, and returns it ready for use. Titles and bodies are terms whose texts
 * stand in ReminderTexts.
 */
using Countersteer.Game.Services.MobilePushNotifications;

namespace Countersteer.Content.Tables;

/// <summary>The notifications. Their order gives them their ids.</summary>
internal static class Reminders
{
    /// <summary>
    /// Each call builds and numbers a new controller. Moving or inserting an entry changes the ids
    /// of others, since these come from the order.
    /// </summary>
    public static NotificationsController Create()
    {
        // The two box entries share one pair of terms, whose {0} takes the name of the box.
        var controller = new NotificationsController
        {
            notificationConfigs =
            [
                new()
                {
                    // This one is set for 19:00 after one day, then daily for 6 days; the next for
                    // 20:30 after three days, then every third day for 28. The texts promise what
                    // the rewards give, free tyres and gold, so change them together.
                    notificationType = NotificationType.GameLaunches,
                    title = "reminder_evening_title",
                    body = "reminder_evening",
                    reward = new(1500, CallbackType.Money, default),
                    dateType = DatePushType.After_N_days,
                    IntervalInDaysDateType = 1,
                    sentTimeHours = 19,
                    repeatedType = RepeatedType.Daily,
                    durationSendingInDays = 6,
                    sentTimeHoursForRepeating = 19,
                },
                new()
                {
                    notificationType = NotificationType.GameLaunches,
                    title = "reminder_away_title",
                    body = "reminder_away",
                    reward = new(5, CallbackType.Gold, default),
                    dateType = DatePushType.After_N_days,
                    IntervalInDaysDateType = 3,
                    sentTimeHours = 20,
                    sentTimeMinutes = 30,
                    repeatedType = RepeatedType.Every_N_Day,
                    IntervalInDays = 3,
                    durationSendingInDays = 28,
                    sentTimeHoursForRepeating = 20,
                    sentTimeMinutesForRepeating = 30,
                },
                new() { notificationType = NotificationType.OpeningLootboxGold, title = "reminder_box_title", body = "reminder_box" },
                new() { notificationType = NotificationType.OpeningLootboxSilver, title = "reminder_box_title", body = "reminder_box" },
                Tomorrow(NotificationType.FreerunModeAnyMissionComplete, "reminder_missions", hour: 13),
                Tomorrow(NotificationType.DailyRewardReceived, "reminder_daily", hour: 10),
                // Last, because its ids run on from its own by the seconds that an upgrade takes.
                new() { notificationType = NotificationType.UpgradeCompleted, title = "reminder_upgrade_title", body = "reminder_upgrade" },
            ],
        };
        // The ids follow the order of the list, so this has to come after the list is filled.
        controller.SetIds();
        return controller;
    }

    // The first notice is dropped once today's hour has passed, so it is the one repeat that reaches tomorrow.
    private static NotificationConfig Tomorrow(NotificationType type, string term, int hour) => new()
    {
        notificationType = type,
        title = $"{term}_title",
        body = term,
        sentTimeHours = 9,
        repeatedType = RepeatedType.Daily,
        durationSendingInDays = 1,
        sentTimeHoursForRepeating = hour,
    };
}
