using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Countersteer.Engine.Physics;

/// <summary>
/// A solid shape or a trigger zone. It is a part of the nearest <see cref="Physics.Body"/> above it, and keeps the place
/// in that body that it had when it was enabled; without one it is scenery.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider() { }

    /// <summary>A trigger stops nothing and no cast hits it; it reports the solid colliders that enter and leave it.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public PhysicMaterial? Material
    {
        get;
        set => Change(ref field, value);
    }

    public Body? Body { get; internal set; }

    /// <summary>How far above this collider its drawn surface lies, so that what is laid on the ground is laid over that.</summary>
    public float DrawnAbove { get; init; }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.ToWorld);

    internal override bool WakesFirst => true;
    internal abstract Bounds LocalBounds { get; }

    /// <summary>The convex shape, scaled, around <see cref="ShapePose"/>.</summary>
    internal RigidBodyShape? Shape { get; set; }

    /// <summary>The shape as its body carries it.</summary>
    internal RigidBodyShape? MountedShape { get; set; }

    /// <summary>The fixed body that carries a solid collider of the scenery.</summary>
    internal RigidBody? Fixture { get; set; }

    internal bool IsQueued { get; set; }

    /// <summary>Put into the simulation while its tree was still dormant, as the spawn would have put it.</summary>
    internal bool IsFixedAhead { get; set; }
    internal Pose ShapePose => new(Transform.PointToWorld(ShapeCenter), Transform.Rotation);

    private protected virtual Vector3 ShapeCenter => LocalBounds.Center;

    /// <summary>The nearest point on or in the collider.</summary>
    public virtual Vector3 ClosestPoint(Vector3 point)
    {
        var pose = ShapePose;
        var apart = NarrowPhase.Distance(
            Shape ?? MakeShape(), new SupportPrimitives.Point(), pose.Rotation, Quaternion.Identity, pose.Position, point,
            out var nearest, out _, out _, out _);
        return apart ? nearest : point;
    }

    internal abstract RigidBodyShape MakeShape();

    /// <summary>Gives a fixed body this collider's shapes and pose.</summary>
    internal virtual void Fill(RigidBody fixture)
    {
        (fixture.Position, fixture.Orientation) = (ShapePose.Position, ShapePose.Rotation);
        fixture.AddShape(Shape = MakeShape(), MassInertiaUpdateMode.Preserve);
    }

    internal void Rebuild() => SceneObject.World!.Physics.Queue(this);

    /// <summary>Scenery that moves is made again where it now stands; moved while still dormant, once it wakes.</summary>
    internal void WhenMoved()
    {
        IsFixedAhead = false;
        if (SceneObject.World is not null)
            Rebuild();
    }

    protected override void WhenEnabled() => Rebuild();

    protected override void WhenDisabled() => Rebuild();

    private protected void Change<T>(ref T property, T value)
    {
        property = value;
        if (IsActiveAndEnabled)
            Rebuild();
    }
}
