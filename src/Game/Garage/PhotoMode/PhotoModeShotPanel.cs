using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Platform;
using Countersteer.Platform.Storage;

namespace Countersteer.Game.Garage.PhotoMode;

/// <summary>
/// The capture view: one press has the view's own camera take the main camera's view at the window's size, without the
/// interface, and stamps the watermark into a corner.
/// </summary>
public sealed class PhotoModeShotPanel : Panel
{
    public enum Mode { topLeft, topRight, bottomLeft, bottomRight }

    /// <summary>The watermark; replaced by a copy of the size it is stamped at when the view is created.</summary>
    public required Picture woterSprite { get; set; }

    public Mode mode { get; init; } = Mode.bottomRight;

    /// <summary>From the two nearest edges, in pixels.</summary>
    public int border { get; init; } = 25;

    public Sprite? spriteResult { get; private set; }
    public required UiButton btnShot { get; init; }
    public PhotoModePanel? photoModePanel { get; set; }
    public int widthCaptute { get; private set; }
    public int heightCaptute { get; private set; }

    /// <summary>The camera whose view the photo takes: the main one when the view is created.</summary>
    public Camera? mainCamera { get; private set; }

    /// <summary>The view's own camera, among its children: disabled except while it takes a photo.</summary>
    public Camera? photoCamera { get; private set; }

    /// <summary>The watermark's side is the window's height divided by this.</summary>
    public int resizeMultipiy { get; init; } = 5;

    /// <summary>How many photos have been shown, so that each has a texture of its own.</summary>
    private int shots;

    private Picture? original;

    protected override void WhenCreated()
    {
        (widthCaptute, heightCaptute) = ((int)World.Current.Display.Width, (int)World.Current.Display.Height);
        original = woterSprite;
        var side = heightCaptute / resizeMultipiy;
        woterSprite = Resize(original, side, side);
        btnShot.Clicked += Capture;
        mainCamera = Camera.Main;
        photoCamera = SceneObject.GetInChildren<Camera>(includeInactive: true);
        photoCamera?.Enabled = false;
    }

    public static Picture Resize(Picture source, int targetX, int targetY)
    {
        using var image = source.ToImage();
        return Picture.Paint(targetX, targetY, canvas =>
            canvas.DrawImage(image, new SkiaSharp.SKRect(0, 0, targetX, targetY), new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear, SkiaSharp.SKMipmapMode.Linear)));
    }

    public void Capture()
    {
        // The window may have changed size since the view was made: the photo is always as large as it is now.
        (widthCaptute, heightCaptute) = ((int)World.Current.Display.Width, (int)World.Current.Display.Height);
        if (original is not null && woterSprite.Height != heightCaptute / resizeMultipiy)
            woterSprite = Resize(original, heightCaptute / resizeMultipiy, heightCaptute / resizeMultipiy);
        if (mainCamera.OrNull() is not { } main || photoCamera.OrNull() is not { } own)
            return;
        var photo = AddWatermark(Shoot(main, own), woterSprite, mode, border);
        var png = photo.ToPng();
        var path = photoModePanel?.pathImage;
        if (path is null)
            return;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            // Written aside and moved into place, so that a full disk leaves the last photo whole.
            SafeFile.Replace(path, png);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"The photo could not be saved to {path}: {failure.Message}");
            PlatformServices.Current.Data.Notices.Tell(StorageNotice.PhotoNotSaved);
            return;
        }

        spriteResult = GetSprite(png);
        photoModePanel?.ShowResult(spriteResult);
    }

    // The photo camera goes onto the main one, where it sees exactly what that sees, draws once and comes back, disabled.
    private Picture Shoot(Camera main, Camera photo)
    {
        var lens = photo.SceneObject;
        var home = lens.Parent;
        lens.SetParent(main.SceneObject);
        (lens.Transform.LocalPosition, lens.Transform.LocalRotation, lens.Transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        photo.SeeAs(main);
        photo.Enabled = true;
        try
        {
            return photo.Capture(widthCaptute, heightCaptute);
        }
        finally
        {
            lens.SetParent(home);
            photo.Enabled = false;
        }
    }

    /// <summary>Blends the mark over its corner of the photo, by the mark's alpha; rows count from the bottom.</summary>
    public static Picture AddWatermark(Picture background, Picture woterMark, Mode mode, int border)
    {
        int w = background.Width, h = background.Height, mw = woterMark.Width, mh = woterMark.Height;
        var (left, bottom) = mode switch
        {
            Mode.bottomRight => (w - mw - border, border),
            Mode.topRight => (w - mw - border, h - mh - border),
            Mode.bottomLeft => (border, border),
            Mode.topLeft => (border, h - mh - border),
            _ => (int.MinValue, 0),
        };
        if (left == int.MinValue)
            return background;

        var photo = background.Pixels;
        var mark = woterMark.Pixels;
        for (var y = Math.Max(0, bottom); y < Math.Min(h, bottom + mh); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(w, left + mw); x++)
            {
                // Both pictures keep their top row first.
                var p = ((h - 1 - y) * w + x) * 4;
                var m = ((mh - 1 - (y - bottom)) * mw + (x - left)) * 4;
                var a = mark[m + 3] / 255f;
                for (var channel = 0; channel < 3; channel++)
                    photo[p + channel] = (byte)Math.Clamp(MathF.Round(mark[m + channel] + photo[p + channel] * (1 - a)), 0, 255);
                photo[p + 3] = 255;
            }
        }

        return background;
    }

    public Sprite GetSprite(byte[] bytes)
    {
        var picture = Picture.Decode(bytes);
        var texture = new Texture($"photo {++shots}", () => picture) { Repeats = false };
        return new Sprite(texture, new Vector2(picture.Width, picture.Height));
    }
}
