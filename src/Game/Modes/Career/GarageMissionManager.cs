/*
 * Fills the play menu once, in the first frame, and from then on serves as the shared point where
 * season cards find their factories, star counts and tabs. Star counts are read from the profile
 * before any card is made, because a card compares them with its unlock threshold while it is
 * initialised. Free-ride and crash buttons come from the scene list, duel buttons from the league
 * list, and career buttons are made by the season cards themselves. Apart from that, a day change
 * resets the towns' saved progress, and a return from a race replays the menu steps to the
 * season's levels.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;

namespace Countersteer.Game.Modes.Career;

/// <summary>
/// Builds the play menu's career seasons, free-ride towns, duel leagues and crash levels, keeps the star counts that unlock seasons, renews the
/// towns' daily missions at midnight, and after a career race reopens the season that was played.
/// </summary>
public sealed class GarageMissionManager : Component
{
    public static GarageMissionManager? instance { get; private set; }

    public required IReadOnlyList<SceneConfigure> Scens { get; init; }
    public required IReadOnlyList<SeasonConfig> Seasons { get; init; }
    public IReadOnlyList<OnlineConfig> onlineConfigs { get; init; } = [];

    /// <summary>The level button of every tab, with the look of the mode it is made for.</summary>
    public required Func<TemporarySettings.TypeModeGame, MissionSelectButton> LevelButton { get; init; }

    public required Func<int, SeasonConfig, MissionCareerSeason_Panel> MakeSeasonCard { get; init; }

    /// <summary>A season's level view, one for each season card.</summary>
    public required Func<MissionScrollView_Panel> missionScrollView { get; init; }

    public required MissionCarrer_Panel CareerTab { get; init; }
    public required MissionFreerun_Panel FreerunTab { get; init; }
    public required ModeContentPanel OnlineTab { get; init; }
    public required ModeContentPanel CrashTab { get; init; }

    public SelectMissionUI? SelectMissionUI { get; private set; }
    public List<MissionCareerSeason_Panel> m_SeasonsInstances { get; } = [];
    public int MaxDayMissions { get; } = 3;
    public int TotalMissionsCount { get; private set; }
    public int ComliteMissionsCountInAllSeasons { get; private set; }
    public int[] ComliteMissionsCountInSeason { get; private set; } = [];

    /// <summary>
    /// Both mode and build index must match, so an entry of another mode that uses the same scene
    /// is passed over. The first match wins, and null means that no town uses the scene.
    /// </summary>
    public SceneConfigure? GetFreerunSceneConfigureByBuildindex(int buildIndex) =>
        Scens.FirstOrDefault(scene => scene.TypeMode == TemporarySettings.TypeModeGame.FRERUN && scene.BulidIndexScene == buildIndex);

    /// <summary>
    /// Adds to the total and does not replace it, so it should run once per manager: with 30
    /// missions, a second call would give 60.
    /// </summary>
    public void CountingMissionsAllSeasons() => TotalMissionsCount += Seasons.Sum(static season => season.CountAllMissionsInSeason);

    public void ResetFreerunMisiions()
    {
        foreach (var scene in Scens.Where(static scene => scene.TypeMode == TemporarySettings.TypeModeGame.FRERUN))
        {
            var name = Utility.GetSceneNameByIndex(scene.BulidIndexScene);
            // The saved keys are a prefix joined to the scene's name, such as "IsStarted_FreRun"
            // and the name, so a change to a prefix or a scene name leaves the old entries behind.
            foreach (var kind in (string[])["IsStarted_SpeedRasing", "IsStarted_FreRun", "IsStarted_TotalDriftScore", "IsStarted_DriftInOne"])
                PlayerProfile.Store.Delete(kind + name);
            PlayerProfile.SetCountDayliMissionLevel(name, 3);
        }
    }

    /// <summary>After a career race: the career tab, with the season's levels open at the one just played.</summary>
    public void TryOpeningPreviousLevelsUi()
    {
        var carried = TemporarySettings.instance;
        // Cleared before the checks below, so the return is used up even when the season can't be
        // shown.
        carried.IsReturnFromCareer = false;
        // The id indexes the cards, which exist only after FirstFrame; called before that, the
        // list is empty and nothing opens.
        if (carried.CurrentSeason_Id is < 0 || carried.CurrentSeason_Id >= m_SeasonsInstances.Count || UIGarageManager.instance is not { } garage)
            return;
        garage.ListenerButtons(UIGarageManager.Btn_Key.MainMenu_PLAY);
        garage.ListenerButtons(UIGarageManager.Btn_Key.SelectMissionUI_CAREER);
        var season = m_SeasonsInstances[carried.CurrentSeason_Id];
        season.Open();
        if (carried.CurrentIdexSceneInSeason >= 0)
            season.m_View?.CenterOnItem(carried.CurrentIdexSceneInSeason, 0.5f);
    }

    protected override void WhenCreated()
    {
        instance = this;
        // The event is static and outlives this component, so the handler has to be removed in
        // WhenDestroyed.
        TimeManager.OnNewDay += ResetFreerunMisiions;
    }

    protected override void WhenDestroyed()
    {
        TimeManager.OnNewDay -= ResetFreerunMisiions;
        // If a newer manager has already registered itself, its reference is left alone.
        if (instance == this)
            instance = null;
    }

    protected override void FirstFrame()
    {
        ComliteMissionsCountInSeason = [.. Seasons.Select(static (_, i) => PlayerProfile.GetAmountStarsInSeason(i, TemporarySettings.TypeModeGame.CAREER))];
        ComliteMissionsCountInAllSeasons = ComliteMissionsCountInSeason.Sum();
        SelectMissionUI = UIGarageManager.instance?.SelectMissionUI;
        CountingMissionsAllSeasons();

        foreach (var scene in Scens)
        {
            var tab = scene.TypeMode switch
            {
                TemporarySettings.TypeModeGame.CRASH => CrashTab.Content,
                TemporarySettings.TypeModeGame.FRERUN => FreerunTab.Content,
                _ => null,
            };
            // Career entries end here too, since their buttons belong to a season's own level
            // view.
            if (tab is null)
                continue;
            var button = LevelButton(scene.TypeMode);
            tab.AddChild(button.SceneObject);
            button.InitScene(scene);
        }

        foreach (var (i, season) in Seasons.Index())
        {
            var card = MakeSeasonCard(i, season);
            CareerTab.SeasonCards.AddChild(card.SceneObject);
            card.Init(i, season.Icon, season, false, 0);
            // Cards are added in season order, so a card's position equals its season id;
            // TryOpeningPreviousLevelsUi relies on that.
            m_SeasonsInstances.Add(card);
        }

        foreach (var league in onlineConfigs)
        {
            var button = LevelButton(TemporarySettings.TypeModeGame.ONLINE);
            OnlineTab.Content.AddChild(button.SceneObject);
            button.initOnline(league);
        }
    }
}
