/*
 * Fills one mission's row from values handed in by the caller, then looks up whether the mission
 * is already done. Init first puts the row into its undone state and calls CheckComlite last,
 * because that check only turns the star and check mark on and leaves them untouched otherwise.
 * The row keeps no flag of its own: the check mark's active state is the record that IsShownDone
 * reads.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Modes.Career;

/// <summary>An additional mission on the start screen: its star, target and reward.</summary>
public sealed class MissionAdditionalInfo_Panel : Component
{
    public required Image imageStar { get; init; }
    public required Sprite spriteStarComplite { get; init; }
    public required Sprite spriteStarUnfulfilled { get; init; }
    public required Label textDiscriptionMission { get; init; }
    public required SceneObject imageCheckMark { get; init; }
    public required Label textCountMoneyMission { get; init; }
    public SceneObject? m_Cards { get; init; }
    public IReadOnlyList<Image> m_ImagesCard { get; init; } = [];
    public IReadOnlyList<Label> m_TextAmountCard { get; init; } = [];

    public bool IsShownDone => imageCheckMark.IsActiveSelf;

    public void Init(LocalizedString nameMission, int targetMisiion, MissionConfig.RewardTypeOfCard[] rewardTypeOfCards, int rewardMoneyMission, int index, int idSeason, SceneConfigure sceneConfigure)
    {
        // Goes by image slots, not rewards: with three slots and one reward, slot 0 is filled and
        // slots 1 and 2 are hidden, while rewards beyond the last slot are not shown.
        for (var k = 0; k < m_ImagesCard.Count; k++)
        {
            var isShown = k < rewardTypeOfCards.Length;
            m_ImagesCard[k].Enabled = isShown;
            if (isShown)
                m_ImagesCard[k].Sprite = GameResources.Instance.StorageCardIcon.GetCardIcon(rewardTypeOfCards[k].Card_Type);
            if (k < m_TextAmountCard.Count)
            {
                // The label's parent is switched, so whatever else sits under it disappears with
                // the amount.
                m_TextAmountCard[k].SceneObject.Parent?.SetActive(isShown);
                if (isShown)
                    m_TextAmountCard[k].Text = string.Format(CultureInfo.InvariantCulture, "{0}", rewardTypeOfCards[k].CountCard);
            }
        }

        m_Cards?.SetActive(rewardTypeOfCards.Length > 0);
        imageStar.Sprite = spriteStarUnfulfilled;
        imageCheckMark.SetActive(false);
        textDiscriptionMission.Text = string.IsNullOrEmpty(nameMission.Term) ? "" : Localizer.Format(nameMission.Term, targetMisiion);
        SetCountMoneyInUI(rewardMoneyMission);
        CheckComlite(sceneConfigure, index, idSeason);
    }

    public void SetCountMoneyInUI(int money) => textCountMoneyMission.Text = string.Format(CultureInfo.InvariantCulture, "${0}", money);

    public void CheckComlite(SceneConfigure config, int index, int idSeason)
    {
        // A scene without a career configuration counts as not done. With one, the index must lie
        // within its missions.
        if (config.MissionConfigCareer?.Missions[index].GetComlited(idSeason) != true)
            return;
        imageStar.Sprite = spriteStarComplite;
        imageCheckMark.SetActive(true);
    }
}
