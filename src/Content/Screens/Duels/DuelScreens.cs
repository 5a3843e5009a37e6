using Countersteer.Game.Modes.Career;
using Countersteer.Game.Online.Duels;

namespace Countersteer.Content.Screens.Duels;

/// <summary>The ghost duels' screens.</summary>
public static class DuelScreens
{
    /// <summary>The duel tab of the play menu, with a button for each league.</summary>
    public static ModeContentPanel LeagueList() => Ui.EmptyScreen("Leagues", new ModeContentPanel());

    public static MissionStartOnline_Panel Start() => Ui.EmptyScreen("Duel start", new MissionStartOnline_Panel());
}
