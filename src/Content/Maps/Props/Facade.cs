/*
 * Paints window walls and lays them on buildings. The private constructor draws a sheet of eight
 * by eight bays for each kind, plus a second sheet of lit windows for the night, and the static
 * properties are the kinds to choose from. Walls picks the material for the hour, fits a whole
 * number of bays to each side of an outline and starts at a random bay, so that neighbouring walls
 * differ. The painters work in pixels of one bay, counted from its top left corner.
 */
using Countersteer.Content.Maps.Scenery;
using SkiaSharp;

namespace Countersteer.Content.Maps.Props;

/// <summary>A kind of wall with windows. Its texture holds eight bays by eight floors, so that lit rooms seem scattered.</summary>
internal sealed class Facade
{
    /// <summary>
    /// Used both across and down the sheet, so the number of a bay divided by it gives its floor.
    /// </summary>
    private const int Bays = 8;
    private const int Pixels = 64;

    private static readonly Color[] RoomLights = [Color.Hex(0xFFD596), Color.Hex(0xFFC070), Color.Hex(0xFFE9C4), Color.Hex(0xA8DCFF)];

    private readonly Material byDay;
    private readonly Material byNight;

    /// <param name="window">In a bay of 64 by 64, from its top left corner.</param>
    /// <param name="lit">The higher, the more rooms have their lights on at night.</param>
    private Facade(
        string name, Vector2 bay, Rect window, Color glass, Action<SKCanvas, int> paintWall, float gloss = 0, int panes = 2, float lit = 0.62f)
    {
        Bay = bay;
        byDay = new Material(name)
        {
            Gloss = gloss,
            Metal = gloss * 0.55f,
            Texture = Sketch.Sheet(name, Bays, Bays, Pixels, Pixels, (canvas, i) =>
            {
                // The order matters, as each layer covers the one before: wall, glass, blind, then
                // the bars between the panes.
                paintWall(canvas, i);
                var pane = glass.Shade(0.86f + 0.26f * Noise.Hash(i, 3));
                canvas.Fade(window, pane.Shade(gloss > 0 ? 1.05f : 0.7f), pane.Shade(gloss > 0 ? 0.95f : 1.25f));
                // A fifth of the windows without gloss have a blind. The same number sets its
                // length, so it covers from 20 to 40 per cent of the window.
                if (gloss == 0 && Noise.Hash(i, 9) < 0.2f)
                    canvas.Patch(window.X, window.Y, window.Width, window.Height * (0.2f + Noise.Hash(i, 9)), Color.Hex(0xCFC8B8));
                Bars(canvas, gloss > 0 ? glass.Shade(0.6f) : Color.Hex(0xD8D8D4));
            }),
        };
        // The night material keeps the day texture and adds the glow, but drops the gloss.
        byNight = byDay with
        {
            Gloss = 0,
            Glow = 1.1f,
            GlowTexture = Sketch.Sheet($"{name} lit", Bays, Bays, Pixels, Pixels, (canvas, i) =>
            {
                canvas.Clear(SKColors.Black);
                // The colour hangs on the floor and the brightness on the single bay, so rooms on
                // one floor share a kind of light. The factor 3.99 keeps the index between 0 and
                // 3.
                var light = RoomLights[(int)(Noise.Hash(i / Bays, 5) * 3.99f)].Shade(0.55f + 0.45f * Noise.Hash(i, 2));
                // The second number is shared by a floor, so some floors are busier. With lit at
                // 0.62, a floor that draws 0 has about 62 per cent of its rooms lit, and one that
                // draws 0.5 about 32. The sum stays within 1.6, so a lit of 2 lights them all.
                if (Noise.Hash(i, 17) + Noise.Hash(i / Bays, 11) * 0.6f < lit)
                    canvas.Fade(window, light, light.Shade(0.45f));
                // Black bars add no glow, so the frames stay dark before a lit room.
                Bars(canvas, Color.Black);
            }),
        };

        void Bars(SKCanvas canvas, Color color)
        {
            // One bar fewer than panes, so a single pane has none. Taking off 1 centres the bar,
            // which is 2 wide, on the division.
            for (var bar = 1; bar < panes; bar++)
                canvas.Patch(window.X + window.Width * bar / panes - 1, window.Y, 2, window.Height, color);
        }
    }

    public static Facade Glass { get; } = new("glass wall", new(3, 3.8f), new(2, 2, 60, 47), Color.Hex(0xC4DAE8), static (canvas, _) =>
    {
        canvas.Clear(Color.Hex(0x66788A).ToSkia());
        canvas.Patch(2, 51, 60, 11, Color.Hex(0x93AABC));
    }, gloss: 0.9f);

    /// <summary>
    /// The bay is 6 high, the same as the lobby that CityBuildings puts round a tower's foot, so
    /// exactly one floor fits.
    /// </summary>
    public static Facade Lobby { get; } = new("lobby", new(4.2f, 6), new(6, 4, 52, 56), Color.Hex(0x7C98A8), static (canvas, _) =>
    {
        canvas.Clear(Color.Hex(0xE4DED2).ToSkia());
        canvas.Patch(4, 2, 56, 62, Color.Hex(0x343A44));
    }, panes: 3, lit: 2);

