using Kind = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMissionMode;
using Mode = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMode;

namespace Countersteer.Content.Maps;

/// <summary>
/// The four daily groups of free-ride markers in a town, laid out on the map's marker places. Each group has a start of
/// every kind, a finish for the speed run and the checkpoints of the checkpoint run; the two drift kinds need no course.
/// </summary>
public static class MissionMarkers
{
    public const int PresetCount = 4;
    private const int Checkpoints = 4;

    // A run's length and time are set so that a fair driver makes it with a little to spare.
    private const float SpeedRunLength = 360;
    private const float CheckpointSpeed = 9;

    private static readonly Dictionary<Map, IReadOnlyList<Preset>> made = [];

    /// <summary>
    /// What the test driver scored in each group of markers of each town, in the order of <see cref="MapList.Towns"/>, with
    /// the first car, driving on from the marker where it took the mission. First drift: by road to the nearest open space
    /// and round in a held circle there. Totals: the 90 s of the mission, by road to that space and circle after circle
    /// there. A drift mission asks a share of these. The figures are printed by the free-ride mission test's group runs
    /// with COUNTERSTEER_MEASURE_MISSION set to DriftInOne, and then, with those in place, set to TotalDriftScore; measure
    /// both again, in that order, after changing a town, its markers, the car or the driver.
    /// </summary>
    private static readonly (int[] Totals, int[] FirstDrifts)[] DriverRuns =
    [
        ([57690, 78456, 71651, 41698], [6888, 17632, 33193, 12338]),
        ([40426, 47384, 56346, 47319], [10709, 20960, 27043, 14436]),
        ([37406, 40520, 67033, 66644], [7821, 3143, 35708, 21088]),
        ([37148, 51695, 49064, 72095], [5438, 45148, 14551, 24215]),
        ([57690, 78456, 71651, 41698], [6888, 17632, 33193, 12338]),
    ];

    /// <param name="Value">Points to score, or the markers to pass plus one, as the kind reads it.</param>
    public sealed record Marker(Pose Pose, Mode Point, Kind Kind, int Reward = 0, int Seconds = 0, int Value = 0);

    public sealed record Preset(IReadOnlyList<Marker> Markers)
    {
        public Marker Start(Kind kind) => Markers.First(marker => marker.Kind == kind && marker.Point == Mode.StartingPoint);

        public IEnumerable<Marker> Course(Kind kind) => Markers.Where(marker => marker.Kind == kind && marker.Point != Mode.StartingPoint);
    }

    public static IReadOnlyList<Preset> Of(Map map)
    {
        lock (made)
        {
            // Each group takes its places on its own, so the four are laid out side by side.
            if (!made.TryGetValue(map, out var presets))
            {
                var authored = new Preset[PresetCount];
                var distance = map.DistancesByRoad(map.MarkerSpots);
                Parallel.For(0, PresetCount, index => authored[index] = Author(map, index, distance));
                made[map] = presets = authored;
            }
            return presets;
        }
    }

    private static Preset Author(Map map, int index, Func<int, int, float> distance)
    {
        var spots = map.MarkerSpots;
        var step = Math.Max(1, spots.Count / PresetCount);
        var used = new HashSet<int>();
        int Take(int wanted)
        {
            for (var i = 0; i < spots.Count; i++)
            {
                var at = (wanted + i) % spots.Count;
                if (used.Add(at))
                    return at;
            }

            throw new InvalidOperationException($"{map} has too few places for its mission markers.");
        }

        var town = MapList.Towns.ToList().IndexOf(map);
        var (speed, free, total, one) = (Take(index * step), Take(index * step + 1), Take(index * step + 2), Take(index * step + 3));
        var markers = new List<Marker>();

        var finish = Nearest(map, speed, SpeedRunLength, used, distance);
        used.Add(finish);
        markers.Add(new Marker(spots[speed], Mode.StartingPoint, Kind.SpeedRacing, 600 + 100 * index + 50 * town, 60));
        markers.Add(new Marker(spots[finish], Mode.FinishPoint, Kind.SpeedRacing));

        var (at, length, points) = (free, 0f, new List<int>());
        for (var i = 0; i < Checkpoints; i++)
        {
            var next = Nearest(map, at, 0, used, distance);
            used.Add(next);
            points.Add(next);
            length += distance(at, next);
            at = next;
        }

        var seconds = (int)MathF.Ceiling((length / CheckpointSpeed + 15) / 5) * 5;
        markers.Add(new Marker(spots[free], Mode.StartingPoint, Kind.FreeRan, 700 + 100 * index + 50 * town, seconds, Checkpoints + 1));
        markers.AddRange(points.Select(point => new Marker(spots[point], Mode.Point, Kind.FreeRan)));

        // From half of what the driver made, a little more in each later group.
        var (driver, share) = (DriverRuns[town], 0.5f + 0.05f * index);
        markers.Add(new Marker(spots[total], Mode.StartingPoint, Kind.TotalDriftScore, 800 + 120 * index + 50 * town, 90, Round(driver.Totals[index] * share)));
        markers.Add(new Marker(spots[one], Mode.StartingPoint, Kind.DriftInOne, 900 + 120 * index + 50 * town, 60, Round(driver.FirstDrifts[index] * share)));
        return new Preset(markers);
    }

    private static int Round(float points) => (int)(MathF.Round(points / 100) * 100);

    /// <summary>The free place whose way by road from another comes closest to a length; with no length, the nearest.</summary>
    private static int Nearest(Map map, int from, float length, HashSet<int> used, Func<int, int, float> distance)
    {
        var (best, error) = (-1, float.MaxValue);
        for (var i = 0; i < map.MarkerSpots.Count; i++)
        {
            if (used.Contains(i))
                continue;
            var miss = MathF.Abs(distance(from, i) - length);
            if (miss < error)
                (best, error) = (i, miss);
        }

        return best >= 0 ? best : throw new InvalidOperationException($"{map} has too few places for its mission markers.");
    }
}
