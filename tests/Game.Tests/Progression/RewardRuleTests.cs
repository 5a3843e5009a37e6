/*
 * Checks the arithmetic behind rewards without opening the garage: box countdowns, box draws,
 * level thresholds and wheel weights. Most tests start a bare game, build a small table by hand
 * and compare the outcome with exact numbers. The last one runs the shipped boxes and wheel prizes
 * through the same rules.
 */
using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.LevelSystem;
using Countersteer.Game.Garage.LootBoxes;
using Countersteer.Game.Garage.Roulette;
using Countersteer.Game.Tests.Core;

namespace Countersteer.Game.Tests.Progression;

public sealed class RewardRuleTests
{
    /// <summary>
    /// The hours are held to 59 first, then one second comes off. So 72:00:00 becomes 59:00:00 and
    /// shows 58:59:59, while 72:30:10 keeps its minutes and seconds and shows 59:30:09.
    /// </summary>
    [Theory]
    [InlineData(3540, "00:58:59")]
    [InlineData(125, "00:02:04")]
    [InlineData(3 * 86400, "58:59:59")]
    [InlineData(72 * 3600 + 30 * 60 + 10, "59:30:09")]
    public void ABoxCountdownStartsOneSecondOnAndBelowSixtyHours(int secondsLeft, string firstTick)
    {
        using var game = Games.Bare();
        var id = 4242;
        PlayerProfile.SetLastStatusBox(id, GameOptions.LootBox_Status.CLOSE);
        Utility.SetDateTime(id.ToString(System.Globalization.CultureInfo.InvariantCulture), TimeManager.GetDateNow.AddSeconds(secondsLeft));
        var timer = new LootBox_Manager.Timers { idBox = id };
        var ticks = new List<string>();
        timer.OnTimerCurrentTime += ticks.Add;

        // Timer is stepped by hand, so one MoveNext gives exactly the first tick. The handler has
        // to be attached before it.
        using var steps = timer.Timer(id);
        steps.MoveNext();
        Assert.Equal([firstTick], ticks);
        Assert.True(timer.IsWorkTimer);
    }

    [Fact]
    public void ABoxAlwaysYieldsAsManyRewardsAsItHoldsAndEachAtMostOnceWhileOthersAreLeft()
    {
        using var game = Games.Bare();
        // Three entries for three places: the sets below match only if a draw takes each entry
        // once, whatever its weight.
        ProbabilityRewardSO[] pool = [new MoneyReward { Probability = 1 }, new GoldReward { Probability = 1 }, new CardReward { Probability = 2 }];
        var box = new LootBoxConfigure { Id = 1, m_ItemsInBox = 3, m_RewardsList = pool };
        for (var draw = 0; draw < 200; draw++)
            Assert.Equal(pool.ToHashSet(), LootBox_Manager.Draw(box).ToHashSet());

        // A pool with one dead entry still fills the box, from what can be drawn.
        var thin = new LootBoxConfigure { Id = 2, m_ItemsInBox = 3, m_RewardsList = [pool[0], pool[1], new MoneyReward { Probability = 0 }] };
        // Two drawable entries must fill three places, so one of them repeats, and the entry with
        // probability 0 must not take a place.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(3, LootBox_Manager.Draw(thin).Count(static reward => reward.Probability > 0)));
    }

    [Fact]
    public void LevelsNeedAHundredTimesTheirNumberAndCarryTheSurplus()
    {
        using var game = Games.Bare();
        var levels = LevelManager.Instance;
        var events = new List<string>();
        PlayerProfile.OnChangeExperiencePlayer += xp => events.Add($"xp {xp}");
        PlayerProfile.OnChangeLevelPlayer += level => events.Add($"level {level}");

        levels.AddExperience(75);
        Assert.Equal((1, 75, 100), (levels.CurrentLevel, levels.CurrentExperience, levels.CurrentTargetExperience));
        // 75 + 150 = 225, less the 100 that level 1 costs, leaves 125 of the 200 needed at level
        // 2.
        levels.AddExperience(150);
        Assert.Equal((2, 125, 200), (levels.CurrentLevel, levels.CurrentExperience, levels.CurrentTargetExperience));
        // The handlers hear the full 225 before the level is taken off, then the surplus, and the
        // new level last.
        Assert.Equal(["xp 75", "xp 225", "xp 125", "level 2"], events);

        // 100 × (2 + … + 151) passes 150 levels: more than one frame's worth, and it still lands exactly.
        levels.AddExperience(100 * (151 * 152 / 2 - 1) - 125);
        game.Frames(3);
        Assert.Equal((152, 0), (levels.CurrentLevel, levels.CurrentExperience));
        Assert.Equal(152, PlayerProfile.GetPlayerLevel());
    }

    [Fact]
    public void TheWheelsTableGivesEqualSectorsAndWeightsFromPercents()
    {
        using var game = Games.Bare();
        var wheel = new RouletteManager
        {
            ItemTemplate = new Template("none", static () => new SceneObject("none")),
            dropItems = [new() { percentForEdit = 30 }, new() { percentForEdit = 70 }, new() { percentForEdit = 0.125f }, new() { percentForEdit = 0.375f }],
        };
        wheel.CalcualatePercent();
        // A weight is the percent times 100, rounded with halves going to the even number: 12.5
        // gives 12 and 37.5 gives 38.
        Assert.Equal([3000, 7000, 12, 38], wheel.dropItems.Select(static item => item.weight));
        // Four items share the circle at 90 degrees apiece, whatever their weights.
        Assert.Equal(new Vector2(0, 90), wheel.dropItems[0].rangeAngle);
        Assert.Equal(new Vector2(270, 360), wheel.dropItems[3].rangeAngle);
        // The percents add up to 100.5 rather than 100, which is what sets the error.
        Assert.True(wheel.IsError);

        Assert.False(ComputedPrizes().IsError);
    }

    [Fact]
    public void TheShippedBoxesHoldEnoughRewardsAndTheWheelHasAChanceOfEverything()
    {
        using var game = Games.Bare();
        Assert.All(LootBoxes.All, static box => Assert.Empty(ProgressionContent.BoxProblems(box)));
        // One reward cannot fill three places. The next box has enough rewards, so its problem is
        // the Id of 0.
        Assert.NotEmpty(ProgressionContent.BoxProblems(new LootBoxConfigure { Id = 9, m_ItemsInBox = 3, m_RewardsList = [new MoneyReward { Probability = 1 }] }));
        Assert.NotEmpty(ProgressionContent.BoxProblems(new LootBoxConfigure { Id = 0, m_ItemsInBox = 1, m_RewardsList = [new MoneyReward { Probability = 1 }] }));
        Assert.All(ComputedPrizes().dropItems, static prize => Assert.True(prize.weight > 0));
    }

    /// <summary>
    /// The shipped prizes on a wheel with an empty item template, so the weights can be computed
    /// without the garage screen.
    /// </summary>
    private static RouletteManager ComputedPrizes()
    {
        var wheel = new RouletteManager { ItemTemplate = new Template("none", static () => new SceneObject("none")), dropItems = Prizes.Wheel() };
        wheel.CalcualatePercent();
        return wheel;
    }
}
