/*
 * Kicks the pointer whenever RouletteManager reports a sector boundary, and pulls it back towards
 * a rest angle in every frame. CollisionCollumWheel limits how often a kick starts and MoveArrow
 * plays it, while EachFrame works on the same angle, kick or no kick. The manager's instance is
 * needed for subscribing, unsubscribing and each frame's rest angle.
 */
namespace Countersteer.Game.Garage.Roulette;

/// <summary>The pointer at the wheel's rim: it kicks at each sector boundary and eases back to rest.</summary>
public sealed class UiRouletteArrow : Component
{
    public required Transform m_TransformArrow { get; init; }
    public float m_MaxAngleMove { get; init; } = 30;
    public float m_AngleCollumIdle { get; init; } = 25;
    public float m_DefaultAngle { get; init; }
    public float m_SpeedRevers { get; init; } = 50;

    /// <summary>How long a kick takes, in seconds.</summary>
    public float m_SpeedForward { get; init; } = 0.05f;

    /// <summary>
    /// The shortest gap between two kicks, in seconds; boundaries that come sooner are dropped, not
    /// queued.
    /// </summary>
    public float limitCallsInTime { get; init; } = 0.1f;

    private Routine? kick;
    private float lastTimeCall;

    private static RouletteManager Manager => RouletteManager.Instance;

    protected override void WhenEnabled()
    {
        // Enabling counts as a kick, so boundaries within the first limitCallsInTime seconds are
        // ignored.
        lastTimeCall = GameTime.Now;
        Manager.OnCollisionCollumWheel += CollisionCollumWheel;
    }

    protected override void WhenDisabled() => Manager.OnCollisionCollumWheel -= CollisionCollumWheel;

    public void CollisionCollumWheel()
    {
        if (GameTime.Now - lastTimeCall < limitCallsInTime)
            return;
        lastTimeCall = GameTime.Now;
        // Two kicks running together would both write the angle; the new one starts from wherever
        // the old one left the arrow.
        kick?.Stop();
        kick = StartRoutine(MoveArrow());
    }

    public IEnumerator<Wait> MoveArrow()
    {
        var start = m_TransformArrow.LocalEulerAngles;
        var target = new Vector3(0, 0, m_MaxAngleMove);
        for (var elapsed = 0f; elapsed < m_SpeedForward; elapsed += GameTime.Delta)
        {
            m_TransformArrow.LocalEulerAngles = start + (target - start) * Math.Clamp(elapsed / m_SpeedForward, 0, 1);
            yield return Wait.Frame;
        }

        m_TransformArrow.LocalEulerAngles = target;
    }

    protected override void EachFrame()
    {
        // The rest angle changes to m_AngleCollumIdle late in a spin and stays there until the
        // next spin takes factor back to 0.
        var rest = new Vector3(0, 0, Manager.factor < 0.9f ? m_DefaultAngle : m_AngleCollumIdle);
        var angles = m_TransformArrow.LocalEulerAngles;
        // Covers a share of the remaining way: at speed 50 a frame of 0.01 seconds covers half.
        // From 0.02 seconds on, the clamp lands the arrow on the rest angle instead of beyond it.
        m_TransformArrow.LocalEulerAngles = angles + (rest - angles) * Math.Clamp(m_SpeedRevers * GameTime.Delta, 0, 1);
    }
}
