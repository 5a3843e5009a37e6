/*
 * Builds the prize wheel: the turning face, a fixed ring of lamps, the pointer, the spin button,
 * the shading and the win panel, all handed to UiRouletteMainPanel and its helper components. The
 * angles come from the number of prizes in Prizes.Wheel(), which the item grid, WheelFace and
 * SectorFrame must share for icons, sectors and outline to agree. The ring, the pointer and the
 * outline are siblings of the wheel and not its children, so they stay put when it turns. The art
 * is painted in code on a 512 square and shown at WheelSize.
 */
using Countersteer.Content.Sounds;
using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Garage.Roulette;
using Countersteer.Game.Garage.Roulette.MyUI;
using Countersteer.Game.Services.Ads;
using SkiaSharp;

namespace Countersteer.Content.Screens.Progression;

public static partial class ProgressionScreens
{
    private const float WheelSize = 760;

    // The wheel stands a little above the middle, so that its lamp ring clears the hint and the spin button under it.
    private const float WheelLift = 24;

    // Beside the wheel's lamp ring at every shape, since the canvas is never narrower than 1920.
    private const float PrizeWidth = 464;
    /// <summary>
    /// Twenty lamps stand 360 / 20 = 18 degrees apart.
    /// </summary>
    private const int LampCount = 20;

    // The caption stands where the sector narrows towards the hub: its width is what the sector has at its second line,
    // and a word longer than that is set smaller rather than run over the sector's edges or be cut in two.
    private static readonly Template Sector = new("Sector", static () => Ui.Box(
            Ui.Icon(null, 72).Dock(Anchor.Top, 0, 8).As(out var icon),
            Ui.Value("", TextStyle.Caption).Tint(Theme.Text).Centered().Width(124).WrappedWhole().Dock(Anchor.Top, 0, 86).As(out var caption))
        .SceneObject.With(new UiRouletteItem { iconImage = icon, textAmount = caption }));

    private static readonly Sprite LampOn = new("Lamp on", new Vector2(24), static canvas => canvas.Fill("M4 12a8 8 0 1 0 16 0a8 8 0 1 0-16 0", Theme.Accent));
    private static readonly Sprite LampWarm = new("Lamp warm", new Vector2(24), static canvas => canvas.Fill("M4 12a8 8 0 1 0 16 0a8 8 0 1 0-16 0", Color.Hex(0xFFE680)));
    /// <summary>Points down at the wheel; it turns about the middle of its round head.</summary>
    private static readonly Sprite PointerArt = new("Wheel pointer", new Vector2(24, 36), static canvas =>
    {
        // The dark shape is filled first and the accent one, slightly smaller, over it, which
        // leaves a dark outline; the small disc marks the head.
        canvas.Fill("M12 35L3 12a9 9 0 1 1 18 0z", Theme.Ink);
        canvas.Fill("M12 32L5 12.3a7 7 0 1 1 14 0z", Theme.Accent);
        canvas.Fill("M9 11a3 3 0 1 0 6 0a3 3 0 1 0-6 0", Theme.Ink);
    });

    /// <summary>
    /// Its disc has a radius of 7 against 8 for the lit ones, so a lamp swells a little when it
    /// lights up.
    /// </summary>
    private static readonly Sprite LampOff = new("Lamp off", new Vector2(24), static canvas => canvas.Fill("M5 12a7 7 0 1 0 14 0a7 7 0 1 0-14 0", Color.Hex(0x3A2A12)));

