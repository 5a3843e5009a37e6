/*
 * Defines the materials the garage room is built from and paints the pictures some of them carry.
 * A textured material hands its Texture or sheet a size in pixels and a paint method, and that
 * method draws with fixed pixel positions for exactly that size, so the two must change together.
 * The mesh builders pick a material with Use before adding shapes, and their texture rectangles
 * decide how often a picture repeats along a wall. Each paint method works from back to front, so
 * the order of its calls is part of the picture.
 */
using Countersteer.Content.Maps.Props;
using Countersteer.Content.Maps.Scenery;
using SkiaSharp;

namespace Countersteer.Content.Scenes;

// The room's materials, and the pictures painted for them.
public static partial class GarageRoom
{
    /// <summary>
    /// These numbers are the indices PaintSign switches on to choose its lettering, so a new sign
    /// needs both a constant here and a case there. The sheet has four places and index 3 has no
    /// case, so it gets the bars with no words.
    /// </summary>
    public const int MainSign = 0;
    public const int TyreSign = 1;
    public const int PartsSign = 2;

    // Only what the car stands on and the painted and bright metal are glossy, since a glossy surface costs
    // several times a matte one to draw and the room is behind every garage screen.
    //
    // The walls carry the light of their washer lamps painted in, as a glow of their own, so they read the same from every
    // side without spending the renderer's four lamps on them.
    private static readonly Material Wall = new("garage wall") { Texture = new Texture("garage wall", 256, 512, PaintWall), Glow = 0.85f };
    private static readonly Material Wainscoting = new("wainscot") { Texture = new Texture("wainscot", 256, 192, PaintWainscot), Glow = 0.25f };
    private static readonly Material Ceiling = new("garage ceiling") { Color = Color.Hex(0x4A5059), Glow = 0.3f };

    /// <summary>
    /// The picture holds two joints each way, so at a tiling of 0.25 one repeat spans four metres
    /// and the joints fall two metres apart.
    /// </summary>
    private static readonly Material Floor = new("garage floor")
    {
        Texture = new Texture("garage floor", 512, 512, PaintFloor),
        Tiling = new Vector4(0.25f, 0.25f, 0, 0),
        Gloss = 0.9f,
        Mirror = 0.45f,
    };

    /// <summary>
    /// Scales the disc's width to one picture and moves its centre to the middle: at the rim, -3.4
    /// / 6.8 + 0.5 = 0 and 3.4 / 6.8 + 0.5 = 1. It follows TableRadius, so resizing the table keeps
    /// the rings centred.
    /// </summary>
    private static readonly Material Table = new("turntable") { Texture = new Texture("turntable", 512, 512, PaintTurntable), Tiling = new Vector4(1 / (2 * TableRadius), 1 / (2 * TableRadius), 0.5f, 0.5f), Gloss = 0.95f, Mirror = 0.55f };
    private static readonly Material Trim = new("garage trim") { Color = Color.Hex(0x353A44) };
    private static readonly Material Lamp = new("garage lamp") { Color = Color.Hex(0xFFF4E2), IsUnlit = true };
    private static readonly Material Strip = new("light strip") { Color = Color.Hex(0xFFE2BC), IsUnlit = true };
    private static readonly Material Amber = new("garage amber") { Color = Color.Hex(0xFFB01F), IsUnlit = true };
    private static readonly Material Rubber = new("tyre") { Color = Color.Hex(0x17181B) };
    private static readonly Material Steel = new("bright steel") { Color = Color.Hex(0xB9C0CA), Gloss = 0.8f, Metal = 0.8f };
    // Everything painted shares one material in its own vertex colour, as each material is a draw of its own.
    private static readonly Material Painted = new("painted") { Gloss = 0.5f };
    private static readonly Color ChestRed = Color.Hex(0xC3322A);
    private static readonly Color CabinetBlue = Color.Hex(0x2E5A94);
    private static readonly Color RackBlue = Color.Hex(0x2F5FA8);
    private static readonly Color RackOrange = Color.Hex(0xF07A1E);
    private static readonly Material Pegboard = new("tool wall") { Texture = new Texture("tool wall", 1024, 136, PaintToolWall), Glow = 0.35f };
    private static readonly Material Shutter = new("roller door") { Texture = new Texture("roller door", 256, 256, PaintShutter), Glow = 0.35f };
    private static readonly Material Hazard = new("hazard") { Texture = new Texture("hazard", 256, 32, PaintHazard), Glow = 0.3f };
    private static readonly Material Signs = new("garage signs") { Texture = Sketch.Sheet("garage signs", 1, 4, 1024, 192, PaintSign), IsUnlit = true };

