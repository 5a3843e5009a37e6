namespace Countersteer.Engine.Ui;

/// <summary>A widget whose rectangle takes the pointer. By itself, an area that reports presses and drags.</summary>
public class Control : Component
{
    private readonly List<object> fingers = [];

    /// <summary>When the first finger or key comes down on it.</summary>
    public event Action<Pointer>? PointerDown;

    /// <summary>When the last one lets go, and also when the control is hidden under them.</summary>
    public event Action<Pointer>? PointerUp;

    public event Action<Pointer>? Dragged;
    public event Action<Pointer>? DragEnded;

    /// <summary>Cleared, it still stops the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Holding one of these presses the control while it is reachable and nobody is typing.</summary>
    public Key[] Keys { get; set; } = [];

    public bool IsHovered { get; internal set; }
    public bool IsPressed => fingers.Count > 0;

    public bool IsUsable => IsActiveAndEnabled && Interactable && AllGroupsAbove(static group => group.Interactable);

    /// <summary>Usable, visible, and with nothing over its centre.</summary>
    public bool IsReachable =>
        IsUsable && AllGroupsAbove(static group => group.Opacity > 0) && WidgetSystem.Current.HitTest(Centre.Position) == SceneObject;

    public Pointer Centre => new(Rect.ScreenArea.Center);

    internal virtual bool TakesDrag => Dragged is not null || DragEnded is not null;

    internal void Press(object finger, Pointer pointer)
    {
        fingers.Add(finger);
        if (fingers.Count == 1)
            WhenPressed(pointer);
    }

    internal void Release(object finger, Pointer pointer, bool clicks)
    {
        if (!fingers.Remove(finger) || IsPressed)
            return;
        WhenReleased(pointer);
        if (clicks && IsUsable)
            WhenClicked();
    }

    internal virtual void Drag(Pointer pointer) => Dragged?.Invoke(pointer);

    internal virtual void EndDrag(Pointer pointer) => DragEnded?.Invoke(pointer);

    protected virtual void WhenPressed(Pointer pointer) => PointerDown?.Invoke(pointer);

    protected virtual void WhenReleased(Pointer pointer) => PointerUp?.Invoke(pointer);

    protected virtual void WhenClicked() { }

    protected override void WhenEnabled() => WidgetSystem.Current.ControlList.Add(this);

    protected override void WhenDisabled()
    {
        WidgetSystem.Current.ControlList.Remove(this);
        IsHovered = false;
        if (!IsPressed)
            return;
        fingers.Clear();
        WhenReleased(Centre);
    }

    private bool AllGroupsAbove(Func<WidgetGroup, bool> test)
    {
        for (var node = SceneObject; node is not null; node = node.Parent)
        {
            if (node.Get<WidgetGroup>() is { } group && !test(group))
                return false;
        }

        return true;
    }
}
