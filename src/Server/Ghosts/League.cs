namespace Countersteer.Server.Ghosts;

/// <summary>
/// The scores that a league's ghosts have, from the lowest up to but not including the highest. The bands follow the test
/// driver: its tidy runs are the rookies', and only its best runs, which take long slides into every bend, are legends.
/// </summary>
public sealed record League(string Name, int Lowest, int Highest)
{
    public static IReadOnlyList<League> All { get; } =
    [
        new("newbie", 1, 8_000),
        new("street", 8_000, 20_000),
        new("pro", 20_000, 32_000),
        new("expert", 32_000, 600_000),
    ];

    /// <summary>0 inside the band.</summary>
    public long DistanceTo(int score) => Math.Max(0, Math.Max((long)Lowest - score, (long)score - Highest + 1));
}
