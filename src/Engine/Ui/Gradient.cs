namespace Countersteer.Engine.Ui;

/// <summary>From the top to the bottom, or from the left to the right.</summary>
public readonly record struct Gradient(Color From, Color To, bool IsHorizontal = false)
{
    internal Color At(Vector2 fraction) => Color.Lerp(From, To, IsHorizontal ? fraction.X : 1 - fraction.Y);
}
