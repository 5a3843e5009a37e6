namespace Countersteer.Engine.Ui;

/// <summary>What an area of a widget is filled with. Nothing shows beyond the edge of <paramref name="Shape"/>. See <see cref="Image"/>.</summary>
public readonly record struct Brush(Rect Shape, Color Color)
{
    public required BrushSource Source { get; init; }
    public Gradient? Gradient { get; init; }
    public float CornerRadius { get; init; }
    public float Slant { get; init; }
    public float Outline { get; init; }
    public float Softness { get; init; }
    public bool IsAdditive { get; init; }
}
