namespace Countersteer.Game.Core;

/// <summary>One season of the career.</summary>
public sealed class SeasonConfig
{
    private const int StarsInLevel = 3;

    public Sprite? Icon { get; init; }

    /// <summary>The levels in order. Setting them tells each its place.</summary>
    public required SceneConfigure[] ScensConfig
    {
        get;
        init
        {
            field = value;
            foreach (var (index, level) in value.Index())
                level.indexInSeasonInCareer = index;
        }
    }

    /// <summary>The stars that open the season.</summary>
    public int m_CompletedMissionsCountForUnlock { get; init; } = 10;

    public int CountAllMissionsInSeason => ScensConfig.Length * StarsInLevel;
}
