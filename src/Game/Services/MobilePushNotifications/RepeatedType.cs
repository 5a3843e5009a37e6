/*
 * Chooses whether a reminder repeats daily, every IntervalInDays, or not.
 */
namespace Countersteer.Game.Services.MobilePushNotifications;

public enum RepeatedType
{
    None = -1,
    Daily = 0,
    Every_N_Day = 1,
}
