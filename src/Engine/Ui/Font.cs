using System.Collections.Concurrent;
using SkiaSharp;

namespace Countersteer.Engine.Ui;

/// <summary>A typeface from a file. Its measurements are for a size of 1.</summary>
public sealed class Font
{
    private const float MeasuringSize = 256;

    private readonly ConcurrentDictionary<char, float> advances = new();

    public Font(string path)
    {
        Typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font is missing.", path);
        using var sized = Sized(MeasuringSize);
        CapHeight = sized.Metrics.CapHeight / MeasuringSize;
    }

    public SKTypeface Typeface { get; }
    public float CapHeight { get; }
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>The faces that the style tags switch to.</summary>
    public Font? Bold { get; init; }

    public Font? Italic { get; init; }

    /// <summary>For drawing on a canvas; dispose of it.</summary>
    public SKFont Sized(float size) =>
        new(Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };

    public float Advance(char letter) => advances.GetOrAdd(letter, static (key, font) =>
    {
        using var sized = font.Sized(MeasuringSize);
        return sized.MeasureText(key.ToString()) / MeasuringSize;
    }, this);
}
