/*
 * Draws the silver and golden reward boxes from one set of shapes on a 24-unit square, changing
 * only the three colours.
 */
namespace Countersteer.Content.Tables.Progression;

/// <summary>The pictures of the reward boxes and of the cards they hold.</summary>
public static class BoxArt
{
    public static readonly Sprite SilverBox = Box("Silver box", Color.Hex(0xC9D2E0), Color.Hex(0x7D899C), Color.Hex(0x3FA9F5));
    public static readonly Sprite GoldenBox = Box("Golden box", Color.Hex(0xFFD24A), Color.Hex(0xC47F0E), Color.Hex(0xE8433A));

    private static Sprite Box(string name, Color light, Color dark, Color ribbon) => new(name, new Vector2(24), canvas =>
    {
        // Painted from back to front. The light front is inset one unit at each side (3.5 to 20.5
        // within 2.5 to 21.5), so the dark shape remains as a rim.
        canvas.Fill("M2.5 10h19v12h-19z", dark);
        canvas.Fill("M3.5 10h17v10.8h-17z", light);
        // The lid spans 1.5 to 22.5, one unit beyond the body at each side, and comes after it to
        // cover its top edge.
        canvas.Fill("M1.5 6.5h21v4.2h-21z", dark);
        canvas.Fill("M2.2 6.9h19.6v3h-19.6z", light.Shade(1.08f));
        canvas.Fill("M10.5 6.5h3v15.5h-3z", ribbon);
        canvas.Fill("M12 6.5C9.5 1.5 5 2.5 7.5 5.8zM12 6.5c2.5-5 7-4 4.5-.7z", ribbon);
        canvas.Fill("M4.5 12h1.2v7.5H4.5z", Color.White.WithAlpha(0.35f));
    });
}
