namespace Countersteer.Engine.Input;

/// <summary>A finger on the screen, in pixels from the lower left corner.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);
