using System.Globalization;

namespace Countersteer.Content.Screens.Duels;

/// <summary>The rival's placeholder: a broken ring that turns while the ghost is being found.</summary>
internal static class DuelPictures
{
    private const int Frames = 8;

    public static IReadOnlyList<Sprite> Searching { get; } = [.. Enumerable.Range(0, Frames).Select(Frame)];

    private static Sprite Frame(int index)
    {
        var start = index * MathF.Tau / Frames;
        var end = start + MathF.Tau * 0.7f;
        return Icons.Draw($"Searching {index}", line: string.Create(CultureInfo.InvariantCulture,
            $"M{12 + 9 * MathF.Sin(start):0.00} {12 - 9 * MathF.Cos(start):0.00}A9 9 0 1 1 {12 + 9 * MathF.Sin(end):0.00} {12 - 9 * MathF.Cos(end):0.00}"), width: 3);
    }
}
