using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Game.Modes.Crash;

/// <summary>Holds the four screens of a crash level's stages.</summary>
public sealed class CrashModeUiManager : Component
{
    public required ModeStartCounterPanel StartCounterPanel { get; init; }
    public required CrashModeUiGameplay GameplayPanel { get; init; }
    public required ModeFinishPanel FinishPanel { get; init; }
    public required CrashModeUiResult ResultPanel { get; init; }

    public void CloseAllPanels()
    {
        StartCounterPanel.Close();
        GameplayPanel.Close();
        FinishPanel.Close();
        ResultPanel.Close();
    }

    protected override void WhenCreated() => CloseAllPanels();
}
