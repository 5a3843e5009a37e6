/*
 * Fills the start screen for the career level chosen in the play menu. MissionSelectButton calls
 * Init on each click, so one panel serves many levels and everything left by the previous one has
 * to be replaced: texts, reward picture, rows of additional missions and the Start button's
 * listener. Start then loads the scene with the season and level it was given.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Modes.Career;

/// <summary>The start screen of a career level: its main mission and reward, the additional missions, and Start.</summary>
public sealed class MissionStart_Panel : Panel
{
    public Image? imageIcon { get; init; }
    public Label? textNameMission { get; init; }
    public Label? textDiscriptionMainMission { get; init; }
    public Label? textCountMoneyMainMission { get; init; }
    public Label? textTypeRewardMainMission { get; init; }
    public Image? imageIconTypeRewardMainMission { get; init; }
    public SceneObject? contentAdditional { get; init; }
    public Func<MissionAdditionalInfo_Panel>? MakeRow { get; init; }
    public Button? btnStart { get; init; }
    public int indexmainmission { get; private set; }
    public int idSaeson { get; private set; }
    public int idexSceneInSeason { get; private set; }
    public SceneConfigure? sceneConfigure { get; private set; }

    /// <summary>Finds the picture of a card kind; the garage's card table, when there is one.</summary>
    public Func<IconType, Sprite?> CardIcon { get; init; } = static type => GameResources.Instance.StorageCardIcon.GetCardIcon(type);

    public void Init(SceneConfigure config, int IndexMainMission, int idSeason, int idexSceneInSeason, bool isComliteMainMission)
    {
        (sceneConfigure, indexmainmission, idSaeson, this.idexSceneInSeason) = (config, IndexMainMission, idSeason, idexSceneInSeason);
        // The scene must have a career config, and the index must lie within its missions.
        var missions = config.MissionConfigCareer!;
        var main = missions.Missions[IndexMainMission];
        imageIcon?.Sprite = config.IconSceneInGame;
        textNameMission?.Text = Localizer.Translate(main.NameMission.Term ?? "");
        // The order matters: a box is settled before cards are looked at, so a box that is neither
        // golden nor silver shows no reward, even if it also lists cards. The first name is also
        // the key for the translation.
        var (kind, icon) = main switch
        {
            { IsLootBox: true, RewardType: Card_Game.GOLDENBOX } => ("Golden Box", isComliteMainMission ? main.IconComliteMission_LootBoxGolden : main.IconUnfulfilledMission_LootBoxGolden),
            { IsLootBox: true, RewardType: Card_Game.SILVERBOX } => ("Silver Box", isComliteMainMission ? main.IconComliteMission_LootBoxSilver : main.IconUnfulfilledMission_LootBoxSilver),
            { IsLootBox: true } => (null, null),
            { IsCard: true, rewardTypeOfCards: [var first, ..] } => ("Card", CardIcon(isComliteMainMission ? IconType.Collected : StorageCardIcon.ConvertInIconType(first.Card_Type))),
            _ => ((string?)null, (Sprite?)null),
        };
        textTypeRewardMainMission?.Text = kind is null ? "" : Localizer.Translate(kind);
        imageIconTypeRewardMainMission?.Sprite = icon;
        // An empty picture would still take up its place, so it is hidden. That can leave the word
        // "Card" alone when no picture is found for the card.
        imageIconTypeRewardMainMission?.SceneObject.SetActive(icon is not null);
        textCountMoneyMainMission?.Text = string.Format(CultureInfo.InvariantCulture, "${0}", main.CountMoney);
        textDiscriptionMainMission?.Text = main.DiscriptionMissionFormat;
        // Comes after the fields are set, because the rows read idSaeson and sceneConfigure.
        CreateAdditionalMissionsInfoPanel(missions);
        if (btnStart is { } start)
        {
            // Without this, each level opened earlier would leave its listener behind, and one
            // click would start them all.
            start.ClearListeners();
            start.Clicked += () => TemporarySettings.instance.SetConfigAndLoadscene(
                config, missions.SceneMission, TemporarySettings.TypeModeGame.CAREER, idSeason, idexSceneInSeason, true);
        }
    }

    public void CreateAdditionalMissionsInfoPanel(MissionConfig config)
    {
        if (contentAdditional is null || MakeRow is null || sceneConfigure is null)
            return;
        // A copy of the list, since destroying a child may change the one being walked through.
        foreach (var old in contentAdditional.Children.ToList())
            old.Destroy();
        // Numbered before the main mission is filtered out, so each row gets its place in the full
        // list: with the main mission at 0, the rows get 1 and 2, not 0 and 1.
        foreach (var (index, mission) in config.Missions.Index().Where(static it => !it.Item.IsMainMission))
        {
            var row = MakeRow();
            contentAdditional.AddChild(row.SceneObject);
            row.Init(mission.DiscriptionMission, mission.Target, mission.rewardTypeOfCards, mission.CountMoney, index, idSaeson, sceneConfigure);
        }
    }
}
