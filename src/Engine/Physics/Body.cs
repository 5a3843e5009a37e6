namespace Countersteer.Engine.Physics;

/// <summary>
/// Makes an object move by the laws of physics, with the colliders and wheels below it. Inside a physics step its
/// transform is the simulated pose; in a frame, a blend of the last two. Writing the transform teleports it.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 impulse;
    private Vector3 angularImpulse;

    public float Mass
    {
        get;
        set
        {
            value = MathF.Max(value, 0.001f);
            var factor = value / field;
            field = value;
            if (factor != 1 && !IsShapeStale)
                Reweigh(factor);
        }
    } = 1;

    /// <summary>From the object's origin along its axes, in metres.</summary>
    public Vector3 CenterOfMass
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Moved only by its transform or <see cref="MoveTo"/>; pushes others and is not pushed.</summary>
    public bool IsKinematic
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool UsesGravity
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    /// <summary>Sweeps its path, so that it passes through no wall at any speed.</summary>
    public bool IsFast
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The share of its speed lost in a second.</summary>
    public float Drag
    {
        get;
        set => Reshape(ref field, value);
    }

    public float AngularDrag
    {
        get;
        set => Reshape(ref field, value);
    } = 0.05f;

    public bool Interpolates { get; set; } = true;

    /// <summary>In radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 20;

    /// <summary>
    /// In metres a second: the most that being pushed out of another collider may add to the speed at which the body
    /// leaves it, beyond what the collision itself gives back. Unlimited, the solver may fire a deeply overlapped body off
    /// at up to 100 metres a second.
    /// </summary>
    public float MaxDepenetrationVelocity { get; set; } = float.PositiveInfinity;

    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, isVelocityChanged) = (value, true);
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => (angularVelocity, isVelocityChanged) = (value, true);
    }

    /// <summary>The simulated pose, which the transform trails by up to a step in a frame.</summary>
    public Pose Pose
    {
        get
        {
            NoticeTeleport();
            return pose;
        }
    }

    public Vector3 Position => Pose.Position;
    public Quaternion Rotation => Pose.Rotation;
    public Vector3 WorldCenterOfMass => Pose.ToWorld(CenterOfMass);

    /// <summary>The moments of inertia about its own axes: those of a full box around its solid colliders.</summary>
    public Vector3 Inertia { get; private set; } = Vector3.One;

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - pose.ToWorld(CenterOfMass));

    /// <summary>Like every push, it acts in the next simulation.</summary>
    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        impulse += force * Duration(kind) * (IgnoresMass(kind) ? Mass : 1);

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        var push = force * Duration(kind) * (IgnoresMass(kind) ? Mass : 1);
        impulse += push;
        angularImpulse += Vector3.Cross(point - pose.ToWorld(CenterOfMass), push);
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force) =>
        angularImpulse += Duration(kind) * (IgnoresMass(kind) ? AlongOwnAxes(torque, Inertia) : torque);

    /// <summary>
    /// Moves without a jump on screen. A kinematic body travels there during the next simulation, pushing what is in the
    /// way; any other is simply there.
    /// </summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        NoticeTeleport();
        var destination = new Pose(position, Quaternion.Normalize(rotation));
        if (IsKinematic && IsActiveAndEnabled)
        {
            target = destination;
            return;
        }

        (pose, isPoseChanged) = (destination, true);
        if (!IsActiveAndEnabled || SceneObject.World!.Clock.InStep)
            Show(pose);
    }

    private static float Duration(ForceKind kind) => kind is ForceKind.Force or ForceKind.Acceleration ? GameTime.Step : 1;

    private static bool IgnoresMass(ForceKind kind) => kind is ForceKind.Acceleration or ForceKind.VelocityChange;

    private Vector3 AlongOwnAxes(Vector3 world, Vector3 factors) => pose.Rotation.Turn(pose.Rotation.Inverted().Turn(world) * factors);

    private void Reshape<T>(ref T property, T value) where T : IEquatable<T>
    {
        IsShapeStale |= !property.Equals(value);
        property = value;
    }
}
