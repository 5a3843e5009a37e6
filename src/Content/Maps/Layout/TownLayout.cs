namespace Countersteer.Content.Maps.Layout;

/// <summary>A plan laid out on the ground: where the tarmac is, how high the land lies, and the lines that follow from both.</summary>
internal sealed class TownLayout
{
    /// <summary>Distances from the road are known up to this.</summary>
    public const float Reach = 56;

    private const float KerbRadius = 11;

    public TownLayout(TownPlan plan)
    {
        Plan = plan;
        var lines = Array.ConvertAll(plan.Roads, road => Graded(road.Trace(plan.Junctions[road.Ends[0]], plan.Junctions[road.Ends[1]])));
        Survey(lines);
        RoundCorners();
        Roads = new RoadGraph(
            [.. plan.Roads.Zip(lines, (road, line) => new Road(road.Ends[0], road.Ends[1], road.Width, road.IsOneWay, Draped(line)))], OnGround);
        Kerbs = LinesAt(0);
        Boundary = LinesAt(plan.Margin).MaxBy(static line => line.Length)!;
        Outline = [.. Boundary.Points.Select(static point => point.XZ())];
        var bounds = Boundary.Points.Aggregate(Bounds.Empty, static (all, point) => all.Including(point));
        var half = new Vector2(MathF.Max(bounds.HalfSize.X, bounds.HalfSize.Z) + 30);
        Extent = Rect.Between(bounds.Center.XZ() - half, bounds.Center.XZ() + half);
        Circuits = [.. plan.Circuits.Select((lap, i) => Roads.Circuit(lap, i == 0 ? plan.StartDistance : Roads[lap[0], lap[1]].Line.Length / 2))];
        Sprints = [.. plan.Sprints.Select(Roads.Sprint)];
        Start = Circuits[0].PoseAt(0);
        DriverLine = Eased(Circuits[0]);
        MarkerSpots =
        [
            .. Roads.All.Where(static road => road.Line.Length > 70)
                .SelectMany(static road => road.Line.Part(RoadGraph.JunctionReach, road.Line.Length - RoadGraph.JunctionReach).Every(85))
                .Where(spot => Vector3.Distance(spot.Position, Start.Position) > 45),
        ];
    }

    public TownPlan Plan { get; }

    /// <summary>How far each place is from the edge of the tarmac; negative on it.</summary>
    public Field Clearance { get; } = new(Reach);

    public Field Height { get; } = new();
    public RoadGraph Roads { get; }

    /// <summary>The edges of the tarmac, which lies on their left.</summary>
    public List<Route> Kerbs { get; }

    public Route Boundary { get; }
    public List<Vector2> Outline { get; }
    public Rect Extent { get; }
    public List<Route> Circuits { get; }
    public List<Route> Sprints { get; }
    public List<Pose> MarkerSpots { get; }
    public Pose Start { get; }

    /// <summary>The first circuit with its corners eased, as a driver takes it: from the start, once round.</summary>
    public Route DriverLine { get; }

    public Vector3 OnGround(Vector2 place) => place.AtHeight(Height.At(place));

    public Route Draped(Route line) => new([.. line.Points.Select(point => OnGround(point.XZ()))], line.IsClosed);

    public bool Encloses(Vector2 place) => Clearance.At(place) < Plan.Margin || Polygon.Contains(Outline, place);

    /// <summary>The loops that run so far from the tarmac, which lies on their left.</summary>
    public List<Route> LinesAt(float clearance) => Clearance.Contours(clearance).ConvertAll(contour =>
    {
        var line = new Route(contour.ConvertAll(static point => point.AtHeight(0)), isClosed: true);
        return Plan.Hills is null ? line : Draped(new Route([.. line.Part(0, line.Length).Points.SkipLast(1)], isClosed: true));
    });

    public Pose GridPlace(int row, int column)
    {
        var middle = Circuits[0].PoseAt(-9 * row);
        return middle with { Position = OnGround(middle.ToWorld(new Vector3(column == 0 ? -3 : 3, 0, 0)).XZ()) };
    }

