/*
 * Puts the headlight covers at their start angle each time the component is enabled, then runs a
 * coroutine that waits out the delay and eases them frame by frame to the target. Enabling stops
 * earlier routines first, so two swings never turn the same covers at once.
 */
namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>Raises a car's pop-up headlights a moment after it appears.</summary>
public sealed class HeadLightsAnimator : Component
{
    public float m_Delay { get; init; } = 1;
    public float m_Duration { get; init; } = 1;
    public Ease m_EasingType { get; init; }
    public Vector3 m_StartRotate { get; init; }
    public Vector3 m_TargetRotate { get; init; } = Vector3.One;
    public required Transform[] m_Linghts { get; init; }

    protected override void WhenEnabled()
    {
        StopAllRoutines();
        Turn(m_StartRotate);
        StartRoutine(Swing());
    }

    private IEnumerator<Wait> Swing()
    {
        yield return Wait.Seconds(m_Delay);
        for (var t = 0f; t < 1;)
        {
            // The step is a share of the whole: with a duration of 2, a frame of 0.1 s adds 0.05.
            t += GameTime.Delta / m_Duration;
            Turn(new Vector3(m_EasingType.Between(m_StartRotate.X, m_TargetRotate.X, t), 0, 0));
            yield return Wait.Frame;
        }

        // The last step can carry t past 1, so the end angle is set outright.
        Turn(m_TargetRotate);
    }

    private void Turn(Vector3 angles)
    {
        foreach (var cover in m_Linghts)
            cover.LocalEulerAngles = angles;
    }
}
