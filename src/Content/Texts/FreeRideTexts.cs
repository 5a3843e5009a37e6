/*
 * Holds the English and Russian texts of the free-ride missions, the minimap distances and the
 * mission results. Each of the four missions has a title, whose term is plain English, and a
 * description under a "mission_" term with {0} for its goal. AllTexts lists the table.
 */
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

internal static class FreeRideTexts
{
    /// <summary>
    /// What {0} means depends on the row: seconds for the speed run, markers for the checkpoints,
    /// points for the two drift missions. The distance rows just add a unit, so the number must
    /// already be in metres, yards or miles. A failed mission has two texts, one that offers
    /// another try for an advertisement and one that says it is closed until tomorrow.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "Speed run", "Гонка на время" },
        { "mission_speed_run", "Reach the chequered marker within {0} seconds.", "Доберитесь до клетчатой метки за {0} секунд." },
        { "Checkpoints", "Контрольные точки" },
        { "mission_checkpoints", "Drive through all {0} blue markers before the time runs out.", "Проедьте все {0} синих меток, пока не вышло время." },
        { "Drift total", "Сумма дрифта" },
        { "mission_drift_total", "Score {0} drift points before the time runs out.", "Наберите {0} очков дрифта, пока не вышло время." },
        { "One long drift", "Один долгий дрифт" },
        { "mission_drift_in_one", "Score {0} points in a single drift. The first drift that falls short ends the mission.", "Наберите {0} очков за один дрифт. Первый дрифт, которого не хватит, завершит миссию." },
        { "Mission", "Миссия" },
        { "minimap_distance", "{0} m", "{0} м" },
        { "minimap_distance_yards", "{0} yd", "{0} ярд." },
        { "minimap_distance_miles", "{0} mi", "{0} мил." },
        { "Accept", "Принять" },
        { "mission_slow_down", "Slow down in the circle to take the mission", "Сбавьте скорость в круге, чтобы взять миссию" },
        { "Time", "Время" },
        { "Progress", "Прогресс" },
        { "Mission complete", "Миссия выполнена" },
        { "Mission failed", "Миссия провалена" },
        { "Double it", "Удвоить" },
        { "No thanks", "Нет, спасибо" },
        { "mission_fail_hint", "Watch an advertisement to try again from where you started.", "Посмотрите рекламу, чтобы попробовать снова с места старта." },
        { "mission_fail_closed", "This mission is closed until tomorrow. Others may still be open.", "Эта миссия закрыта до завтра. Другие ещё могут быть доступны." },
    };
}
