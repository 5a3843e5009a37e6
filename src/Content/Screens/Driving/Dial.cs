/*
 * Builds the speedometer from three sprites painted in code and stacked in one square, with the
 * labels on top. Create wires the needle and labels into a Speedometer, then adds a Dial that
 * reads its Sweep in LateFrame to fill and colour the band. The painted scale, the needle's limits
 * and the fill all derive from SweepDegrees and Thousands, so they agree only while they share
 * those constants.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Modes.Hud;
using SkiaSharp;

namespace Countersteer.Content.Screens.Driving;

/// <summary>The speedometer's face: a rev scale with a band that lights up behind the needle, round the speed and the gear.</summary>
internal sealed class Dial(Speedometer speedometer, Image band) : Component
{
    private const float Side = 304;
    private const float Middle = Side / 2;
    private const float BandRadius = 139;
    /// <summary>
    /// Centred on the top of the circle: the scale runs from 270 - 125 = 145 degrees to 395, which
    /// leaves a gap of 110 degrees at the bottom.
    /// </summary>
    private const float SweepDegrees = 250;
    private const int Thousands = 9;
    private const int RedLine = 7;

    // Clockwise from three o'clock, as a canvas counts.
    private const float StartDegrees = 270 - SweepDegrees / 2;

    private static readonly Sprite Face = new("Dial", new Vector2(Side), PaintFace);
    private static readonly Sprite Band = new("Rev band", new Vector2(Side), static canvas => Arc(canvas, BandRadius, 270, SweepDegrees, Color.White, 9));

    private static readonly Sprite Needle = new("Needle", new Vector2(Side), static canvas =>
    {
        // Points straight up, 4 wide at the tip and 9 at the foot, both centred on 152, so that
        // the whole square can be turned about its middle.
        using var blade = SKPath.ParseSvgPathData($"M{Middle - 2} 8h4l2.5 66h-9z");
        using var paint = Color.White.Fill();
        canvas.DrawPath(blade, paint);
    });

    public static Speedometer Create()
    {
        var speedometer = Ui.Box(
            Ui.Icon(Face, Side),
            Ui.Icon(Band, Side).Tint(Theme.Accent).As(out var band),
            Ui.Icon(Needle, Side).As(out var needle),
            Ui.Value("0", TextStyle.Hero with { Size = 84 }).Dock(Anchor.Center, -2, 6).As(out var speed),
            Ui.Value("", TextStyle.Caption).Dock(Anchor.Center, 0, -44).As(out var unit),
            Ui.Badge(Ui.Value("N").As(out var gear), Theme.Accent).Dock(Anchor.Center, 0, -96).With(new Punch { Watched = gear }))
            .Named("Speedometer").Size(Side)
            .SceneObject.Add(new Speedometer
            {
                m_ArrowTahometr = needle.Rect,
                minAngle = SweepDegrees / 2,
                maxAngle = -SweepDegrees / 2,
                m_MaxRefsInDial = Thousands * 1000,
                m_Smooth = 16,
                m_Speed = speed,
                m_Gear = gear,
                m_SpeedDiscription = unit,
            });

        // A fill runs round from the top, so the band is drawn from there and then turned back to the scale's start.
        (band.FillKind, band.Rect.LocalEulerAngles) = (FillKind.Clockwise, new Vector3(0, 0, SweepDegrees / 2));
        return speedometer.With(new Dial(speedometer, band));
    }

    protected override void LateFrame()
    {
        // FillAmount is a share of the full circle but Sweep is a share of the scale: a Sweep of
        // 0.5 fills 0.347, or 125 degrees, and so ends at the top.
        band.FillAmount = speedometer.Sweep * SweepDegrees / 360;
        // The colour changes over the last thousand before the red line: 6 is still accent, 6.5 is
        // halfway and 7 is fully red-lined.
        band.Color = Color.Lerp(Theme.Accent, Theme.Loss, Scalar.InverseLerp(RedLine - 1, RedLine, speedometer.Sweep * Thousands));
    }

    private static void PaintFace(SKCanvas canvas)
    {
        using var plate = Theme.Panel.WithAlpha(0.78f).Fill();
        using var font = Fonts.Display.Sized(25);
        canvas.DrawCircle(Middle, Middle, Middle, plate);
        Arc(canvas, BandRadius, StartDegrees, SweepDegrees, Theme.Line, 9);
        // Painted over the plain scale, from 145 + 250 * 7 / 9 = 339.4 degrees for the remaining
        // 55.6.
        Arc(canvas, BandRadius, StartDegrees + SweepDegrees * RedLine / Thousands, SweepDegrees * (Thousands - RedLine) / Thousands, Theme.Loss.WithAlpha(0.5f), 9);
        // Counts in half thousands with both ends included, so 9 thousands give 19 ticks.
        for (var half = 0; half <= 2 * Thousands; half++)
        {
            // Canvas y grows downwards, so adding the sine makes rising angles go clockwise; the
            // first tick, at 145 degrees, lands at the lower left.
            var (sin, cos) = MathF.SinCos((StartDegrees + SweepDegrees * half / (2 * Thousands)) * Scalar.ToRadians);
            var (isWhole, color) = (half % 2 == 0, half >= 2 * RedLine ? Theme.Loss : Theme.Text);
            using var tick = color.WithAlpha(isWhole ? 1 : 0.45f).Stroke(isWhole ? 3 : 2);
            using var ink = color.WithAlpha(0.85f).Fill();
            canvas.DrawLine(At(129), At(isWhole ? 121 : 124), tick);
            // Text is placed by its baseline, so the point is moved 9 down to bring the digits'
            // middle near the radius.
            if (isWhole)
                canvas.DrawText($"{half / 2}", At(104) + new SKPoint(0, 9), SKTextAlign.Center, font, ink);

            SKPoint At(float radius) => new(Middle + cos * radius, Middle + sin * radius);
        }
    }

    private static void Arc(SKCanvas canvas, float radius, float start, float sweep, Color color, float width)
    {
        using var paint = color.Stroke(width);
        // Butt ends stop exactly at the given angles; round ones would reach 4.5 units past them
        // at a width of 9.
        paint.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawArc(new SKRect(Middle - radius, Middle - radius, Middle + radius, Middle + radius), start, sweep, false, paint);
    }
}
