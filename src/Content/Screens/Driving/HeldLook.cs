/*
 * Eases one value towards 1 while the control on the same object is held and back to 0 afterwards,
 * and blends the colours by it.
 */
using Countersteer.Content.Screens.Kit;

namespace Countersteer.Content.Screens.Driving;

/// <summary>Keeps a driving control faint until it is held, and then lights it.</summary>
internal sealed class HeldLook(Image face, params Graphic[] inked) : Component
{
    private const float Rate = 25;

    /// <summary>
    /// Kept between frames, so a short tap fades out from wherever it had got to.
    /// </summary>
    private float lit;

    protected override void LateFrame()
    {
        var control = Require<Control>();
        lit = Scalar.Lerp(lit, control.IsPressed ? 1 : 0, Scalar.Decay(Rate, GameTime.RealDelta));
        face.Color = Color.Lerp(control.IsHovered ? Style.Dark.Hovered : Theme.Panel.WithAlpha(0.6f), Theme.Accent.WithAlpha(0.9f), lit);
        foreach (var graphic in inked)
            graphic.Color = Color.Lerp(Theme.Text, Theme.Ink, lit);
    }
}
