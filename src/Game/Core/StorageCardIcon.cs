/*
 * Finds the name or picture of an item by its icon type in one list. The overloads for the two
 * card enums first convert the card to an icon type and then share that search. A card without a
 * counterpart becomes None, and None or a type missing from the list gives a null picture or an
 * empty name.
 */
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Core;

/// <summary>The names and pictures of cards, currencies and rewards.</summary>
public sealed class StorageCardIcon
{
    public List<UiItemSetting> UiItems { get; init; } = [];

    public List<UiItemSetting> CardItems => UiItems;

    /// <summary>
    /// Collected is matched by name and the others by number, so the members between None and aMax
    /// must have equal numbers in both enums.
    /// </summary>
    public static IconType ConvertInIconType(Card_Modernise card) =>
        card == Card_Modernise.Collected ? IconType.Collected
        : card is > Card_Modernise.None and < Card_Modernise.aMax ? (IconType)card
        : IconType.None;

    public static IconType ConvertInIconType(Card_Game card) => card switch
    {
        Card_Game.MONEY => IconType.MONEY,
        Card_Game.SILVERBOX => IconType.SILVERBOX,
        Card_Game.GOLDENBOX => IconType.GOLDENBOX,
        _ => IconType.None,
    };

    /// <summary>
    /// An icon type numbered between None and Collected is cast as it is, so it needs a card of the
    /// same number.
    /// </summary>
    public static Card_Modernise ConvertInIconType(IconType card) =>
        card == IconType.Collected ? Card_Modernise.Collected
        : card is > IconType.None and < IconType.Collected ? (Card_Modernise)card
        : Card_Modernise.None;

    public Sprite? GetCardIcon(IconType type) => Find(type)?.Icon;

    public Sprite? GetCardIcon(Card_Modernise type) => GetCardIcon(ConvertInIconType(type));

    public Sprite? GetCardIcon(Card_Game type) => GetCardIcon(ConvertInIconType(type));

    public string GetCardName(IconType type) => Find(type)?.Name.ToString() ?? "";

    public string GetCardName(Card_Modernise type) => GetCardName(ConvertInIconType(type));

    /// <summary>The name in the form that stands beside a number of them: one spoiler card, five spoiler cards.</summary>
    public string GetCardName(Card_Modernise type, int count) =>
        Find(ConvertInIconType(type)) is { } item ? Localizer.Translate(item.Name.Term ?? "", count) : "";

    public string GetCardName(Card_Game type) => GetCardName(ConvertInIconType(type));

    /// <summary>
    /// The first entry of a type wins. None is answered without a search, so an entry of that type
    /// is never found.
    /// </summary>
    private UiItemSetting? Find(IconType type) => type == IconType.None ? null : CardItems.Find(item => item.iconType == type);
}