    /// <summary>
    /// Averages each point of a lap with its neighbours some metres either side, which cuts a bend towards its inside and
    /// widens it, but only as far as the tarmac allows.
    /// </summary>
    private Route Eased(Route lap)
    {
        const float reach = 14, keepOff = 3;
        var count = (int)lap.Length;
        var points = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var (middle, sum) = (lap.PointAt(i), Vector3.Zero);
            for (var offset = -reach; offset <= reach; offset++)
                sum += lap.PointAt(i + offset);
            var (eased, pull) = (sum / (2 * reach + 1), 1f);
            while (pull > 0 && Clearance.At(Vector3.Lerp(middle, eased, pull).XZ()) > -keepOff)
                pull -= 0.25f;
            points[i] = OnGround(Vector3.Lerp(middle, eased, pull).XZ());
        }

        return new Route(points, isClosed: true);
    }

    /// <summary>Lifts a road onto the hills and evens out its climb between its ends.</summary>
    private Route Graded(Route line)
    {
        if (Plan.Hills is not { } hills)
            return line;

        var points = line.Points.Select(point => point with { Y = hills(point.XZ()) }).ToArray();
        for (var pass = 0; pass < 120; pass++)
        {
            for (var i = 6; i < points.Length - 6; i++)
                points[i].Y = (points[i - 1].Y + points[i + 1].Y) / 2;
        }

        return new Route(points);
    }

    private void Survey(Route[] lines)
    {
        // Each point takes the roads and then the lots in the order of the plan, whichever band of rows it is in.
        var spans = Plan.Roads.Zip(lines).SelectMany(static pair => pair.Second.Spans().Select(span => (pair.First.Width / 2, span.Item1, span.Item2))).ToArray();
        Field.InBands(rows =>
        {
            foreach (var (half, from, to) in spans)
            {
                Field.Around(from.XZ(), to.XZ(), Reach + half, (x, z, distance, fraction) =>
                {
                    if (distance - half < Clearance[x, z])
                        (Clearance[x, z], Height[x, z]) = (distance - half, float.Lerp(from.Y, to.Y, fraction));
                }, rows);
            }

            foreach (var lot in Plan.Lots)
            {
                Field.Around(lot.Center.XZ(), lot.Center.XZ(), Reach + lot.Size.Length() / 2, (x, z, _, _) =>
                {
                    var distance = lot.DistanceTo(Field.Place(x, z));
                    if (distance < MathF.Max(Clearance[x, z], 0))
                        (Clearance[x, z], Height[x, z]) = (MathF.Min(distance, Clearance[x, z]), lot.Center.Y);
                }, rows);
            }
        });

        if (Plan.Hills is not { } hills)
            return;

        Height.Set((x, z) => float.Lerp(Height[x, z], hills(Field.Place(x, z)), Scalar.SmoothStep(6, 26, Clearance[x, z]))
            + Plan.Relief(Field.Place(x, z)) * Scalar.SmoothStep(10, Reach, Clearance[x, z]));
        for (var pass = 0; pass < 5; pass++)
            Height.Blur();
    }

    /// <summary>Paves whatever a disc rolling outside the tarmac cannot touch, which gives every junction its curved kerbs.</summary>
    private void RoundCorners()
    {
        const float depth = KerbRadius + 8;
        var inwards = new Field(depth);
        var contours = Clearance.Contours(KerbRadius);
        Field.InBands(rows =>
        {
            foreach (var contour in contours)
            {
                foreach (var (from, to) in contour.Zip(contour.Skip(1).Append(contour[0])))
                    Field.Around(from, to, depth, (x, z, distance, _) => inwards[x, z] = MathF.Min(inwards[x, z], distance), rows);
            }
        });

        Clearance.Set((x, z) => Clearance[x, z] < KerbRadius ? MathF.Min(Clearance[x, z], KerbRadius - inwards[x, z]) : Clearance[x, z]);
    }
}
