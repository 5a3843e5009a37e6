/*
 * Holds the settings of one loot box, which the other loot box classes only read. LootBox_Manager
 * uses the wait, the item count and the reward pool, Box_Panel the texts and the price, and
 * LootBoxMain_Panel the sounds. The text properties convert their localized string at each read
 * and store nothing.
 */
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Garage.LootBoxes;

/// <summary>One loot box: its looks, its wait and what it can hold.</summary>
public sealed class LootBoxConfigure
{
    /// <summary>Under this the box's state is stored.</summary>
    public required int Id { get; init; }

    public LocalizedString Header { get; init; }
    /// <summary>
    /// A format string: the remaining time goes in as {0}.
    /// </summary>
    public LocalizedString discription_WaitingTime { get; init; }
    public LocalizedString discription_Ready { get; init; }
    public LocalizedString discription_Button_WaitingTime { get; init; }
    public LocalizedString discription_Button_Ready { get; init; }
    public Sprite? Icon { get; init; }
    public Clip? clipStart { get; init; }
    public Clip? clipFlash { get; init; }
    public Clip? clipMoveR { get; init; }
    public Clip? clipMoveL { get; init; }
    public Clip? clipOpenR { get; init; }
    public Clip? clipOpenL { get; init; }
    public Clip? clipOpenC { get; init; }
    public GameOptions.LootBox_Type Type { get; init; }
    /// <summary>
    /// Also sets the layout: a single card takes the right position, while three go left, right and
    /// center in that order.
    /// </summary>
    public int m_ItemsInBox { get; init; } = 1;
    /// <summary>
    /// Counted from the moment a ready box is opened, not from when its cards are collected.
    /// </summary>
    public int m_WaitingTimeMinutes { get; init; } = 59;

    /// <summary>Only shown; nothing is charged.</summary>
    public int m_PriceInCrystals { get; init; } = 100;

    /// <summary>
    /// LootBox_Manager.ApplyReward grants money, card and gold rewards by type, so a new kind of
    /// reward needs a case there too.
    /// </summary>
    public ProbabilityRewardSO[] m_RewardsList { get; init; } = [];

    /// <summary>
    /// Summed anew at each read: 50, 30 and 20 give 100, and an empty list gives 0.
    /// </summary>
    public float m_TotalPercentageListRewards => m_RewardsList.Sum(static reward => reward.Probability);

    // The box is authored through the fields above and read through these.
    public Clip? ClipStart => clipStart;
    public Clip? ClipFlash => clipFlash;
    public Clip? ClipMoveR => clipMoveR;
    public Clip? ClipMoveL => clipMoveL;
    public Clip? ClipOpenR => clipOpenR;
    public Clip? ClipOpenL => clipOpenL;
    public Clip? ClipOpenC => clipOpenC;
    public int ItemsInBox => m_ItemsInBox;
    public int WaitingTimeMinutes => m_WaitingTimeMinutes;
    public int PriceInCrystals => m_PriceInCrystals;
    public float TotalPercentageListRewards => m_TotalPercentageListRewards;
    public ProbabilityRewardSO[] RewardsList => m_RewardsList;
    public string Discription_WaitingTime => discription_WaitingTime.ToString();
    public string Discription_Ready => discription_Ready.ToString();
    public string Discription_Button_WaitingTime => discription_Button_WaitingTime.ToString();
    public string Discription_Button_Ready => discription_Button_Ready.ToString();
}
