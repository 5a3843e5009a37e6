/*
 * Names and draws the icons of cards and currencies. Create turns the table of tuning cards into
 * icon settings and adds the currencies and a plain card. Of reads from the StorageCardIcon held
 * by GameResources, not from this class, so one has to be in place there before a screen asks for
 * a card.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Content.Screens.Garage;

/// <summary>The names and pictures of the cards and currencies: a tuning card is a slanted card in its kind's colour.</summary>
public static class CardIcons
{
    /// <summary>
    /// Drawn in a box of 24 by 24. The top edge runs from 5 to 20.5 and the bottom from 3.5 to 19,
    /// so the card leans by 1.5.
    /// </summary>
    private const string Card = "M5 2.5h15.5l-1.5 19H3.5z";
    /// <summary>
    /// Covers the heights from 15.5 to 18.7, near the foot of the card.
    /// </summary>
    private const string Stripe = "M6.2 15.5h11.4l-.3 3.2H5.9z";

    /// <summary>
    /// One row for each kind of tuning card. The mark uses the same 24 by 24 coordinates as the
    /// card; the kind's name becomes part of the sprite's name, as in "Card DISKS".
    /// </summary>
    private static readonly (IconType Kind, string Term, Color Color, string Mark)[] Cards =
    [
        (IconType.CAR_PAINTAING, "card_paint", Color.Hex(0xE8463A), "M12 5c2.6 3.3 4.4 5.4 4.4 7.7a4.4 4.4 0 0 1-8.8 0C7.6 10.4 9.4 8.3 12 5z"),
        (IconType.DISKS, "card_rims", Color.Hex(0x8D99AE), "M7.2 9.5a4.8 4.8 0 1 0 9.6 0a4.8 4.8 0 1 0-9.6 0M10.4 9.5a1.6 1.6 0 1 0 3.2 0a1.6 1.6 0 1 0-3.2 0"),
        (IconType.TINTING_PAINTAING, "card_tint", Color.Hex(0x3D5A80), "M6.5 12.5l2.2-6h9l-.8 6z"),
        (IconType.CALLAPSE, "card_suspension", Color.Hex(0x2A9D8F), "M8 5h8v1.6H8zM8.5 8h7v1.6h-7zM8 11h8v1.6H8z"),
        (IconType.SPOILER, "card_spoiler", Color.Hex(0x6A4C93), "M5.5 7h13l-1 2.5h-12zM8.5 9.5h1.6v3.5H8.5zM14.2 9.5h1.6v3.5h-1.6z"),
        (IconType.NEON_PAINTAING, "card_neon", Color.Hex(0x00B4D8), "M5.5 12.5h13v1.8h-13zM8 6.5h8l1 4.5H7z"),
        (IconType.SMOKE_PAINTAING, "card_smoke", Color.Hex(0x9AA5B1), "M7 11a2.6 2.6 0 1 0 5.2 0a2.6 2.6 0 1 0-5.2 0M11 8.5a3 3 0 1 0 6 0a3 3 0 1 0-6 0"),
        (IconType.LIVERY, "card_livery", Color.Hex(0xF4A261), "M6 12l5-7h3.5l-5 7zM11 12l5-7h2.5l-5 7z"),
        (IconType.AIR_INTAKES_ROOF, "card_roof_intake", Color.Hex(0x52B788), "M6.5 11l2.5-5h6l2.5 5zM9.5 8.5h5v1h-5z"),
        (IconType.AIR_INTAKES_HOOD, "card_hood_intake", Color.Hex(0x40916C), "M5.5 12l1.5-5h10l1.5 5zM9 9h6v1.2H9z"),
    ];

    /// <summary>
    /// GOLD and GOLD_CURRENCY are separate kinds with the same name and picture, so each needs its
    /// own entry.
    /// </summary>
    public static StorageCardIcon Create() => new()
    {
        UiItems =
        [
            .. Cards.Select(static card => new UiItemSetting(card.Kind, new LocalizedString(card.Term), Drawn(card.Kind.ToString(), card.Color, card.Mark))),
            new(IconType.MONEY, new LocalizedString("Money"), Icons.Money),
            new(IconType.GOLD, new LocalizedString("Gold"), Icons.Gold),
            new(IconType.GOLD_CURRENCY, new LocalizedString("Gold"), Icons.Gold),
            new(IconType.AMOUNT_CARD_ICON, new LocalizedString("card_any"), Drawn("Cards", Theme.Accent, "")),
        ],
    };

    /// <summary>The card of a kind that pays for tuning, or the plain card.</summary>
    public static Sprite? Of(Card_Modernise kind) => GameResources.Instance.StorageCardIcon.GetCardIcon(kind);

    /// <summary>
    /// The order of the fills is the order of the layers. The stripe goes on last, so it lies over
    /// a mark that reaches below 15.5, as the paint drop does at 17.1.
    /// </summary>
    private static Sprite Drawn(string name, Color color, string mark) => new($"Card {name}", new Vector2(24), canvas =>
        canvas.Fill(Card, color).Fill(mark, Color.White).Fill(Stripe, Color.White.WithAlpha(0.55f)));
}
