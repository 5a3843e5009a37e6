using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Countersteer.Engine.Physics;

public sealed partial class Body
{
    private const float HoldingSpeed = 0.25f;

    // A contact normal closer to level than this belongs to a wall, a post or a front rather than to the ground.
    private const float MostWallUpright = 0.7f;

    private Pose pose = Pose.Identity;
    private Pose previousPose = Pose.Identity;
    private Pose shownPose;
    private Pose? target;
    private bool isPoseChanged;
    private bool isVelocityChanged;
    private Vector3 approachSpin;

    internal override bool WakesFirst => true;
    internal RigidBody? Simulated { get; private set; }
    internal List<Collider> Solids { get; } = [];
    internal List<WheelCollider> Wheels { get; } = [];
    internal bool IsShapeStale { get; set; } = true;

    /// <summary>Its velocity going into the last simulation, before any collision changed it.</summary>
    internal Vector3 ApproachVelocity { get; private set; }

    protected override void WhenEnabled()
    {
        Simulated = SceneObject.World!.Physics.Add(this);
        previousPose = pose = shownPose = Transform.Pose;
        IsShapeStale = isVelocityChanged = true;
        RehomeColliders();
    }

    protected override void WhenDisabled()
    {
        SceneObject.World!.Physics.Remove(this);
        Simulated = null;
        velocity = angularVelocity = impulse = angularImpulse = Vector3.Zero;
        target = null;
        RehomeColliders();
    }

    /// <summary>Puts the transform back on the simulated pose for the step's hooks.</summary>
    internal void BeginStep()
    {
        NoticeTeleport();
        Show(pose);
    }

    /// <summary>Hands the library whatever the game has changed about the body's make-up and place.</summary>
    internal void Sync()
    {
        NoticeTeleport();
        if (IsShapeStale)
            Reassemble();
        if (isPoseChanged)
            (Simulated!.Position, Simulated.Orientation) = (pose.ToWorld(CenterOfMass), pose.Rotation);
        isPoseChanged = false;
    }

    internal void PushWheels()
    {
        if (IsKinematic)
            return;
        foreach (var wheel in Wheels)
            wheel.Simulate(this);
    }

    internal void ApplyPushes()
    {
        if (IsKinematic)
        {
            AimAtTarget();
        }
        else if (impulse != Vector3.Zero || angularImpulse != Vector3.Zero)
        {
            Velocity += impulse / Mass;
            AngularVelocity += AlongOwnAxes(angularImpulse, Vector3.One / Inertia);
            HoldIfParked();
        }

        impulse = angularImpulse = Vector3.Zero;
        if (isVelocityChanged && velocity.IsFinite() && angularVelocity.IsFinite())
            (Simulated!.Velocity, Simulated.AngularVelocity) = (velocity, IsKinematic ? angularVelocity : angularVelocity.Limited(MaxAngularVelocity));
        isVelocityChanged = false;
        ApproachVelocity = velocity;
        approachSpin = Simulated!.AngularVelocity;
    }

    /// <summary>
    /// Fixed scenery pushes a body back level: a car that meets a wall at speed glances off it instead of being rolled up it.
    /// The library pushes at the touching point, which on a car is above its centre of mass, and a hard knock there rolled the
    /// car onto the wall and over. So the roll that the step's contacts with walls gave, about the wall's own line, is taken
    /// back; the turn about the upright, which glances the car off, stays.
    /// </summary>
    internal void PushBackLevel()
    {
        if (IsKinematic || Simulated is not { IsActive: true } simulated)
            return;

        var wall = Vector3.Zero;
        foreach (var arbiter in simulated.Contacts)
        {
            var other = arbiter.Body1 == simulated ? arbiter.Body2 : arbiter.Body1;
            if (other.MotionType != MotionType.Static)
                continue;

            ref var data = ref arbiter.Handle.Data;
            var used = (data.UsageMask | data.UsageMask >> 4) & ContactData.MaskContactAll;
            ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
            for (var i = 0; i < contacts.Length; i++)
            {
                Vector3 normal = contacts[i].Normal;
                if ((used & 1 << i) != 0 && MathF.Abs(normal.Y) < MostWallUpright)
                    wall += MathF.Sign(Vector3.Dot(normal, wall) + 1e-6f) * (normal with { Y = 0 });
            }
        }

        if (wall == Vector3.Zero)
            return;

        // Only the roll: the pitch a knock on the nose gives is the body's to keep.
        var line = Vector3.Cross(Vector3.UnitY, wall).Unit();
        var roll = Transform.Forward * Vector3.Dot(line, Transform.Forward);
        Vector3 spin = simulated.AngularVelocity;
        simulated.AngularVelocity = spin - roll * Vector3.Dot(spin - approachSpin, roll);
    }

