using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Core;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Content.Tables;

/// <summary>The four leagues of ghost duels, from a first bet that a new player can afford up to one that takes a career's savings.</summary>
public static class DuelLeagues
{
    public static IReadOnlyList<OnlineConfig> All { get; } =
    [
        League(Online_league_Type.NEWBIE, "league_newbie", 300, Icons.Flag),
        League(Online_league_Type.STREET, "league_street", 1_000, Icons.Drift),
        League(Online_league_Type.PRO, "league_pro", 3_000, Icons.Speed),
        League(Online_league_Type.EXPERT, "league_expert", 8_000, Icons.Trophy),
    ];

    private static OnlineConfig League(Online_league_Type type, string name, int bet, Sprite icon) =>
        new() { lagueType = type, lagueName = name, betMoney = bet, lagueIcon = icon };
}
