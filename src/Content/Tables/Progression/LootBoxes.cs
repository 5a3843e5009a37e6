/*
 * Defines the silver and the golden loot box as two LootBoxConfigure objects, built once when the
 * type is initialised and shared by all who read them. Box fills in what the two have in common,
 * such as the status terms and the sounds, and Cards shortens the card rewards in their lists.
 * ProgressionContent.BoxProblems holds the rules that a change here must keep: an id other than
 * zero, one or three items, and at least that many distinct rewards with a probability above zero.
 */
using Countersteer.Content.Sounds;
using Countersteer.Game.Garage.LootBoxes;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Content.Tables.Progression;

/// <summary>The two boxes. Their ids are stored in saves: never change them.</summary>
public static class LootBoxes
{
    /// <summary>
    /// The header is also a term in CommonTexts, where its Russian name stands, so the two must be
    /// changed together.
    /// </summary>
    public static readonly LootBoxConfigure Silver = Box(48_211, "Silver Box", LootBox_Type.SILVERBOX, BoxArt.SilverBox, items: 1, minutes: 59,
    [
        Cards(Card_Modernise.CAR_PAINTAING, 2, 14), Cards(Card_Modernise.DISKS, 2, 12), Cards(Card_Modernise.LIVERY, 1, 10),
        Cards(Card_Modernise.SPOILER, 1, 10), Cards(Card_Modernise.NEON_PAINTAING, 1, 8), Cards(Card_Modernise.SMOKE_PAINTAING, 1, 8),
        Cards(Card_Modernise.TINTING_PAINTAING, 2, 8), Cards(Card_Modernise.CALLAPSE, 2, 8),
        new MoneyReward { m_Amount = 1500, Probability = 14 }, new GoldReward { m_Amount = 5, Probability = 8 },
    ]);

    /// <summary>
    /// The wait is 8 * 60 = 480 minutes. Three items come out at once, and the ten rewards here
    /// leave BoxProblems well satisfied. The two gold rewards differ in amount and count as
    /// separate ones.
    /// </summary>
    public static readonly LootBoxConfigure Golden = Box(73_904, "Golden Box", LootBox_Type.GOLDENBOX, BoxArt.GoldenBox, items: 3, minutes: 8 * 60,
    [
        Cards(Card_Modernise.CAR_PAINTAING, 4, 10), Cards(Card_Modernise.DISKS, 4, 10), Cards(Card_Modernise.LIVERY, 3, 9),
        Cards(Card_Modernise.SPOILER, 3, 9), Cards(Card_Modernise.NEON_PAINTAING, 3, 8), Cards(Card_Modernise.AIR_INTAKES_HOOD, 2, 7),
        Cards(Card_Modernise.AIR_INTAKES_ROOF, 2, 7), new MoneyReward { m_Amount = 6000, Probability = 16 },
        new GoldReward { m_Amount = 25, Probability = 12 }, new GoldReward { m_Amount = 60, Probability = 4 },
    ]);

    /// <summary>In the order of their tiles; a popup opens the second.</summary>
    public static LootBoxConfigure[] All => [Silver, Golden];

    /// <summary>
    /// A weight of zero keeps the reward in the list, but BoxProblems no longer counts it as one
    /// that can be drawn.
    /// </summary>
    private static CardReward Cards(Card_Modernise card, int amount, float weight) => new() { card = card, m_Amount = amount, Probability = weight };

    /// <summary>
    /// The wait is passed on in minutes, so a caller with hours must multiply them out.
    /// </summary>
    private static LootBoxConfigure Box(int id, string header, LootBox_Type type, Sprite icon, int items, int minutes, ProbabilityRewardSO[] rewards) => new()
    {
        Id = id,
        Header = header,
        discription_WaitingTime = "box_opens_in",
        discription_Ready = "box_ready",
        discription_Button_WaitingTime = "box_open_now",
        discription_Button_Ready = "Open",
        Icon = icon,
        clipStart = GameSounds.Press,
        clipFlash = GameSounds.BoxBurst,
        clipMoveL = GameSounds.CardFlip,
        clipMoveR = GameSounds.CardFlip,
        clipOpenL = GameSounds.Star,
        clipOpenR = GameSounds.Star,
        clipOpenC = GameSounds.Reward,
        Type = type,
        m_ItemsInBox = items,
        m_WaitingTimeMinutes = minutes,
        m_RewardsList = rewards,
    };
}