    /// <summary>
    /// Takes back what the solver's push out of an overlap gave beyond <see cref="MaxDepenetrationVelocity"/>. The library
    /// moves an overlapped body out by a fifth of the depth each step, up to 100 metres a second, with a ceiling fixed
    /// inside it; so after the simulation the body is moved back along the contact normal that it left hardest along, by
    /// as much as it left the other faster than its approach would bounce plus the limit. Its velocity is held to the
    /// same speed. Only the largest excess counts, so the order of the contacts, which the library does not fix, changes
    /// nothing.
    /// </summary>
    internal void LimitDepenetration()
    {
        if (IsKinematic || !float.IsFinite(MaxDepenetrationVelocity) || Simulated is not { IsActive: true } simulated)
            return;

        var (moved, speed) = (((Vector3)simulated.Position - pose.ToWorld(CenterOfMass)) / GameTime.Step, (Vector3)simulated.Velocity);
        var (excess, along) = (0f, Vector3.Zero);
        foreach (var arbiter in simulated.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            var used = (data.UsageMask | data.UsageMask >> 4) & ContactData.MaskContactAll;
            if (used == 0)
                continue;

            var isFirst = arbiter.Body1 == simulated;
            var other = isFirst ? arbiter.Body2 : arbiter.Body1;
            var (otherMoved, otherSpeed, otherApproach) = other.Tag is Body body
                ? (((Vector3)other.Position - body.pose.ToWorld(body.CenterOfMass)) / GameTime.Step, (Vector3)other.Velocity, body.ApproachVelocity)
                : (Vector3.Zero, Vector3.Zero, Vector3.Zero);
            var bounce = MathF.Max(simulated.Restitution, other.Restitution);
            ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
            for (var i = 0; i < contacts.Length; i++)
            {
                if ((used & 1 << i) == 0)
                    continue;

                // Out of the other and into this body, as a collision reports it.
                Vector3 normal = contacts[i].Normal;
                normal = isFirst ? -normal : normal;
                var approach = Vector3.Dot(ApproachVelocity - otherApproach, normal);
                var allowed = MathF.Max(approach, -bounce * approach) + MaxDepenetrationVelocity;
                var leaving = MathF.Max(Vector3.Dot(moved - otherMoved, normal), Vector3.Dot(speed - otherSpeed, normal));
                if (leaving - allowed > excess)
                    (excess, along) = (leaving - allowed, normal);
            }
        }

        if (excess <= 0)
            return;

        simulated.Position = (Vector3)simulated.Position - along * (excess * GameTime.Step);
        var over = Vector3.Dot(speed, along) - (Vector3.Dot(moved, along) - excess);
        if (over > 0)
            simulated.Velocity = speed - along * over;
    }

    internal void EndStep()
    {
        previousPose = pose;
        if (IsKinematic)
        {
            isPoseChanged = target is not null;
            pose = target ?? pose;
            target = null;
        }
        else
        {
            Quaternion rotation = Simulated!.Orientation;
            pose = new Pose((Vector3)Simulated.Position - rotation.Turn(CenterOfMass), rotation);
            (velocity, angularVelocity) = (Simulated.Velocity, Simulated.AngularVelocity);
        }

        Show(pose);
    }

    internal void Interpolate(float fraction)
    {
        NoticeTeleport();
        Show(Interpolates && previousPose != pose ? Pose.Lerp(previousPose, pose, fraction) : pose);
    }

    private void Show(Pose visible)
    {
        Transform.Pose = visible;
        // Read back, because going through the parent's frame rounds it.
        shownPose = Transform.Pose;
    }

