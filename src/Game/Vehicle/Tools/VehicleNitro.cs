/*
 * Pushes the body forward while a key is held, or once for each press, as the mode says. The press
 * is read in the frame and the hold in the physics step, and both go through Push.
 */
namespace Countersteer.Game.Vehicle.Tools;

/// <summary>A developer's boost on a key.</summary>
public sealed class VehicleNitro : Component
{
    public Mode mode;
    public float value = 10;
    public float maxVelocity = 50;
    public Key key = Key.N;

    private Body m_rigidbody = null!;

    public enum Mode
    {
        Acceleration,
        Impulse,
    }

    protected override void WhenEnabled() => m_rigidbody = Require<Body>();

    protected override void EachFrame()
    {
        if (mode == Mode.Impulse && Keyboard.WasPressed(key))
            Push(ForceKind.VelocityChange);
    }

    protected override void PhysicsStep()
    {
        if (mode == Mode.Acceleration && Keyboard.IsHeld(key))
            Push(ForceKind.Acceleration);
    }

    private void Push(ForceKind kind)
    {
        // The speed is tested before the push, in whatever direction the body moves: at 49
        // forwards, an impulse of 10 still ends near 59.
        if (m_rigidbody.Velocity.Length() < maxVelocity)
            m_rigidbody.AddForce(Transform.Forward * value, kind);
    }
}
