namespace Countersteer.Game.Garage.Tutorial;

/// <summary>Tags a garage control that a step can highlight or hide, and tells when a pointer is released over it.</summary>
public sealed class TutorialElement : Component
{
    public Rect m_Ofsets { get; init; }
    public required TutorialElementType m_ElementType { get; init; }

    public Rect Ofsets => m_Ofsets;
    public UiRect RectTransform => Rect;
    public TutorialElementType ElementType => m_ElementType;

    public event Action<TutorialElement>? OnClick;

    protected override void WhenCreated()
    {
        if (Get<Control>() is { } control)
            control.PointerUp += Released;
    }

    // Only a release over the control: one dragged off it does not work the control, and must not end the step either,
    // or the next step would point into a screen that never opened.
    private void Released(Pointer pointer)
    {
        if (Rect.ScreenArea.Contains(pointer.Position))
            OnClick?.Invoke(this);
    }
}
