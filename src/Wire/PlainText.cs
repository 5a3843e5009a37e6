using System.Globalization;
using System.Text;

namespace Countersteer.Wire;

/// <summary>
/// Text that others typed, as it may be shown: without the characters that draw nothing or change how the rest is drawn
/// (controls, zero-width marks, direction overrides, broken halves of pairs), which would let a name pass for another or
/// scramble a line. The relay cleans what it passes on, and the game again what it shows.
/// </summary>
public static class PlainText
{
    // Letters by category that nonetheless show as nothing at all.
    private static readonly int[] BlankLetters = [0x115F, 0x1160, 0x2800, 0x3164, 0xFFA0];

    public static string Clean(string text)
    {
        if (IsClean(text))
            return text;
        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (IsShown(rune))
                kept.Append(rune.ToString());
        }

        return kept.ToString();
    }

    /// <summary>A player's name: clean, with its spaces closed up to single ones, and no longer than a name field lets anyone type.</summary>
    public static string Name(string text)
    {
        var words = Clean(text).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var name = string.Join(' ', words);
        return Cut(name, Protocol.LongestNickname);
    }

    /// <summary>The same for two names that would look alike: in any case, and spaced any way.</summary>
    public static string Likeness(string name) => Name(name).ToUpperInvariant();

    /// <summary>Never ends in half of a pair.</summary>
    public static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    private static bool IsClean(string text)
    {
        foreach (var character in text)
        {
            if (character < ' ' || character > '~')
                return false;
        }

        return true;
    }

    // A broken pair comes out of the enumeration as the replacement character, which is dropped with it.
    private static bool IsShown(Rune rune) => rune != Rune.ReplacementChar && !BlankLetters.Contains(rune.Value)
        && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned);
}
