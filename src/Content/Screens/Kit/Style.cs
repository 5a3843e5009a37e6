namespace Countersteer.Content.Screens.Kit;

/// <summary>The colours of a control at rest and under the pointer, and of what is written on it.</summary>
public sealed record Style(Color Face, Color Hovered, Color Ink)
{
    public static readonly Style Plain = new(Theme.Raised, Color.Hex(0x3F485E), Theme.Text);

    /// <summary>The one thing on a screen that the player most likely wants.</summary>
    public static readonly Style Primary = new(Theme.Accent, Color.Hex(0xFFCB5C), Theme.Ink);

    /// <summary>Takes a reward.</summary>
    public static readonly Style Reward = new(Theme.Gain, Color.Hex(0x86F0A6), Theme.Ink);

    public static readonly Style Danger = new(Color.Hex(0xC9343A), Theme.Loss, Theme.Text);

    /// <summary>Stands on the scene as a panel does.</summary>
    public static readonly Style Dark = new(Theme.Panel, Color.Hex(0x2A3142, 0.95f), Theme.Text);

    /// <summary>Has no face until the pointer finds it.</summary>
    public static readonly Style Quiet = new(Theme.Line.WithAlpha(0), Theme.Line, Theme.Text);
}