    private void NoticeTeleport()
    {
        var placed = Transform.Pose;
        if (placed == shownPose)
            return;
        previousPose = pose = shownPose = placed;
        isPoseChanged = true;
    }

    private void RehomeColliders()
    {
        foreach (var collider in SceneObject.GetAllInChildren<Collider>().Where(static collider => collider.IsActiveAndEnabled))
            collider.Rebuild();
    }

    private void AimAtTarget()
    {
        var destination = target ?? pose;
        var turn = destination.Rotation * pose.Rotation.Inverted();
        var travel = (destination.ToWorld(CenterOfMass) - pose.ToWorld(CenterOfMass)) / GameTime.Step;
        var spin = new Vector3(turn.X, turn.Y, turn.Z) * (2 * Scalar.Sign(turn.W) / GameTime.Step);
        if (travel != velocity || spin != angularVelocity)
            (Velocity, AngularVelocity) = (travel, spin);
    }

    // Tyre forces alone only slow a slide down; a car whose wheels all rest must not creep at all, even on a slope.
    private void HoldIfParked()
    {
        if (Wheels.Count == 0 || !Wheels.TrueForAll(static wheel => wheel.IsResting))
            return;

        var normal = Wheels[0].Hit.Normal;
        var sliding = velocity.OnPlane(normal);
        if (sliding.Length() > HoldingSpeed)
            return;

        velocity -= sliding + (PhysicsWorld.Gravity * GameTime.Step).OnPlane(normal);
        angularVelocity = angularVelocity.OnPlane(normal);
    }

    private void Reassemble()
    {
        IsShapeStale = false;
        isPoseChanged = isVelocityChanged = true;
        var simulated = Simulated!;
        simulated.ClearShapes(MassInertiaUpdateMode.Preserve);
        simulated.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        simulated.AffectedByGravity = UsesGravity;
        simulated.EnableCcd = IsFast;
        simulated.Damping = (Scalar.Clamp01(Drag * GameTime.Step), Scalar.Clamp01(AngularDrag * GameTime.Step));
        (simulated.Position, simulated.Orientation) = (pose.ToWorld(CenterOfMass), pose.Rotation);

        var frame = Transform.Pose;
        var extent = Bounds.Empty;
        foreach (var collider in Solids)
        {
            var placed = collider.ShapePose;
            var turn = JMatrix.CreateFromQuaternion(frame.Rotation.Inverted() * placed.Rotation);
            var mounted = new TransformedShape(collider.Shape!, frame.ToLocal(placed.Position) - CenterOfMass, turn);
            simulated.AddShape(collider.MountedShape = mounted, MassInertiaUpdateMode.Preserve);
            mounted.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
            extent = extent.Including(new Bounds(box.Min, box.Max));
        }

        var material = Solids.FirstOrDefault()?.Material ?? PhysicMaterial.Plain;
        (simulated.Friction, simulated.Restitution) = (material.Friction, material.Bounce);

        var squared = extent.IsEmpty ? Vector3.One : extent.Size * extent.Size;
        Inertia = new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) * (Mass / 12);
        HandOverMass();
        ShareMassAmongWheels();
    }

    // A car's mass changes all through a drift, so that must neither allocate nor drop its contacts as reassembling does.
    private void Reweigh(float factor)
    {
        Inertia *= factor;
        HandOverMass();
        foreach (var wheel in Wheels)
            wheel.SprungMass *= factor;
    }

    private void HandOverMass() => Simulated?.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / Inertia), 1 / Mass, true);

    // The lever rule along the car, and an even share across it.
    private void ShareMassAmongWheels()
    {
        if (Wheels.Count == 0)
            return;

        var frame = Transform.Pose;
        var along = Wheels.ConvertAll(wheel => frame.ToLocal(wheel.Origin).Z);
        var middle = along.Average();
        var spread = along.Sum(z => (z - middle) * (z - middle));
        for (var i = 0; i < Wheels.Count; i++)
        {
            var lever = spread < 1e-4f ? 0 : (along[i] - middle) * (CenterOfMass.Z - middle) / spread;
            Wheels[i].SprungMass = Mass * MathF.Max(0, 1f / Wheels.Count + lever);
        }
    }
}
