/*
 * Holds the words that several features share, such as button labels and currency names, in rows
 * of term and Russian where the term itself reads as the English.
 */
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

internal static class CommonTexts
{
    /// <summary>
    /// "Golden Box" and "Silver Box" are also the headers in LootBoxes, so rewording a term here
    /// means changing it there too.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "Back", "Назад" },
        { "Buy", "Купить" },
        { "Cancel", "Отмена" },
        { "Close", "Закрыть" },
        { "Collect", "Забрать" },
        { "Continue", "Продолжить" },
        { "Garage", "Гараж" },
        { "Gold", "Золото" },
        { "Golden Box", "Золотой ящик" },
        { "Silver Box", "Серебряный ящик" },
        { "Loot box", "Ящик с наградами" },
        { "Money", "Деньги" },
        { "No", "Нет" },
        { "OK", "OK" },
        { "Pause", "Пауза" },
        { "Play", "Играть" },
        { "Restart", "Заново" },
        { "Retry", "Повторить" },
        { "Settings", "Настройки" },
        { "Start", "Старт" },
        { "Yes", "Да" },
    };
}
