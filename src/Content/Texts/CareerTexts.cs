/*
 * Holds the English and Russian texts for career results and missions, and AllTexts lists the
 * table. A row of three strings is term, English, Russian; in a row of two the term itself reads
 * as the English.
 */
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

internal static class CareerTexts
{
    /// <summary>
    /// A term is not always what the player sees: "Available missions" reads "Missions today". With
    /// 5 for {0}, the level row gives "Opens at level 5".
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "GET READY", "Get ready", "Приготовьтесь" },
        { "Season", "Сезон" },
        { "Finish", "Финиш" },
        { "Total", "Итого" },
        { "Crashes", "Столкновения" },
        { "Missions", "Задания" },
        { "Respawn", "На старт" },
        { "Double it", "Удвоить" },
        { "Card", "Карточки" },
        { "Multiplayer", "Мультиплеер" },
        { "Available missions", "Missions today", "Заданий сегодня" },
        { "Next missions", "New missions in", "Новые задания через" },
        { "key_available_at_n_level", "Opens at level {0}", "Откроется на уровне {0}" },
        { "key_mission_sprint", "Sprint", "Спринт" },
        { "key_mission_angle", "Wide Angle", "Широкий угол" },
        { "key_mission_speed", "Fast Slide", "Скоростной занос" },
        { "key_mission_clean", "Clean Run", "Чистый заезд" },
        { "key_mission_edge", "Wall Kiss", "Впритирку" },
    };
}
