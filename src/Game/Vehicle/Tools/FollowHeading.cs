using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Vehicle.Tools;

/// <summary>Adds the steering that holds a car on a compass heading.</summary>
public sealed class FollowHeading : Component
{
    public float heading;

    private VehicleController m_vehicle = null!;

    protected override void WhenEnabled() => m_vehicle = Require<VehicleController>();

    protected override void PhysicsStep() =>
        m_vehicle.steerInput += Scalar.Clamp(Scalar.DeltaAngle(Transform.EulerAngles.Y, heading) / m_vehicle.maxSteerAngle, -1, 1);
}
