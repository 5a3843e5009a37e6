namespace Countersteer.Engine.Input;

/// <summary>This frame's mouse, in pixels from the lower left corner.</summary>
public static class Mouse
{
    public static Vector2 Position => State.MousePosition;
    public static Vector2 Delta => State.MouseDelta;

    /// <summary>Notches turned, positive away from the player.</summary>
    public static float Wheel => State.Wheel;

    public static bool IsHeld(Key button = Key.MouseLeft) => State.IsHeld(button);

    public static bool WasPressed(Key button = Key.MouseLeft) => State.IsHeld(button) && State.HasChanged(button);

    public static bool WasReleased(Key button = Key.MouseLeft) => !State.IsHeld(button) && State.HasChanged(button);

    private static InputState State => World.Current.Input;
}
