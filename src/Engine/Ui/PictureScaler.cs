using System.Runtime.InteropServices;
using SkiaSharp;

namespace Countersteer.Engine.Ui;

/// <summary>Draws a picture at another size as sharply as it allows: halved while it is twice too large, then the rest in one cubic step.</summary>
internal static class PictureScaler
{
    // Linear filtering at exactly half the size averages each square of four pixels. Drawn in one step, a picture a fifth
    // of its size would take a few of its pixels and skip the rest, and a mipmapped draw blurs by blending two sizes.
    // Catmull-Rom rather than a softer cubic, because it leaves a picture shown at its own size exactly as it is.
    private static readonly SKSamplingOptions Halving = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Final = new(SKCubicResampler.CatmullRom);

    /// <summary>Replaces what is under <paramref name="into"/> with the picture.</summary>
    public static void Draw(SKCanvas canvas, Picture source, SKRect into)
    {
        // Read where it lies rather than copied: a postcard is 3.6 MB, and every start of the atlas draws it again.
        var pin = GCHandle.Alloc(source.Pixels, GCHandleType.Pinned);
        try
        {
            using var pixels = new SKPixmap(Format(source.Width, source.Height), pin.AddrOfPinnedObject());
            var image = SKImage.FromPixels(pixels);
            try
            {
                while (image.Width >= into.Width * 2 && image.Height >= into.Height * 2)
                {
                    using var half = SKSurface.Create(Format(image.Width / 2, image.Height / 2));
                    half.Canvas.DrawImage(image, SKRect.Create(image.Width / 2, image.Height / 2), Halving);
                    image.Dispose();
                    image = half.Snapshot();
                }

                using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
                canvas.DrawImage(image, into, Final, paint);
            }
            finally
            {
                image.Dispose();
            }
        }
        finally
        {
            pin.Free();
        }
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
