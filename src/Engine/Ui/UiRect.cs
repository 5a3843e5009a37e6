namespace Countersteer.Engine.Ui;

/// <summary>
/// The transform of a widget: a rectangle anchored in its parent's, in canvas units with y up. Its world space is the
/// window's pixels. Under a <see cref="Layout"/> the anchors are ignored and the anchored position is an offset.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private Vector2 nudge;
    private Vector2 fitted;
    private Rect? slot;

    private UiRect(SceneObject sceneObject)
        : base(sceneObject)
    {
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Resize(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Resize(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Resize(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the space between its anchors; with the anchors together, its size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Resize(ref sizeDelta, value);
    }

    /// <summary>A further offset for animations, so that they need not fight whoever places the widget.</summary>
    public Vector2 Nudge
    {
        get => nudge;
        set => Change(ref nudge, value);
    }

    /// <summary>Takes its width from its text or its laid-out children.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Its share of the spare room along a row or a column.</summary>
    public float Grow { get; set; }

    /// <summary>Placed by its anchors even under a layout.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size
    {
        get
        {
            if (slot is { } given)
                return given.Size;
            var size = (ParentRect?.Size ?? Vector2.Zero) * (anchorMax - anchorMin) + sizeDelta;
            return new Vector2(FitsWidth ? fitted.X : size.X, FitsHeight ? fitted.Y : size.Y);
        }
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The window's pixels that it covers.</summary>
    public Rect ScreenArea
    {
        get
        {
            var area = Area;
            var box = new Bounds(new Vector3(area.Min, 0), new Vector3(area.Max, 0)).Transformed(ToWorld);
            return Rect.Between(box.Min.XY(), box.Max.XY());
        }
    }

    public UiRect? ParentRect => Parent as UiRect;

    public override Vector3 LocalPosition
    {
        get => new(Origin + anchoredPosition + nudge, 0);
        set => AnchoredPosition = value.XY() - Origin - nudge;
    }

    internal IMeasured? Content { get; set; }
    internal bool IsLayoutStale { get; set; } = true;

    private Vector2 Origin => slot?.At(pivot) ?? ParentRect?.Area.At(anchorMin + (anchorMax - anchorMin) * pivot) ?? Vector2.Zero;

    /// <summary>A dormant widget of no size at its parent's centre.</summary>
    public static UiRect Create(string name) => new SceneObject(name, static self => new UiRect(self)).Rect;

    /// <summary>Puts both anchors and the pivot on one point of the parent.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 offset = default)
    {
        (AnchorMin, AnchorMax, Pivot, AnchoredPosition) = (anchor, anchor, anchor, offset);
        return this;
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public UiRect Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax, Pivot, FitsWidth, FitsHeight) = (Vector2.Zero, Vector2.One, new Vector2(0.5f), false, false);
        SizeDelta = -margin.Size;
        AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
        return this;
    }

    public Vector2 ScreenToLocal(Vector2 pixel) => PointToLocal(new Vector3(pixel, 0)).XY();

    /// <summary>Lays this widget out at once, for code that needs its size before the end of the frame.</summary>
    public void LayOut()
    {
        if (slot is null && FitsWidth)
            Change(ref fitted, fitted with { X = NaturalWidth() });
        if (slot is null && FitsHeight)
            Change(ref fitted, fitted with { Y = NaturalHeight(Size.X) });

        var layout = Content as Layout;
        layout?.Arrange();
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (SceneObject.Children[i] is not { IsActiveSelf: true, Transform: UiRect child })
                continue;
            if (layout is null || child.IgnoresLayout)
                child.Place(null);
            child.LayOut();
        }
    }

    internal float NaturalWidth() => FitsWidth ? Content?.NaturalWidth() ?? 0 : MathF.Max(0, sizeDelta.X);

    internal float NaturalHeight(float width) => FitsHeight ? Content?.NaturalHeight(width) ?? 0 : MathF.Max(0, sizeDelta.Y);

    internal void Place(Rect? inParent) => Change(ref slot, inParent);

    internal void RequestLayout()
    {
        var top = this;
        while (top.ParentRect is { } parent)
            top = parent;
        top.IsLayoutStale = true;
    }

    internal override void ChildrenChanged() => RequestLayout();

    internal override SceneObject MakeChild(string name) => Create(name).Stretch().SceneObject;

    private void Resize(ref Vector2 field, Vector2 value)
    {
        if (Change(ref field, value))
            RequestLayout();
    }
}
