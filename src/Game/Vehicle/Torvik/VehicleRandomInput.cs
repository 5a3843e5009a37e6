/*
 * Drives a car by picking random steering and pedal targets at random intervals and easing the
 * car's inputs towards them each frame. Both timers start at zero, so the first targets are chosen
 * almost at once. Collisions shorten the wait for the next choice, and ChoosePedals favours
 * reversing when the car seems stuck.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>A driver with nowhere to go, for showcase and test cars.</summary>
public sealed class VehicleRandomInput : Component
{
    public float steerInterval = 2;
    public float steerIntervalTolerance = 1;
    public float steerChangeRate = 1;
    public float steerStraightRandom = 0.4f;
    public float throttleInterval = 5;
    public float throttleIntervalTolerance = 2;
    public float throttleChangeRate = 3;
    public float throttleForwardRandom = 0.8f;

    private VehicleController m_vehicle = null!;
    private float m_targetSteer;
    private float m_nextSteerTime;
    private float m_targetThrottle;
    private float m_targetBrake;
    private float m_nextThrottleTime;

    protected override void WhenEnabled() => m_vehicle = Require<VehicleController>();

    protected override void EachFrame()
    {
        if (GameTime.Now > m_nextSteerTime)
        {
            m_targetSteer = Rng.Value < steerStraightRandom ? 0 : Rng.Range(-1f, 1f);
            // With the defaults the next choice falls 1 to 3 seconds from now.
            m_nextSteerTime = GameTime.Now + steerInterval + Rng.Range(-steerIntervalTolerance, steerIntervalTolerance);
        }

        if (GameTime.Now > m_nextThrottleTime)
        {
            (m_targetThrottle, m_targetBrake) = ChoosePedals(m_vehicle.cachedRigidbody.Velocity.Length());
            m_nextThrottleTime = GameTime.Now + throttleInterval + Rng.Range(-throttleIntervalTolerance, throttleIntervalTolerance);
        }

        // Steering needs two seconds from lock to lock at the default rate, while the brake below
        // jumps straight to its target.
        m_vehicle.steerInput = Scalar.MoveTowards(m_vehicle.steerInput, m_targetSteer, steerChangeRate * GameTime.Delta);
        m_vehicle.throttleInput = Scalar.MoveTowards(m_vehicle.throttleInput, m_targetThrottle, throttleChangeRate * GameTime.Delta);
        (m_vehicle.brakeInput, m_vehicle.handbrakeInput) = (m_targetBrake, 0);
    }

    // A hit from ahead brings the next change of pedal nearer, one from the side the next change of steering.
    protected override void WhenContactBegins(Collision collision)
    {
        if (collision.Contacts.IsEmpty)
            return;

        // 1 is a hit along the car's length, from behind as well, and 0 one square to its side;
        // between 0.4 and 0.8 neither timer moves.
        var headOn = MathF.Abs(Vector3.Dot(Transform.Forward, collision.Contacts[0].Normal));
        if (headOn > 0.8f)
            m_nextThrottleTime -= throttleInterval / 2;
        else if (headOn < 0.4f)
            m_nextSteerTime -= steerInterval / 2;
    }

    private (float Throttle, float Brake) ChoosePedals(float speed)
    {
        // Judged by the last targets: standing still although neither brake nor reverse was
        // chosen. The chance of going forward then drops from 0.8 to 0.32, and the rest of the
        // time the car backs out.
        var isStuck = speed < 0.1f && m_targetBrake < 0.001f && m_targetThrottle >= 0;
        if (Rng.Value < throttleForwardRandom * (isStuck ? 0.4f : 1))
            return (Rng.Value, 0);
        return speed < 0.5f ? (-Rng.Value, 0) : (0, Rng.Value);
    }
}
