namespace Countersteer.Engine.Input;

/// <summary>This frame's keys. All of them read as up while a text field has the keyboard.</summary>
public static class Keyboard
{
    public static bool IsHeld(Key key) => !State.IsTyping && State.IsHeld(key);

    public static bool WasPressed(Key key) => IsHeld(key) && State.HasChanged(key);

    public static bool WasReleased(Key key) => !State.IsTyping && !State.IsHeld(key) && State.HasChanged(key);

    private static InputState State => World.Current.Input;
}
