namespace Countersteer.Engine.Ui;

/// <summary>A value picked along the widget's width. Made non-interactable, it is a progress bar.</summary>
public sealed class Slider : Control
{
    /// <summary>Also when set from code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Its right anchor follows the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Both its anchors follow the value.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var held = float.IsNaN(value) ? Min : Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (held == field)
                return;
            field = held;
            Changed?.Invoke(held);
        }
    }

    /// <summary>The value as 0 to 1.</summary>
    public float Fraction
    {
        get => Scalar.InverseLerp(Min, Max, Value);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    internal override bool TakesDrag => true;

    internal override void Drag(Pointer pointer) => Fraction = Scalar.InverseLerp(Rect.Area.X, Rect.Area.Max.X, Rect.ScreenToLocal(pointer.Position).X);

    protected override void WhenPressed(Pointer pointer)
    {
        base.WhenPressed(pointer);
        Drag(pointer);
    }

    protected override void LateFrame()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
