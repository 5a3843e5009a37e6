using Countersteer.Game.Modes.Crash;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Core;

/// <summary>One playable level: a scene, and what the menus show of it.</summary>
public sealed class SceneConfigure
{
    public LocalizedString NameSceneInGame { get; init; }
    public Sprite? IconSceneInGame { get; set; }
    public Sprite? IconSceneLoadingScreenInGame { get; init; }
    public int BulidIndexScene { get; init; } = 1;
    public TemporarySettings.TypeModeGame TypeMode { get; init; }
    public MissionConfig? MissionConfigCareer { get; init; }

    /// <summary>Set by the season that lists the level.</summary>
    public int indexInSeasonInCareer { get; set; } = -1;

    public int indexCrashModeLevel { get; init; }
    public CrashModeLevelConfig? crashModeConfig { get; init; }

    /// <summary>Brings the level and its missions into line: their picture, its scene.</summary>
    public void Validate()
    {
        if (MissionConfigCareer is not { } missions)
            return;
        IconSceneInGame = missions.IconInGame;
        missions.SceneMission = BulidIndexScene;
    }
}
