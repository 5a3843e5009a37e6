/*
 * Each Open restarts one routine, which fades in the shading and then the won sector's frame twice
 * over, so the frame blinks. The alphas the images had before the first fade are kept as the
 * targets, and StopCorotineAnimation puts them back whenever a fade is ended by reopening or
 * disabling.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Roulette;

/// <summary>Darkens the wheel screen and lights the won sector's frame.</summary>
public sealed class UiRouletteShadingPanel : Panel
{
    public required Image m_ImageShading { get; init; }
    public required Image m_ImageSelectedSectorFrame { get; init; }
    public float m_FadeInTime { get; init; } = 4;

    private Routine? fade;
    /// <summary>
    /// Negative means not recorded yet. AnimationSelect fills both once, before the first fade sets
    /// an alpha to 0.
    /// </summary>
    private float shadingAlpha = -1, frameAlpha = -1;

    public override Panel Open()
    {
        base.Open();
        StopCorotineAnimation();
        fade = StartRoutine(AnimationSelect());
        return this;
    }

    protected override void WhenDisabled() => StopCorotineAnimation();

    public void StopCorotineAnimation()
    {
        fade?.Stop();
        fade = null;
        // A fade cut short would leave its image half seen and take that for its target next time.
        if (shadingAlpha >= 0)
            (m_ImageShading.Alpha, m_ImageSelectedSectorFrame.Alpha) = (shadingAlpha, frameAlpha);
    }

    public IEnumerator<Wait> AnimationSelect()
    {
        if (shadingAlpha < 0)
            (shadingAlpha, frameAlpha) = (m_ImageShading.Alpha, m_ImageSelectedSectorFrame.Alpha);
        yield return Wait.For(FadeIn(m_ImageShading, m_FadeInTime));
        yield return Wait.For(FadeIn(m_ImageSelectedSectorFrame, m_FadeInTime));
        yield return Wait.For(FadeIn(m_ImageSelectedSectorFrame, m_FadeInTime));
    }

    /// <summary>
    /// Here time is a rate, not a length: t grows by the real frame time multiplied by it, so 4
    /// fades in about a quarter of a second. It must be above zero, or t never reaches 1.
    /// </summary>
    public static IEnumerator<Wait> FadeIn(Image image, float time)
    {
        var target = image.Alpha;
        image.Alpha = 0;
        for (var t = 0f; t < 1; t += GameTime.RealDelta * time)
        {
            image.Alpha = t * target;
            yield return Wait.Frame;
        }

        image.Alpha = target;
    }
}
