/*
 * Applies a rolling torque from the steering in each physics step in which GameManager judges the
 * car upside down.
 */
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Vehicle.Handling;

/// <summary>Lets steering roll a car that lies on its roof back over.</summary>
public sealed class Flipper : Component
{
    public int force = 200;

    private VehicleController? m_Controller;

    protected override void FirstFrame() => m_Controller = Get<VehicleController>();

    protected override void PhysicsStep()
    {
        // The cast drops the fraction of the speed, so 0.9 is judged as 0.
        if (m_Controller is { } car && GameManager.VehicleUpsideDown(car.isGrounded, (int)car.speed, Transform) && GameManager.Instance is not null)
            car.cachedRigidbody.AddTorque(Transform.Forward * (-car.steerInput * force * GameTime.Step), ForceKind.Acceleration);
    }
}
