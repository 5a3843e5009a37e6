namespace Countersteer.Game.Core;

/// <summary>One season of the career.</summary>
public sealed class SeasonConfig
{
    private const int StarsInLevel = 3;

    public Sprite? m_IconSeason { private get; init; }

    /// <summary>The levels in order. Setting them tells each its place.</summary>
    public required SceneConfigure[] m_ScensConfig
    {
        private get;
        init
        {
            field = value;
            foreach (var (index, level) in value.Index())
                level.indexInSeasonInCareer = index;
        }
    }

    /// <summary>The stars that open the season.</summary>
    public int m_CompletedMissionsCountForUnlock { private get; init; } = 10;

    public Sprite? Icon => m_IconSeason;
    public SceneConfigure[] ScensConfig => m_ScensConfig;
    public int CompletedMissionsCountForUnlock => m_CompletedMissionsCountForUnlock;

    public int CountAllMissionsInSeason => ScensConfig.Length * StarsInLevel;
}
