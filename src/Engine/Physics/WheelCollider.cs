namespace Countersteer.Engine.Physics;

/// <summary>
/// A sprung ray that carries a corner of the <see cref="Physics.Body"/> above it. It points down the body's own axis
/// however its object is turned, so camber is only a look. No cast hits it.
/// </summary>
public sealed class WheelCollider : Component
{
    // Steeper than this is a wall, which a wheel must not climb: steeper for the wheel, and steeper in the world, since a car
    // tipped against a wall would otherwise find it under its wheels and drive up it onto its roof.
    private const float LeastUprightGround = 0.5f;
    private const float BumpStopStiffness = 4;

    private WheelHit hit = new(default, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, 0, null);

    /// <summary>The top of the travel, in the object's space.</summary>
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.32f;
    public float Travel { get; set; } = 0.2f;
    public float Spring { get; set; } = 30_000;
    public float Damper { get; set; } = 2_500;

    /// <summary>The compression, 0 to 1, at which the spring carries exactly the sprung mass.</summary>
    public float RestCompression { get; set; } = 0.5f;

    /// <summary>This wheel's share of the body's mass; shared out anew when the mass or its centre changes.</summary>
    public float SprungMass
    {
        get
        {
            if (Body is { IsShapeStale: true, IsActiveAndEnabled: true })
                SceneObject.World!.Physics.Sync();
            return field;
        }
        set;
    }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>The friction of the wheel's own simple tyre. At 0 the game supplies all grip.</summary>
    public float Grip { get; set; } = 1;

    /// <summary>A body whose wheels all have exactly none is held still once it has almost stopped.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    public Body? Body { get; private set; }
    public bool IsGrounded { get; private set; }

    /// <summary>From the last simulation, taken before the body moved.</summary>
    public WheelHit Hit => hit;

    /// <summary>How fast it rolls over the ground.</summary>
    public float Rpm { get; private set; }

    public Vector3 Origin => Transform.PointToWorld(Center);

    /// <summary>Where a visible wheel belongs: steered, rolled and as far down as the ground lets it.</summary>
    public Pose HubPose
    {
        get
        {
            var frame = (Body?.Transform ?? Transform).Rotation;
            return new Pose(Origin - frame.Turn(Vector3.UnitY) * Extension, frame * Rotations.Euler(RollAngle, SteerAngle, 0));
        }
    }

    internal override bool WakesFirst => true;
    internal HashSet<Collider> Ignored { get; } = [];
    internal bool IsResting => IsGrounded && MotorTorque == 0 && hit.Collider!.Body is null;

    private float Extension { get; set; }
    private float RollAngle { get; set; }

    /// <summary>Lets the wheel pass through a collider, or ride on it again.</summary>
    public void Ignore(Collider other, bool ignore = true) => _ = ignore ? Ignored.Add(other) : Ignored.Remove(other);

    protected override void WhenEnabled() => SceneObject.World!.Physics.Queue(this);

    protected override void WhenDisabled()
    {
        IsGrounded = false;
        Mount(null);
    }

    internal void Mount(Body? body)
    {
        Body?.Wheels.Remove(this);
        Body?.IsShapeStale = true;
        Body = body;
        body?.Wheels.Add(this);
        body?.IsShapeStale = true;
    }

    internal void Simulate(Body body)
    {
        var rotation = body.Transform.Rotation;
        var up = rotation.Turn(Vector3.UnitY);
        IsGrounded = Casts.WheelRay(this, Origin, -up, Travel + Radius, out var ground) && Vector3.Dot(ground.Normal, up) > LeastUprightGround && ground.Normal.Y > LeastUprightGround;
        if (!IsGrounded)
        {
            Extension = Travel;
            hit = hit with { Force = 0, Collider = null };
            return;
        }

        Extension = ground.Distance - Radius;
        var velocity = body.VelocityAt(ground.Point) - (ground.Collider.Body?.VelocityAt(ground.Point) ?? Vector3.Zero);
        var load = MathF.Max(0,
            SprungMass * -PhysicsWorld.Gravity.Y
            + Spring * (Travel * (1 - RestCompression) - Extension)
            + Spring * BumpStopStiffness * MathF.Max(0, -Extension)
            - Damper * Vector3.Dot(velocity, ground.Normal));
        var forward = (rotation * Rotations.Yaw(SteerAngle)).Turn(Vector3.UnitZ).OnPlane(ground.Normal).Unit();
        hit = new WheelHit(ground.Point, ground.Normal, forward, Vector3.Cross(ground.Normal, forward), load, ground.Collider);
        body.AddForceAt(ground.Normal * load, ground.Point);

        var speed = Vector3.Dot(velocity, forward);
        Rpm = speed / Radius * 60 / MathF.Tau;
        RollAngle = Scalar.Repeat(RollAngle + speed / Radius * Scalar.ToDegrees * GameTime.Step, 360);
        if (Grip > 0)
            body.AddForceAt(TyreForce(speed, Vector3.Dot(velocity, hit.SidewaysDirection)), Origin);
    }

    private Vector3 TyreForce(float forwardSpeed, float sidewaysSpeed)
    {
        // Half of what would stop the contact in one step: all of it overshoots, because the body also turns.
        var stopping = -0.5f * SprungMass / GameTime.Step;
        var brake = BrakeTorque / Radius;
        var along = MotorTorque / Radius + Scalar.Clamp(forwardSpeed * stopping, -brake, brake);
        return (hit.ForwardDirection * along + hit.SidewaysDirection * (sidewaysSpeed * stopping)).Limited(Grip * hit.Force);
    }
}
