using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Crash;

/// <summary>One crash-mode level: its time, its rewards and where its targets and props stand.</summary>
public sealed class CrashModeLevelConfig
{
    /// <summary>In seconds.</summary>
    public int Time { get; init; } = 60;

    /// <summary>For the first win only.</summary>
    public int m_LevelExperience { private get; init; } = 100;

    public int LevelExperience => m_LevelExperience;

    public int LevelReward { get; init; } = 1000;

    /// <summary>Money for each second left.</summary>
    public float TimeReward { get; init; } = 1;

    /// <summary>Money for each drift point.</summary>
    public float DriftReward { get; init; } = 1;

    public CustomTransform[] m_BreakableItemPositions { private get; init; } = [];

    public CustomTransform[] BreakableItemPositions => m_BreakableItemPositions;
    public LevelObjectsTransform[] LevelObjects { get; init; } = [];

    public sealed record LevelObjectsTransform : CustomTransform
    {
        public LevelObjectsTransform(CrashModeLevelObject.LevelObjectType type, CustomTransform placement)
            : base(placement) => Type = type;

        public CrashModeLevelObject.LevelObjectType Type { get; }
    }
}
