/*
 * Describes one goal and its reward, and records whether it has been reached. The goal's own data
 * is held here, but its completion lives in PlayerProfile, under the mission's id, the season and
 * the config's id together. The same mission can thus be done in one season and open in another.
 */
using Countersteer.Game.Garage.LootBoxes;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Core;

public sealed partial class MissionConfig
{
    /// <summary>One goal of a level, with its reward.</summary>
    public sealed class Mission
    {
        /// <summary>
        /// Together with ConfigID this picks the stored completion, so both must be set before it
        /// is read or written, and changing either points to another record.
        /// </summary>
        public int MissionID { get; set; }
        public int ConfigID { get; set; }
        public bool IsMainMission { get; init; }
        public LocalizedString NameMission { get; set; }

        /// <summary>With a place for the target.</summary>
        public LocalizedString DiscriptionMission { get; set; }

        public Type TypeMission { get; init; }

        /// <summary>Points, degrees, km/h, crashes or flags, by kind.</summary>
        public int Target { get; init; }

        public int TargetTimeMinutes { get; init; } = 1;
        public int TargetTimeSeconds { get; init; }
        public bool IsCard { get; init; }
        public bool IsLootBox { get; init; }
        public RewardTypeOfCard[] rewardTypeOfCards { get; init; } = [];
        public GameOptions.Card_Game RewardType { get; init; }
        public LootBoxConfigure? LootBoxConfig { get; init; }
        public Sprite? IconComliteMission_LootBoxGolden { get; init; }
        public Sprite? IconUnfulfilledMission_LootBoxGolden { get; init; }
        public Sprite? IconComliteMission_LootBoxSilver { get; init; }
        public Sprite? IconUnfulfilledMission_LootBoxSilver { get; init; }
        public int CountMoney { get; init; } = 150;

        /// <summary>
        /// Built anew at each read, so it follows the localizer's current texts. A missing term is
        /// passed on as an empty one.
        /// </summary>
        public string DiscriptionMissionFormat => Localizer.Format(DiscriptionMission.Term ?? "", Target);

        /// <summary>
        /// Only a stored 1 counts as completed.
        /// </summary>
        public bool GetComlited(int idSeason) => PlayerProfile.GetCompliredMission(MissionID, idSeason, ConfigID) == 1;

        /// <summary>In the season being played.</summary>
        public void SetComlited() => PlayerProfile.SetCompliredMission(MissionID, TemporarySettings.instance.CurrentSeason_Id, ConfigID);
    }
}
