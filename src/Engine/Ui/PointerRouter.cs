/*
 * Hit-tests the mouse once per Route and passes the result on as hover, wheel, press or drag, and
 * release, in that order. Press remembers both the control hit and the nearest draggable one at or
 * above it, which may differ, as with a button in a list. Drag settles which of them owns the
 * gesture, and Release ends it.
 */
namespace Countersteer.Engine.Ui;

/// <summary>Turns the mouse into hovers, presses, clicks, drags and scrolls.</summary>
internal sealed class PointerRouter(WidgetSystem widgets)
{
    private const float DragThreshold = 10;

    private Control? hovered;
    private Control? pressed;
    private Control? dragged;
    private bool isDragging;
    private Vector2 pressedAt;

    public void Route()
    {
        var pointer = new Pointer(Mouse.Position, Mouse.Delta);
        var hit = widgets.HitTest(pointer.Position);
        var control = hit?.Get<Control>();
        // The old control is cleared first, so one that stays under the pointer ends up hovered.
        hovered?.IsHovered = false;
        (hovered = control)?.IsHovered = true;

        if (Mouse.Wheel != 0)
            hit?.GetInParents<ScrollView>()?.Scroll(Mouse.Wheel);
        if (Mouse.WasPressed())
            Press(hit, control, pointer);
        else if (pointer.Delta != Vector2.Zero)
            Drag(pointer);
        // Tested apart from the press, so a press and release within one frame still make a click.
        if (Mouse.WasReleased())
            Release(control, pointer);
    }

    /// <summary>
    /// Climbs towards the root, passing over draggable controls that are not usable.
    /// </summary>
    private static Control? Draggable(SceneObject? node) =>
        node is null ? null : node.Get<Control>() is { TakesDrag: true, IsUsable: true } control ? control : Draggable(node.Parent);

    private void Press(SceneObject? hit, Control? control, Pointer pointer)
    {
        if (widgets.Focus != control)
            widgets.Focus?.EndEditing();
        (pressed, dragged, isDragging, pressedAt) = (control is { IsUsable: true } ? control : null, Draggable(hit), false, pointer.Position);
        pressed?.Press(this, pointer);
    }

    private void Drag(Pointer pointer)
    {
        if (dragged is not { IsUsable: true })
            return;

        // A control that was itself pressed, such as a slider, drags at once; another must wait
        // for the threshold. Moving 6 across and 8 down is exactly 10 and starts the drag.
        if (!isDragging && dragged != pressed)
        {
            if (Vector2.Distance(pointer.Position, pressedAt) < DragThreshold)
                return;
            // The list under the button has taken the gesture over, so it is no longer a click.
            pressed?.Release(this, pointer, clicks: false);
            pressed = null;
        }

        isDragging = true;
        dragged.Drag(pointer);
    }

    private void Release(Control? under, Pointer pointer)
    {
        // The state is cleared before the controls are told, so their handlers find no gesture
        // under way.
        var (released, dropped) = (pressed, isDragging ? dragged : null);
        (pressed, dragged, isDragging) = (null, null, false);
        dropped?.EndDrag(pointer);
        released?.Release(this, pointer, clicks: released == under);
    }
}
