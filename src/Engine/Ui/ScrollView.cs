namespace Countersteer.Engine.Ui;

/// <summary>Moves content that is larger than this widget by wheel and drag. Give the widget a clipping group.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 160;
    private const float Friction = 9;

    private float offset;
    private float velocity;
    private bool isDragging;

    /// <summary>Pinned by its upper left corner to this widget's.</summary>
    public required UiRect Content { get; init; }

    public bool IsVertical { get; init; }

    /// <summary>Shows how much is in view and where; hidden when all of it is.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>From 0 at the left or the top to 1 at the other end.</summary>
    public float Position
    {
        get => Scalar.InverseLerp(0, Overflow, offset);
        set
        {
            Rect.LayOut();
            velocity = 0;
            MoveTo(value * Overflow);
        }
    }

    internal override bool TakesDrag => true;

    private float Overflow => MathF.Max(0, Along(Content.Size) - Along(Rect.Size));

    internal void Scroll(float notches) => velocity -= notches * UnitsPerNotch * Friction;

    internal override void Drag(Pointer pointer)
    {
        var travel = (IsVertical ? pointer.Delta.Y : -pointer.Delta.X) / Rect.Scale.X;
        isDragging = true;
        velocity = Scalar.Lerp(velocity, travel / MathF.Max(GameTime.RealDelta, 0.001f), 0.5f);
        MoveTo(offset + travel);
    }

    internal override void EndDrag(Pointer pointer) => isDragging = false;

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        (velocity, isDragging) = (0, false);
    }

    protected override void LateFrame()
    {
        var spent = velocity * Scalar.Decay(Friction, GameTime.RealDelta);
        velocity = MathF.Abs(velocity) < 1 ? 0 : velocity - spent;
        MoveTo(offset + (isDragging ? 0 : spent / Friction));
        if (Thumb is null || !Thumb.SceneObject.SetActive(Overflow > 1).IsActiveSelf)
            return;

        float from = offset / Along(Content.Size), to = from + Along(Rect.Size) / Along(Content.Size);
        (Thumb.AnchorMin, Thumb.AnchorMax) = IsVertical ? (new Vector2(1, 1 - to), new Vector2(1, 1 - from)) : (new Vector2(from, 0), new Vector2(to, 0));
    }

    private float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    private void MoveTo(float distance)
    {
        offset = Scalar.Clamp(distance, 0, Overflow);
        Content.AnchoredPosition = IsVertical ? new Vector2(0, offset) : new Vector2(-offset, 0);
    }
}
