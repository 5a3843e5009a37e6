namespace Countersteer.Game.Modes.Traffic;

/// <summary>One path of traffic: its points are the children of its object, in the order in which they are driven.</summary>
public sealed class Waypoints : Component
{
    private Transform[]? points;

    public enum TypeTrafficLane { LEFT, RIGHT }

    public TypeTrafficLane typeTrafficLane { get; set; }

    /// <summary>The paths that may follow this one. A path without any is a dead end, where traffic stops.</summary>
    public List<SceneObject> nextWay { get; init; } = [];

    /// <summary>How close another path's first point must be to this one's last to be linked.</summary>
    public float distanceTarget { get; init; } = 3;

    public IReadOnlyList<Transform> waypoints => [.. SceneObject.Children.Select(static point => point.Transform)];

    /// <summary>The same points gathered once, for the traffic that takes this path again and again.</summary>
    internal Transform[] Points => points ??= [.. SceneObject.Children.Select(static point => point.Transform)];

    /// <summary>Links this path to the paths whose first points lie near its last point, leaving out those of its own group.</summary>
    public void NextWays(IEnumerable<Waypoints> all)
    {
        nextWay.Clear();
        if (waypoints is not [.., var last])
            return;
        foreach (var other in all)
        {
            if (other.waypoints is [var first, ..] && other.SceneObject.Parent != SceneObject.Parent
                && Vector3.Distance(first.Position, last.Position) < distanceTarget)
            {
                nextWay.Add(other.SceneObject);
            }
        }
    }

    /// <summary>Swaps the places of the points end for end.</summary>
    public void InvertNodesDirection()
    {
        var points = waypoints;
        for (var i = 0; i < points.Count / 2; i++)
            (points[i].Position, points[^(i + 1)].Position) = (points[^(i + 1)].Position, points[i].Position);
    }

    public void ReversePath()
    {
        InvertNodesDirection();
        SceneObject.Name = typeTrafficLane.ToString();
    }

    /// <summary>The heading of a target as seen from a point, in degrees about the point's up.</summary>
    public static float GetAngulo(Transform origem, Transform target)
    {
        var local = origem.PointToLocal(target.Position);
        return MathF.Atan2(local.X, local.Z) * Scalar.ToDegrees;
    }

    public static int GetArrowCount(Vector3 a, Vector3 b, int arrowDistance) => Math.Max(1, (int)(Vector3.Distance(a, b) / arrowDistance));

    /// <summary>Each point looks at the next, and the last along the way from the one before.</summary>
    protected override void WhenCreated()
    {
        // Gathered here, before the first car turns onto the path: that happens in the physics step, which must not allocate.
        var points = Points;
        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = i + 1 < points.Length ? (points[i], points[i + 1]) : (points[Math.Max(0, i - 1)], points[i]);
            if (to.Position != from.Position)
                points[i].Rotation = Rotations.Look((to.Position - from.Position) with { Y = 0 });
        }
    }
}
