/*
 * Holds one league's settings, set at initialisation and read through the capitalised properties,
 * and looks up the player's wins and fails for that league type in the profile at each read.
 */
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Core;

/// <summary>One league of ghost duels.</summary>
public sealed class OnlineConfig
{
    public LocalizedString lagueName { private get; init; }
    public Sprite? lagueIcon { private get; init; }
    public GameOptions.Online_league_Type lagueType { private get; init; }
    public int betMoney { private get; init; }

    public LocalizedString LagueName => lagueName;
    public Sprite? LagueIcon => lagueIcon;
    public GameOptions.Online_league_Type LagueType => lagueType;
    public int BetMoney => betMoney;

    /// <summary>
    /// Twice the stake: a bet of 500 gives 1000.
    /// </summary>
    public int RewartMoney => 2 * betMoney;
    public int Wins => PlayerProfile.Get_WinsInOnlineLeague(lagueType);
    public int Fails => PlayerProfile.Get_FailsInOnlineLeague(lagueType);
}
