/*
 * Turns a car in the air by a torque in each physics step, and rests while the car or the vehicle
 * manager is missing.
 */
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Vehicle.Handling;

/// <summary>Lets steering roll, and the throttle pitch, a car that is flying forwards.</summary>
public sealed class AirControll : Component
{
    public int force = 200;

    private VehicleController? controller;
    private VehicleManager? manager;

    protected override void WhenCreated() => (controller, manager) = (Get<VehicleController>(), VehicleManager.Instance);

    protected override void PhysicsStep()
    {
        if (controller is not { isGrounded: false } car || manager is not { SpeedCurrentCar: >= 1 })
            return;

        // Steering turns about the forward axis and throttle about the right one; full steering
        // alone, at force 200 and a 0.02 s step, gives -4.
        var axis = Transform.Forward * car.steerInput + Transform.Right * car.throttleInput;
        car.cachedRigidbody.AddTorque(axis * (-force * GameTime.Step), ForceKind.Acceleration);
    }
}
