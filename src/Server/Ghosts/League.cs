namespace Countersteer.Server.Ghosts;

/// <summary>
/// The scores that a league's ghosts have, from the lowest up to but not including the highest. The bands follow the test
/// driver: its tidy runs are the rookies', its everyday wild runs the pros', and only the best few of its wildest, which link
/// long slides through most of the minute, are legends.
/// </summary>
public sealed record League(string Name, int Lowest, int Highest)
{
    public static IReadOnlyList<League> All { get; } =
    [
        new("newbie", 1, 8_000),
        new("street", 8_000, 20_000),
        new("pro", 20_000, 40_000),
        new("expert", 40_000, 600_000),
    ];

    /// <summary>0 inside the band.</summary>
    public long DistanceTo(int score) => Math.Max(0, Math.Max((long)Lowest - score, (long)score - Highest + 1));
}
