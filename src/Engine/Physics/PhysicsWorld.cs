using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Countersteer.Engine.Physics;

/// <summary>The simulation of a world's bodies, and the rules of what may touch what.</summary>
public sealed class PhysicsWorld
{
    // The fast solver orders contacts by something each process fixes afresh: two runs in one process agreed, and the same
    // run in another did not, so a pile of pieces fell another way. The repeatable order costs little in scenes this small.
    private readonly Jitter2.World simulation = new() { Gravity = Gravity, SolveMode = Jitter2.SolveMode.Deterministic };
    private readonly List<Body> bodies = [];
    private readonly List<Component> queued = [];
    // What a trigger on a body finds near it in the tree: kerbs, fronts and posts in a town, so it starts with room for them
    // rather than growing in the physics step the first time a car's trigger passes a crowded corner.
    private readonly List<IDynamicTreeProxy> candidates = new(256);
    private readonly Dictionary<Collider, Action> watchedScenery = [];
    private readonly HashSet<(Collider, Collider)> ignoredPairs = [];
    private readonly Predicate<(Collider, Collider)> isForgottenPair;
    private Collider? forgotten;
    private readonly int[] passThroughMasks = new int[32];
    private readonly ContactTracker contacts = new();
    private readonly TriggerTracker triggers;

    internal PhysicsWorld()
    {
        triggers = new TriggerTracker(this);

        // Made once: a lambda that took the collider would make its closure at every switch of a trigger, in the step.
        isForgottenPair = pair => pair.Item1 == forgotten || pair.Item2 == forgotten;
        Filter = new CastFilter(this);
        simulation.BroadPhaseFilter = new PairFilter(this);
        // Two pieces of scenery never touch, but the library would list every pair of them that overlap, a town's ground
        // triangles against its blocks and posts, and go through that list each step until it had pruned it: the
        // first twenty steps of a town took 7-15 ms each instead of 0.2.
        simulation.DynamicTree.Filter = static (a, b) => Jitter2.World.DefaultDynamicTreeFilter(a, b) && !(IsFixed(a) && IsFixed(b));
        MakeRoomForContacts();
    }

    /// <summary>
    /// The library files its contacts in a table of many parts, each made on its first contact and grown as it fills, so
    /// a drive went on allocating whenever a new pair first touched. Contacts made and dropped here, between ids no shape
    /// has, leave every part with room and the pool with spare contacts.
    /// </summary>
    private void MakeRoomForContacts()
    {
        const int Count = 256;
        var made = new Arbiter[Count];
        var anchor = simulation.NullBody;
        for (var i = 0; i < Count; i++)
            simulation.GetOrCreateArbiter(ulong.MaxValue - (ulong)(2 * i), ulong.MaxValue - (ulong)(2 * i + 1), anchor, anchor, out made[i]);
        foreach (var arbiter in made)
            simulation.Remove(arbiter);
    }

    private static bool IsFixed(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    public static PhysicsWorld Current => World.Current.Physics;
    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal DynamicTree Tree => simulation.DynamicTree;
    internal CastFilter Filter { get; }

    /// <summary>Holds for contacts, triggers and wheels.</summary>
    public void SetLayersCollide(int a, int b, bool collide)
    {
        passThroughMasks[a] = collide ? passThroughMasks[a] & ~Layers.Mask(b) : passThroughMasks[a] | Layers.Mask(b);
        passThroughMasks[b] = collide ? passThroughMasks[b] & ~Layers.Mask(a) : passThroughMasks[b] | Layers.Mask(a);
    }

    public bool LayersCollide(int a, int b) => Layers.Includes(CollisionMask(a), b);

    /// <summary>Lets two colliders pass through each other until either is switched off.</summary>
    public void Ignore(Collider a, Collider b, bool ignore = true)
    {
        if (ignore)
            ignoredPairs.UnionWith([(a, b), (b, a)]);
        else
            ignoredPairs.ExceptWith([(a, b), (b, a)]);
    }

    internal static Collider? ColliderOf(IDynamicTreeProxy? proxy) =>
        proxy is RigidBodyShape shape ? ColliderOf(shape.RigidBody, new ArbiterKey(shape.ShapeId, shape.ShapeId)) : null;

    internal static Collider? ColliderOf(RigidBody simulated, ArbiterKey shapes)
    {
        if (simulated.Tag is not Body body)
            return simulated.Tag as Collider;

        foreach (var solid in body.Solids)
        {
            if (solid.MountedShape?.ShapeId is { } id && (id == shapes.Key1 || id == shapes.Key2))
                return solid;
        }

        return null;
    }

    internal int CollisionMask(int layer) => ~passThroughMasks[layer];

    internal bool IsIgnored(Collider a, Collider b) => ignoredPairs.Count > 0 && ignoredPairs.Contains((a, b));

    internal bool MayTouch(Collider a, Collider b) => LayersCollide(a.SceneObject.Layer, b.SceneObject.Layer) && !IsIgnored(a, b);

    internal RigidBody Add(Body body)
    {
        bodies.Add(body);
        var simulated = MakeBody(contacts: 16, connections: 4);
        simulated.Tag = body;
        return simulated;
    }

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        simulation.Remove(body.Simulated!);
    }

    /// <summary>Changes wait for the next cast or step, so that a whole tree is assembled once and never during a hook.</summary>
    internal void Queue(Component part)
    {
        if (part is Collider collider)
        {
            if (!collider.IsActiveAndEnabled)
                Forget(collider);
            if (collider.IsQueued)
                return;
            collider.IsQueued = true;
        }

        queued.Add(part);
    }

