/*
 * Adds a configurable sum, 1000 by default, to the player's money when applied.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.LootBoxes;

public sealed class MoneyReward : ProbabilityRewardSO
{
    public int m_Amount { get; init; } = 1000;

    public int Amount => m_Amount;

    public override void ApplyReward() => PlayerProfile.AddMoney(m_Amount);
}
