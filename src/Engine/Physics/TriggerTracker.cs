using Jitter2.Collision;

namespace Countersteer.Engine.Physics;

/// <summary>Finds what is inside each trigger after a simulation and raises the trigger hooks.</summary>
internal sealed class TriggerTracker(PhysicsWorld physics)
{
    private readonly List<Zone> zones = [];
    private readonly List<Collider> found = [];
    private readonly List<(Collider Trigger, Collider Other, Hook Hook)> changes = [];

    // The lists of switched-off triggers, kept with the room they grew: a trigger that is switched on and off as a car
    // drifts would otherwise grow a new one inside the physics step at the first body that enters it.
    private readonly Stack<List<Collider>> spareLists = [];

    // By index, without a predicate: a trigger switched off in a hook is removed in the physics step, which must not allocate.
    public void Add(Collider trigger)
    {
        if (IndexOf(trigger) < 0)
            zones.Add(new Zone(trigger, spareLists.TryPop(out var spare) ? spare : new List<Collider>(4)));
    }

    public void Remove(Collider trigger)
    {
        if (IndexOf(trigger) is not (var at and >= 0))
            return;
        var inside = zones[at].Inside;
        zones.RemoveAt(at);
        inside.Clear();
        spareLists.Push(inside);
    }

    /// <summary>A collider that is switched off leaves without an exit, and enters anew if it comes back.</summary>
    public void Forget(Collider solid)
    {
        foreach (var zone in zones)
            zone.Inside.Remove(solid);
    }

    public void Gather(List<Body> bodies)
    {
        foreach (var (trigger, inside) in zones)
        {
            found.Clear();
            if (trigger.Body is null)
                FindBodies(trigger, bodies);
            else
                physics.Overlap(trigger.Shape!, trigger.ShapePose, found);

            for (var i = inside.Count - 1; i >= 0; i--)
            {
                if (found.Contains(inside[i]))
                    continue;
                changes.Add((trigger, inside[i], Hook.TriggerExited));
                inside.RemoveAt(i);
            }

            foreach (var other in found)
            {
                if (other.Body == trigger.Body || inside.Contains(other) || !physics.MayTouch(trigger, other))
                    continue;
                inside.Add(other);
                changes.Add((trigger, other, Hook.TriggerEntered));
            }
        }
    }

    public void Raise()
    {
        foreach (var (trigger, other, hook) in changes)
        {
            if (!trigger.IsActiveAndEnabled || !other.IsActiveAndEnabled)
                continue;
            Send(trigger, other, hook);
            Send(other, trigger, hook);
        }

        changes.Clear();
    }

    private static void Send(Collider receiver, Collider other, Hook hook)
    {
        receiver.SceneObject.Send(hook, other);
        if (receiver.Body is { } body && body.SceneObject != receiver.SceneObject)
            body.SceneObject.Send(hook, other);
    }

    // A trigger of the scenery can only be entered by a body, and there are few of those.
    private void FindBodies(Collider trigger, List<Body> bodies)
    {
        var reach = trigger.Bounds;
        foreach (var body in bodies)
        {
            foreach (var solid in body.Solids)
            {
                var box = solid.MountedShape!.WorldBoundingBox;
                if (!reach.Overlaps(new Bounds(box.Min, box.Max)))
                    continue;

                var pose = trigger.ShapePose;
                if (NarrowPhase.Overlap(trigger.Shape!, solid.MountedShape, pose.Rotation, body.Simulated!.Orientation, pose.Position, body.Simulated.Position))
                    found.Add(solid);
            }
        }
    }

    private int IndexOf(Collider trigger)
    {
        for (var i = 0; i < zones.Count; i++)
        {
            if (zones[i].Trigger == trigger)
                return i;
        }

        return -1;
    }

    private readonly record struct Zone(Collider Trigger, List<Collider> Inside);
}
