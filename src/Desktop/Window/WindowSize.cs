/*
 * Holds a width and a height, and reads them from text such as 1280x720, the form ToString writes.
 */
using System.Globalization;

namespace Countersteer.Desktop.Window;

public readonly record struct WindowSize(int Width, int Height)
{
    private const int Longest = 16_384;

    public static WindowSize Default => new(1280, 720);
    public static WindowSize Least => new(320, 240);

    /// <summary>
    /// Null for whatever does not fit: 1280 has one part, 1x2x3 has three, +1280x720 has a sign,
    /// which NumberStyles.None refuses, and 300x240 is too narrow.
    /// </summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var up]
        && int.TryParse(across, NumberStyles.None, CultureInfo.InvariantCulture, out var width) && width >= Least.Width && width <= Longest
        && int.TryParse(up, NumberStyles.None, CultureInfo.InvariantCulture, out var height) && height >= Least.Height && height <= Longest
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
