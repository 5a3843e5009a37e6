/*
 * Repeats a pulse in which an image grows while its alpha falls to nothing. Enabling starts the
 * routine and disabling stops it; both the routine and the reset draw through Show, from the
 * colour and scale taken at creation.
 */
namespace Countersteer.Game.Core.Widgets;

/// <summary>Makes an image grow and fade, over and over, to draw the eye.</summary>
public sealed class ImageAnimation : Component
{
    public float m_StartingScale = 0.5f;
    public float m_TargetScale = 1.3f;
    public float m_Duration = 1.5f;

    private Image m_Image = null!;
    private Color m_InitialColor;
    private Vector3 m_InitialScale;
    private Routine? pulse;

    protected override void WhenCreated()
    {
        m_Image = Require<Image>();
        m_InitialColor = m_Image.Color;
        m_InitialScale = Vector3.One * m_StartingScale;
    }

    protected override void WhenEnabled() => pulse = StartRoutine(Pulse());

    protected override void WhenDisabled()
    {
        pulse?.Stop();
        // Puts the first colour back and leaves the image at its starting scale, not at the scale
        // it had in the scene.
        Show(0);
    }

    private IEnumerator<Wait> Pulse()
    {
        for (var elapsed = 0f; ; elapsed += GameTime.Delta)
        {
            // Starts the next pulse from exactly 0, dropping any time beyond the duration.
            elapsed = elapsed >= m_Duration ? 0 : elapsed;
            Show(elapsed / m_Duration);
            yield return Wait.Frame;
        }
    }

    private void Show(float t)
    {
        Transform.LocalScale = Vector3.Lerp(m_InitialScale, Vector3.One * m_TargetScale, t);
        // The target falls as t rises, which bends the fade: from alpha 1, t = 0.5 gives 0.75 and
        // t = 1 gives 0.
        m_Image.Color = m_InitialColor.WithAlpha(Scalar.Lerp(m_InitialColor.A, 1 - t, t));
    }
}
