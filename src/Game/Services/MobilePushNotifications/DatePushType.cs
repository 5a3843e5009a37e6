/*
 * Decides whether a reminder and its repeats are shifted by IntervalInDaysDateType days.
 */
namespace Countersteer.Game.Services.MobilePushNotifications;

public enum DatePushType
{
    OnTheSameDay = -1,
    After_N_days = 1,
}
