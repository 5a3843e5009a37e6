/*
 * Builds the lanes that traffic follows, all in the constructor. Lanes name their successors by
 * position in the finished list, where the roads come first and the turns after them. Reordering
 * or filtering either group would break those numbers.
 */
namespace Countersteer.Content.Maps.Layout;

/// <summary>A lane along each road in each direction that it may be driven, and a turn from each to every road that follows it.</summary>
internal sealed class TrafficNetwork
{
    private const float PointSpacing = 9;

    public TrafficNetwork(RoadGraph graph)
    {
        // BothWays begins with the roads as planned, so only the reversals after them are dropped
        // when one-way.
        var roads = graph.BothWays.Where((road, i) => i < graph.All.Count || !road.IsOneWay).ToList();
        var lines = roads.ConvertAll(static road => road.Line
            .Part(RoadGraph.JunctionReach, road.Line.Length - RoadGraph.JunctionReach, PointSpacing).Shifted(road.Width / 4));
        var turns = new List<Lane>();
        foreach (var (i, road) in roads.Index())
        {
            var next = new List<int>();
            foreach (var (j, _) in roads.Index().Where(other => other.Item.From == road.To && other.Item.To != road.From))
            {
                // The number this turn will have once appended: with 10 roads and 3 turns so far,
                // 13.
                next.Add(roads.Count + turns.Count);
                turns.Add(new Lane([.. graph.Turn(lines[i], lines[j], 5)], [j], true));
            }

            Lanes.Add(new Lane(lines[i].Points, next, IsTurn: false));
        }

        Lanes.AddRange(turns);
        // Each road leaves a junction once in BothWays, so a group's size is the number of roads
        // meeting there; bends and dead ends get no crossing.
        Crossings = [.. graph.BothWays.GroupBy(static road => road.From).Where(static meeting => meeting.Count() > 2)
            .Select(static meeting => new Crossing(meeting.First().Line.Points[0], RoadGraph.JunctionReach - 6))];
    }

    public List<Lane> Lanes { get; } = [];
    public List<Crossing> Crossings { get; }
}
