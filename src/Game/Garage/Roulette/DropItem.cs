/*
 * Holds one wheel prize's reward and odds, and turns them into display text.
 * RouletteManager.CalcualatePercent fills percent, weight and rangeAngle from percentForEdit and
 * the item's place in the list. When the prize is paid out, rewardType decides which of
 * rewardValue, LootBoxType and carsIds is used.
 */
using System.Globalization;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.Roulette;

/// <summary>One prize of the wheel, and its sector.</summary>
public sealed class DropItem
{
    public Sprite? Icon { get; init; }

    /// <summary>A term: the prize's name.</summary>
    public string Title { get; init; } = "";

    /// <summary>
    /// Worked out from the rounded weight, so it can differ slightly from percentForEdit.
    /// </summary>
    public float percent { get; set; }
    public RewardType rewardType { get; init; }
    public LootBox_Type LootBoxType { get; init; }
    public Cars_ids carsIds { get; init; }
    public int rewardValue { get; init; }
    public float percentForEdit { get; init; }
    /// <summary>
    /// How many entries the item gets in RouletteManager.dropWeights; at 0 it cannot be drawn.
    /// </summary>
    public int weight { get; set; }

    /// <summary>The sector's start and end angle, in degrees.</summary>
    public Vector2 rangeAngle { get; set; }

    public Sprite? GetIconSprite() => Icon;

    public string GetTitle() => rewardType switch
    {
        RewardType.Money or RewardType.Gold or RewardType.Cards =>
            string.Format(CultureInfo.InvariantCulture, "{0} {1}", rewardValue, Localizer.Translate(Title)),
        RewardType.Lootbox => Localizer.Format("{0} box", Localizer.Translate(Title)),
        _ => Localizer.Translate(Title),
    };

    /// <summary>
    /// A percent of 12.5 gives "12.50%.", full stop included.
    /// </summary>
    public string GetPercent() => string.Format(CultureInfo.InvariantCulture, "{0:F2}%.", percent);

    public string GetRewardValue() =>
        rewardType is RewardType.Money or RewardType.Gold or RewardType.Cards ? rewardValue.ToString(CultureInfo.InvariantCulture) : "";
}
