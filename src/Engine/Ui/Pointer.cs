namespace Countersteer.Engine.Ui;

/// <summary>Where a press or a drag is, in the window's pixels. A key presses a control at its centre.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta = default);
