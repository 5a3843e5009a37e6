namespace Countersteer.Engine.Ui;

/// <summary>
/// The root of a tree of widgets; it covers the window. It is scaled so that it is at least 1920 by 1080 units, and is
/// wider or taller than that in a window of another shape. Canvases do not nest.
/// </summary>
public sealed class Canvas : Component
{
    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Higher ones draw over lower ones.</summary>
    public int Order { get; init; }

    /// <summary>Opaque over the whole window: while it is shown, nothing of the world would show, so the world is not drawn.</summary>
    public bool HidesWorld { get; set; }

    /// <summary>Pixels to a unit.</summary>
    public float Scale => Rect.LocalScale.X;

    internal override bool WakesFirst => true;

    public static Canvas Create(string name, int order = 0) => UiRect.Create(name).SceneObject.Add(new Canvas { Order = order });

    internal void Cover(Vector2 window)
    {
        var scale = MathF.Min(window.X / ReferenceSize.X, window.Y / ReferenceSize.Y);
        (Rect.SizeDelta, Rect.LocalScale, Rect.AnchoredPosition) = (window / scale, new Vector3(scale), window / 2);
    }

    protected override void WhenEnabled()
    {
        Cover(Display.Current.Size);
        Rect.RequestLayout();
        World.Current.Widgets.Add(this);
    }

    protected override void WhenDisabled() => World.Current.Widgets.Remove(this);
}
