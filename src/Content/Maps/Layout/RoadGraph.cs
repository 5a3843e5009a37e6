/*
 * Turns strings of junction letters, or two places on the map, into lines to drive. A lap, a
 * sprint and a shortest way each become a list of legs, one for each stretch of road, which Join
 * trims at the junctions and links with curves from Turn. A search keeps its state in locals and
 * shares only the roads.
 */
namespace Countersteer.Content.Maps.Layout;

/// <summary>A town's roads and the ways through them.</summary>
internal sealed class RoadGraph(IReadOnlyList<Road> roads, Func<Vector2, Vector3> onGround)
{
    /// <summary>How far from its middle a junction reaches along each road.</summary>
    public const float JunctionReach = 19;

    public IReadOnlyList<Road> All => roads;

    /// <summary>Every road once in each direction.</summary>
    public IReadOnlyList<Road> BothWays { get; } = [.. roads, .. roads.Select(static road => road.Reversed())];

    public Road this[char from, char to] => BothWays.First(road => road.From == from && road.To == to);

    /// <summary>A lap through junctions that begins so far along its first road.</summary>
    public Route Circuit(string junctions, float startDistance)
    {
        // Repeating the first letter closes the lap: ABC gives the legs AB, BC and CA.
        var legs = Legs(junctions + junctions[0]);
        var first = legs[0];
        // The first road is split at the start: its rest leads the lap and its beginning ends it.
        // Join leaves the outermost ends untrimmed, so the two pieces meet at startDistance.
        var lap = Join([first.Part(startDistance, first.Length), .. legs[1..], first.Part(0, startDistance)]);
        // The last point falls on the first again, so it is dropped before the route is closed.
        return new Route([.. lap.Points.SkipLast(1)], isClosed: true);
    }

    public Route Sprint(string junctions)
    {
        var whole = Join(Legs(junctions));
        return whole.Part(JunctionReach + 10, whole.Length - JunctionReach - 10);
    }

    public (Road Road, float Along, Pose Pose) Nearest(Vector3 place) => roads
        .Select(road => (Road: road, Along: road.Line.DistanceOf(place)))
        .Select(static found => (found.Road, found.Along, Pose: found.Road.Line.PoseAt(found.Along)))
        .MinBy(found => Vector3.DistanceSquared(found.Pose.Position, place));

    public Route Between(Vector3 from, Vector3 to) => Between(Nearest(from), Nearest(to));

    /// <summary>The same, from and to points of road already found with <see cref="Nearest"/>.</summary>
    public Route Between((Road Road, float Along, Pose Pose) from, (Road Road, float Along, Pose Pose) to)
    {
        var (first, leaveAt, _) = from;
        var (last, arriveAt, _) = to;
        if (first == last)
            return first.Line.Part(leaveAt, arriveAt);

        // A null junction stands for the destination.
        var open = new PriorityQueue<(char? Junction, Route[] Legs), float>();
        var visited = new HashSet<char>();
        Offer(first.From, [first.Line.Part(leaveAt, 0)]);
        Offer(first.To, [first.Line.Part(leaveAt, first.Line.Length)]);
        while (true)
        {
            // The shortest way so far comes out first, so a junction is settled on its first
            // visit. If no road leads to the destination, the queue runs empty and Dequeue throws.
            var (reached, legs) = open.Dequeue();
            if (reached is not { } junction)
                return Join(legs);
            if (!visited.Add(junction))
                continue;

            // The destination is queued, not returned at once, because the other end may be
            // better. With arriveAt 80 on a road of 90, reaching From after 100 makes 180, but
            // reaching To after 120 makes 130.
            if (junction == last.From || junction == last.To)
                Offer(null, [.. legs, last.Line.Part(junction == last.From ? 0 : last.Line.Length, arriveAt)]);
            foreach (var road in BothWays.Where(road => road.From == junction))
                Offer(road.To, [.. legs, road.Line]);
        }

        void Offer(char? junction, Route[] legs) => open.Enqueue((junction, legs), legs.Sum(static leg => leg.Length));
    }

    /// <summary>A curve from the end of one line to the beginning of another, both points included.</summary>
    public IEnumerable<Vector3> Turn(Route from, Route to, int steps)
    {
        Vector3 start = from.Points[^1], end = to.Points[0];
        // For a right-angled turn, handles of about 0.39 of the gap come closest to a circular
        // arc.
        var pull = Vector3.Distance(start, end) * 0.38f;
        Vector3 leaving = start + from.HeadingAt(from.Length) * pull, arriving = end - to.HeadingAt(0) * pull;
        for (var step = 0; step <= steps; step++)
        {
            float t = (float)step / steps, s = 1 - t;
            yield return onGround((s * s * s * start + 3 * s * t * (s * leaving + t * arriving) + t * t * t * end).XZ());
        }
    }

    private Route[] Legs(string junctions) => [.. junctions.Zip(junctions.Skip(1), (from, to) => this[from, to].Line)];

    private Route Join(Route[] legs)
    {
        // Only ends that meet another leg are cut. Of three legs of 100, the first keeps 0 to 81,
        // the second 19 to 81 and the third 19 to 100.
        var trimmed = legs.Select((leg, i) => leg.Part(
            i == 0 ? 0 : MathF.Min(JunctionReach, leg.Length),
            i == legs.Length - 1 ? leg.Length : MathF.Max(leg.Length - JunctionReach, 0))).ToList();
        var points = trimmed[0].Points.Concat(trimmed.Zip(trimmed.Skip(1)).SelectMany(pair =>
            Turn(pair.First, pair.Second, 12).Concat(pair.Second.Points)));
        var joined = new Route([.. points]);
        return joined.Part(0, joined.Length);
    }
}
