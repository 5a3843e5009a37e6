/*
 * Lists the week's login rewards in day order, each with its amount and icon; the boxes also carry
 * the loot table they open with.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Garage.DailyReward;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Content.Tables.Progression;

/// <summary>The seven days of the calendar, the seventh the richest.</summary>
public static class DailyRewards
{
    /// <summary>
    /// Built anew at each read, card icons included, so keep the array when using several days. In
    /// each entry one of the two types is None: day two gives 3 paint cards, day four 2500 money.
    /// CardIcons is qualified because this namespace has a class of the same name.
    /// </summary>
    public static DR_Manager.DR_Item_Config[] Week =>
    [
        new(Card_Modernise.None, Card_Game.MONEY, 1000, Icons.Money),
        new(Card_Modernise.CAR_PAINTAING, Card_Game.None, 3, Screens.Garage.CardIcons.Create().GetCardIcon(Card_Modernise.CAR_PAINTAING)),
        new(Card_Modernise.None, Card_Game.SILVERBOX, 1, BoxArt.SilverBox, LootBoxes.Silver),
        new(Card_Modernise.None, Card_Game.MONEY, 2500, Icons.Money),
        new(Card_Modernise.DISKS, Card_Game.None, 4, Screens.Garage.CardIcons.Create().GetCardIcon(Card_Modernise.DISKS)),
        new(Card_Modernise.None, Card_Game.MONEY, 4000, Icons.Money),
        new(Card_Modernise.None, Card_Game.GOLDENBOX, 1, BoxArt.GoldenBox, LootBoxes.Golden),
    ];
}
