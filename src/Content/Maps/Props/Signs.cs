/*
 * Paints two texture sheets, one of boards and one of shop fronts, and hangs single cells of them
 * on panels. A cell's number ties everything together: it picks the entry in Adverts or Shops, the
 * place on the sheet that Sketch.Sheet paints, and the rectangle that Sketch.Cell reads back. By
 * day and by night the same texture is used, with a stronger glow at night.
 */
using Countersteer.Content.Maps.Scenery;
using SkiaSharp;

namespace Countersteer.Content.Maps.Props;

/// <summary>The boards and shop fronts of the towns' made-up firms. Boards are four times as wide as they are high.</summary>
internal static class Signs
{
    /// <summary>
    /// Board numbers share one range: 0 to 11 are the entries of Adverts, and the patterns follow
    /// from 12. Adding an advert means moving these three up, since PaintBoard treats every number
    /// below Adverts.Length as an advert.
    /// </summary>
    public const int Title = 0;
    public const int Chevrons = 12;
    public const int Hazard = 13;
    public const int Chequers = 14;

    private static readonly (string Text, uint Ground, uint Ink)[] Adverts =
    [
        ("COUNTERSTEER", 0x16181F, 0xFFB21E), ("GRIPLESS TYRES", 0xFFC928, 0x1A1A20), ("FIZZLEPOP", 0xE02F44, 0xFFFFFF),
        ("OCTANE 104", 0x127A5A, 0xF4FFD8), ("SIDEWAYS FM", 0x5B2BB5, 0x7DF3FF), ("NIGHT OWL", 0x141A3C, 0xFF5FB8),
        ("FULL LOCK", 0xF2F0EA, 0xD8302A), ("SLIPWELL OIL", 0x1663C7, 0xFFFFFF), ("HOT CLUTCH", 0xF26A1B, 0xFFFFFF),
        ("LATE APEX", 0x10B5C4, 0x10202C), ("SMOKE & CO", 0x24262C, 0xFFFFFF), ("TWIN SNAIL", 0xE8408C, 0xFFF3B0),
    ];

    private static readonly (string Text, uint Ink)[] Shops =
    [
        ("NOODLES 24", 0xFF5A4A), ("BLUE FOX CAFE", 0x5AC8FF), ("RECORDS", 0xFF6AC8), ("ARCADE", 0xB48CFF),
        ("HOTEL ORBIT", 0xFFD070), ("BOOKS & MAPS", 0x7CE8A8), ("PIZZA", 0xFFA03A), ("AUTO PARTS", 0x58F0E0),
    ];

    private static readonly Material Board = Lit("boards", Sketch.Sheet("boards", 2, 8, 512, 128, PaintBoard), 0.22f);
    /// <summary>
    /// Static fields are set in the order they are written, so this copy has to stay below Board.
    /// </summary>
    private static readonly Material BoardByNight = Board with { Glow = 0.7f };
    private static readonly Material Shop = Lit("shops", Sketch.Sheet("shops", 2, 4, 512, 160, PaintShop), 0.25f);
    private static readonly Material ShopByNight = Shop with { Glow = 0.8f };

    public static int AnyAdvert(Site site) => (int)site.Range(0, Adverts.Length);

    /// <summary>
    /// Takes adverts only; a pattern such as Hazard has no entry in Adverts and would throw.
    /// </summary>
    public static Color GlowOf(int advert) => Color.Lerp(Color.Hex(Adverts[advert].Ground), Color.Hex(Adverts[advert].Ink), 0.3f);

    public static MeshBuilder UseBoards(this MeshBuilder mesh, Site site) => mesh.Use(site.IsNight ? BoardByNight : Board);

    /// <summary>
    /// The 2 and 8 must match the columns and rows given to Sketch.Sheet for the boards, or panels
    /// would show parts of other cells.
    /// </summary>
    public static Rect Face(int board) => Sketch.Cell(board, 2, 8);

    /// <summary>A board that faces +z.</summary>
    public static void Hang(Site site, MeshBuilder mesh, int board, Vector3 center, float width) =>
        mesh.UseBoards(site).Panel(center, new Vector2(width, width / 4), Face(board));