    public static UiRouletteMainPanel Roulette()
    {
        // The list must not be empty: the sector is 360 divided by this count. Eight prizes, for
        // example, give sectors of 45 degrees.
        var count = Prizes.Wheel().Count;
        var sector = 360f / count;
        var face = Ui.Icon(WheelFace(count), WheelSize).Dock(Anchor.Center);
        var wheel = Ui.Box(face).Size(WheelSize).Dock(Anchor.Center, 0, WheelLift);
        // StartAngle is the middle of the first sector as WheelFace draws it: with eight prizes 90
        // + 22.5 = 112.5. The face is a child of the same rect, so it is listed as ignored to keep
        // it from being placed like a prize.
        wheel.SceneObject.Add(new MySimpleCricleGrid
        {
            m_Rect = wheel.Rect,
            ListRectIgnore = [face.Rect],
            CellSize = new Vector2(21, 24),
            Radius = 31,
            StartAngle = 90 + sector / 2,
            Angle = sector,
            IsAutoRotate = true,
        });
        // ToList matters because the lamps are read twice, once as children of the ring and once
        // for m_Images. A lazy query would create a second set of icons that are not on the
        // screen.
        var lamps = Enumerable.Range(0, LampCount).Select(_ => Ui.Icon(LampOff, 36)).ToList();
        var ring = Ui.Box([Ui.Plate(Color.Hex(0x1A1206)).Rounded().Outlined(Theme.Accent.WithAlpha(0.5f), 3).Fill(), .. lamps]).Size(WheelSize + 110).Dock(Anchor.Center, 0, WheelLift).Named("Wheel ring");
        // The plate is passed first to the ring's box, which is why Children[0] is the rect to
        // ignore. Putting anything before it would leave the plate to be laid out among the lamps.
        ring.SceneObject.Add(new MySimpleCricleGrid
        {
            m_Rect = ring.Rect,
            CellSize = new Vector2(4.4f, 4.4f),
            Radius = 46.6f,
            StartAngle = 90,
            Angle = 360f / LampCount,
            IsAutoRotate = false,
            ListRectIgnore = [ring.Rect.SceneObject.Children[0].Rect],
        });
        // The pivot lies at 0.8 of the height, 88 of 110 from the bottom, so the pointer swings
        // about its upper part. It stands 760 / 2 - 4 + 24 = 400 above the screen's middle, close
        // to the wheel's top edge.
        var pivot = Ui.Box(Ui.Icon(PointerArt, 96).Fill()).Size(72, 110).Set(static it =>
            (it.Rect.AnchorMin, it.Rect.AnchorMax, it.Rect.Pivot, it.Rect.AnchoredPosition) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f, 0.8f), new Vector2(0, WheelSize / 2 - 4 + WheelLift)));

        var spin = Ui.Button("Spin", Style.Primary, Key.Space, Icons.Video).Width(360).As(out var spinButton);
        var spinPanel = Ui.Row(Ui.Text("wheel_hint", TextStyle.Strong).Tint(Theme.Muted), spin).Items(Align.Center).Gap(Space.Large).Dock(Anchor.Bottom, 0, Space.Edge)
            .SceneObject.Add(new UiRouletteSpinPanel());
        // The main panel gets this component as btnSpin, not the plain button, so spinning goes
        // through the advertisement button.
        var ads = spin.SceneObject.Add(new RewardsAdsButton { btn = spinButton, contentAds = spinButton.SceneObject });

        // The outline is lifted by WheelLift like the wheel, or it would miss the sector. The
        // screen lists this box after the wheel and before the spin and win panels, so the veil
        // dims the former and not the latter.
        var shading = Ui.Box(
                Ui.Plate(Theme.Veil).Fill().As(out var veil),
                Ui.Icon(SectorFrame(count), WheelSize).Dock(Anchor.Center, 0, WheelLift).As(out var frame))
            .Fill().SceneObject.Add(new UiRouletteShadingPanel { m_ImageShading = veil, m_ImageSelectedSectorFrame = frame.Require<Image>() });

        // On a canvas 1920 wide the ring, 760 + 110 = 870, leaves 525 on either side. A panel of
        // 464 leaves 61 of that for the edge distance and the gap.
        var win = Ui.Panel(
                Ui.Header("You won"),
                Ui.Box(Ui.Glow(Theme.Accent.WithAlpha(0.5f), 340).Dock(Anchor.Center), Ui.Icon(null, 170).Dock(Anchor.Center).As(out var prizeIcon)).Size(PrizeWidth - 2 * Space.Large, 200),
                Ui.Value("", TextStyle.Heading).Tint(Theme.Hot).Centered().As(out var prizeTitle),
                Ui.Button("Collect", Style.Reward, Key.Space).Set(static it => it.OnClickSound = GameSounds.Buy).As(out var claim))
            .Width(PrizeWidth).Dock(Anchor.Right, Space.Edge).Entering(Anchor.Right)
            .SceneObject.Add(new UiRouletteWinPanel { imageIcon = prizeIcon, textTitle = prizeTitle, btnGet = claim });

        var screen = Ui.Screen("Prize wheel",
            Ui.Veil().Set(static it => it.Color = Theme.Veil.WithAlpha(0.45f)),
            Ui.Header("Prize wheel").Dock(Anchor.TopLeft, Space.Edge, 170),
            Ui.Glow(Theme.Accent.WithAlpha(0.25f), WheelSize * 1.5f).Dock(Anchor.Center, 0, WheelLift),
            ring, wheel, pivot, Ui.Plate(Theme.Accent).Rounded().Size(96).Dock(Anchor.Center, 0, WheelLift).Outlined(Theme.Ink, 6),
            Ui.Icon(Icons.Star, 48).Tint(Theme.Ink).Dock(Anchor.Center, 0, WheelLift),
            shading, spinPanel, win).Hidden();
        screen.SceneObject.Add<PromoCover>();
        screen.SceneObject.Add(new UiRouletteArrow { m_TransformArrow = pivot.Rect, m_MaxAngleMove = 24, m_AngleCollumIdle = 4, m_SpeedRevers = 9, m_SpeedForward = 0.05f });
        screen.SceneObject.Add(new UiRouletteLightingsPanel { m_SpritesOn = [LampOn, LampWarm], m_SpritesOff = LampOff, m_Images = lamps });
        return screen.SceneObject.Add(new UiRouletteMainPanel { wheel = wheel.Rect, winPanel = win, m_SpinPanel = spinPanel, m_ShadingPanel = shading, btnSpin = ads });
    }

    /// <summary>Alternating sectors, the first with its middle under the pointer when the wheel stands at 0.</summary>
    private static Sprite WheelFace(int count) => new("Wheel face", new Vector2(512), canvas =>
    {
        // Sector i runs from 90 + sweep * i to 90 + sweep * (i + 1) degrees, counter-clockwise
        // from the right. With eight sectors the first covers 90 to 135, so at rotation 0 the
        // border between first and last is at the top. Skia counts clockwise, hence the minus sign
        // in DrawArc.
        var sweep = 360f / count;
        var bounds = new SKRect(16, 16, 496, 496);
        using var rim = new SKPaint { IsAntialias = true, Color = Pack(Color.Hex(0x2A1A05)) };
        canvas.DrawCircle(256, 256, 256, rim);
        for (var i = 0; i < count; i++)
        {
            // Colours follow the parity of i, so neighbours differ all the way round only when the
            // count is even; with seven, sectors 0 and 6 would match.
            using var paint = new SKPaint { IsAntialias = true, Color = Pack(i % 2 == 0 ? Color.Hex(0x222838) : Color.Hex(0x141821)) };
            canvas.DrawArc(bounds, -(90 + sweep * (i + 1)), sweep, true, paint);
            using var edge = new SKPaint { IsAntialias = true, Color = Pack(Theme.Accent), Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
            var angle = (90 + sweep * i) * MathF.PI / 180;
            // The sine is subtracted because y grows downwards on the canvas: for i = 0 the line
            // ends at (256, 16), the top.
            canvas.DrawLine(256, 256, 256 + 240 * MathF.Cos(angle), 256 - 240 * MathF.Sin(angle), edge);
        }

        // A stroke of 10 at radius 243 covers 238 to 248 and so hides the ends of the sectors and
        // lines at 240.
        using var ring = new SKPaint { IsAntialias = true, Color = Pack(Theme.Accent), Style = SKPaintStyle.Stroke, StrokeWidth = 10 };
        canvas.DrawCircle(256, 256, 243, ring);
    });

    /// <summary>The outline of the sector under the pointer, from the hub to the rim, drawn over the wheel face at its size.</summary>
    private static Sprite SectorFrame(int count) => new("Wheel sector frame", new Vector2(512), canvas =>
    {
        var sweep = 360f / count;
        using var builder = new SKPathBuilder();
        // The outer arc runs clockwise round the top, from -112.5 to -67.5 with eight sectors. The
        // inner one runs back at radius 50, joined by a straight side, and Close adds the other
        // side. The outline fits a sector only when the wheel stops with that sector's middle at
        // the top.
        builder.ArcTo(new SKRect(16, 16, 496, 496), -90 - sweep / 2, sweep, true);
        builder.ArcTo(new SKRect(206, 206, 306, 306), -90 + sweep / 2, -sweep, false);
        builder.Close();
        using var path = builder.Detach();
        using var fill = new SKPaint { IsAntialias = true, Color = Pack(Theme.Accent.WithAlpha(0.14f)) };
        canvas.DrawPath(path, fill);
        using var edge = new SKPaint { IsAntialias = true, Color = Pack(Theme.Accent), Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, edge);
    });

    /// <summary>
    /// Channels are expected between 0 and 1, since the cast does not clamp. It cuts off the
    /// fraction: an alpha of 0.14 gives 35.7 and becomes 35. The photo mode's watermark uses it as
    /// well.
    /// </summary>
    private static SKColor Pack(Color color) => new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));
}
