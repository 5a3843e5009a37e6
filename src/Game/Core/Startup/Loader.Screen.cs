/*
 * Fills the loading screen and runs its moving caption while a load is in progress. Cover calls
 * Show and then InitLoadingScreen, and Operation_completed calls Hide. InitLoadingScreen clears
 * what the last load left, then dresses the screen for the garage or hands over to DressForLevel,
 * which also reports the start of the game to analytics. The caption routine watches the loaded
 * field, which must be false before Show runs.
 */
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.TemporarySettings;

namespace Countersteer.Game.Core.Startup;

public sealed partial class Loader
{
    private const float DotSeconds = 0.5f;

    /// <summary>
    /// Set by Show and cleared by Hide, so it is null while no screen is up.
    /// </summary>
    private Routine? _animationCorutine;

    public required Canvas _canvas { get; init; }
    public required Image image_LoadingScreen { get; init; }
    public required SceneObject panel_Header { get; init; }
    public required Label text_GameMode { get; init; }
    public required Label text_CityName { get; init; }
    public required SceneObject panel_Garage { get; init; }
    public required Sprite sprite_Garage { get; init; }
    public required Label text_LoadingGr { get; init; }
    public required SceneObject panel_Freerun { get; init; }
    public required Label text_LoadingFr { get; init; }
    public required SceneObject panel_Online { get; init; }
    public required Label text_LoadingOn { get; init; }
    public required SceneObject panel_Crash { get; init; }
    public required Label text_LoadingCrash { get; init; }
    public required SceneObject panel_Career { get; init; }
    public required Label text_LoadingCr { get; init; }
    public required SceneObject panel_Multiplayer { get; init; }
    public required Label text_LoadingMp { get; init; }
    public required Label[] text_Mm_Discription { get; init; }
    public required SceneObject panel_Mm_Coplited { get; init; }
    public required SceneObject panel_Mm_NotCoplited { get; init; }
    public required SceneObject content_addtional { get; init; }

    /// <summary>Carries a <see cref="Loader_Additional_Info_Item"/>.</summary>
    public required Template prefab_addtionalItem { get; init; }

    public required UiScalerManager m_uiScalerManager { get; init; }

    private static int idCar => GameResources.Instance.SelectedCarId;

    private void Show()
    {
        _canvas.SceneObject.SetActive(true);
        // With loaded still true the routine would end at its first check and the labels would
        // keep their old text.
        _animationCorutine = StartRoutine(AnimationText());
    }

    private void Hide()
    {
        _canvas.SceneObject.SetActive(false);
        _animationCorutine?.Stop();
        _animationCorutine = null;
    }

    private IEnumerator<Wait> AnimationText()
    {
        var word = Localizer.Translate("Loading");
        // Show runs before a panel is chosen, so the text goes to all the labels and the routine
        // need not know the mode.
        Label[] labels = [text_LoadingCr, text_LoadingOn, text_LoadingFr, text_LoadingGr, text_LoadingCrash, text_LoadingMp];
        // In real time: a new scene's clock stands still until it is whole, and the dots must not.
        for (var step = 0; !loaded; step++)
        {
            // Steps 0, 1, 2 and 3 give one, two, three and again one dot.
            foreach (var label in labels)
                label.Text = word + new string('.', step % 3 + 1);
            // The loaded field is read again only after the half second is over; Hide does not
            // wait for that and stops the routine itself.
            for (var next = GameTime.RealNow + DotSeconds; GameTime.RealNow < next;)
                yield return Wait.Frame;
        }
    }

