using Countersteer.Content.Maps.Props;
using Countersteer.Content.Screens.Crash;
using Countersteer.Content.Tables;
using Countersteer.Game.Modes.Crash;

namespace Countersteer.Content.Scenes;

/// <summary>The crash mode in the yard: its manager, its screens and its pools. Outside the crash mode it removes itself whole.</summary>
public static class CrashSet
{
    /// <param name="levels">The yard's own, unless others are given.</param>
    public static CrashModeManager AddTo(DrivingScene scene, IReadOnlyList<CrashModeLevelConfig>? levels = null)
    {
        var set = scene.Root.AddChild("Crash mode");
        var screens = CrashScreens.AddTo(set);
        return set.AddChild("Crash manager").Add(new CrashModeManager
        {
            m_UiManager = screens,
            TargetTemplate = CrashProps.Target,
            PropTemplates = [.. CrashProps.Kinds.Select(static kind => kind.Template)],
            PropTypes = [.. CrashProps.Kinds.Select(static kind => kind.Type)],
            m_LevelConfigs = levels ?? CrashLevels.All,
            HudMain = scene.Hud.CanvasMain.SceneObject,
        });
    }
}
