/*
 * Describes a reward of m_Amount cards of one kind, takes its name and icon from the shared card
 * storage, and adds the cards to the player's profile when applied.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.LootBoxes;

/// <summary>Tuning cards of one kind.</summary>
public sealed class CardReward : ProbabilityRewardSO
{
    public GameOptions.Card_Modernise card { get; init; }
    public int m_Amount { get; init; } = 1;

    public int Amount => m_Amount;
    public GameOptions.Card_Modernise CardType => card;
    public string Name => GameResources.Instance.StorageCardIcon.GetCardName(card, m_Amount);
    public Sprite? Icon => GameResources.Instance.StorageCardIcon.GetCardIcon(card);

    public override void ApplyReward() => PlayerProfile.AddCountCard(m_Amount, card);
}
