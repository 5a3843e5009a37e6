namespace Countersteer.Content.Maps.Layout;

/// <summary>A road between two junctions, drawn as straight lines whose corners are rounded to a radius.</summary>
/// <param name="Ends">The letters of its junctions. No two roads join the same pair.</param>
internal sealed record RoadPlan(string Ends, float Width, params (float X, float Z, float Radius)[] Bends)
{
    public bool IsOneWay { get; init; }

    /// <summary>Its middle line, on level ground.</summary>
    public Route Trace(Vector2 from, Vector2 to)
    {
        Vector2[] corners = [from, .. Bends.Select(static bend => new Vector2(bend.X, bend.Z)), to];
        List<Vector3> points = [from.AtHeight(0)];
        for (var i = 1; i <= Bends.Length; i++)
        {
            Vector3 corner = corners[i].AtHeight(0), onward = corners[i + 1].AtHeight(0) - corner;
            var heading = (corners[i] - corners[i - 1]).Unit().AtHeight(0);
            var turn = Vectors.SignedAngle(heading, onward, Vector3.UnitY);
            var reachPerRadius = MathF.Tan(MathF.Abs(turn) / 2 * Scalar.ToRadians);
            var room = MathF.Min(Vector3.Distance(points[^1], corner), onward.Length());
            var radius = MathF.Min(Bends[i - 1].Radius, room / reachPerRadius);
            var spoke = Vector3.Cross(heading, Vector3.UnitY) * Scalar.Sign(turn) * radius;
            var hub = corner - heading * radius * reachPerRadius - spoke;
            points.AddRange(Enumerable.Range(0, 25).Select(step => hub + Rotations.Yaw(turn * step / 24).Turn(spoke)));
        }

        var line = new Route([.. points, to.AtHeight(0)]);
        return line.Part(0, line.Length, 3);
    }
}
