namespace Countersteer.Engine.Ui;

/// <summary>Something drawn in its widget's rectangle, under the widget's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Stops the pointer, and the keys of the controls that it covers, even when it is itself invisible.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The colour's alpha.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds its shapes, in its own widget's space.</summary>
    protected internal abstract void Draw(DrawList list);

    protected internal virtual bool Blocks(Vector2 pixel) => BlocksPointer;
}
