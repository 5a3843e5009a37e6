namespace Countersteer.Server.Ghosts;

/// <summary>The scores that a league's ghosts have, from the lowest up to but not including the highest.</summary>
public sealed record League(string Name, int Lowest, int Highest)
{
    public static IReadOnlyList<League> All { get; } =
    [
        new("newbie", 1, 20_000),
        new("street", 20_000, 60_000),
        new("pro", 60_000, 100_000),
        new("expert", 100_000, 600_000),
    ];

    /// <summary>0 inside the band.</summary>
    public long DistanceTo(int score) => Math.Max(0, Math.Max((long)Lowest - score, (long)score - Highest + 1));
}
