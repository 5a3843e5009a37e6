using Countersteer.Game.Modes.Career;

namespace Countersteer.Content.Screens.Crash;

/// <summary>The crash mode's screens.</summary>
public static class CrashScreens
{
    /// <summary>The crash tab of the play menu, with a button for each level.</summary>
    public static ModeContentPanel LevelList() => Ui.EmptyScreen("Crash levels", new ModeContentPanel());
}
