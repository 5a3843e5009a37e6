/*
 * Adds up margins and takes them off a rectangle whose Y is its bottom edge, so Shrink moves Y up
 * by Bottom and takes Top off the height alone.
 */
namespace Countersteer.Engine.Ui;

/// <summary>Room left on each side of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Of(float across, float up) => new(across, up, across, up);

    public Rect Shrink(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Left - Right, area.Height - Top - Bottom);
}
