/*
 * Holds the name, the poster campaigns and the wheel picture that the advertisements share.
 * DrawWheel paints the wheel from the outside in, each layer covering the middle of the last, and
 * uses Around to repeat a detail at even angles.
 */
using Countersteer.Content.Screens.Kit;
using SkiaSharp;

namespace Countersteer.Content.Screens.Ads;

/// <summary>The made-up tyre maker whose advertisements the game shows.</summary>
internal static class Sponsor
{
    public const string Name = "Halfspin";

    /// <summary>The slogans, each with the colours of its poster.</summary>
    public static readonly (string Slogan, Gradient Backdrop)[] Campaigns =
    [
        ("ad_slogan_0", new(Color.Hex(0x7A0F2B), Color.Hex(0xF0532B), IsHorizontal: true)),
        ("ad_slogan_1", new(Color.Hex(0x0B2A66), Color.Hex(0x14A5C8), IsHorizontal: true)),
        ("ad_slogan_2", new(Color.Hex(0x2C1266), Color.Hex(0xC8349A), IsHorizontal: true)),
    ];

    /// <summary>Lit from nowhere in particular, so that it can turn.</summary>
    public static readonly Sprite Wheel = new("Wheel", new Vector2(200), static canvas => canvas.Placed(new Vector2(100), 0, 1, DrawWheel));

    /// <summary>
    /// Works around the origin; the sprite moves that to the middle of its 200-unit square, where
    /// the outer disc of 99 leaves a margin of 1.
    /// </summary>
    private static void DrawWheel(SKCanvas canvas)
    {
        Color rubber = Color.Hex(0x15171D), steel = Color.Hex(0xDDE2EA), disc = Color.Hex(0x555B68);
        canvas.Disc(Vector2.Zero, 99, rubber).Disc(Vector2.Zero, 93, Color.Hex(0x252932)).Disc(Vector2.Zero, 72, rubber)
            .Disc(Vector2.Zero, 69, steel).Disc(Vector2.Zero, 66, steel.Shade(0.6f)).Disc(Vector2.Zero, 62, Theme.Ink)
            .Disc(Vector2.Zero, 50, disc.Shade(0.5f), disc.Shade(0.6f), disc);
        Around(canvas, 48, tread => tread.Stroke("M0-98L2-93.5", Color.Hex(0x030305), 1.6f));
        Around(canvas, 20, hole => hole.Disc(new Vector2(0, -44), 1.3f, Theme.Ink).Disc(new Vector2(3, -38), 1.3f, Theme.Ink));
        Around(canvas, 5, spoke => spoke
            .Fill("M-9-10L-15-63L-8-65L0-26L8-65L15-63L9-10z", Vector2.Zero, new Vector2(0, -64), steel.Shade(0.65f), steel)
            .Fill("M0-26L-8-65L-10-64.5L0-19L10-64.5L8-65z", steel.Shade(0.5f)));
        canvas.Disc(Vector2.Zero, 17, steel.Shade(0.75f)).Disc(Vector2.Zero, 7, Theme.Accent);
        // The nuts start below the hub and the spokes above it, so with five of each a nut falls
        // midway between two spokes.
        Around(canvas, 5, nut => nut.Disc(new Vector2(0, 12), 2.2f, Theme.Ink));

        using var font = Fonts.Display.Sized(16);
        using var ink = Theme.Text.Fill();
        // Letters stand 7.5 degrees apart, so the eight of the name span 52.5 degrees. The stripe
        // begins 70 degrees from the first letter at about the same radius, so a name of eleven
        // letters would run into it.
        foreach (var (index, letter) in Name.ToUpperInvariant().Index())
        {
            canvas.Placed(Vector2.Zero, index * 7.5f, 1, wall =>
                Around(wall, 2, side => side.DrawText(letter.ToString(), 0, -77, SKTextAlign.Center, font, ink)));
        }

        Around(canvas, 2, stripe => stripe.Stroke("M77.5-28.2A82.5 82.5 0 0 1 28.2 77.5", Theme.Accent, 3));
    }

    /// <summary>
    /// Turns the canvas by equal parts of a circle: a count of 5 draws at 0, 72, 144, 216 and 288
    /// degrees.
    /// </summary>
    private static void Around(SKCanvas canvas, int count, Action<SKCanvas> draw)
    {
        for (var i = 0; i < count; i++)
            canvas.Placed(Vector2.Zero, i * 360f / count, 1, draw);
    }
}
