using Countersteer.Game.Core;
using Countersteer.Game.Modes.Career;

namespace Countersteer.Game.Modes.Crash;

/// <summary>The crash tab of the play menu. A level opens once the one before it has been won.</summary>
public sealed class CrashPanel : ModeContentPanel
{
    public required IReadOnlyList<Level> Levels { get; init; }

    /// <param name="Lock">Shown while the level is closed.</param>
    /// <param name="Done">Shown once the level has been won.</param>
    public sealed record Level(Button Button, SceneConfigure Config, SceneObject Lock, SceneObject Done);

    public static bool IsUnlocked(int index) => index == 0 || PlayerProfile.GetIsWinCrashModeLevel(index - 1);

    protected override void WhenCreated()
    {
        foreach (var level in Levels)
        {
            level.Button.Clicked += () =>
            {
                if (IsUnlocked(level.Config.indexCrashModeLevel))
                    TemporarySettings.instance.SetConfigAndLoadscene(level.Config, level.Config.BulidIndexScene, TemporarySettings.TypeModeGame.CRASH, -1, -1, true);
            };
        }
    }

    protected override void WhenEnabled()
    {
        foreach (var level in Levels)
        {
            var index = level.Config.indexCrashModeLevel;
            level.Button.Interactable = IsUnlocked(index);
            level.Lock.SetActive(!IsUnlocked(index));
            level.Done.SetActive(PlayerProfile.GetIsWinCrashModeLevel(index));
        }
    }
}
