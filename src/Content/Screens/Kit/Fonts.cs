/*
 * Finds the typefaces under "fonts" beside the program and links their bold and italic cuts.
 */
namespace Countersteer.Content.Screens.Kit;

public static class Fonts
{
    /// <summary>For headings and numbers.</summary>
    public static readonly Font Display = new(PathOf("OpenSans_Condensed-ExtraBoldItalic")) { LineHeight = 1.12f };

    /// <summary>
    /// Static fields are set in written order, so this stays above Prose, and Prose above Strong.
    /// </summary>
    public static readonly Font Bold = new(PathOf("OpenSans-Bold"));
    public static readonly Font Prose = new(PathOf("OpenSans-Regular")) { Bold = Bold, Italic = new Font(PathOf("OpenSans-Italic")) };
    public static readonly Font Strong = new(PathOf("OpenSans-SemiBold")) { Bold = Bold, Italic = Prose.Italic };

    private static string PathOf(string face) => Path.Combine(AppContext.BaseDirectory, "fonts", $"{face}.ttf");
}
