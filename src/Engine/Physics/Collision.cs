namespace Countersteer.Engine.Physics;

/// <summary>Two colliders touching, as one of them sees it.</summary>
public sealed class Collision
{
    private readonly ContactPoint[] points = new ContactPoint[8];
    private int count;

    internal Collision() { }

    public Collider Own { get; private set; } = null!;
    public Collider Other { get; private set; } = null!;

    /// <summary>The other's velocity less our own, just before the contact changed them.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    public ReadOnlySpan<ContactPoint> Contacts => points.AsSpan(0, count);

    internal bool HasBegun { get; set; }
    internal bool IsPushing { get; set; }

    internal void Reset(Collider own, Collider other) => (Own, Other, HasBegun, IsPushing, count) = (own, other, false, false, 0);

    internal void ClearPoints() => count = 0;

    internal void Add(ContactPoint point)
    {
        RelativeVelocity = (Other.Body?.ApproachVelocity ?? Vector3.Zero) - (Own.Body?.ApproachVelocity ?? Vector3.Zero);
        if (count < points.Length)
            points[count++] = point;
    }

    /// <summary>Turns it into the same collision as the other collider sees it.</summary>
    internal void Flip()
    {
        (Own, Other, RelativeVelocity) = (Other, Own, -RelativeVelocity);
        for (var i = 0; i < count; i++)
            points[i] = points[i] with { Normal = -points[i].Normal };
    }
}
