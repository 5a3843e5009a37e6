/*
 * Carries the driver's steering input through to the wheels, both simulated and seen.
 * ComputeSteerAngle must run first, as it leaves one angle for the car in m_steerAngle;
 * UpdateSteering then gives each wheel its share, and UpdateTransform poses the rim and caliper
 * from that share, the spin worked out by the tyre code and the drop from FindVisualDrop.
 */
namespace Countersteer.Game.Vehicle.Torvik;

// Steering with its aids, and the placing of the visible wheels.
public sealed partial class VehicleController
{
    private void ComputeSteerAngle()
    {
        var angle = maxSteerAngle * steerInput;
        var forwardFactor = Scalar.InverseLerp(0.1f, 3, m_speed);
        if (steeringLimit)
        {
            var pace = m_speed * steeringLimitRatio * forwardFactor;
            var sine = pace == 0 ? Scalar.Sign(m_speed) : 3 / pace;
            // The limit narrows with pace but never below the car's slide angle, leaving room to
            // countersteer: a pace of 10 gives asin(0.3), about 17.5 degrees, but a slide of 25
            // degrees raises it to 25.
            var limit = MathF.Min(maxSteerAngle, MathF.Max(MathF.Asin(Scalar.Clamp01(sine)) * Scalar.ToDegrees, MathF.Abs(m_speedAngle)));
            angle = Scalar.Clamp(angle, -limit, limit);
        }

        // Nothing is added up to 2 degrees of slide, and the full share from 3. This follows the
        // limit and may exceed it; only maxSteerAngle still binds.
        if (steeringAssist)
            angle += m_speedAngle * steeringAssistRatio * forwardFactor * Scalar.Clamp01(MathF.Abs(m_speedAngle) - 2);
        m_steerAngle = Scalar.Clamp(angle, -maxSteerAngle, maxSteerAngle);
    }

    private void UpdateSteering(WheelData wd)
    {
        // Steered rear wheels turn the opposite way to the front ones. This uncorrected angle is
        // kept for the visible wheels and the sideways force point.
        wd.steerAngle = !wd.wheel.steer ? 0 : wd.positionRatio < 0.5f ? -m_steerAngle : m_steerAngle;
        if (disableSteerAngleCorrection)
        {
            wd.collider.SteerAngle = wd.steerAngle;
            return;
        }

        // A cambered wheel turns about a leaning axis, and so points a little less far round than its angle.
        var pointing = Rotations.Around(wd.transform.Up, wd.steerAngle).Turn(wd.transform.Forward).OnPlane(m_transform.Up);
        wd.collider.SteerAngle = MathF.Atan2(Vector3.Dot(pointing, m_transform.Right), Vector3.Dot(pointing, m_transform.Forward)) * Scalar.ToDegrees;
    }

    private void UpdateTransform(WheelData wd, float deltaTime)
    {
        var (rim, caliper) = (wd.wheel.wheelTransform, wd.wheel.caliperTransform);
        if (rim is null && caliper is null)
        {
            wd.ShowPhysicsContact();
            return;
        }

        var isShown = wd.collider.IsActiveAndEnabled;
        rim?.SceneObject.SetActive(isShown);
        caliper?.SceneObject.SetActive(isShown);
        if (!isShown)
            return;

        var turned = wd.angularVelocity * deltaTime * (invertVisualWheelSpinDirection ? -1 : 1);
        // Wrapped to one turn so that the angle does not grow and lose precision: 6.2 plus 0.4
        // radians becomes about 0.32.
        wd.angularPosition = Scalar.Repeat(wd.angularPosition + turned, MathF.Tau);

        var hub = wd.transform.Position - wd.transform.Up * FindVisualDrop(wd);
        var steered = wd.transform.Rotation * Rotations.Yaw(wd.steerAngle);
        var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitX, wd.angularPosition);
        caliper?.Pose = new Pose(hub, steered);
        // A rim under the caliper already inherits its place and steering, so it takes the spin
        // alone.
        if (wd.isWheelChildOfCaliper)
            rim!.LocalRotation = spin;
        else
            rim?.Pose = new Pose(hub, steered * spin);
    }

    // How far the hub hangs below its collider. The tyre sinks a little into the ground, which reads as its bulge.
    private float FindVisualDrop(WheelData wd)
    {
        var (radius, travel) = (wd.collider.Radius, wd.collider.Travel);
        var bulge = radius * 0.05f;
        if (wheelPositionMode == PositionMode.Accurate)
        {
            wd.visualGrounded = Casts.Ray(wd.collider.Origin, -wd.transform.Up, travel + radius, out wd.visualHit, ignored: m_rigidbody);
            if (!wd.visualGrounded)
                return travel + bulge;
            // The ray may find something the wheel's layer does not collide with; the drop then
            // comes from the suspension. Otherwise, with radius 0.34, a hit at 0.44 gives 0.10
            // plus a bulge of 0.017.
            if (PhysicsWorld.Current.LayersCollide(wd.visualHit.Collider.SceneObject.Layer, wd.collider.SceneObject.Layer))
                return wd.visualHit.Distance - radius + bulge;
        }

        wd.ShowPhysicsContact();
        return travel * (1 - wd.suspensionCompression) + bulge;
    }
}
