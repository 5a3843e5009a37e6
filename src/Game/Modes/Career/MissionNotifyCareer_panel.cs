/*
 * Shows one career mission as a notice and marks it when the mission is completed.
 * MissionNotifyCareer_Manager calls init first, which fills the texts and pictures and subscribes
 * to the career controller, and then Open, which plays the entrance. A completion announced by the
 * controller reaches CheckComlite, which filters by mission id and hands over to Comlited. The
 * subscription lasts until the notice is destroyed.
 */
using Countersteer.Game.Core;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Modes.Career;

/// <summary>A mission's notice: its target and a mark that fills when it is done.</summary>
public sealed class MissionNotifyCareer_panel : Panel
{
    public required Label textDiscription { get; init; }
    public required Image iconStar { get; init; }
    public required Sprite spriteComplited { get; init; }
    public required Sprite spriteDontComplited { get; init; }
    public required Image iconCard { get; init; }
    public TimelinePlayer? _animator { get; private set; }
    public int _missionID { get; private set; }
    public bool _isMainMission { get; private set; }

    /// <summary>Done in this season before the race.</summary>
    public bool _isComplited { get; private set; }

    /// <summary>Finds the picture of a card kind; the garage's card table, when there is one.</summary>
    public Func<IconType, Sprite?> CardIcon { get; init; } = static type => GameResources.Instance.StorageCardIcon.GetCardIcon(type);

    /// <summary>
    /// The index is the mission's place in the scene's career list; one out of range gives an empty
    /// text and an undone mark.
    /// </summary>
    public void init(int missionID, bool isMainMission, SceneConfigure sConfigure, int index, int idSeason)
    {
        iconStar.SceneObject.SetActive(false);
        iconCard.SceneObject.SetActive(false);
        _animator = SceneObject.GetInChildren<TimelinePlayer>(includeInactive: true);
        (_missionID, _isMainMission) = (missionID, isMainMission);
        var mission = sConfigure.MissionConfigCareer?.Missions.ElementAtOrDefault(index);
        textDiscription.Text = mission?.DiscriptionMissionFormat ?? "";
        _isComplited = mission?.GetComlited(idSeason) ?? false;
        if (isMainMission)
        {
            iconCard.SceneObject.SetActive(true);
            iconCard.Sprite = _isComplited ? CardIcon(IconType.Collected) : MainRewardIcon(mission);
        }
        else
        {
            iconStar.SceneObject.SetActive(true);
            iconStar.Sprite = _isComplited ? spriteComplited : spriteDontComplited;
        }

        // Without a controller at this moment the notice stays as it is filled here, because
        // nothing subscribes later.
        if (MissionsController_Career.instance is { } controller)
            controller.OnMissionComplite += CheckComlite;
    }

    public override Panel Open()
    {
        base.Open();
        _animator?.Trigger("Open");
        return this;
    }

    public void CheckComlite(int missionID)
    {
        // An additional mission done earlier in the season stays quiet. The main one is announced
        // again, as it pays its money on each run.
        if (missionID == _missionID && (!_isComplited || _isMainMission))
            Comlited();
    }

    public void Comlited()
    {
        // The base version, because this class's own Open would also fire the "Open" trigger.
        base.Open();
        _animator?.Trigger("Complited");
        // When no collected picture is found, the reward's picture stays instead of going blank.
        if (_isMainMission)
            iconCard.Sprite = CardIcon(IconType.Collected) ?? iconCard.Sprite;
        else
            iconStar.Sprite = spriteComplited;
    }

    protected override void WhenDestroyed()
    {
        if (MissionsController_Career.instance is { } controller)
            controller.OnMissionComplite -= CheckComlite;
    }

    /// <summary>
    /// A golden or silver box has its own picture; otherwise the first card decides. No mission, or
    /// an empty card list, gives null.
    /// </summary>
    private Sprite? MainRewardIcon(MissionConfig.Mission? mission) => mission switch
    {
        { IsLootBox: true, RewardType: Card_Game.GOLDENBOX } => mission.IconUnfulfilledMission_LootBoxGolden,
        { IsLootBox: true, RewardType: Card_Game.SILVERBOX } => mission.IconUnfulfilledMission_LootBoxSilver,
        { rewardTypeOfCards: [var first, ..] } => CardIcon(StorageCardIcon.ConvertInIconType(first.Card_Type)),
        _ => null,
    };
}
