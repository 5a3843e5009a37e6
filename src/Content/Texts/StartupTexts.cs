/*
 * Pairs the text keys of the splash screen, the loading screen and the mission descriptions with
 * their wording in English and Russian. An entry of two strings is a key and its Russian text,
 * where the key itself already reads as English; an entry of three gives the key, the English and
 * the Russian, for keys that are identifiers or that differ from the wording shown. There is no
 * logic here: one table is built once by the type's initializer, and a text is found by its key,
 * so renaming a key means renaming it wherever it is asked for.
 */
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

/// <summary>The splash and loading screens, with the names of the modes, places and missions that they show.</summary>
internal static class StartupTexts
{
    /// <summary>
    /// The order within an entry matters, since a swap of languages would still compile. Keep the
    /// numbered placeholders matched across languages: "Time_Format_HM" takes two values, so 2 and
    /// 5 give "2h 5m" in English and "2 ч 5 мин" in Russian, without padding. Some keys hold a
    /// placeholder themselves, such as "Max {0} crash"; the key stays unformatted and the number
    /// goes into the wording, so 3 gives "Crashes allowed: 3".
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "Loading", "Загрузка" },
        { "splash_motto", "Sideways is the way", "Только боком" },
        { "Career", "Карьера" },
        { "Freerun", "Free ride", "Свободная езда" },
        { "Competition", "Duel", "Дуэль" },
        { "Online", "Онлайн" },
        { "key_crash_mode", "Crash mode", "Краш-режим" },
        { "key_level", "Level", "Уровень" },
        { "Business City", "Деловой центр" },
        { "Province", "Провинция" },
        { "Port City", "Портовый город" },
        { "Snow City", "Снежный город" },
        { "Business City by night", "Ночной центр" },
        { "loading_main_mission", "Main mission", "Главное задание" },
        { "loading_tip", "Tip", "Совет" },
        {
            "loading_tip_garage",
            "Tuning cards buy paint, rims and spoilers. Money buys power.",
            "За карточки тюнинга — краска, диски и спойлеры. За деньги — мощность."
        },
        {
            "loading_tip_freerun",
            "Drive into a marker to take on a mission. New ones appear every day.",
            "Заезжайте в маркер, чтобы взять задание. Каждый день появляются новые."
        },
        {
            "loading_tip_duel",
            "Outscore your rival's ghost to win twice your stake.",
            "Наберите больше очков, чем призрак соперника, и удвойте ставку."
        },
        {
            "loading_tip_crash",
            "Smash every target before time runs out. Spare seconds and drifts both pay.",
            "Разбейте все цели, пока не вышло время. Платят и за остаток секунд, и за дрифт."
        },
        {
            "loading_tip_room",
            "The longer you hold a drift, the faster it scores. The best ones go on the room's board.",
            "Чем дольше занос, тем быстрее растут очки. Лучшие попадают в таблицу комнаты."
        },
        { "Perfect Drift", "Идеальный дрифт" },
        { "Classic Drift", "Классический дрифт" },
        { "Flag Capture", "Захват флагов" },
        { "Get {0} drift points without interruption", "Score {0} points in one drift", "Наберите {0} очков за один занос" },
        { "Get {0} drift points", "Score {0} drift points", "Наберите {0} очков дрифта" },
        { "{0} drift angle", "Reach a drift angle of {0}°", "Достигните угла заноса {0}°" },
        { "Drift speed {0} km", "Drift at {0} km/h", "Дрифтуйте на скорости {0} км/ч" },
        { "Max {0} crash", "Crashes allowed: {0}", "Допустимо столкновений: {0}" },
        { "description_mission_without_crashes", "Finish without a crash", "Финишируйте без столкновений" },
        { "{0} collect flags", "Collect {0} flags", "Соберите флаги: {0}" },
        { "racing", "Reach the finish in time", "Доберитесь до финиша вовремя" },
        { "key_edge_drift_mission_description", "Score {0} points close to walls", "Наберите {0} очков вплотную к стенам" },
        { "Time_Format_D", "{0}d", "{0} д" },
        { "Time_Format_HM", "{0}h {1}m", "{0} ч {1} мин" },
        { "Time_Format_MS", "{0}m {1}s", "{0} мин {1} с" },
        { "Time_Format_S", "{0}s", "{0} с" },
    };
}