    /// <summary>
    /// Puts the scenery of a dormant tree into the simulation ahead of its spawn, in the order the spawn would, so that a
    /// town's thousands of colliders go in a frame of their own and not in the one that wakes it. Whatever is still queued
    /// goes first, as it would have.
    /// </summary>
    internal void FixAhead(SceneObject root)
    {
        Sync();
        foreach (var collider in root.GetAllInChildren<Collider>())
        {
            if (collider.Enabled && !collider.IsTrigger && collider.SceneObject.GetInParents<Body>() is null)
            {
                Fix(collider);
                collider.IsFixedAhead = true;
            }
        }
    }

    internal void RebuildQueued()
    {
        if (queued.Count > 0)
            Sync();
    }

    internal void Sync()
    {
        for (var i = 0; i < queued.Count; i++)
        {
            if (queued[i] is Collider collider)
                Rebuild(collider);
            else if (queued[i] is WheelCollider { IsActiveAndEnabled: true } wheel)
                wheel.Mount(wheel.SceneObject.GetInParents<Body>());
        }

        queued.Clear();
        foreach (var body in bodies)
            body.Sync();
    }

    internal void BeginStep()
    {
        RebuildQueued();
        foreach (var body in bodies)
            body.BeginStep();
    }

    internal void Simulate()
    {
        Sync();
        foreach (var body in bodies)
            body.PushWheels();
        foreach (var body in bodies)
            body.ApplyPushes();

        // One thread: the scenes are small, and only so is the outcome the same every time.
        simulation.Step(GameTime.Step, multiThread: false);

        foreach (var body in bodies)
        {
            body.LimitDepenetration();
            body.PushBackLevel();
        }
        foreach (var body in bodies)
            body.EndStep();
        contacts.Gather(bodies);
        triggers.Gather(bodies);
        contacts.Raise();
        triggers.Raise();
    }

    internal void Interpolate(float fraction)
    {
        foreach (var body in bodies)
            body.Interpolate(fraction);
    }

    internal void Overlap(RigidBodyShape shape, Pose pose, List<Collider> found)
    {
        shape.CalculateBoundingBox(pose.Rotation, pose.Position, out JBoundingBox box);
        candidates.Clear();
        Tree.Query(candidates, box);
        foreach (var proxy in candidates)
        {
            if (proxy is RigidBodyShape other && ColliderOf(other) is { } collider && !found.Contains(collider)
                && NarrowPhase.Overlap(shape, other, pose.Rotation, other.RigidBody.Orientation, pose.Position, other.RigidBody.Position))
            {
                found.Add(collider);
            }
        }
    }

    internal void Release() => simulation.Dispose();

    private void Forget(Collider collider)
    {
        Filter.Forget();
        if (collider.IsTrigger)
            triggers.Remove(collider);
        else if (collider.Body is not null)
            triggers.Forget(collider);
        if (ignoredPairs.Count > 0)
        {
            forgotten = collider;
            ignoredPairs.RemoveWhere(isForgottenPair);
            forgotten = null;
        }
    }

    private void Rebuild(Collider collider)
    {
        collider.IsQueued = false;
        if (collider.IsFixedAhead)
        {
            collider.IsFixedAhead = false;
            if (collider.IsActiveAndEnabled && collider.Fixture is not null)
                return;
        }

        Dismantle(collider);
        if (!collider.IsActiveAndEnabled)
            return;

        collider.Body = collider.SceneObject.GetInParents<Body>() is { IsActiveAndEnabled: true } body ? body : null;
        if (collider.IsTrigger)
        {
            collider.Shape = collider.MakeShape();
            triggers.Add(collider);
            return;
        }

        triggers.Remove(collider);
        if (collider.Body is null)
        {
            Fix(collider);
            return;
        }

        collider.Shape = collider.MakeShape();
        collider.Body.Solids.Add(collider);
        collider.Body.IsShapeStale = true;
    }

    /// <summary>
    /// Each body keeps its contacts, and the moving bodies it touches, in collections the library makes empty and grows on
    /// the first touch; made with room here, a kerb or a car that is met for the first time mid-drive allocates nothing.
    /// </summary>
    private RigidBody MakeBody(int contacts, int connections)
    {
        var body = simulation.CreateRigidBody();
        ContactsOf(body).EnsureCapacity(contacts);
        ConnectionsOf(body).EnsureCapacity(connections);
        return body;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<RigidBody> ConnectionsOf(RigidBody body);

    private void Fix(Collider scenery)
    {
        var fixture = scenery.Fixture = MakeBody(contacts: 4, connections: 0);
        var material = scenery.Material ?? PhysicMaterial.Plain;
        fixture.MotionType = MotionType.Static;
        // Scenery lends nothing of its own grip: a body slides on it as its own material does, so a car's bodywork glides
        // along a front, a post or a kerb's edge rather than catching on it, and a crate keeps the bite of its wood.
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (scenery, 0, material.Bounce);
        scenery.Fill(fixture);
        scenery.Transform.Moved += watchedScenery[scenery] = scenery.WhenMoved;
    }

    private void Dismantle(Collider collider)
    {
        if (watchedScenery.Remove(collider, out var watcher))
            collider.Transform.Moved -= watcher;
        if (collider.Fixture is not null)
            simulation.Remove(collider.Fixture);
        if (collider.Body is { } body && body.Solids.Remove(collider))
            body.IsShapeStale = true;
        (collider.Fixture, collider.Shape, collider.MountedShape) = (null, null, null);
    }

    private sealed class PairFilter(PhysicsWorld physics) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            ColliderOf(proxyA) is { } a && ColliderOf(proxyB) is { } b && physics.MayTouch(a, b);
    }
}
