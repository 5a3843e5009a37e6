namespace Countersteer.Engine.Input;

/// <summary>The mouse as fingers: its left button is the first touch and its wheel is a pinch.</summary>
public static class Touches
{
    private const float PinchPixelsPerNotch = 40;

    public static Touch? First =>
        Mouse.WasPressed() ? new Touch(TouchPhase.Began, Mouse.Position, Vector2.Zero)
        : Mouse.WasReleased() ? new Touch(TouchPhase.Ended, Mouse.Position, Mouse.Delta)
        : Mouse.IsHeld() ? new Touch(Mouse.Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, Mouse.Position, Mouse.Delta)
        : null;

    /// <summary>By how many pixels two fingers moved apart this frame.</summary>
    public static float Pinch => Mouse.Wheel * PinchPixelsPerNotch;
}
