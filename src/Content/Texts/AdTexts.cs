/*
 * Holds the English and Russian texts of the advertisement screen, each row being term, English,
 * Russian. AllTexts lists the table with the others.
 */
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

internal static class AdTexts
{
    /// <summary>
    /// The countdown rows take their value at {0}, while "ad_break" has no placeholder and ends in
    /// "in", so its value must be shown after it.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "ad_label", "Advertisement", "Реклама" },
        { "ad_product", "Performance tyres", "Спортивные шины" },
        { "ad_slogan_0", "Grip is optional", "Сцепление — по желанию" },
        { "ad_slogan_1", "Made to go up in smoke", "Рождены, чтобы дымить" },
        { "ad_slogan_2", "Sign every corner", "Распишись в каждом повороте" },
        { "ad_reward_in", "Reward in {0}", "Награда через {0}" },
        { "ad_closes_in", "Back to the game in {0}", "Возврат в игру через {0}" },
        { "ad_forfeit", "Close it now and there is no reward", "Если закрыть сейчас, награды не будет" },
        { "ad_break", "Ad break in", "Реклама через" },
    };
}
