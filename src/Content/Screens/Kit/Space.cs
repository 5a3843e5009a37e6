namespace Countersteer.Content.Screens.Kit;

/// <summary>Gaps and margins on the 8-unit grid.</summary>
public static class Space
{
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
    public const float Huge = 40;

    /// <summary>From the window's edge.</summary>
    public const float Edge = 48;
}
