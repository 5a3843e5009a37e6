/*
 * Pairs each kind of text with a font, size, colour, case and letter spacing, so that the builders
 * in Ui take one value in place of five.
 */
namespace Countersteer.Content.Screens.Kit;

/// <summary>The kinds of text, from the largest down.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color, bool IsUppercase = false, float Tracking = 0)
{
    /// <summary>Countdowns and finish banners.</summary>
    public static readonly TextStyle Banner = new(Fonts.Display, 176, Theme.Text, IsUppercase: true);

    public static readonly TextStyle Hero = new(Fonts.Display, 96, Theme.Text, IsUppercase: true);
    /// <summary>
    /// Among the capitals, spacing widens as size falls: 0 at 96, 0.5 here, 0.8 at 40 and 30, and
    /// 1.4 at 19.
    /// </summary>
    public static readonly TextStyle Title = new(Fonts.Display, 64, Theme.Text, IsUppercase: true, Tracking: 0.5f);
    /// <summary>
    /// Button captions use this size, and an icon beside one follows it.
    /// </summary>
    public static readonly TextStyle Heading = new(Fonts.Display, 40, Theme.Text, IsUppercase: true, Tracking: 0.8f);
    public static readonly TextStyle Subheading = new(Fonts.Display, 30, Theme.Text, IsUppercase: true, Tracking: 0.8f);
    public static readonly TextStyle Body = new(Fonts.Prose, 28, Theme.Text);
    public static readonly TextStyle Strong = new(Fonts.Strong, 26, Theme.Text);
    public static readonly TextStyle Note = new(Fonts.Prose, 23, Theme.Muted);

    /// <summary>Names a value or a group.</summary>
    public static readonly TextStyle Caption = new(Fonts.Bold, 19, Theme.Muted, IsUppercase: true, Tracking: 1.4f);
}
