/*
 * Builds the interface's sprites as static fields, from vector paths written in a 24 by 24 space
 * with y pointing down. Draw makes a white icon whose callback paints one filled and one stroked
 * path through Paint24. Settings, Money and Gold need a turning canvas or several colours, so they
 * hand Sprite their own callback with several Paint24 calls. Glow has no path: its texture is
 * computed from the distance to the middle. Where Paint24 calls overlap, the later covers the
 * earlier, so their order is part of the picture.
 */
using SkiaSharp;

namespace Countersteer.Content.Screens.Kit;

/// <summary>The icon set: paths on a grid of 24. All but the currencies are white, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Shared by Star and StarOutline, so that a filled and an empty star have the same shape and
    /// can stand in one row.
    /// </summary>
    private const string StarPath = "M12 2.4l2.9 6.2 6.8.8-5 4.7 1.3 6.7-6-3.3-6 3.3 1.3-6.7-5-4.7 6.8-.8z";
    /// <summary>
    /// A circle of radius 9 around (12, 12), in two half arcs from (3, 12) to (21, 12) and back,
    /// because an SVG arc that ends where it starts draws nothing. The pen is left at (3, 12), so
    /// the strokes that icons append begin with an absolute M.
    /// </summary>
    private const string Ring = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0-18 0";

    /// <summary>
    /// Left and Right mirror each other about x = 12: the tips lie at 7.5 and 16.5. Change them
    /// together, as Carousel shows them as a pair.
    /// </summary>
    public static readonly Sprite Left = Draw("Left", line: "M15 4.5L7.5 12l7.5 7.5", width: 3.2f);
    public static readonly Sprite Right = Draw("Right", line: "M9 4.5l7.5 7.5L9 19.5", width: 3.2f);
    public static readonly Sprite Up = Draw("Up", line: "M4.5 15L12 7.5l7.5 7.5", width: 3.2f);
    public static readonly Sprite Down = Draw("Down", line: "M4.5 9l7.5 7.5L19.5 9", width: 3.2f);
    public static readonly Sprite Back = Draw("Back", line: "M11 5l-7 7 7 7M4.5 12H20", width: 2.8f);
    public static readonly Sprite Close = Draw("Close", line: "M5.5 5.5l13 13M18.5 5.5l-13 13", width: 3);
    public static readonly Sprite Check = Draw("Check", line: "M4 13l5.5 5.5L20 6", width: 3.4f);
    public static readonly Sprite Plus = Draw("Plus", line: "M12 4.5v15M4.5 12h15", width: 3.2f);
    public static readonly Sprite Minus = Draw("Minus", line: "M4.5 12h15", width: 3.2f);
    /// <summary>
    /// The bar runs from (5.7, 5.7) to (18.3, 18.3). Each end is 6.3 from the centre on both axes,
    /// about 8.9 along the diagonal, so it meets the middle of the ring's stroke.
    /// </summary>
    public static readonly Sprite None = Draw("None", line: Ring + "M5.7 5.7l12.6 12.6");
    public static readonly Sprite Play = Draw("Play", "M6 3l15 9-15 9z");
    public static readonly Sprite Pause = Draw("Pause", "M5.5 4H10v16H5.5zM14 4h4.5v16H14z");
    public static readonly Sprite Skip = Draw("Skip", "M2 5l10 7-10 7zM12 5l10 7-10 7z");
    /// <summary>
    /// The arc ends at (18.5, 7.3), inside the filled arrowhead, so that no gap shows between the
    /// two.
    /// </summary>
    public static readonly Sprite Restart = Draw("Restart", "M21.5 3v8h-8z", "M19.2 15.5A8 8 0 1 1 18.5 7.3", 2.8f);
    /// <summary>
    /// The outline is stroked over its own fill, which grows the star by half the width, 0.6, on
    /// each side.
    /// </summary>
    public static readonly Sprite Star = Draw("Star", StarPath, StarPath, 1.2f);
    public static readonly Sprite StarOutline = Draw("StarOutline", line: StarPath, width: 1.6f);
    /// <summary>
    /// The keyhole is a second outline within the body and stays open; the shackle is the stroked
    /// part.
    /// </summary>
    public static readonly Sprite Lock = Draw("Lock", "M4.5 10h15v12h-15zM11 14v4h2v-4z", "M8 10V7a4 4 0 0 1 8 0v3", 2.4f);
    public static readonly Sprite Clock = Draw("Clock", line: Ring + "M12 7v5.5l3.5 2");
    public static readonly Sprite Info = Draw("Info", line: Ring + "M12 11v5.5M12 7.4v.1");
    public static readonly Sprite Warning = Draw("Warning", "M12 2l11 19H1zM10.8 9l.3 6h1.8l.3-6zM10.8 16.4v2.4h2.4v-2.4z");
    /// <summary>
    /// The doorway, from x = 5.5 to 18.5, is a notch in the outer outline and not a hole, so the
    /// three bars of the shutter stand in it as plain filled shapes.
    /// </summary>
    public static readonly Sprite Garage = Draw("Garage", "M12 2l10 6v13h-3.5V10.5h-13V21H2V8zM7 12h10v2H7zM7 15.5h10v2H7zM7 19h10v2H7z");
    /// <summary>
    /// Five filled cells of a grid of three by three, each 5 wide and 4 high; the stroke adds the
    /// pole and the border.
    /// </summary>
    public static readonly Sprite Flag = Draw("Flag", "M5 3h5v4H5zM15 3h5v4h-5zM10 7h5v4h-5zM5 11h5v4H5zM15 11h5v4h-5z", "M4.5 22V3H20v12H5", 1.6f);
    public static readonly Sprite Trophy = Draw("Trophy", "M6.5 2.5h11V9a5.5 5.5 0 0 1-4.2 5.3V18H17v3.5H7V18h3.7v-3.7A5.5 5.5 0 0 1 6.5 9z", "M6.5 5H3c0 4 1.5 6 4.5 6.5M17.5 5H21c0 4-1.5 6-4.5 6.5", 1.7f);
    public static readonly Sprite Car = Draw("Car", "M6.5 4.5h11l2.3 6L22 12v8h-4v-2H6v2H2v-8l2.2-1.5zM7.9 6.5l-1.4 4h11l-1.4-4zM4 13v2h4v-1.4zM20 13l-4 .6V15h4z");
    /// <summary>A low car seen from the side with its light spread on the road below.</summary>
    public static readonly Sprite Neon = Draw("Neon", "M5 6.5h10l3.5 4 3 .8V16H2.5v-4.7L4 9.5zM6.6 8.3l-1 2.4h5.6V8.3zM12.9 8.3v2.4h3.5l-2-2.4z",
        line: "M3.5 19.5h4M10 19.5h4M16.5 19.5h4M6 17.8l-1.5 1.7M18 17.8l1.5 1.7", width: 1.8f);
    public static readonly Sprite Wheel = Draw("Wheel", "M3 10.5l6-1h6l6 1v2.5l-6 1-1.6 2v5h-2.8v-5L9 14l-6-1z", Ring);
    public static readonly Sprite Drift = Draw("Drift", line: "M4 21c9-5-3-9 7-18M12.5 21c9-5-3-9 7-18", width: 3);
    /// <summary>
    /// The needle is filled, and the dial is the long way round a circle of radius 9.5, which
    /// leaves it open at the bottom.
    /// </summary>
    public static readonly Sprite Speed = Draw("Speed", "M10 14a2.2 2.2 0 1 0 3.6 2.2L17.5 8z", "M4.3 19.5a9.5 9.5 0 1 1 15.4 0");
    public static readonly Sprite Crash = Draw("Crash", "M11 1l2.5 6L19 3.5l-1.5 6L23 11l-5 3 3.5 6-6.5-2-2 5-3-5.5L4 21l2.2-6.2L1 12l5.5-2L3.5 4.5l6 2.5z");
    public static readonly Sprite Wrench = Draw("Wrench", "M21.5 6l-3.7 3.7-2.8-.7-.7-2.8L18 2.5a6.2 6.2 0 0 0-7.8 7.9L2.8 17.8a2.4 2.4 0 0 0 3.4 3.4l7.4-7.4A6.2 6.2 0 0 0 21.5 6z");
    public static readonly Sprite Upgrade = Draw("Upgrade", line: "M5 11.5l7-7 7 7M5 19.5l7-7 7 7", width: 3.2f);
    public static readonly Sprite Paint = Draw("Paint", "M12 2c4 5 7.2 8.5 7.2 12.8a7.2 7.2 0 0 1-14.4 0C4.8 10.5 8 7 12 2zM7.2 14.5a5 5 0 0 0 4.8 5V18a3.5 3.5 0 0 1-3.2-3.5z");
    /// <summary>
    /// Outlines nest three deep: the body is filled, the circle of radius 4.7 is cut out of it, and
    /// the one of 2.8 is filled again as the lens.
    /// </summary>
    public static readonly Sprite Camera = Draw("Camera", "M2 7h4.5l2-3h7l2 3H22v13H2zM7.3 13a4.7 4.7 0 1 0 9.4 0a4.7 4.7 0 1 0-9.4 0M9.2 13a2.8 2.8 0 1 0 5.6 0a2.8 2.8 0 1 0-5.6 0");
    public static readonly Sprite View = Draw("View", "M2 6h14v12H2zM17 10.5l5-3.5v10l-5-3.5z");
    public static readonly Sprite Video = Draw("Video", "M4 4.5h16a2 2 0 0 1 2 2v11a2 2 0 0 1-2 2H4a2 2 0 0 1-2-2v-11a2 2 0 0 1 2-2zM9.5 8v8l7-4z");
    public static readonly Sprite Gift = Draw("Gift", "M3 7.5h8V12H3zM13 7.5h8V12h-8zM4.5 13H11v9H4.5zM13 13h6.5v9H13z", "M12 7C10 1 5 2.5 7.5 6M12 7c2-6 7-4.5 4.5-1", 1.8f);
    public static readonly Sprite Crate = Draw("Crate", "M12 2l8.8 4.6L12 11.2 3.2 6.6zM2.5 8l8.7 4.6V22L2.5 17.4zM21.5 8l-8.7 4.6V22l8.7-4.6z");
    /// <summary>
    /// The page is cut out of the frame, and the square for the day, lying within that hole, is
    /// filled again.
    /// </summary>
    public static readonly Sprite Calendar = Draw("Calendar", "M3 4.5h18V21H3zM5 9.5V19h14V9.5zM7 11.5h3.5V15H7z", "M7.5 2.5v3M16.5 2.5v3");
    /// <summary>
    /// Three filled sectors of 60 degrees, with gaps of the same angle between them, make six
    /// pockets inside the ring.
    /// </summary>
    public static readonly Sprite Roulette = Draw("Roulette", "M12 12V3a9 9 0 0 1 7.8 4.5zM12 12l7.8 4.5A9 9 0 0 1 12 21zM12 12l-7.8 4.5a9 9 0 0 1 0-9z", Ring, 1.8f);
    public static readonly Sprite Cards = Draw("Cards", "M10 2.5l11.5 3-4 15.5L6 18z", "M6.5 5.5l-4 1L4 13", 1.8f);
    public static readonly Sprite Person = Draw("Person", "M7.5 7.2a4.5 4.5 0 1 0 9 0a4.5 4.5 0 1 0-9 0M3.5 21.5c0-10.5 17-10.5 17 0z");
    public static readonly Sprite People = Draw("People", "M5 8a3.7 3.7 0 1 0 7.4 0a3.7 3.7 0 1 0-7.4 0M1.5 20.5c0-9.5 14.4-9.5 14.4 0zM14 8.5a3 3 0 1 0 6 0a3 3 0 1 0-6 0M15 13.5c4-1 7.5 1.5 7.5 7h-4.8c0-3-.8-5.3-2.7-7z");
    public static readonly Sprite Ghost = Draw("Ghost", "M4 22V10a8 8 0 0 1 16 0v12l-4-3-4 3-4-3zM7.5 10.5a1.7 1.7 0 1 0 3.4 0a1.7 1.7 0 1 0-3.4 0M13.1 10.5a1.7 1.7 0 1 0 3.4 0a1.7 1.7 0 1 0-3.4 0");
    public static readonly Sprite Globe = Draw("Globe", line: Ring + "M3 12h18M12 3c-5.5 5-5.5 13 0 18M12 3c5.5 5 5.5 13 0 18", width: 1.8f);
    public static readonly Sprite Pin = Draw("Pin", "M12 22.5C7 16.5 4.5 13 4.5 9.5a7.5 7.5 0 0 1 15 0c0 3.5-2.5 7-7.5 13zM9 9.5a3 3 0 1 0 6 0a3 3 0 1 0-6 0");
    public static readonly Sprite Pointer = Draw("Pointer", "M12 2l8.5 19.5L12 17l-8.5 4.5z");
    public static readonly Sprite Chat = Draw("Chat", "M2.5 3.5h19V17H11l-5.5 4.5V17h-3zM6 7.3v1.8h12V7.3zM6 11.3v1.8h8v-1.8z");
    public static readonly Sprite Send = Draw("Send", "M2.5 3.5L22.5 12l-20 8.5L4.5 13.3 14 12l-9.5-1.3z");
    public static readonly Sprite Share = Draw("Share", line: "M12 15V3.5M7.5 7.5L12 3l4.5 4.5M4 13v7.5h16V13", width: 2.5f);
    public static readonly Sprite Sound = Draw("Sound", "M2.5 9h4L12 4v16l-5.5-5h-4z", "M15.3 9a4.5 4.5 0 0 1 0 6M18.3 5.8a9 9 0 0 1 0 12.4", 2);
    public static readonly Sprite Music = Draw("Music", "M8 4.5L21 2v4.5L8 9zM3 18.5a3.4 3 0 1 0 6.8 0a3.4 3 0 1 0-6.8 0M14.2 16.5a3.4 3 0 1 0 6.8 0a3.4 3 0 1 0-6.8 0", "M8.9 18V6M20.1 16V4", 1.8f);

    /// <summary>
    /// Drawn by its own callback because the teeth need the canvas turned between strokes of paint,
    /// which Draw can't do.
    /// </summary>
    public static readonly Sprite Settings = new("Settings", new Vector2(24), static canvas =>
    {
        // A stroke 4.4 wide on a radius of 5.7 covers radii 3.5 to 7.9, which leaves the hole in
        // the middle open.
        Paint24(canvas, Color.White, "", "M6.3 12a5.7 5.7 0 1 0 11.4 0a5.7 5.7 0 1 0-11.4 0", 4.4f);
        // Draws the same top tooth eight times and turns the canvas by 45 degrees about the centre
        // after each, 360 in all. A tooth reaches in to y = 5.5, 6.5 from the centre, and so
        // overlaps the ring's outer edge at 7.9. Another count of teeth needs another angle.
        for (var tooth = 0; tooth < 8; tooth++, canvas.RotateDegrees(45, 12, 12))
            Paint24(canvas, Color.White, "M10.4 1.5h3.2l.7 4h-4.6z");
    });

    public static readonly Sprite Money = new("Money", new Vector2(24), static canvas =>
    {
        // The darker note at the back goes first; the lighter one then covers all but its lower
        // edge.
        Paint24(canvas, Color.Hex(0x23914A), "M2 9.5h19.5l-1.5 11H.5z");
        Paint24(canvas, Theme.Gain, "M3.8 4.5h19.7L21.8 17H2z");
        Paint24(canvas, Color.Hex(0x17702F), "M9.8 10.8a3 3.6 10 1 0 6 0a3 3.6 10 1 0-6 0", "M6 10.8h.4M19.2 10.8h.4", 1.8f);
    });

    public static readonly Sprite Gold = new("Gold", new Vector2(24), static canvas =>
    {
        // Two equal ellipses, the darker 1.6 lower than the lighter. The second hides the first
        // except for a rim along the bottom, which gives the coin its thickness.
        Paint24(canvas, Color.Hex(0xC47F0E), "M1.5 12.8a10.5 10.2 0 1 0 21 0a10.5 10.2 0 1 0-21 0");
        Paint24(canvas, Theme.Gold, "M1.5 11.2a10.5 10.2 0 1 0 21 0a10.5 10.2 0 1 0-21 0");
        Paint24(canvas, Color.Hex(0xC47F0E), "M13.5 5.2L8 12h3.4l-1 5.2L16 10.3h-3.4z", "M4.3 11.2a7.7 7.5 0 1 0 15.4 0a7.7 7.5 0 1 0-15.4 0", 1);
    });

    /// <summary>A round light that fades to nothing.</summary>
    public static readonly Sprite Glow = new(
        new Texture("Glow", static () => Picture.Compute(128, 128, static (u, v) =>
            Color.White.WithAlpha(MathF.Pow(Scalar.SmoothStep(1, 0, 2 * new Vector2(u - 0.5f, v - 0.5f).Length()), 1.5f))))
        { Repeats = false },
        Vector2.One);

    /// <summary>A white icon from SVG paths: one filled, where an inner outline is a hole, and one stroked.</summary>
    public static Sprite Draw(string name, string fill = "", string line = "", float width = 2.2f) =>
        new(name, new Vector2(24), canvas => Paint24(canvas, Color.White, fill, line, width));

    /// <summary>
    /// One colour serves both the fill and the line, so a picture in several colours takes one call
    /// for each layer, from the back to the front. The canvas isn't scaled here: the paths, and the
    /// width too, are in units of the 24 grid.
    /// </summary>
    private static void Paint24(SKCanvas canvas, Color color, string fill, string line = "", float width = 0) =>
        canvas.Fill(fill, color).Stroke(line, color, width);
}
