/*
 * Holds the English and Russian texts of the notifications that Reminders sets up, along with a
 * greeting and a gift line for a returning player.
 */
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

internal static class ReminderTexts
{
    /// <summary>
    /// Reminders.Tomorrow builds its title term by adding "_title" to the body's, so
    /// "reminder_daily" needs "reminder_daily_title" beside it. In the box rows {0} is the box's
    /// name, as in "Silver Box is ready"; the Russian wording agrees with a masculine noun, which
    /// the names in CommonTexts are.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "Welcome back", "С возвращением" },
        { "reminder_gift", "The crew put something aside for you.", "Команда кое-что для тебя отложила." },
        { "reminder_evening_title", "The streets are empty", "Улицы опустели" },
        { "reminder_evening", "Come for a drift. The tyres are on us.", "Заезжай подрифтить. Шины за наш счёт." },
        { "reminder_away_title", "Your car is gathering dust", "Твоя машина пылится" },
        { "reminder_away", "There is gold waiting in the garage.", "В гараже тебя ждёт золото." },
        { "reminder_box_title", "{0} is ready", "{0} готов" },
        { "reminder_box", "{0} can be opened now.", "{0} уже можно открыть." },
        { "reminder_missions_title", "New missions in town", "Новые задания в городе" },
        { "reminder_missions", "Today's free-ride missions are open.", "Задания свободной езды обновились." },
        { "reminder_daily_title", "Your daily reward", "Ежедневная награда" },
        { "reminder_daily", "Today's reward is waiting.", "Сегодняшняя награда ждёт тебя." },
        { "reminder_upgrade_title", "Upgrade fitted", "Улучшение готово" },
        { "reminder_upgrade", "Your car is ready for the road.", "Машина готова к выезду." },
    };
}
