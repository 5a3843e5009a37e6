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
            var limit = MathF.Min(maxSteerAngle, MathF.Max(MathF.Asin(Scalar.Clamp01(sine)) * Scalar.ToDegrees, MathF.Abs(m_speedAngle)));
            angle = Scalar.Clamp(angle, -limit, limit);
        }

        if (steeringAssist)
            angle += m_speedAngle * steeringAssistRatio * forwardFactor * Scalar.Clamp01(MathF.Abs(m_speedAngle) - 2);
        m_steerAngle = Scalar.Clamp(angle, -maxSteerAngle, maxSteerAngle);
    }

    private void UpdateSteering(WheelData wd)
    {
        wd.steerAngle = !wd.wheel.steer ? 0 : wd.positionRatio < 0.5f ? -m_steerAngle : m_steerAngle;

        // A cambered wheel turns about a leaning axis, and so points a little less far round than its angle.
        var pointing = Rotations.Around(wd.transform.Up, wd.steerAngle).Turn(wd.transform.Forward).OnPlane(Transform.Up);
        wd.collider.SteerAngle = MathF.Atan2(Vector3.Dot(pointing, Transform.Right), Vector3.Dot(pointing, Transform.Forward)) * Scalar.ToDegrees;
    }

    private void UpdateTransform(WheelData wd, float deltaTime)
    {
        wd.angularPosition = Scalar.Repeat(wd.angularPosition + wd.angularVelocity * deltaTime, MathF.Tau);

        var (radius, travel) = (wd.collider.Radius, wd.collider.Travel);
        var drop = Casts.Ray(wd.collider.Origin, -wd.transform.Up, travel + radius, out var ground, ignored: m_rigidbody)
            ? ground.Distance - radius * 0.95f
            : travel + radius * 0.05f;
        var hub = wd.transform.Position - wd.transform.Up * drop;
        var steered = wd.transform.Rotation * Rotations.Yaw(wd.steerAngle);
        var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitX, wd.angularPosition);
        wd.wheel.caliperTransform?.Pose = new Pose(hub, steered);
        if (wd.isWheelChildOfCaliper)
            wd.wheel.wheelTransform!.LocalRotation = spin;
        else
            wd.wheel.wheelTransform?.Pose = new Pose(hub, steered * spin);
    }
}
