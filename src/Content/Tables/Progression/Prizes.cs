/*
 * Builds the list of ten prizes for the wheel, each with its kind, amount, title term, icon and
 * chance. The position in the list is the position on the wheel, so moving an entry moves its
 * sector.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Garage.Roulette;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Content.Tables.Progression;

/// <summary>The prize wheel's sectors, clockwise from the pointer, and their chances in percent.</summary>
public static class Prizes
{
    /// <summary>
    /// Each call builds a new list with new items, so a caller that changes one does not alter what
    /// the next caller gets.
    /// </summary>
    public static List<DropItem> Wheel()
    {
        // The chances add up to 100: money 22 + 14 + 6 = 42, cards 21, gold 18, boxes 16 and the
        // car 3. Raising one means lowering another by as much. Boxes and the car are named by
        // LootBoxType and carsIds and set no rewardValue.
        List<DropItem> prizes =
        [
            new() { rewardType = RewardType.Money, rewardValue = 1000, Title = "prize_money", Icon = Icons.Money, percentForEdit = 22 },
            new() { rewardType = RewardType.Cards, rewardValue = 1, Title = "prize_cards", Icon = Icons.Cards, percentForEdit = 14 },
            new() { rewardType = RewardType.Gold, rewardValue = 5, Title = "prize_gold", Icon = Icons.Gold, percentForEdit = 12 },
            new() { rewardType = RewardType.Lootbox, LootBoxType = LootBox_Type.SILVERBOX, Title = "prize_silver", Icon = BoxArt.SilverBox, percentForEdit = 12 },
            new() { rewardType = RewardType.Money, rewardValue = 2500, Title = "prize_money", Icon = Icons.Money, percentForEdit = 14 },
            new() { rewardType = RewardType.Cards, rewardValue = 3, Title = "prize_cards", Icon = Icons.Cards, percentForEdit = 7 },
            new() { rewardType = RewardType.Gold, rewardValue = 20, Title = "prize_gold", Icon = Icons.Gold, percentForEdit = 6 },
            new() { rewardType = RewardType.Lootbox, LootBoxType = LootBox_Type.GOLDENBOX, Title = "prize_golden", Icon = BoxArt.GoldenBox, percentForEdit = 4 },
            new() { rewardType = RewardType.Money, rewardValue = 10000, Title = "prize_money", Icon = Icons.Money, percentForEdit = 6 },
            new() { rewardType = RewardType.Car, carsIds = Cars_ids.car_7, Title = "prize_car", Icon = Icons.Car, percentForEdit = 3 },
        ];
        return prizes;
    }

}
