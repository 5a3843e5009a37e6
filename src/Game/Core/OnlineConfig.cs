using Countersteer.Platform.Localization;

namespace Countersteer.Game.Core;

/// <summary>One league of ghost duels.</summary>
public sealed class OnlineConfig
{
    public LocalizedString LagueName { get; init; }
    public Sprite? LagueIcon { get; init; }
    public GameOptions.Online_league_Type LagueType { get; init; }
    public int BetMoney { get; init; }

    public int RewartMoney => 2 * BetMoney;
    public int Wins => PlayerProfile.Get_WinsInOnlineLeague(LagueType);
    public int Fails => PlayerProfile.Get_FailsInOnlineLeague(LagueType);
}
