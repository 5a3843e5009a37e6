namespace Countersteer.Content.Maps;

/// <summary>A line over the ground, measured in metres from its first point. A closed one wraps round and an open one stops.</summary>
public sealed class Route
{
    private readonly float[] distances;

    public Route(IReadOnlyList<Vector3> points, bool isClosed = false)
    {
        (Points, IsClosed) = (points, isClosed);
        distances = new float[points.Count + (isClosed ? 1 : 0)];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Point(i - 1), Point(i));
    }

    public IReadOnlyList<Vector3> Points { get; }
    public bool IsClosed { get; }
    public float Length => distances[^1];

    public Vector3 PointAt(float distance)
    {
        distance = IsClosed ? Scalar.Repeat(distance, Length) : distance;
        var found = Array.BinarySearch(distances, distance);
        var i = Math.Clamp(found < 0 ? ~found - 1 : found, 0, distances.Length - 2);
        return Vectors.Lerp(Point(i), Point(i + 1), Scalar.InverseLerp(distances[i], distances[i + 1], distance));
    }

    /// <summary>Upright, and facing along the line.</summary>
    public Pose PoseAt(float distance) => new(PointAt(distance), Rotations.Look(HeadingAt(distance)));

    /// <summary>Degrees turned in a metre, positive to the right.</summary>
    public float BendAt(float distance) => Vectors.SignedAngle(HeadingAt(distance - 6), HeadingAt(distance + 6), Vector3.UnitY) / 12;

    /// <summary>How far along it the point nearest to a place is.</summary>
    public float DistanceOf(Vector3 place)
    {
        var (nearest, along) = (float.MaxValue, 0f);
        for (var i = 0; i < distances.Length - 1; i++)
        {
            var span = Point(i + 1) - Point(i);
            var t = Scalar.Clamp01(Vector3.Dot(place - Point(i), span) / MathF.Max(span.LengthSquared(), 1e-6f));
            var gap = Vector3.DistanceSquared(place, Point(i) + span * t);
            if (gap < nearest)
                (nearest, along) = (gap, Scalar.Lerp(distances[i], distances[i + 1], t));
        }

        return along;
    }

    /// <summary>Evenly spread poses about so far apart, the first half a gap in.</summary>
    public IEnumerable<Pose> Every(float spacing)
    {
        var count = Math.Max(1, (int)MathF.Round(Length / spacing));
        return Enumerable.Range(0, count).Select(i => PoseAt((i + 0.5f) * Length / count));
    }

    /// <summary>The stretch between two distances, which runs backwards when the second is the smaller.</summary>
    public Route Part(float from, float to, float spacing = 4)
    {
        var steps = Math.Max(1, (int)MathF.Round(MathF.Abs(to - from) / spacing));
        return new Route([.. Enumerable.Range(0, steps + 1).Select(i => PointAt(from + (to - from) * i / steps))]);
    }

    public Route Reversed() => new([.. Points.Reverse()], IsClosed);

    /// <summary>A line beside this one, to its right for a positive offset.</summary>
    public Route Shifted(float offset) => new([.. Points.Select((point, i) => point + RightAt(i) * offset)], IsClosed);

    internal Vector3 RightAt(int index) =>
        Vector3.Cross(Vector3.UnitY, (Point(index) - Point(index - 1)).Unit() + (Point(index + 1) - Point(index)).Unit()).Unit();

    internal Vector3 HeadingAt(float distance)
    {
        distance = IsClosed ? distance : Scalar.Clamp(distance, 0, Length);
        return ((PointAt(distance + 1) - PointAt(distance - 1)) with { Y = 0 }).Unit();
    }

    /// <summary>The straight pieces between its points.</summary>
    internal IEnumerable<(Vector3 From, Vector3 To)> Spans() =>
        Enumerable.Range(0, distances.Length - 1).Select(i => (Point(i), Point(i + 1)));

    /// <summary>The stretches, no shorter than asked, all along which something holds.</summary>
    internal IEnumerable<Route> Stretches(Func<float, bool> holdsAt, float shortest, float spacing = 4)
    {
        // A loop is searched from a gap, so that no stretch is cut in two at the seam.
        var first = 0f;
        while (IsClosed && first < Length && holdsAt(first))
            first++;

        for (float at = first, began = first; at <= first + Length + 1; at++)
        {
            if (at <= first + Length && holdsAt(at))
                continue;
            if (at - 1 - began >= shortest)
                yield return Part(began, at - 1, spacing);
            began = at + 1;
        }
    }

    private Vector3 Point(int index) => Points[IsClosed ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1)];
}
