/*
 * Holds an image in one byte array that Skia and per-pixel code both write to. Decode goes through
 * Paint, and Paint through Draw, which has Skia paint straight into the array; Compute fills it
 * pixel by pixel instead. The encoders work from a copy. The array must hold width * height * 4
 * bytes, with no padding between rows.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Countersteer.Engine.Graphics;

/// <summary>Pixels in memory: RGBA bytes with premultiplied alpha, top row first.</summary>
public sealed class Picture(int width, int height, byte[] pixels)
{
    public Picture(int width, int height)
        : this(width, height, new byte[width * height * 4])
    {
    }

    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels;

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The colour as stored, premultiplied.</summary>
    public Color this[int x, int y] => Color.Unpack(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan())[y * width + x]);

    public static Picture Paint(int width, int height, Action<SKCanvas> paint) => new Picture(width, height).Draw(paint);

    /// <summary>Asks for the colour at each pixel's centre; u runs right and v down, from 0 to 1.</summary>
    public static Picture Compute(int width, int height, Func<float, float, Color> colorAt)
    {
        var picture = new Picture(width, height);
        var packed = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        for (var i = 0; i < packed.Length; i++)
        {
            // In a picture 4 wide, i = 5 is column 1 of row 1, so u = 1.5 / 4 = 0.375.
            var color = colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height);
            // The callback returns straight alpha, so the colour is multiplied by it here to be
            // stored premultiplied.
            packed[i] = color.Shade(Scalar.Clamp01(color.A)).Packed;
        }

        return picture;
    }

    /// <summary>From the bytes of a PNG, JPEG or WebP file.</summary>
    public static Picture Decode(byte[] file)
    {
        using var image = SKImage.FromEncodedData(file) ?? throw new InvalidDataException("The file is not a picture.");
        return Paint(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>Paints over what is there.</summary>
    public Picture Draw(Action<SKCanvas> paint)
    {
        // Skia writes through a raw address, so the array must stay put until the surface is
        // disposed, which happens before the pin is freed.
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Format, pin.AddrOfPinnedObject(), width * 4);
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        return this;
    }

    /// <summary>
    /// The image has its own copy of the pixels, so later drawing does not change it; the caller
    /// disposes it.
    /// </summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Format, pixels);

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var file = image.Encode(format, quality);
        return file.ToArray();
    }
}
