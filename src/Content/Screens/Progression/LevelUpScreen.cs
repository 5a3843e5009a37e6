/*
 * Builds the level-up moment as a hidden screen and the two-second timeline that plays on it. The
 * widgets are made first, then the LevelUpPanel that holds them, and last the timeline, because
 * its steps call the panel for sounds and for the roll of the number. The timeline is stored in
 * the player under LevelUpPanel.BurstTrigger and starts when that is triggered. Its steps write
 * scale, alpha and position directly, so the values set while building matter only until a step
 * takes them over.
 */
using Countersteer.Content.Sounds;
using Countersteer.Game.Garage.LevelSystem;
using SkiaSharp;

namespace Countersteer.Content.Screens.Progression;

public static partial class ProgressionScreens
{
    /// <summary>
    /// The rings, the counter, the star and the words are all placed from this, so the medal can be
    /// resized here. The words, for one, sit at -300 / 2 - 150 = -300.
    /// </summary>
    private const float MedalSize = 300;

    // The counter's window: one face high, so the old number leaves by the top as the new one comes up from below.
    private const float FaceHeight = 150;

    /// <summary>A new level: the medal bursts out of a flash as a box does, and its number rolls on to the new one.</summary>
    public static LevelUpPanel LevelUp()
    {
        // The alpha of 0.32 is repeated as the peak in the timeline, as is the glow's 0.75; change
        // each pair together.
        var rays = Ui.Icon(Rays, 1100).Tint(Theme.Accent.WithAlpha(0.32f)).Set(static it => it.IsAdditive = true).Dock(Anchor.Center);
        rays.SceneObject.Add(new Spinning { DegreesPerSecond = 14 });
        var glow = Ui.Glow(Theme.Accent.WithAlpha(0.75f), 760).Dock(Anchor.Center);
        // A clear plate with only its outline showing. The box around it gives the timeline one
        // opacity for the whole ring.
        var shock = Ui.Box(Ui.Plate(Theme.Accent.WithAlpha(0)).Rounded().Outlined(Theme.Gold, 10).Fill()).Size(MedalSize).Dock(Anchor.Center);
        // Both numbers fill the same clipped window; the timeline keeps them one face apart so
        // that they never overlap.
        var counter = Ui.Box(
                Ui.Value("", TextStyle.Banner).Tint(Theme.Ink).Centered().Fill().As(out var from),
                Ui.Value("", TextStyle.Banner).Tint(Theme.Ink).Centered().Fill().As(out var to))
            .Size(MedalSize - 40, FaceHeight).Clipped().Dock(Anchor.Center, 0, -10);
        var medal = Ui.Box(
                Ui.Plate(Theme.Ink).Rounded().Size(MedalSize + 24).Dock(Anchor.Center),
                Ui.Plate(Theme.Accent).Rounded().Tint(Theme.Hot).Outlined(Theme.Gold, 6).Size(MedalSize).Dock(Anchor.Center),
                Ui.Plate(Theme.Accent.WithAlpha(0)).Rounded().Outlined(Theme.Ink.WithAlpha(0.35f), 4).Size(MedalSize - 44).Dock(Anchor.Center),
                Ui.Icon(Icons.Star, 84).Tint(Theme.Gold).Dock(Anchor.Center, 0, MedalSize / 2 + 4),
                counter)
            .Size(MedalSize + 24);
        var words = Ui.Column(
                Ui.Text("level_up", TextStyle.Title).Tint(Theme.Accent).Shadowed().Centered(),
                Ui.Row(Ui.Icon(Icons.People, 36).Tint(Theme.Gain), Ui.Value("", TextStyle.Strong).Tint(Theme.Gain).As(out var unlock))
                    .Gap(Space.Small).Pad(Space.Medium, Space.Small).Backed(Theme.Panel, Theme.Slant).As(out var unlockChip),
                Ui.Text("level_up_hint", TextStyle.Body).Tint(Theme.Muted).Centered())
            .Gap(Space.Medium).Items(Align.Center).Width(1100).Dock(Anchor.Center, 0, -MedalSize / 2 - 150);
        // Listed last on the screen, so that it covers everything else.
        var flash = Ui.Plate(Theme.Text).Fill();
        var veil = Ui.Veil();
        var screen = Ui.Screen("Level up",
            veil, rays, glow, shock, medal.Dock(Anchor.Center, 0, 40), words,
            Ui.Text("tap_to_continue", TextStyle.Caption).Centered().Dock(Anchor.Bottom, 0, Space.Edge).As(out var hint),
            flash).Hidden();
        // The veil takes every click on the screen, so any one of them closes the moment.
        var close = veil.SceneObject.Add(new Button { Keys = [Key.Space, Key.Return, Key.Escape] });
        // Has to be added before the panel, whose initialiser looks it up with Require.
        screen.SceneObject.Add(new SoundSource());
        var player = screen.SceneObject.Add(new TimelinePlayer());
        var panel = screen.SceneObject.Add(new LevelUpPanel
        {
            m_TextLevelFrom = from,
            m_TextLevelTo = to,
            m_ButtonClose = close,
            m_Unlock = unlockChip.SceneObject,
            m_TextUnlock = unlock,
            m_Animator = player,
            m_AudioSource = screen.SceneObject.Require<SoundSource>(),
            clipBurst = GameSounds.LevelUp,
            clipRoll = GameSounds.Star,
        });

        // The words fade as one, which needs a WidgetGroup; one is added only if the column has
        // none.
        var (medalRect, wordsGroup) = (medal.Rect, words.Get<WidgetGroup>() ?? words.SceneObject.Add<WidgetGroup>());
        // The figures are start and duration in seconds. The number rolls from 0.55 for 0.6, so it
        // lands at 1.15, just when the second sound and the medal's pulse begin. The medal's two
        // scale tweens must not overlap, as both write the same LocalScale: the first ends at 0.5.
        player[LevelUpPanel.BurstTrigger] = new Timeline()
            .At(0, panel.PlayBurst)
            .Tween(0, 0.2f, Ease.OutQuad, t => veil.Alpha = Theme.Veil.A * t)
            .Tween(0, 0.12f, Ease.OutQuad, t => flash.Alpha = 0.85f * t)
            .Tween(0.12f, 0.45f, Ease.InQuad, t => flash.Alpha = 0.85f * (1 - t))
            .Tween(0.05f, 0.45f, Ease.OutBack, t => medalRect.LocalScale = Scale(0.2f + 0.8f * t))
            .Tween(0.05f, 0.6f, Ease.OutCubic, t =>
            {
                // The ring grows from the medal's 300 to 780 while it fades out.
                shock.Rect.LocalScale = Scale(1 + 1.6f * t);
                shock.Opacity = 1 - t;
            })
            .Tween(0.1f, 0.5f, Ease.OutCubic, t =>
            {
                rays.Alpha = 0.32f * t;
                glow.Alpha = 0.75f * t;
                rays.Rect.LocalScale = Scale(0.4f + 0.6f * t);
            })
            .Tween(0.55f, 0.6f, Ease.InOutCubic, t =>
            {
                // The panel turns the tween's progress into the share of a face to move. At 0.25
                // the old number is 37.5 up and the new one 112.5 below the middle; at 1 they are
                // at 150 and 0.
                var moved = panel.Roll(t);
                from.Rect.AnchoredPosition = new Vector2(0, moved * FaceHeight);
                to.Rect.AnchoredPosition = new Vector2(0, (moved - 1) * FaceHeight);
            })
            .At(1.15f, panel.PlayRoll)
            .Tween(1.15f, 0.3f, Ease.OutBack, t => medalRect.LocalScale = Scale(1 + 0.14f * MathF.Sin(MathF.PI * t)))
            .Tween(0.9f, 0.35f, Ease.OutCubic, t =>
            {
                // The words rise 40 into place. Nudge is used so that their docked position stays
                // as it was set.
                wordsGroup.Opacity = t;
                wordsGroup.Rect.Nudge = new Vector2(0, -40 * (1 - t));
            })
            .Tween(1.6f, 0.4f, Ease.Linear, t => hint.Alpha = t);
        return panel;
    }

    private static Vector3 Scale(float factor) => new(factor, factor, 1);

    /// <summary>Sixteen soft beams from the middle, for what bursts out.</summary>
    private static readonly Sprite Rays = new("Rays", new Vector2(512), static canvas =>
    {
        // White, so that a tint alone decides the colour, and fading to nothing at the sprite's
        // edge, 256 from the middle.
        using var beam = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(256, 256), 256, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        for (var i = 0; i < 16; i++)
        {
            // Beams are a sixteenth of a turn apart, about 0.39 radians, and each is 0.14 wide,
            // which leaves clear gaps between them.
            var angle = i * MathF.Tau / 16;
            using var builder = new SKPathBuilder();
            builder.AddPoly([new SKPoint(256, 256), Edge(angle - 0.07f), Edge(angle + 0.07f)]);
            using var path = builder.Detach();
            canvas.DrawPath(path, beam);
        }

        // A point on the circle that touches the sprite's sides. The first beam's corners, at
        // -0.07 and 0.07, are about (511, 238) and (511, 274).
        static SKPoint Edge(float angle) => new(256 + 256 * MathF.Cos(angle), 256 + 256 * MathF.Sin(angle));
    });
}
