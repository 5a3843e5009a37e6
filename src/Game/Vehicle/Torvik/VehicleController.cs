namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Makes a car of a body on wheel colliders. The colliders only carry it; every tyre force is worked out here.</summary>
public sealed partial class VehicleController : Component
{
    public float steerInput;
    public float throttleInput;
    public float brakeInput;
    public float handbrakeInput;

    private WheelData[] m_wheelData = [];
    private VehicleFrame m_vehicleFrame;
    private Body m_rigidbody = null!;
    private float m_speed;
    private float m_speedAngle;
    private float m_steerAngle;
    private bool m_usesHandbrake;

    /// <summary>Forward speed in m/s, negative in reverse.</summary>
    public float speed => m_speed;
    public float SpeedInKm => m_speed * 3.6f;

    /// <summary>Degrees from the nose to the direction of travel, positive to the right.</summary>
    public float speedAngle => m_speedAngle;
    public float steerAngle => m_steerAngle;
    public WheelData[] wheelData => m_wheelData;
    public Body cachedRigidbody => m_rigidbody;
    public bool isGrounded { get; set; }

    protected override void WhenEnabled()
    {
        m_rigidbody = Require<Body>();
        m_rigidbody.MaxAngularVelocity = 14;
        m_vehicleFrame = ComputeVehicleFrame();
        ConfigureCenterOfMass();
        m_usesHandbrake = wheels.Any(static wheel => wheel.handbrake);
        m_wheelData = Array.ConvertAll(wheels, SetUpWheel);
    }

    protected override void PhysicsStep()
    {
        ConfigureCenterOfMass();
        throttleInput = Scalar.Clamp(throttleInput, -1, 1);
        brakeInput = Scalar.Clamp01(brakeInput);
        handbrakeInput = Scalar.Clamp01(handbrakeInput);

        var velocity = m_rigidbody.Velocity;
        m_speed = Vector3.Dot(velocity, Transform.Forward);
        m_speedAngle = Vectors.Angle(velocity, Transform.Forward) * Scalar.Sign(Vector3.Dot(velocity, Transform.Right));

        var groundedWheels = 0;
        foreach (var wd in m_wheelData)
        {
            UpdateWheelCollider(wd.collider);
            UpdateSuspension(wd);
            UpdateLocalFrame(wd);
            ComputeTireForces(wd);
            ApplyTireForces(wd);
            UpdateWheelSleep(wd);
            groundedWheels += wd.grounded ? 1 : 0;
        }

        isGrounded = groundedWheels > 0;
        ApplyAerodynamics();
    }

    protected override void EachFrame()
    {
        ComputeSteerAngle();
        foreach (var wd in m_wheelData)
        {
            UpdateSteering(wd);
            UpdateTransform(wd, GameTime.Delta);
        }
    }

    private WheelData SetUpWheel(Wheel wheel)
    {
        var collider = wheel.wheelCollider!;
        collider.Grip = 0;
        collider.MotorTorque = AwakeTorque;
        UpdateWheelCollider(collider);
        return new WheelData(wheel, collider)
        {
            isWheelChildOfCaliper = wheel is { wheelTransform: { } rim, caliperTransform: { } caliper } && rim.SceneObject.IsUnder(caliper.SceneObject),
            forceDistance = GetWheelForceDistance(collider),
            positionRatio = Transform.PointToLocal(collider.Origin).Z >= m_vehicleFrame.middlePoint ? 1 : 0,
        };
    }

    private void ApplyAerodynamics()
    {
        var squaredSpeed = m_rigidbody.Velocity.LengthSquared();
        var direction = m_rigidbody.Velocity.Unit();
        var force = -aeroDrag * squaredSpeed * direction;
        if (isGrounded)
            force -= Transform.Up * aeroDownforce * squaredSpeed * Vector3.Dot(direction, Transform.Forward);
        m_rigidbody.AddForceAt(force, Transform.PointToWorld(new Vector3(0, m_rigidbody.CenterOfMass.Y, m_vehicleFrame.Along(aeroBalance))));
    }

    private void ConfigureCenterOfMass()
    {
        var center = new Vector3(0, m_vehicleFrame.baseHeight + centerOfMassHeightOffset, m_vehicleFrame.Along(centerOfMassPosition));
        if (Vector3.DistanceSquared(center, m_rigidbody.CenterOfMass) >= 1e-10f)
            m_rigidbody.CenterOfMass = center;
    }

    private VehicleFrame ComputeVehicleFrame()
    {
        var all = wheels.Select(static wheel => wheel.wheelCollider).OfType<WheelCollider>().Select(collider => Transform.PointToLocal(collider.Origin)).ToList();
        if (all.Count == 0)
            return default;

        var middle = all.Average(static at => at.Z);
        var front = all.FindAll(at => at.Z >= middle);
        var rear = front.Count == all.Count ? front : all.FindAll(at => at.Z < middle);
        return new VehicleFrame(
            front.Average(static at => at.Z), rear.Average(static at => at.Z), all.Average(static at => at.Y),
            front.Average(static at => MathF.Abs(at.X)), rear.Average(static at => MathF.Abs(at.X)), middle);
    }

    /// <summary>Where the axles are, in the car's own space.</summary>
    public readonly record struct VehicleFrame(
        float frontPosition, float rearPosition, float baseHeight, float frontWidth, float rearWidth, float middlePoint)
    {
        /// <summary>The z of a point between the rear axle, at 0, and the front one, at 1.</summary>
        public float Along(float ratio) => Scalar.Lerp(rearPosition, frontPosition, ratio);
    }
}
