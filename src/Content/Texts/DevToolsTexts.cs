using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

/// <summary>The testers' hidden panel in the garage.</summary>
internal static class DevToolsTexts
{
    public static readonly TextTable Table = new()
    {
        { "Remote configuration", "Удалённая настройка" },
        { "Fetch", "Обновить" },
        { "Network window", "Окно сети" },
    };
}