    /// <param name="config">None for the garage.</param>
    private void InitLoadingScreen(SceneConfigure? config)
    {
        // Only a level hides the banner here. For the garage, LoadGarageByBuildIndex has already
        // shown or hidden it.
        if (config is not null && !RemoteConfigManager.Lists(KeysType.banner_mode_87, "gameplay"))
            AplovinBanner.Instance.HideBanner("Loading gameplay");
        // The default scale needs the banner in both places; with it in just one, or in neither,
        // Scale is used.
        if (AplovinBanner.RunsIn("garage") && AplovinBanner.RunsIn("gameplay"))
            m_uiScalerManager.DefaultScale();
        else
            m_uiScalerManager.Scale();

        SceneObject[] groups =
            [panel_Career, panel_Crash, panel_Freerun, panel_Online, panel_Garage, panel_Multiplayer, panel_Mm_Coplited, panel_Mm_NotCoplited];
        // The same panels serve every load, so the previous mode's panel must go before one is
        // chosen.
        foreach (var group in groups)
            group.SetActive(false);
        // These rows were spawned for an earlier career level and would otherwise stand among the
        // new ones.
        foreach (var row in content_addtional.Children)
            row.SetActive(false).Destroy();

        panel_Header.SetActive(config is not null);
        image_LoadingScreen.Sprite = config is null ? sprite_Garage : config.IconSceneLoadingScreenInGame;
        if (config is null)
            Dress(panel_Garage, " ", " ");
        else
            DressForLevel(config);
    }

    private void DressForLevel(SceneConfigure config)
    {
        var (analytics, choice) = (Metrica.instance, TemporarySettings.instance);
        var (mode, place) = (config.TypeMode, config.NameSceneInGame.ToString());
        switch (mode)
        {
            case TypeModeGame.CAREER:
                // Title and place are not set in this case: they come from the main mission, in
                // ListMissions.
                analytics.Report_StartGame(mode, idCar, choice.CurrentSeason_Id, choice.CurrentIdexSceneInSeason);
                panel_Career.SetActive(true);
                ListMissions(config, choice.CurrentSeason_Id);
                break;
            case TypeModeGame.FRERUN:
                analytics.Report_StartGame(mode, idCar, place);
                Dress(panel_Freerun, Localizer.Translate("Freerun"), place);
                break;
            case TypeModeGame.ONLINE:
                analytics.Report_StartGame(mode, idCar, choice.SelectedOnlineConfig);
                Dress(panel_Online, Localizer.Translate("Competition"), place);
                break;
            case TypeModeGame.CRASH:
                // The level chosen in the menu goes before the one passed in, which serves only
                // when none is chosen. The level index counts from 0, so index 4 is shown as level
                // 5.
                var level = choice.SelectedSceneConfigure ?? config;
                analytics.Report_StartGame(mode, idCar, level.BulidIndexScene);
                Dress(panel_Crash, Localizer.Translate("key_crash_mode"), $"{Localizer.Translate("key_level")} {level.indexCrashModeLevel + 1}");
                break;
            case TypeModeGame.MULTIPLAYER:
                analytics.Report_StartGame(mode, idCar, config.BulidIndexScene);
                Dress(panel_Multiplayer, Localizer.Translate("Online"), place);
                break;
        }
    }

    private void ListMissions(SceneConfigure config, int season)
    {
        // A level without career missions gives an empty list and no rows. The index counts main
        // missions too, because the row uses it to look up the same list: in a list of one main
        // and two additional missions, the rows get 1 and 2.
        foreach (var (index, mission) in (config.MissionConfigCareer?.Missions ?? []).Index())
        {
            if (!mission.IsMainMission)
            {
                prefab_addtionalItem.Spawn(content_addtional).Require<Loader_Additional_Info_Item>().Init(index, season, config);
                continue;
            }

            foreach (var label in text_Mm_Discription)
                label.Text = mission.DiscriptionMissionFormat;
            // Completion is kept by season, so the same mission can be marked differently in
            // another one.
            var mark = mission.GetComlited(season) ? panel_Mm_Coplited : panel_Mm_NotCoplited;
            Dress(mark, $"{Localizer.Translate("Career")}\n{mission.NameMission}", config.NameSceneInGame.ToString());
        }
    }

    /// <summary>
    /// Switches on one group without switching off another, so a career level can show its own
    /// panel and a completion mark together.
    /// </summary>
    private void Dress(SceneObject group, string title, string place)
    {
        group.SetActive(true);
        (text_GameMode.Text, text_CityName.Text) = (title, place);
    }
}
