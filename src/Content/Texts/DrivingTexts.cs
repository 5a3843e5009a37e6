/*
 * Holds the English and Russian texts shown while driving: the score, the steering hint and the
 * advice for a car on its roof.
 */
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

internal static class DrivingTexts
{
    /// <summary>
    /// The overturned tip has one row for each way of steering. Their texts spell out A, D and
    /// Enter, so a change of keys needs new wording.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "Drift score", "Очки дрифта" },
        { "Close drift", "У стены" },
        { "Car overturned", "Машина перевернулась" },
        { "Drag to steer", "Крутите мышью" },
        { "key_tip_car_overturned_arrow", "Hold A or D to roll it back over, or press Enter", "Удерживайте A или D, чтобы вернуть её на колёса, или нажмите Enter" },
        { "key_tip_car_overturned_accelerometer", "Tilt with A or D to roll it back over, or press Enter", "Наклоните клавишей A или D, чтобы вернуть её на колёса, или нажмите Enter" },
        { "key_tip_car_overturned_steer_wheel", "Turn the wheel to roll it back over, or press Enter", "Поверните руль, чтобы вернуть её на колёса, или нажмите Enter" },
    };
}