    private static readonly Material Bloom = new("sign glow")
    {
        IsUnlit = true,
        Blend = Blend.Additive,
        Texture = new Texture("sign glow", static () => Picture.Compute(128, 64, static (u, v) =>
        {
            // Falls from 1 in the middle to 0 on an ellipse touching the picture's sides; the
            // corners would go negative and are clamped. Squaring softens the rim: halfway out,
            // 0.5 becomes an alpha of 0.25.
            var edge = Scalar.Clamp01(1 - new Vector2((u - 0.5f) * 2, (v - 0.5f) * 2).Length());
            return Color.White.WithAlpha(edge * edge);
        })),
    };

    private static void PaintWall(SKCanvas canvas)
    {
        // One picture covers one bay, since AddWall repeats it Bays times along the wall. That is
        // why the lamp's fan is centred on x = 128 and the pilaster shadows lie at both sides.
        canvas.Fade(new Rect(0, 0, 256, 512), Color.Hex(0x4C525D), Color.Hex(0x3B4049));

        // The fan of the washer lamp at the head of the bay: bright where it leaves the lamp, spreading and fading down.
        using (var fan = SKShader.CreateRadialGradient(new SKPoint(128, -30), 520,
            [Color.Hex(0xFFF0DC, 0.95f).ToSkia(), Color.Hex(0xFFE8CC, 0.5f).ToSkia(), Color.Hex(0xFFE8CC, 0).ToSkia()], [0, 0.35f, 1], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = fan, IsAntialias = true })
        {
            canvas.Save();
            // Squeezes the round gradient sideways about x = 128, making a fan taller than it is
            // wide. The rectangle is drawn wider than the picture because its edges, -300 and 556,
            // land at about -137 and 393, which still covers 0 to 256. The restore afterwards
            // keeps the seams below unsqueezed.
            canvas.Scale(0.62f, 1, 128, 0);
            canvas.DrawRect(-300, 0, 856, 512, paint);
            canvas.Restore();
        }

        // Panels of sheet metal with their seams, and the shadow of each pilaster at the sides.
        foreach (var y in (ReadOnlySpan<float>)[170, 340])
        {
            canvas.Patch(0, y, 256, 3, Color.Hex(0x000000, 0.45f));
            canvas.Patch(0, y + 3, 256, 1, Color.Hex(0xFFFFFF, 0.12f));
        }

        canvas.Patch(127, 0, 2, 512, Color.Hex(0x000000, 0.35f));
        canvas.Fade(new Rect(0, 0, 256, 60), Color.Hex(0x000000, 0.35f), Color.Hex(0x000000, 0));
        foreach (var x in (ReadOnlySpan<float>)[0, 232])
        {
            // Runs from the picture's outer edge inwards, 0 to 24 on the left and 256 to 232 on
            // the right, so neighbouring repeats meet at their darkest.
            using var shade = SKShader.CreateLinearGradient(new SKPoint(x == 0 ? 0 : 256, 0), new SKPoint(x == 0 ? 24 : 232, 0),
                [Color.Hex(0x000000, 0.4f).ToSkia(), Color.Hex(0x000000, 0).ToSkia()], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shade };
            canvas.DrawRect(x, 0, 24, 512, paint);
        }
    }

