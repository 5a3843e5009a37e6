using Countersteer.Platform.Localization;

namespace Countersteer.Game.Core;

/// <summary>One league of ghost duels.</summary>
public sealed class OnlineConfig
{
    public LocalizedString lagueName { get; init; }
    public Sprite? lagueIcon { get; init; }
    public GameOptions.Online_league_Type lagueType { get; init; }
    public int betMoney { get; init; }

    public int RewartMoney => 2 * betMoney;
    public int Wins => PlayerProfile.Get_WinsInOnlineLeague(lagueType);
    public int Fails => PlayerProfile.Get_FailsInOnlineLeague(lagueType);
}
