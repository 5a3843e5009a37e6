using Jitter2.Collision;

namespace Countersteer.Engine.Physics;

/// <summary>What the cast under way may hit. One is reused, because a closure for each cast would allocate.</summary>
internal sealed class CastFilter
{
    private readonly PhysicsWorld physics;
    private int mask;
    private Body? ignored;
    private bool isForWheel;

    public CastFilter(PhysicsWorld physics)
    {
        this.physics = physics;
        ForRay = Accepts;
        ForSweep = Accepts;
        ForNearest = Accepts;
    }

    public DynamicTree.RayCastFilterPre ForRay { get; }
    public DynamicTree.SweepCastFilterPre ForSweep { get; }
    public DynamicTree.FindNearestFilterPre ForNearest { get; }
    public Collider? Only { get; set; }
    public ICollection<Collider>? Skipped { get; set; }

    public void Aim(int layerMask, Body? ignoredBody, bool forWheel) =>
        (mask, ignored, isForWheel, Only, Skipped) = (layerMask, ignoredBody, forWheel, null, null);

    /// <summary>Lets go of the last cast's body and colliders, which may belong to a scene that is going.</summary>
    public void Forget() => (ignored, Only, Skipped) = (null, null, null);

    private bool Accepts(IDynamicTreeProxy proxy) =>
        PhysicsWorld.ColliderOf(proxy) is { } collider
        && (Only is null || collider == Only)
        && Skipped?.Contains(collider) != true
        && Layers.Includes(mask, collider.SceneObject.Layer)
        && (ignored is null || collider.Body != ignored)
        && !(isForWheel && ignored!.Solids.Count > 0 && physics.IsIgnored(ignored.Solids[0], collider));
}