    private static void PaintWainscot(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0x1C2027).ToSkia());
        canvas.Fade(new Rect(14, 16, 228, 160), Color.Hex(0x2A2F38), Color.Hex(0x1F232A));
        // A light line along the top and a dark one along the bottom, inside the panel's own 16 to
        // 176, make it look raised from its frame.
        canvas.Patch(14, 16, 228, 2, Color.Hex(0xFFFFFF, 0.14f));
        canvas.Patch(14, 174, 228, 2, Color.Hex(0x000000, 0.5f));
    }

    private static void PaintFloor(SKCanvas canvas)
    {
        // Polished concrete, mottled, with a sawn joint every two metres.
        using (var concrete = SKImage.FromPixelCopy(new SKImageInfo(128, 128, SKColorType.Rgba8888, SKAlphaType.Premul), Mottle().Pixels))
            canvas.DrawImage(concrete, new SKRect(0, 0, 512, 512), new SKSamplingOptions(SKFilterMode.Linear));
        // Only the left and top edges get a joint, not the right and bottom, as the next repeat
        // supplies those; drawing both would double the line.
        foreach (var at in (ReadOnlySpan<float>)[0, 256])
        {
            canvas.Patch(at, 0, 3, 512, Color.Hex(0x000000, 0.55f));
            canvas.Patch(0, at, 512, 3, Color.Hex(0x000000, 0.55f));
            canvas.Patch(at + 3, 0, 1, 512, Color.Hex(0xFFFFFF, 0.08f));
            canvas.Patch(0, at + 3, 512, 1, Color.Hex(0xFFFFFF, 0.08f));
        }

        // The noise period of 8 matches the 8 cells across the picture, so opposite edges meet
        // without a seam when the floor repeats.
        static Picture Mottle() => Picture.Compute(128, 128, static (u, v) =>
            Color.Lerp(Color.Hex(0x24272D), Color.Hex(0x383C44), Noise.Layered(u * 8, v * 8, 3, period: 8)));
    }

    private static void PaintTurntable(SKCanvas canvas)
    {
        // Dark ribbed plate in rings, so the disc reads apart from the floor as it turns.
        canvas.Clear(Color.Hex(0x15171C).ToSkia());
        using var groove = Color.Hex(0x2C3038).Stroke(3);
        // The last ring has radius 23 * 11 = 253, and half the 3 pixel stroke takes it to 254.5,
        // just inside the picture's half width of 256.
        for (var ring = 1; ring < 24; ring++)
            canvas.DrawCircle(256, 256, ring * 11, groove);
    }

    private static void PaintToolWall(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0x36404E).ToSkia());
        for (var y = 8; y < 136; y += 16)
        {
            for (var x = 8; x < 1024; x += 16)
                canvas.Patch(x - 1.5f, y - 1.5f, 3, 3, Color.Hex(0x151A21));
        }

        // Each tool over its painted outline, as a tidy shop hangs them.
        var metal = Color.Hex(0xD5DAE2);
        var handles = new[] { Color.Hex(0xD8302A), Color.Hex(0xFFB01F), Color.Hex(0x2A2C30) };
        // The 22 tools stand 44 pixels apart, from x = 40 to x = 964, and the handle colours
        // repeat after every third.
        for (var tool = 0; tool < 22; tool++)
        {
            var x = 40 + tool * 44f;
            var kind = (int)(Noise.Hash(tool, 7) * 4);
            var handle = handles[tool % handles.Length];
            var length = 66 + Noise.Hash(tool, 3) * 38;
            for (var pass = 0; pass < 2; pass++)
            {
                // The first pass draws the shape 5 pixels larger in faint white, and the second
                // lays the tool over it at true size, leaving the rim showing as the outline.
                var (dx, color, grow) = pass == 0 ? (0f, Color.Hex(0xFFFFFF, 0.22f), 5f) : (0f, metal, 0f);
                var top = 22 - grow;
                switch (kind)
                {
                    case 0: // spanner
                        canvas.Patch(x + dx - 6 - grow, top + 22, 12 + 2 * grow, length - 30 + 2 * grow, color);
                        Round(canvas, x + dx, top + 18, 17 + grow, color);
                        Round(canvas, x + dx, top + length - 4, 13 + grow, color);
                        // Cuts the spanner's jaw by painting over the head in the board's colour,
                        // so it must match the colour the board is cleared to. It is left to the
                        // second pass, once the metal head is down.
                        if (pass == 1)
                            canvas.Patch(x - 7, top + 2, 14, 14, Color.Hex(0x36404E));
                        break;
                    case 1: // screwdriver
                        canvas.Patch(x + dx - 3 - grow, top, 6 + 2 * grow, length * 0.6f, color);
                        // The handle takes its own colour only in the second pass, so that the
                        // outline stays one colour. At a length of 80 the shaft is 48 and the
                        // handle 32.
                        canvas.Patch(x + dx - 10 - grow, top + length * 0.6f - grow, 20 + 2 * grow, length * 0.4f + 2 * grow, pass == 1 ? handle : color);
                        break;
                    case 2: // hammer
                        canvas.Patch(x + dx - 20 - grow, top - grow, 40 + 2 * grow, 22 + 2 * grow, color);
                        canvas.Patch(x + dx - 6 - grow, top + 20, 12 + 2 * grow, length - 20 + grow, pass == 1 ? handle : color);
                        break;
                    default: // pliers
                        canvas.Patch(x + dx - 8 - grow, top - grow, 16 + 2 * grow, 40 + 2 * grow, color);
                        canvas.Patch(x + dx - 14 - grow, top + 38, 10 + 2 * grow, length - 38 + grow, pass == 1 ? handle : color);
                        canvas.Patch(x + dx + 4 - grow, top + 38, 10 + 2 * grow, length - 38 + grow, pass == 1 ? handle : color);
                        break;
                }
            }
        }

        canvas.Patch(0, 0, 1024, 6, Color.Hex(0x000000, 0.4f));
        canvas.Patch(0, 130, 1024, 6, Color.Hex(0x000000, 0.4f));

        static void Round(SKCanvas canvas, float x, float y, float radius, Color color)
        {
            using var paint = color.Fill();
            canvas.DrawCircle(x, y, radius, paint);
        }
    }

    private static void PaintShutter(SKCanvas canvas)
    {
        // Sixteen slats of 16 pixels fill the 256 exactly, so nothing needs clearing first.
        for (var slat = 0; slat < 16; slat++)
        {
            canvas.Fade(new Rect(0, slat * 16, 256, 16), Color.Hex(0x9AA1AC), Color.Hex(0x69707B));
            canvas.Patch(0, slat * 16 + 14, 256, 2, Color.Hex(0x2A2E35));
        }
    }

    private static void PaintHazard(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0xFFC21E).ToSkia());
        // Stripes come every 32 pixels and 256 is eight of those, so the slant leaving the right
        // edge carries on at the left when the picture repeats.
        for (var x = -32; x < 256; x += 32)
            canvas.FillOutline(Color.Hex(0x1C1C20), [new(x + 16, 0), new(x + 32, 0), new(x + 16, 32), new(x, 32)]);
    }

    private static void PaintSign(SKCanvas canvas, int index)
    {
        var (text, ink) = index switch
        {
            MainSign => ("COUNTERSTEER", Color.Hex(0xFFB01F)),
            TyreSign => ("TYRES", Color.Hex(0xFFFFFF)),
            PartsSign => ("PARTS & TUNING", Color.Hex(0x7DF3FF)),
            _ => ("", Color.White),
        };
        canvas.Clear(Color.Hex(0x0E1015).ToSkia());
        // A darker copy, 8 pixels right and 4 down, goes first so the bright lettering covers all
        // but its shadow.
        canvas.Letter(text, 520, 92, 150, 900, ink.Shade(0.55f));
        canvas.Letter(text, 512, 88, 150, 900, ink);
        // Set after the lettering so that only the bars lean. A bar's left edge at x = 40 runs
        // from about 36 at its top to 2 at its foot, still inside the picture.
        canvas.Skew(-0.22f, 0);
        foreach (var (x, width) in (ReadOnlySpan<(int, int)>)[(40, 26), (78, 10), (950, 10), (970, 26)])
            canvas.Patch(x, 20, width, 152, ink);
    }
}
