/*
 * Turns nine named anchor places into points and pins rectangles to them.
 */
namespace Countersteer.Game.Core;

public static partial class Utility
{
    public enum AnchorPreset
    {
        topLeft,
        topMiddle,
        topRight,
        middleLeft,
        middle,
        middleRight,
        bottomLeft,
        bottomMiddle,
        bottomRight,
    }

    /// <summary>
    /// Relies on the enum's order, row by row from the top: topRight is 2 and gives (1, 1),
    /// bottomLeft is 6 and gives (0, 0).
    /// </summary>
    public static Vector2 PointOf(AnchorPreset preset) => new((int)preset % 3 / 2f, 1 - (int)preset / 3 / 2f);

    /// <summary>
    /// An undefined preset leaves the rectangle as it is.
    /// </summary>
    public static UiRect SetAnchorPreset(AnchorPreset preset, UiRect rectTransform) =>
        Enum.IsDefined(preset) ? rectTransform.Pin(PointOf(preset), rectTransform.AnchoredPosition) : rectTransform;
}
