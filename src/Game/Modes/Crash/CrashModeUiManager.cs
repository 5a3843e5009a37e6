/*
 * Gives the manager one place to reach the screens of a crash level, each of which it opens as its
 * stage begins.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Game.Modes.Crash;

/// <summary>Holds the four screens of a crash level's stages.</summary>
public sealed class CrashModeUiManager : Component
{
    public required ModeStartCounterPanel m_StartCounterPanel { private get; init; }
    public required CrashModeUiGameplay m_GameplayPanel { private get; init; }
    public required ModeFinishPanel m_ModeFinishPanel { private get; init; }
    public required CrashModeUiResult m_ModeResultPanel { private get; init; }

    public ModeStartCounterPanel StartCounterPanel => m_StartCounterPanel;
    public CrashModeUiGameplay GameplayPanel => m_GameplayPanel;
    public ModeFinishPanel FinishPanel => m_ModeFinishPanel;
    public CrashModeUiResult ResultPanel => m_ModeResultPanel;

    /// <summary>
    /// The manager calls this before a restart or the next level, so no screen of the old run stays
    /// over the new countdown.
    /// </summary>
    public void CloseAllPanels()
    {
        StartCounterPanel.Close();
        GameplayPanel.Close();
        FinishPanel.Close();
        ResultPanel.Close();
    }

    /// <summary>
    /// Starts with every screen closed, so nothing shows until a stage opens it.
    /// </summary>
    protected override void WhenCreated() => CloseAllPanels();
}
