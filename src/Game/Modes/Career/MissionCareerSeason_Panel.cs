/*
 * Builds a season's card together with its own level view, and switches between the season list
 * and that view. Init needs the garage mission manager to be registered with its star counts
 * filled, as it takes the counts, the button factory and the career tab from there. The lock
 * panel's active state holds the lock, and Open checks it again because it can be called from code
 * as well as by the button. Open and OnBack are a pair: what one hides, shows or subscribes, the
 * other reverses.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Modes.Career;

/// <summary>A season's card on the career tab. It opens the season's levels unless the season is still locked.</summary>
public sealed class MissionCareerSeason_Panel : Component
{
    public int id { get; private set; }
    public required Label textNameSeason { get; init; }
    public required Label textCountStarsInSeason { get; init; }
    public Image? iconSeason { get; init; }
    public required Button btnSeason { get; init; }
    public required SceneObject panelLockSeason { get; init; }
    public required Label textCountStarsUnlockSeason { get; init; }
    public MissionCarrer_Panel? carrer_Panel { get; private set; }
    public MissionScrollView_Panel? m_View { get; private set; }
    public int CountMissionComliteForUnlock { get; private set; }

    public bool IsLocked => panelLockSeason.IsActiveSelf;

    public void Init(int index, Sprite? icon, SeasonConfig seasonConfig, bool lockSeason, int CountUnlockSeason)
    {
        var hub = GarageMissionManager.instance!;
        id = index;
        CountMissionComliteForUnlock = seasonConfig.CompletedMissionsCountForUnlock;
        WriteTitle();
        iconSeason?.Sprite = icon;
        textCountStarsInSeason.Text = Fraction(hub.ComliteMissionsCountInSeason[index], seasonConfig.CountAllMissionsInSeason);
        // The first season is open whatever its threshold. Later ones compare the stars of all
        // seasons together: with a threshold of 20, 19 stars show "19/20" and stay locked, and 20
        // unlock.
        var isLocked = id > 0 && hub.ComliteMissionsCountInAllSeasons < CountMissionComliteForUnlock;
        if (id > 0)
            textCountStarsUnlockSeason.Text = Fraction(hub.ComliteMissionsCountInAllSeasons, CountMissionComliteForUnlock);
        panelLockSeason.SetActive(isLocked);
        btnSeason.Interactable = !isLocked;
        CreateMissions(seasonConfig);
    }

    /// <summary>
    /// Meant to run once per card, since each call makes another level view and adds another click
    /// handler.
    /// </summary>
    public void CreateMissions(SeasonConfig seasonConfig)
    {
        var hub = GarageMissionManager.instance!;
        carrer_Panel = hub.CareerTab;
        m_View = hub.missionScrollView();
        m_View.IdSeason = id;
        carrer_Panel.Content_Levels.AddChild(m_View.SceneObject);
        foreach (var (i, scene) in seasonConfig.ScensConfig.Index())
        {
            var button = hub.LevelButton(TemporarySettings.TypeModeGame.CAREER);
            m_View.content.AddChild(button.SceneObject);
            // The position within the season goes along with the season id; the same position
            // later serves to centre the view on the level just played.
            button.InitCareer(scene, id, i);
        }

        m_View.Close();
        btnSeason.Clicked += Open;
    }

    public void Open()
    {
        if (IsLocked || m_View is null || carrer_Panel is null || UIGarageManager.instance is not { } garage)
            return;
        carrer_Panel.Content_Season.SetActive(false);
        m_View.Open();
        garage.blockBtnBack = true;
        // OnBack removes one subscription, so each opening should be followed by one step back
        // before the next.
        garage.OnBackClick += OnBack;
    }

    protected override void WhenEnabled() => WriteTitle();

    private void OnBack()
    {
        if (UIGarageManager.instance is { } garage)
        {
            garage.blockBtnBack = false;
            garage.OnBackClick -= OnBack;
        }

        carrer_Panel?.Content_Season.SetActive(true);
        m_View?.Close();
    }

    /// <summary>
    /// Ids start at 0 and titles at 1, so id 0 reads as season 1. Init sets the id before calling
    /// this, and enabling the card translates the word afresh.
    /// </summary>
    private void WriteTitle() => textNameSeason.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localizer.Translate("Season"), id + 1);

    private static string Fraction(int count, int of) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, of);
}
