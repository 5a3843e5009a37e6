namespace Countersteer.Content.Screens.Kit;

/// <summary>The interface's colours and shapes. Screens use these and no others.</summary>
public static class Theme
{
    /// <summary>How far a panel's top leans to the right for each unit of its height.</summary>
    public const float Slant = 0.18f;

    public const float Radius = 6;
    public const float ControlHeight = 72;

    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xA3ABBA);
    public static readonly Color Accent = Color.Hex(0xFFB01F);
    public static readonly Color Gain = Color.Hex(0x52DE7C);
    public static readonly Color Loss = Color.Hex(0xFF5252);
    public static readonly Color Gold = Color.Hex(0xFFD24A);

    /// <summary>Text on the accent, and the darkest backgrounds.</summary>
    public static readonly Color Ink = Color.Hex(0x0B0D12);

    public static readonly Color Panel = Color.Hex(0x0E1118, 0.86f);
    public static readonly Color Dialog = Color.Hex(0x12161F, 0.97f);

    /// <summary>A control or a tile standing on a panel or on the scene.</summary>
    public static readonly Color Raised = Color.Hex(0x262C3A, 0.94f);

    /// <summary>A track or a field sunk into a panel.</summary>
    public static readonly Color Sunken = Color.Hex(0x000000, 0.5f);

    public static readonly Color Line = Color.Hex(0xFFFFFF, 0.13f);
    public static readonly Color Veil = Color.Hex(0x05070B, 0.7f);
    public static readonly Color Shadow = Color.Hex(0x000000, 0.55f);

    /// <summary>Lights a surface from above.</summary>
    public static readonly Gradient Sheen = new(Color.White, Color.Hex(0xDCD2C8));

    /// <summary>For big numbers and banners, over white.</summary>
    public static readonly Gradient Hot = new(Color.Hex(0xFFE680), Color.Hex(0xFF9410));
}
