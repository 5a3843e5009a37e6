/*
 * Turns tagged text into a flat list of letters, each with its own font, size, colour and alpha.
 * Parse walks the text with a current style and offers what stands between brackets to Apply,
 * which opens a tag through Restyle or ends one through Close. When either refuses, the bracket is
 * added as an ordinary letter and reading goes on right after it. Each opened tag stores the style
 * from before it, which Close uses to undo that tag.
 */
using System.Globalization;

namespace Countersteer.Engine.Ui;

/// <summary>
/// Reads the tags color (#RRGGBB, #RRGGBBAA or a name), alpha (#AA), size (units or per cent), b, i and br. Anything else
/// between angle brackets, and a closing tag that closes nothing, is shown as it stands.
/// </summary>
public static class RichText
{
    // From the private use area, so it means nothing else.
    private const char LiteralBracket = '\uE000';

    /// <summary>Makes somebody else's text safe to put between tags.</summary>
    public static string Escape(string text) => text.Replace('<', LiteralBracket);

    /// <summary>
    /// Replaces the contents of the list. Carriage returns are dropped, and each half of a
    /// surrogate pair becomes a question mark. Literal text skips the tags, but escaped brackets
    /// are still turned back.
    /// </summary>
    internal static void Parse(string text, Font font, float size, bool isLiteral, List<StyledLetter> letters)
    {
        letters.Clear();
        var style = new StyledLetter('\0', font, size, null, 1);
        List<(string Tag, StyledLetter Before)>? open = null;
        for (var i = 0; i < text.Length; i++)
        {
            // Gives -1 when no tag can start here or no bracket closes it, and 0 for "<>"; both
            // are shown as text, so Apply can rely on a first character.
            var length = isLiteral || text[i] != '<' ? -1 : text.AsSpan(i + 1).IndexOf('>');
            // In "<b>x" the length is 1, so i goes from 0 to 2, the closing bracket, and the loop
            // steps on to x.
            if (length > 0 && Apply(text.Substring(i + 1, length)))
                i += length + 1;
            else if (text[i] != '\r')
                letters.Add(style with { Letter = text[i] == LiteralBracket ? '<' : char.IsSurrogate(text[i]) ? '?' : text[i] });
        }

        bool Apply(string tag)
        {
            if (tag == "br")
            {
                letters.Add(style with { Letter = '\n' });
                return true;
            }

            open ??= [];
            if (tag[0] == '/')
                return Close(tag[1..], open, ref style);

            var parts = tag.Split('=', 2);
            if (Restyle(style, parts[0], parts.Length > 1 ? parts[1].Trim('"') : "", size) is not { } inner)
                return false;
            // Stored before the new style takes over, because closing the tag needs the old
            // values.
            open.Add((parts[0], style));
            style = inner;
            return true;
        }
    }

    private static bool Close(string tag, List<(string Tag, StyledLetter Before)> open, ref StyledLetter style)
    {
        // The latest tag of that name, even if others were opened after it.
        var index = open.FindLastIndex(entry => entry.Tag == tag);
        if (index < 0)
            return false;

        // Only this tag's own property goes back, so tags may overlap: in
        // "<color=red><size=20>a</color>b" the b loses the red but keeps size 20.
        var before = open[index].Before;
        open.RemoveAt(index);
        style = tag switch
        {
            "color" => style with { Color = before.Color },
            "alpha" => style with { Alpha = before.Alpha },
            "size" => style with { Size = before.Size },
            _ => style with { Font = before.Font },
        };
        return true;
    }

    /// <summary>
    /// Null means an unknown tag or a bad value. A percentage refers to the base size, not the
    /// enclosing tag's: at base 20, 150% is 30 wherever it stands. A font without a bold or italic
    /// face accepts the tag and stays as it is.
    /// </summary>
    private static StyledLetter? Restyle(StyledLetter style, string tag, string value, float baseSize) => tag switch
    {
        "b" when value == "" => style with { Font = style.Font.Bold ?? style.Font },
        "i" when value == "" => style with { Font = style.Font.Italic ?? style.Font },
        "color" when ParseColor(value) is { } color => style with { Color = color },
        "alpha" when value.Length == 3 && ParseHex(value) is { } alpha => style with { Alpha = alpha / 255f },
        "size" when float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size) && size is > 0 and <= 1000 =>
            style with { Size = value.EndsWith('%') ? baseSize * size / 100 : size },
        _ => null,
    };

    /// <summary>
    /// Names must match exactly, in lower case. In the nine-character form the lowest byte is the
    /// alpha: #FF000080 splits into FF0000 and 128 / 255, about half.
    /// </summary>
    private static Color? ParseColor(string value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex(0xFF4545),
        "green" => Color.Hex(0x45E070),
        "blue" => Color.Hex(0x5590FF),
        "yellow" => Color.Hex(0xFFE030),
        "orange" => Color.Hex(0xFF9020),
        "grey" => Color.Hex(0x909090),
        { Length: 7 } when ParseHex(value) is { } rgb => Color.Hex(rgb),
        { Length: 9 } when ParseHex(value) is { } rgba => Color.Hex(rgba >> 8, (rgba & 255) / 255f),
        _ => null,
    };

    /// <summary>
    /// Reads the first character unchecked, so callers must test the length first, as the patterns
    /// above do.
    /// </summary>
    private static uint? ParseHex(string value) =>
        value[0] == '#' && uint.TryParse(value.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var number) ? number : null;
}
