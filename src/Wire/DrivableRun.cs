using System.Globalization;

namespace Countersteer.Wire;

/// <summary>
/// Whether a recorded run is one that driving could make, so that a forged ghost takes no bets. The ghost service refuses
/// such a run when it is uploaded, and the game refuses to race one, whichever service it came from.
/// </summary>
public static class DrivableRun
{
    /// <summary>A run holds one sample for each physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>From the start of a duel to its finish: the minute on the clock and the two seconds after it.</summary>
    public const float DuelSeconds = 62;

    /// <summary>In metres a second: faster than any car of the game goes, fully upgraded and downhill.</summary>
    public const float TopSpeed = 100;

    // The drift counter's points for a step: its points per metre, times the share of the angle (at most 1), times the
    // step's speed in km/h and its time, times the highest multiplier.
    private const float PointsPerMetre = 100;
    private const int HighestMultiplier = 5;

    // The total that is recorded is the banked and the running part each cut to a whole number, which may add a point or two.
    private const int RoundingPoints = 2;

    // How far below and above the ground a car may be found at all: under the lowest road, over the highest jump.
    private const float Lowest = -20;
    private const float Highest = 100;

    /// <summary>
    /// The ground plan of each town that hosts duels, by its scene's number: the square, x by z, that its outline lies in,
    /// with room to spare. No car can leave the outline.
    /// </summary>
    public static IReadOnlyDictionary<int, (float West, float South, float East, float North)> Towns { get; } =
        new Dictionary<int, (float, float, float, float)>
        {
            [2] = (-330, -300, 330, 310),
            [3] = (-330, -340, 320, 360),
            [4] = (-320, -250, 320, 290),
            [5] = (-320, -300, 310, 310),
            [6] = (-330, -300, 330, 310),
        };

    /// <summary>The fewest samples that last through a duel.</summary>
    public static int ShortestRun => (int)MathF.Round(DuelSeconds / Step);

    /// <summary>
    /// None for a run that could have been driven on the map, else what gives it away.
    /// </summary>
    /// <param name="declared">The total that the run claims for itself, when it claims one: it must be its last sample's.</param>
    public static string? Fault(int map, int? declared, IReadOnlyList<Vector3> positions, IReadOnlyList<int> scores)
    {
        if (!Towns.TryGetValue(map, out var town))
            return Say($"Scene {map} holds no duel.");
        if (positions.Count != scores.Count || positions.Count < ShortestRun)
            return Say($"{positions.Count} samples are shorter than a duel of {ShortestRun}.");
        if (declared is { } total && total != scores[^1])
            return Say($"It claims {total} points, while its last sample has {scores[^1]}.");

        // A duel starts both totals at 0, so a run does too: the first sample may hold no more than one step's points.
        for (var i = 0; i < positions.Count; i++)
        {
            var at = positions[i];
            if (!(at.X >= town.West && at.X <= town.East && at.Z >= town.South && at.Z <= town.North && at.Y >= Lowest && at.Y <= Highest))
                return Say($"Sample {i} at ({at.X}, {at.Y}, {at.Z}) lies off the map.");

            var moved = i == 0 ? 0 : Vector3.Distance(positions[i - 1], at);
            if (!(moved <= TopSpeed * Step))
                return Say($"Sample {i} is {moved} m from the one before, beyond any car's speed.");

            // The step's points come at the speed of the car then, which the moves before and after it show.
            var speed = MathF.Max(moved, i + 1 < positions.Count ? Vector3.Distance(at, positions[i + 1]) : 0) / Step;
            var most = PointsPerMetre * (speed * 3.6f * Step) * HighestMultiplier + RoundingPoints;
            var rise = (long)scores[i] - (i == 0 ? 0 : scores[i - 1]);
            if (rise < 0)
                return Say($"Sample {i} has {-rise} points fewer than the one before.");
            if (rise > most)
                return Say($"Sample {i} gains {rise} points, where drifting at {speed * 3.6f:0} km/h gains at most {most:0}.");
        }

        return null;
    }

    private static string Say(FormattableString reason) => reason.ToString(CultureInfo.InvariantCulture);
}
