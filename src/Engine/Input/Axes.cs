/*
 * Maps axis names to the current world's input. The two key axes come from State, which
 * InputState.BeginFrame advances after it has applied the frame's reports, so they already follow
 * this frame's keys. Keys are read through Keyboard, so while a text field is typing they count as
 * up and the axes ease back to 0.
 */
namespace Countersteer.Engine.Input;

/// <summary>Keys and mouse movement as named values. The key axes ease between -1 and 1; an unknown name reads 0.</summary>
public static class Axes
{
    private const float MouseUnitsPerPixel = 0.1f;

    public static float Read(string name) => name switch
    {
        "Horizontal" => World.Current.Input.Axes.Eased.X,
        "Vertical" => World.Current.Input.Axes.Eased.Y,
        "Jump" => Held(Key.Space),
        "Fire2" => Held(Key.LeftAlt),
        "Fire3" => Held(Key.LeftShift),
        "Mouse X" => Mouse.Delta.X * MouseUnitsPerPixel,
        "Mouse Y" => Mouse.Delta.Y * MouseUnitsPerPixel,
        "Mouse ScrollWheel" => Mouse.Wheel * MouseUnitsPerPixel,
        _ => 0,
    };

    private static float Held(Key key, Key other = Key.None) => Keyboard.IsHeld(key) || Keyboard.IsHeld(other) ? 1 : 0;

    internal sealed class State
    {
        private const float UnitsPerSecond = 5;

        public Vector2 Eased { get; private set; }

        public void Advance(float seconds) => Eased = new Vector2(
            Approach(Eased.X, Held(Key.D, Key.Right) - Held(Key.A, Key.Left), seconds),
            Approach(Eased.Y, Held(Key.W, Key.Up) - Held(Key.S, Key.Down), seconds));

        /// <summary>
        /// A value on the far side of zero from its target restarts at 0: from 0.6 towards -1 in
        /// 0.02 s gives -0.1, not 0.5.
        /// </summary>
        private static float Approach(float value, float target, float seconds) =>
            Scalar.MoveTowards(value * target < 0 ? 0 : value, target, UnitsPerSecond * seconds);
    }
}