    /// <summary>A shop front that faces +z. Returns the colour of its sign.</summary>
    public static Color ShopFront(Site site, MeshBuilder mesh, Vector3 center, Vector2 size)
    {
        var shop = (int)site.Range(0, Shops.Length);
        mesh.Use(site.IsNight ? ShopByNight : Shop).Panel(center, size, Sketch.Cell(shop, 2, 4));
        return Color.Hex(Shops[shop].Ink);
    }

    private static Material Lit(string name, Texture texture, float glow) => new(name) { Texture = texture, Glow = glow, DepthPriority = 1 };

    private static void PaintBoard(SKCanvas canvas, int index)
    {
        if (index < Adverts.Length)
        {
            var (ground, ink) = (Color.Hex(Adverts[index].Ground), Color.Hex(Adverts[index].Ink));
            canvas.Fade(new Rect(0, 0, 512, 128), ground, ground.Shade(0.86f));
            // A width of at most 390 keeps the text between x 61 and 451, clear of the slanted
            // bars, whose nearest edges are at 53 on the left and about 459 on the right.
            canvas.Letter(Adverts[index].Text, 256, 64, 88, 390, ink);
            // Skewed only after the lettering, which stays straight. A bar's foot lands 0.22 *
            // 128, or about 28, left of its top; Sheet's clip trims what leaves the cell, and its
            // Restore undoes the skew.
            canvas.Skew(-0.22f, 0);
            foreach (var (x, width) in (ReadOnlySpan<(int, int)>)[(22, 18), (46, 7), (487, 7), (500, 18)])
                canvas.Patch(x, 0, width, 128, ink);
            return;
        }

        canvas.Clear(Color.Hex(index == Hazard ? 0xFFC21Eu : 0xF4F2ECu).ToSkia());
        for (var x = 0; x < 512; x += 128)
        {
            if (index == Chevrons)
                canvas.FillOutline(Color.Hex(0xD8302A), [new(x + 118, 0), new(x + 64, 0), new(x + 8, 64), new(x + 64, 128), new(x + 118, 128), new(x + 62, 64)]);
            else if (index == Hazard)
                canvas.FillOutline(Color.Hex(0x1C1C20), [new(x + 64, 0), new(x + 128, 0), new(x + 64, 128), new(x, 128)]);
            // Runs for Chequers alone, and only for squares 0 and 3, which land at (0, 0) and (64,
            // 64): the dark diagonal of each 128 wide block.
            for (var square = 0; square < 4 && index == Chequers; square += 3)
                canvas.Patch(x + square % 2 * 64, square / 2 * 64, 64, 64, Color.Hex(0x1C1C20));
        }
    }

    private static void PaintShop(SKCanvas canvas, int index)
    {
        var ink = Color.Hex(Shops[index].Ink);
        canvas.Clear(Color.Hex(0x24262E).ToSkia());
        canvas.Patch(6, 4, 500, 38, ink.Shade(0.22f));
        canvas.Letter(Shops[index].Text, 256, 23, 38, 420, ink);
        for (var pane = 0; pane < 5; pane++)
        {
            // The door falls on pane 1, 2 or 3, so the end panes are always windows.
            var isDoor = pane == 1 + index % 3;
            var room = Color.Lerp(Color.Hex(0xF5D9A6), ink, 0.42f);
            float left = 12 + pane * 99, height = isDoor ? 104 : 88;
            canvas.Fade(new Rect(left, 52, 92, height), room.Shade(0.85f), room.Shade(0.3f));
            for (var thing = 0; thing < 12 && !isDoor; thing++)
            {
                var luck = Noise.Hash(index * 5 + pane, thing);
                // Top and height both move with luck, so the goods stand on fixed lines at y 104
                // and 134, six to a row. A luck of 0.5 gives a height of 15, from 89 down to 104.
                canvas.Patch(left + 5 + thing % 6 * 14, 104 + thing / 6 * 30 - 8 - luck * 14, 11, 8 + luck * 14,
                    Color.Lerp(Color.Hex(Shops[(int)(luck * 63) % Shops.Length].Ink), room, 0.4f).Shade(0.4f + luck * 0.45f));
            }

            canvas.Patch(left, isDoor ? 70 : 104, 92, 3, Color.Hex(0x3A3430));
            // The width of 0 leaves windows without the upright that splits a door in two.
            canvas.Patch(left + 44, 70, isDoor ? 4 : 0, 86, Color.Hex(0x24262E));
        }
    }
}
