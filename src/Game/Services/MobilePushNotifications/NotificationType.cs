/*
 * Names the occasions by which NotificationsController finds a configuration and
 * NotificationConfig words its text.
 */
namespace Countersteer.Game.Services.MobilePushNotifications;

public enum NotificationType
{
    GameLaunches,
    OpeningLootboxGold,
    OpeningLootboxSilver,
    FreerunModeAnyMissionComplete,
    DailyRewardReceived,
    AchievementCompleted,
    UpgradeCompleted,
}
