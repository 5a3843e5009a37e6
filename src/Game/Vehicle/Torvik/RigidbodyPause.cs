/*
 * Toggles a flag on a key press in EachFrame and acts on it in PhysicsStep, where m_pausedState
 * limits the work to the step at which the flag changes. Velocities are saved on pausing and
 * written back on resuming.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>A developer's key that freezes a body in mid-motion and lets it carry on.</summary>
public sealed class RigidbodyPause : Component
{
    public bool pause;
    public Key key = Key.P;

    private bool m_pausedState;
    private Vector3 m_velocity;
    private Vector3 m_angularVelocity;

    protected override void EachFrame() => pause ^= Keyboard.WasPressed(key);

    protected override void PhysicsStep()
    {
        if (pause == m_pausedState)
            return;

        var body = Require<Body>();
        if (pause)
            (m_velocity, m_angularVelocity) = (body.Velocity, body.AngularVelocity);
        else
            (body.Velocity, body.AngularVelocity) = (m_velocity, m_angularVelocity);
        body.IsKinematic = m_pausedState = pause;
        // A car's wheels and controller are switched off and on along with its body.
        if (Get<VehicleController>() is not { } vehicle)
            return;

        foreach (var wheel in SceneObject.GetAllInChildren<WheelCollider>())
            wheel.Enabled = !pause;
        vehicle.Enabled = !pause;
    }
}
