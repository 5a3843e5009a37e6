namespace Countersteer.Game.Core;

/// <summary>Draws rewards at random in proportion to their weights.</summary>
public static class ProbabilityRewardSelector
{
    public static T? GetRandomItem<T>(T[] items) where T : ProbabilityReward => GetRandomItems(items, 1).FirstOrDefault();

    /// <summary>Never the same reward twice, so there may be fewer than asked for.</summary>
    public static List<T> GetRandomItems<T>(T[] items, int rewardsCount) where T : ProbabilityReward
    {
        List<T> pool = [.. items], drawn = [];
        var total = items.Aggregate(0f, static (sum, item) => sum + item.Probability);
        for (var i = 0; i < rewardsCount; i++)
        {
            float roll = Rng.Range(0, total), sum = 0;
            var index = pool.FindIndex(item => roll < (sum += item.Probability));
            if (index < 0)
                continue;

            var reward = pool[index];
            drawn.Add(reward);
            pool.RemoveAll(item => item.Equals(reward));
            total -= reward.Probability;
        }

        return drawn;
    }
}
