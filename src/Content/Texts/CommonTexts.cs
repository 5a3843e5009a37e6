using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

internal static class CommonTexts
{
    public static readonly TextTable Table = new()
    {
        { "Back", "Назад" },
        { "Buy", "Купить" },
        { "Cancel", "Отмена" },
        { "Close", "Закрыть" },
        { "Collect", "Забрать" },
        { "Continue", "Продолжить" },
        { "Garage", "Гараж" },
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
