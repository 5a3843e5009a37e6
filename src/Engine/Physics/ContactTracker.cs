/*
 * Turns the contacts of awake, non-kinematic bodies into one Collision per pair of colliders, kept
 * from step to step, and sends their begin, last and end hooks. Gather must run first: it clears
 * and refills the points. Raise then weighs them against what each pair remembers and drops the
 * finished ones. The list and the dictionary hold the same live collisions and the stack holds
 * spare ones, so the three must change together.
 */
using Jitter2.Dynamics;

namespace Countersteer.Engine.Physics;

/// <summary>Gathers the solver's contacts by pair of colliders and raises the contact hooks.</summary>
internal sealed class ContactTracker
{
    // With room for more pairs than a scene keeps touching at once, so that a new pair mid-drive allocates nothing.
    private const int Room = 32;

    private readonly List<Collision> pairs = new(Room);
    private readonly Dictionary<(Collider, Collider), Collision> byColliders = new(Room);
    private readonly Stack<Collision> spare = new(Room);

    public ContactTracker()
    {
        for (var i = 0; i < Room; i++)
            spare.Push(new Collision());
    }

    public void Gather(List<Body> bodies)
    {
        foreach (var pair in pairs)
            pair.ClearPoints();

        foreach (var body in bodies)
        {
            if (!body.Simulated!.IsActive || body.IsKinematic)
                continue;

            foreach (var arbiter in body.Simulated.Contacts)
            {
                // A contact between two moving bodies is in both their lists.
                if (arbiter.Body1 == body.Simulated || arbiter.Body1.MotionType != MotionType.Dynamic)
                    Gather(arbiter);
            }
        }
    }

    public void Raise()
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (Raise(pair))
            {
                pairs[kept++] = pair;
                continue;
            }

            // The key still fits because Send flips the pair twice; the reset lets go of both
            // colliders before pooling.
            byColliders.Remove((pair.Own, pair.Other));
            pair.Reset(null!, null!);
            spare.Push(pair);
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    private static bool Raise(Collision pair)
    {
        // A pair with a switched-off collider is dropped without an end hook.
        if (!pair.Own.IsActiveAndEnabled || !pair.Other.IsActiveAndEnabled)
            return false;

        if (pair.Contacts.IsEmpty)
        {
            // Gather skips sleeping bodies, so a lack of points may only mean that neither side is
            // awake; such a pair is kept silently.
            var isAsleep = !IsAwake(pair.Own) && !IsAwake(pair.Other);
            if (pair.HasBegun && !isAsleep)
                Send(pair, Hook.ContactEnds);
            return isAsleep;
        }

        // The solver also keeps contacts that it only foresees; a pair begins with the first real push.
        if (pair.HasBegun || pair.IsPushing)
            Send(pair, pair.HasBegun ? Hook.ContactLasts : Hook.ContactBegins);
        // Set after sending, so the first push sends ContactBegins and later steps send
        // ContactLasts, even without an impulse.
        pair.HasBegun |= pair.IsPushing;
        return true;
    }

    private static bool IsAwake(Collider collider) => collider.Body?.Simulated is { IsActive: true };

    private static void Send(Collision pair, Hook hook)
    {
        for (var side = 0; side < 2; side++)
        {
            (pair.Own.Body?.SceneObject ?? pair.Own.SceneObject).Send(hook, pair);
            pair.Flip();
        }
    }

    private void Gather(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        // Folds bits 4 to 7 onto 0 to 3, one per contact: a mask of 0x21 marks contacts 0 and 1.
        var used = (data.UsageMask | data.UsageMask >> 4) & ContactData.MaskContactAll;
        if (used == 0 || PhysicsWorld.ColliderOf(arbiter.Body1, data.Key) is not { } first
            || PhysicsWorld.ColliderOf(arbiter.Body2, data.Key) is not { } second)
        {
            return;
        }

        // The pair may already be filed the other way round; the normal then keeps its sign, so
        // that it still points away from Other.
        var isReversed = byColliders.TryGetValue((second, first), out var pair);
        if (!isReversed && !byColliders.TryGetValue((first, second), out pair))
        {
            pair = spare.TryPop(out var reused) ? reused : new Collision();
            pair.Reset(first, second);
            pairs.Add(byColliders[(first, second)] = pair);
        }

        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (var i = 0; i < contacts.Length; i++)
        {
            if ((used & 1 << i) == 0)
                continue;
            var contact = contacts[i];
            Vector3 normal = contact.Normal;
            pair!.Add(new ContactPoint(arbiter.Body1.Position + contact.RelativePosition1, isReversed ? normal : -normal));
            pair.IsPushing |= contact.Impulse > 0;
        }
    }
}
