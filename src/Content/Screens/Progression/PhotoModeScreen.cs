/*
 * Builds photo mode from two parts, one for taking the picture and one for showing the result,
 * under a single PhotoModePanel that holds both and the back button. The parts are made first
 * because the main panel takes them by reference. It also paints the watermark that the shot panel
 * receives as woterSprite.
 */
using Countersteer.Content.Sounds;
using Countersteer.Game.Garage.PhotoMode;
using SkiaSharp;

namespace Countersteer.Content.Screens.Progression;

public static partial class ProgressionScreens
{
    /// <summary>
    /// Photo mode, for the garage and for a race. A race adds it to its canvas, opens it with <see cref="PhotoModePanel.Open"/>,
    /// calls <see cref="PhotoModePanel.ShowBtnBack"/> and closes it on <see cref="PhotoModePanel.OnClickBack"/>.
    /// </summary>
    public static PhotoModePanel PhotoMode()
    {
        var shutter = Ui.Button("Take photo", Style.Primary, Key.Space, Icons.Camera).Set(static it => it.OnClickSound = GameSounds.Shutter);
        // The camera is a child of the shot panel's object and starts disabled, so it does not
        // render merely because the screen has been built.
        var shot = Ui.Column(Ui.Text("photo_hint", TextStyle.Strong).Shadowed().Centered(), shutter).Items(Align.Center).Dock(Anchor.Bottom, 0, Space.Edge)
            .SceneObject.With(new SceneObject("Photo camera").With(new Camera { Enabled = false }))
            .Add(new PhotoModeShotPanel { woterSprite = Watermark(), btnShot = shutter });

        var result = Ui.Screen("Photo",
            Ui.Veil(),
            Ui.Column(
                Ui.Photo(null).Size(1120, 630).As(out var photo),
                Ui.Value("", TextStyle.Note).Centered().Width(1120).As(out var savedAt),
                Ui.Row(Ui.Button("More", icon: Icons.Restart).As(out var retry), Ui.Button("Share", Style.Primary, Key.Space, Icons.Share).As(out var share))
                    .Justify(Align.Center))
                .Items(Align.Center).Dock(Anchor.Center).Entering(Anchor.Bottom))
            .SceneObject.Add(new PhotoModeResultPanel { btnRetry = retry, btnShare = share, imageResult = photo, textSavedAt = savedAt });

        var back = Ui.BackButton().Dock(Anchor.TopLeft, Space.Edge, Space.Edge);
        // The back button is listed last to stay above the veil that the result part brings with
        // it.
        var screen = Ui.Screen("Photo mode", shot, result, back).Hidden();
        screen.SceneObject.Add<PromoCover>();
        return screen.SceneObject.Add(new PhotoModePanel { btnBack = back, panelShot = shot, panelResult = result });
    }

    /// <summary>The game's mark: two amber slashes and the name, on a soft dark disc so that it reads on any picture.</summary>
    public static Picture Watermark() => Picture.Paint(512, 512, static canvas =>
    {
        // The black fades from alpha 150 of 255 in the middle to 0 at radius 256, which is also
        // the circle's radius, so the disc shows no edge.
        using var shade = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(256, 256), 256, [new SKColor(0, 0, 0, 150), new SKColor(0, 0, 0, 0)], SKShaderTileMode.Clamp) };
        canvas.DrawCircle(256, 256, 256, shade);
        using var amber = new SKPaint { IsAntialias = true, Color = Pack(Theme.Accent) };
        canvas.DrawPath(SKPath.ParseSvgPathData("M150 130h70l-60 170h-70zM250 130h36l-60 170h-36z"), amber);
        // The typeface is read from the fonts folder beside the program, so that file has to be
        // shipped with it under exactly this name.
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans_Condensed-ExtraBoldItalic.ttf"));
        using var font = new SKFont(face, 86);
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // Both words are centred on x = 256; 380 and 452 are their baselines, below the slashes,
        // which end at 300.
        canvas.DrawText("COUNTER", 256, 380, SKTextAlign.Center, font, white);
        canvas.DrawText("STEER", 256, 452, SKTextAlign.Center, font, amber);
    });
}
