namespace Countersteer.Game.Garage.Tutorial;

/// <summary>Tags a garage control that a step can highlight or hide, and tells when it is pressed.</summary>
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
            control.PointerUp += _ => OnClick?.Invoke(this);
    }
}
