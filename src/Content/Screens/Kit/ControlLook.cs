namespace Countersteer.Content.Screens.Kit;

/// <summary>Gives the control beside it its hovered, pressed and disabled looks.</summary>
public sealed class ControlLook : Component
{
    private const float Rate = 22;
    private const float DisabledOpacity = 0.55f;

    private Control control = null!;
    private WidgetGroup group = null!;
    private float hover;
    private float press;
    private bool wasUsable = true;

    public required Image Face { get; init; }
    public required Style Style { get; set; }

    /// <summary>The captions and icons that take the style's ink.</summary>
    public IReadOnlyList<Graphic> Inked { get; init; } = [];

    protected override void WhenCreated() => (control, group) = (Require<Control>(), Face.SceneObject.GetInParents<WidgetGroup>()!);

    protected override void WhenEnabled() => (hover, press) = (0, 0);

    protected override void LateFrame()
    {
        var (isUsable, blend) = (control.Interactable, Scalar.Decay(Rate, GameTime.RealDelta));
        hover = Scalar.Lerp(hover, isUsable && (control.IsHovered || control.IsPressed) ? 1 : 0, blend);
        press = control.IsPressed ? 1 : press < 0.01f ? 0 : Scalar.Lerp(press, 0, blend);

        var style = isUsable || Style == Style.Quiet ? Style : Style.Plain;
        Face.Color = Color.Lerp(style.Face, style.Hovered, hover).Shade(1 - 0.25f * press);
        for (var i = 0; i < Inked.Count; i++)
            Inked[i].Color = style.Ink;

        // Only on a change, which leaves the opacity free for whatever fades the control in.
        if (isUsable != wasUsable)
            group.Opacity = isUsable ? 1 : DisabledOpacity;
        wasUsable = isUsable;
    }
}
