/*
 * Holds the English and Russian texts of the ghost duels: leagues, betting, the search for a
 * rival, the race and its result. Each row spells out term, English and Russian, even where the
 * first two are alike, and AllTexts lists the table.
 */
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

internal static class DuelTexts
{
    /// <summary>
    /// Look texts up by term, not by what is shown: "league_expert" reads "Legend" and "Fails"
    /// reads "Losses". "key_duel_about" states the rules in words, a minute's race and twice the
    /// bet (500 wins 1000), so it must change with them.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "league_newbie", "Rookie", "Новичок" },
        { "league_street", "Street", "Улица" },
        { "league_pro", "Pro", "Профи" },
        { "league_expert", "Legend", "Легенда" },
        { "Leagues", "Leagues", "Лиги" },
        { "key_duel_about", "Race a ghost for a minute. Out-drift it to win twice your bet.", "Минута против призрака. Передрифтуйте его и заберите двойную ставку." },
        { "Bet", "Bet", "Ставка" },
        { "Prize", "Prize", "Приз" },
        { "Wins", "Wins", "Победы" },
        { "Fails", "Losses", "Поражения" },
        { "You", "You", "Вы" },
        { "Ghost", "Ghost", "Призрак" },
        { "Opponent", "Opponent", "Соперник" },
        { "key_searching_opponent", "Finding a rival", "Ищем соперника" },
        { "Not enough money", "Not enough money", "Не хватает денег" },
        { "Entrance", "Enter", "Войти" },
        { "GET READY", "Get ready", "Приготовьтесь" },
        { "GO", "Go!", "Вперёд!" },
        { "Finish", "Finish", "Финиш" },
        { "Time", "Time", "Время" },
        { "key_duel_won", "You won", "Победа" },
        { "key_duel_lost", "You lost", "Поражение" },
        { "key_double_it", "Double it", "Удвоить" },
        { "key_ghost_error", "No rival found", "Соперник не найден" },
        { "key_ghost_error_text", "The ghost service does not answer. Check the connection and try again.", "Сервис призраков не отвечает. Проверьте соединение и попробуйте снова." },
        { "Server: {0}", "Server: {0}", "Сервер: {0}" },
    };
}
