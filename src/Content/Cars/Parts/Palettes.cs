/*
 * Turns lists of RGB values and card prices into ConfigColors. Each public method hands Of a card
 * type, a default index and its entries, and gets a new object back on each call. Paint, Rims and
 * Calipers take the default from the caller; Tint, Neon and Smoke fix it at 0, their first entry.
 */
using Countersteer.Game.Vehicle.Tuning;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Content.Cars.Parts;

/// <summary>The six palettes, each colour with its price in tuning cards. Their order ends up in saves.</summary>
internal static class Palettes
{
    /// <summary>
    /// The factory argument counts from 0 through these eleven entries: 6 means 0x1650CC, at a
    /// price of 1. An entry inserted before it would shift that default to another colour.
    /// </summary>
    public static ConfigColors Paint(int factory) => Of(
        Card_Modernise.CAR_PAINTAING, factory, (0xCC141C, 1), (0xF2600C, 1), (0xF5BC12, 1), (0x7CC41A, 2), (0x0F5C3C, 2), (0x14A5B0, 2),
        (0x1650CC, 1), (0x5C28A8, 3), (0xE8EAEC, 1), (0x8C939E, 2), (0x17181D, 3));

    public static ConfigColors Rims(int factory) => Of(
        Card_Modernise.DISKS, factory, (0xD4D8DE, 1), (0x7C838E, 1), (0x40434B, 1), (0xFAFAFA, 1), (0xE8B83C, 2), (0xA8733C, 2), (0xDC2028, 2),
        (0x2A6CF0, 2), (0x9CE022, 3), (0xF050A8, 3), (0x28D0D8, 3));

    /// <summary>
    /// Uses the same card type as Paint, but with nine entries of its own, so an index valid there
    /// may lie past the end here.
    /// </summary>
    public static ConfigColors Calipers(int factory) => Of(
        Card_Modernise.CAR_PAINTAING, factory, (0x90949C, 1), (0xE01C24, 1), (0xFAC814, 1), (0xFA7410, 1), (0x84E01C, 1), (0x2470FA, 1),
        (0x20D4DC, 2), (0xF048B0, 2), (0xF4F4F4, 2));

    public static ConfigColors Tint() => Of(
        Card_Modernise.TINTING_PAINTAING, 0, (0x050506, 1), (0x0A2460, 1), (0x063822, 1), (0x4A2C08, 2), (0x500810, 2), (0x300C58, 2), (0x06464E, 3));

    public static ConfigColors Neon() => Of(
        Card_Modernise.NEON_PAINTAING, 0, (0x2060FF, 2), (0x10E8FF, 2), (0x20FF58, 2), (0xFFE020, 3), (0xFF7414, 3), (0xFF1828, 3),
        (0xFF28C0, 4), (0x9038FF, 4), (0xF0F4FF, 5));

    public static ConfigColors Smoke() => Of(
        Card_Modernise.SMOKE_PAINTAING, 0, (0xFFFFFF, 1), (0x4A4A50, 2), (0xFF4A44, 2), (0xFF9A38, 2), (0xFFE450, 3), (0x68F070, 3),
        (0x50A0FF, 3), (0xB070FF, 4), (0xFF78C8, 4));

    /// <summary>
    /// Keeps the order of the entries, so entry i becomes Colors[i]. The default index is stored
    /// without a range check.
    /// </summary>
    private static ConfigColors Of(Card_Modernise card, int factory, params (uint Rgb, int Price)[] entries) => new()
    {
        TypeCard = card,
        DefaultIndexColor = factory,
        Colors = Array.ConvertAll(entries, static entry => new Colors { color = Color.Hex(entry.Rgb), price = entry.Price }),
    };
}
