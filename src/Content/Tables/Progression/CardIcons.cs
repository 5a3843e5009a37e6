/*
 * Builds the table that gives each reward type its name and picture. Upgrade cards go through
 * Card, which draws a mark in the card's own colour, while currencies and boxes are listed
 * directly with a finished sprite.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Core;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Content.Tables.Progression;

/// <summary>The name and picture of every card, currency and box that a reward can be.</summary>
public static class CardIcons
{
    /// <summary>
    /// Makes a new table at each call. Cards are named by a term such as "card_paint", currencies
    /// and boxes by plain words. Colour is what tells some cards apart: the roof and hood intakes
    /// share the Car mark.
    /// </summary>
    public static StorageCardIcon Create() => new()
    {
        CardItems =
        [
            Card(IconType.CAR_PAINTAING, "card_paint", Icons.Paint, 0xE8433A),
            Card(IconType.DISKS, "card_rims", Icons.Wheel, 0x3FA9F5),
            Card(IconType.TINTING_PAINTAING, "card_tint", Icons.View, 0x5A6B86),
            Card(IconType.CALLAPSE, "card_stance", Icons.Down, 0x9B5DE5),
            Card(IconType.SPOILER, "card_spoiler", Icons.Upgrade, 0xF28F2C),
            Card(IconType.NEON_PAINTAING, "card_neon", Icons.Star, 0x2EE6D6),
            Card(IconType.SMOKE_PAINTAING, "card_smoke", Icons.Drift, 0xB8C2CC),
            Card(IconType.LIVERY, "card_livery", Icons.Flag, 0x52DE7C),
            Card(IconType.AIR_INTAKES_ROOF, "card_roof_intake", Icons.Car, 0xFF6FA8),
            Card(IconType.AIR_INTAKES_HOOD, "card_hood_intake", Icons.Car, 0xFFB01F),
            Card(IconType.Collected, "card_all", Icons.Cards, 0xFFD24A),
            new(IconType.MONEY, "Money", Icons.Money),
            new(IconType.GOLD, "Gold", Icons.Gold),
            new(IconType.GOLD_CURRENCY, "Gold", Icons.Gold),
            new(IconType.SILVERBOX, "Silver Box", BoxArt.SilverBox),
            new(IconType.GOLDENBOX, "Golden Box", BoxArt.GoldenBox),
        ],
    };

    /// <summary>
    /// The term goes both to the setting and to the picture, so changing it in the table changes
    /// both.
    /// </summary>
    private static UiItemSetting Card(IconType type, string term, Sprite mark, uint color) => new(type, term, BoxArt.Card(term, mark, Color.Hex(color)));
}
