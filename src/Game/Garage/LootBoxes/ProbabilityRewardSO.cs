using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.LootBoxes;

/// <summary>One entry in a loot box's pool of rewards.</summary>
public class ProbabilityRewardSO : ProbabilityReward
{
    public float Probability { get; init; }

    public virtual void ApplyReward() { }
}
