/*
 * Holds the English and Russian texts of the crash mode, from the level list to the results. Most
 * rows pair a term that reads as English with its Russian; a third string in the middle gives
 * separate English.
 */
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

internal static class CrashTexts
{
    /// <summary>
    /// No row has a placeholder, so a level number has to be placed beside "Level" by whoever shows
    /// it.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "Crash mode", "Разгром" },
        { "Crash yard", "Свалка" },
        { "key_level", "Level", "Уровень" },
        { "GET READY", "Приготовьтесь" },
        { "Targets", "Цели" },
        { "Finish", "Финиш" },
        { "Level complete", "Уровень пройден" },
        { "Level reward", "За уровень" },
        { "Time bonus", "За время" },
        { "Drift bonus", "За дрифт" },
        { "Total", "Итого" },
        { "Reward tripled", "Награда утроена" },
        { "Next level", "Дальше" },
        { "Time is up", "Время вышло" },
        { "crash_fail_hint", "Follow the amber beacon from target to target, and keep your speed up.", "Двигайтесь от цели к цели за янтарным маяком и не сбавляйте скорость." },
        { "Try again", "Ещё раз" },
        { "Won", "Пройден" },
    };
}