    public static Facade Bands { get; } = new("banded wall", new(3.6f, 3.6f), new(1, 10, 62, 32), Color.Hex(0x4A7294), static (canvas, _) =>
    {
        canvas.Clear(SKColors.White);
        canvas.Patch(0, 8, 64, 36, Color.Hex(0x3A4450));
        canvas.Patch(0, 62, 64, 2, Color.Hex(0xD8D8D8));
    });

    public static Facade Piers { get; } = new("piered wall", new(2.6f, 3.6f), new(13, 4, 38, 42), Color.Hex(0x46688A), static (canvas, _) =>
    {
        canvas.Clear(SKColors.White);
        canvas.Patch(9, 0, 46, 64, Color.Hex(0xB0ACA8));
        canvas.Patch(12, 0, 40, 64, Color.Hex(0x6A6E78));
    }, panes: 1);

    /// <summary>
    /// CityBuildings spaces its balconies by this bay, so a change to it moves them too.
    /// </summary>
    public static Facade Stone { get; } = new("stone wall", new(3.3f, 3.5f), new(18, 12, 28, 36), Color.Hex(0x4C6884), static (canvas, _) =>
    {
        canvas.Clear(Color.Hex(0xE6E6E6).ToSkia());
        canvas.Patch(0, 59, 64, 3, Color.White);
        canvas.Patch(0, 62, 64, 2, Color.Hex(0xBDBDBD));
        canvas.Patch(15, 7, 34, 44, Color.White);
        canvas.Patch(13, 51, 38, 2, Color.Hex(0xA0A0A0));
    });

    /// <summary>
    /// Shutters is drawn for this window, 22 to 42 across; Timber has the same one. Move the window
    /// and the shutters must follow.
    /// </summary>
    public static Facade Plaster { get; } = new("plaster wall", new(3.2f, 3), new(22, 16, 20, 27), Color.Hex(0x4A627A), static (canvas, _) =>
    {
        canvas.Clear(Color.Hex(0xF2F2F2).ToSkia());
        Shutters(canvas, Color.Hex(0x4F7F78));
    });

    public static Facade Timber { get; } = new("timber wall", new(3.2f, 3), new(22, 16, 20, 27), Color.Hex(0xFFD98A), static (canvas, _) =>
    {
        for (var log = 0; log < 8; log++)
            canvas.Fade(new Rect(0, log * 8, 64, 8), Color.Hex(0xD49C60), Color.Hex(0x9C6838));
        Shutters(canvas, Color.Hex(0xB8382E));
    });

    public static Facade Sheeting { get; } = new("sheet wall", new(5, 9), new(10, 9, 44, 8), Color.Hex(0x6A8098), static (canvas, _) =>
    {
        // Sixteen ribs of 4 pixels fill the bay exactly, light and dark in turn, so the pattern
        // goes on unbroken into the next bay.
        for (var rib = 0; rib < 16; rib++)
            canvas.Patch(rib * 4, 0, 4, 64, Color.White.Shade(rib % 2 == 0 ? 1 : 0.86f));
        canvas.Patch(0, 56, 64, 8, Color.Hex(0x909090));
    }, panes: 4);

    /// <summary>The width of a window's share of the wall, and the height of a floor.</summary>
    public Vector2 Bay { get; }

    /// <summary>Walls round a clockwise outline, with whole windows only and darker towards their foot.</summary>
    public void Walls(Site site, MeshBuilder mesh, IReadOnlyList<Vector2> outline, float bottom, float top, Color tint)
    {
        mesh.Use(site.IsNight ? byNight : byDay, tint);
        // At least one floor, and otherwise the nearest whole number, so windows are stretched
        // slightly rather than cut off.
        var floors = MathF.Max(1, MathF.Round((top - bottom) / Bay.Y));
        for (var i = 0; i < outline.Count; i++)
        {
            // With a clockwise outline, seen from outside, the current point is the right end of
            // the wall and the next one the left. The last wall joins back to the first point.
            Vector2 right = outline[i], left = outline[(i + 1) % outline.Count];
            var bays = MathF.Max(1, MathF.Round(Vector2.Distance(left, right) / Bay.X));
            var first = mesh.VertexCount;
            // The picture starts at a whole bay and is measured in eighths of the sheet. A wall
            // with 12 floors takes 1.5 sheets, which counts on the texture repeating.
            mesh.Quad(left.AtHeight(bottom), left.AtHeight(top), right.AtHeight(top), right.AtHeight(bottom),
                new Rect(MathF.Floor(site.Range(0, Bays)) / Bays, MathF.Floor(site.Range(0, Bays)) / Bays, bays / Bays, floors / Bays));
            var corner = 0;
            // Of the quad's four corners, numbers 0 and 3 are the lower ones, and only these are
            // darkened. This depends on the order of the corners in the call above.
            mesh.Edit(first, vertex => corner++ % 3 == 0 ? vertex with { Color = tint.Shade(0.8f).Packed } : vertex);
        }
    }

    private static void Shutters(SKCanvas canvas, Color color)
    {
        // The white patch covers the middle of the coloured one and leaves a shutter 10 wide on
        // either side. The window is painted later and leaves a rim of the white as its frame.
        canvas.Patch(10, 15, 44, 29, color);
        canvas.Patch(20, 14, 24, 32, Color.White);
        canvas.Patch(18, 46, 28, 2, Color.Hex(0x777068));
    }
}
