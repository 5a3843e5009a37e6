/*
 * Answers ray, sphere, box and nearest-point questions against the current world's collision tree.
 * Prepare has queued colliders rebuilt, then aims the world's one shared filter; a caller that
 * narrows the filter further must do so after that, because aiming clears Only and Skipped. Rays
 * end in Trace, which turns the tree's answer into a CastHit. WheelRay aims the filter itself and
 * rebuilds nothing.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Countersteer.Engine.Physics;

/// <summary>Questions about solid colliders. Casts never hit a trigger or a wheel, and skip a collider that they start inside.</summary>
public static class Casts
{
    /// <summary>
    /// An infinite distance is cut to this length as well.
    /// </summary>
    private const float Farthest = 100_000;

    /// <summary>
    /// A shape around the start is met at zero, so only a hit beyond zero passes.
    /// </summary>
    private static readonly DynamicTree.RayCastFilterPost RayStartsOutside = static result => result.Lambda > 0;
    private static readonly DynamicTree.SweepCastFilterPost SweepStartsOutside = static result => result.Lambda > 0;

    /// <param name="ignored">A body whose own colliders the ray passes through.</param>
    public static bool Ray(Vector3 origin, Vector3 direction, float distance, out CastHit hit, int mask = Layers.CastMask, Body? ignored = null) =>
        Trace(Prepare(mask, ignored), origin, direction.Unit(), distance, out hit);

    /// <summary>A ray that passes through some colliders.</summary>
    public static bool RayPast(ICollection<Collider> skipped, Vector3 origin, Vector3 direction, float distance, out CastHit hit, int mask)
    {
        var physics = Prepare(mask, null);
        physics.Filter.Skipped = skipped;
        return Trace(physics, origin, direction.Unit(), distance, out hit);
    }

    /// <summary>
    /// With both ends equal the direction is zero, and the answer is no hit.
    /// </summary>
    public static bool Line(Vector3 from, Vector3 to, out CastHit hit, int mask = Layers.CastMask, Body? ignored = null) =>
        Ray(from, to - from, Vector3.Distance(from, to), out hit, mask, ignored);

    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, float distance, out CastHit hit, int mask = Layers.CastMask, Body? ignored = null)
    {
        var physics = Prepare(mask, ignored);
        hit = default;
        direction = direction.Unit();
        if (direction == Vector3.Zero || !origin.IsFinite() || !physics.Tree.SweepCastSphere(
            radius, origin, direction, MathF.Min(distance, Farthest), physics.Filter.ForSweep, SweepStartsOutside,
            out var proxy, out _, out var point, out _, out var travelled))
        {
            return false;
        }

        // The normal runs from the touching point to the sphere's centre at that moment: radius 1
        // cast down from height 5 travels 4 to level ground at 0, so the centre is at 1 and the
        // normal points straight up.
        hit = new CastHit(PhysicsWorld.ColliderOf(proxy)!, point, (origin + direction * travelled - (Vector3)point).Unit(), travelled);
        return true;
    }

    /// <summary>The solid colliders that touch a box.</summary>
    public static List<Collider> OverlapBox(Vector3 center, Vector3 size, Quaternion rotation, int mask = Layers.CastMask)
    {
        var found = new List<Collider>();
        Prepare(mask, null).Overlap(new BoxShape(size), new Pose(center, rotation), found);
        // Overlap is passed only the shape, pose and list, so the layers are sifted here.
        found.RemoveAll(collider => !Layers.Includes(mask, collider.SceneObject.Layer));
        return found;
    }

    /// <summary>
    /// The direction must already be a unit vector, since it goes to Trace as it is, and the wheel
    /// must have a body, whose solids the filter reads.
    /// </summary>
    internal static bool WheelRay(WheelCollider wheel, Vector3 origin, Vector3 direction, float distance, out CastHit hit)
    {
        var physics = World.Current.Physics;
        physics.Filter.Aim(physics.CollisionMask(wheel.SceneObject.Layer), wheel.Body, forWheel: true);
        physics.Filter.Skipped = wheel.Ignored;
        return Trace(physics, origin, direction, distance, out hit);
    }

    internal static Vector3 ClosestPointOn(Collider collider, Vector3 point)
    {
        var physics = Prepare(Layers.AllMask, null);
        physics.Filter.Only = collider;
        // When nothing is found, or the distance is not above zero, the point itself comes back.
        return physics.Tree.FindNearestPoint(point, physics.Filter.ForNearest, null, out _, out _, out var nearest, out _, out var distance)
            && distance > 0 ? nearest : point;
    }

    private static PhysicsWorld Prepare(int mask, Body? ignored)
    {
        var physics = World.Current.Physics;
        physics.RebuildQueued();
        physics.Filter.Aim(mask, ignored, forWheel: false);
        return physics;
    }

    private static bool Trace(PhysicsWorld physics, Vector3 origin, Vector3 direction, float distance, out CastHit hit)
    {
        hit = default;
        // A direction too short to normalise arrives here as zero and, like an origin with a NaN
        // or infinite part, counts as a miss.
        if (direction == Vector3.Zero || !origin.IsFinite() || !physics.Tree.RayCast(
            origin, direction, MathF.Min(distance, Farthest), physics.Filter.ForRay, RayStartsOutside,
            out var proxy, out JVector normal, out var travelled))
        {
            return false;
        }

        hit = new CastHit(PhysicsWorld.ColliderOf(proxy)!, origin + direction * travelled, ((Vector3)normal).Unit(), travelled);
        return true;
    }
}
