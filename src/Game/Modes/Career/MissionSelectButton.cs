/*
 * Drives one tile that can stand for any of four kinds of level. The creator calls one of
 * InitCareer, InitScene or initOnline before the first frame; it stores the mode and its data, and
 * FirstFrame then opens the matching panel and, except for duels, attaches the click. Each time
 * the button is enabled it reads changeable figures such as money and missions left again, and
 * follows language changes until it is disabled. Career clicks lead to the start screen, duel
 * clicks to the duel's start panel, and town and crash clicks load the scene directly.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Modes.Career;

/// <summary>
/// A level's button on any tab of the play menu: a career level, a free-ride town, a duel league or a crash level, each
/// with a panel of its own on the one tile. It finishes itself the first time it is shown.
/// </summary>
public sealed class MissionSelectButton : Component
{
    /// <summary>
    /// True exactly while OnTimerToUpdate is subscribed to the day timer, so it is neither added
    /// twice nor removed without need.
    /// </summary>
    private bool isCountingDown;

    public required Button button { get; init; }

    public Label? textNameSceneCareer { get; init; }
    public Image? imageIconSceneCareer { get; init; }
    public Label? textInfoRewardCareer { get; init; }
    public Image? imageIconRewardCareer { get; init; }
    public Sprite? spriteStarCompliteCareer { get; init; }
    public Sprite? spriteStarUnfulfilledCareer { get; init; }
    public IReadOnlyList<Image> starsCareer { get; init; } = [];

    public Label? textNameScene { get; init; }
    public Image? imageIconScene { get; init; }
    public Label? textInfoScene { get; init; }
    public Image? imagePanelInfo { get; init; }
    public Sprite? spriteInfoNormal { get; init; }
    public Sprite? spriteInfoTimer { get; init; }

    public Label? Online_textNameLeague { get; init; }
    public Image? Online_imageIconScene { get; init; }
    public Label? Online_textReward { get; init; }
    public Label? Online_textFails { get; init; }
    public Label? Online_textWins { get; init; }
    public Label? Online_textBet { get; init; }
    public Label? Online_textEntrance { get; init; }
    public Image? Online_IconButton { get; init; }
    public Sprite? Online_SpriteIconButtonNormal { get; init; }
    public Sprite? Online_SpriteIconButtonNotMoney { get; init; }

    public Label? m_TextHeaderCrash { get; init; }
    public Image? m_IconMissionCrash { get; init; }
    public Label? m_TextRewardCrash { get; init; }

    /// <summary>The level's won mark, held back until the level has been won.</summary>
    public SceneObject? ImageCompletedCrash { get; init; }

    public SceneObject? panelLock { get; init; }
    public SceneObject? panelCareer { get; init; }
    public SceneObject? panelFreerun { get; init; }
    public SceneObject? panelOnline { get; init; }
    public SceneObject? panelCrash { get; init; }

    public MissionConfig? mConfig { get; private set; }
    public OnlineConfig? oConfig { get; private set; }
    public SceneConfigure? SceneConfig { get; private set; }
    /// <summary>
    /// Build index of the scene. Towns and crash levels load by it, and its scene name is the key
    /// under which a town's daily missions are counted.
    /// </summary>
    public int SceneMissionf { get; private set; }
    public TemporarySettings.TypeModeGame modeGame { get; private set; }
    public bool isComliteMissionMain { get; private set; }
    /// <summary>
    /// Stays -1 outside career mode, the same value that town and crash clicks pass on for the
    /// season.
    /// </summary>
    public int idSeason { get; private set; } = -1;
    public int indexSceneInSeason { get; private set; } = -1;
    /// <summary>
    /// Place of the main mission in mConfig.Missions, counted over the whole list and not only over
    /// one kind.
    /// </summary>
    public int indexMainMission { get; private set; }
    public LocalizedString LocalizedStringNameSceneCareer { get; private set; }
    public LocalizedString LocalizedStringNameSceneFreerun { get; private set; }
    public LocalizedString LocalizedStringNameLeagueOnline { get; private set; }

    /// <summary>Finds the picture of a card kind; the garage's card table, when there is one.</summary>
    public Func<IconType, Sprite?> CardIcon { get; init; } = static type => GameResources.Instance.StorageCardIcon.GetCardIcon(type);

    public string SceneLoadName => Utility.GetSceneNameByIndex(mConfig?.SceneMission ?? 0);
    public string SceneLoadNamef => Utility.GetSceneNameByIndex(SceneMissionf);

    public int StarsShown { get; private set; }

    /// <summary>
    /// Has to come before the first frame, which picks the panel by modeGame and attaches the
    /// click. Season and index both count from zero and go on to the start screen.
    /// </summary>
    public void InitCareer(SceneConfigure scene, int season, int index)
    {
        (SceneConfig, mConfig, modeGame, SceneMissionf) = (scene, scene.MissionConfigCareer, TemporarySettings.TypeModeGame.CAREER, scene.BulidIndexScene);
        (idSeason, indexSceneInSeason) = (season, index);
        SceneObject.Name = $"Level {index + 1}";
        imageIconSceneCareer?.Sprite = scene.IconSceneInGame;
        // FindIndex gives -1 when no mission is the main one, and a missing config gives null.
        // Neither matches the pattern, so name and reward then stay unset.
        if (mConfig?.Missions.FindIndex(static mission => mission.IsMainMission) is >= 0 and var main)
        {
            var mission = mConfig.Missions[main];
            (indexMainMission, LocalizedStringNameSceneCareer) = (main, mission.NameMission);
            textInfoRewardCareer?.Text = string.Format(CultureInfo.InvariantCulture, "+${0}", mission.CountMoney);
        }

        UpdateLocalization();
    }

    /// <summary>A free-ride town or a crash level, by the scene's own mode.</summary>
    public void InitScene(SceneConfigure scene)
    {
        (SceneConfig, modeGame, SceneMissionf, LocalizedStringNameSceneFreerun) = (scene, scene.TypeMode, scene.BulidIndexScene, scene.NameSceneInGame);
        // Anything but a crash level is named and pictured as a town here.
        if (modeGame == TemporarySettings.TypeModeGame.CRASH)
        {
            SceneObject.Name = $"Crash level {scene.indexCrashModeLevel + 1}";
            m_IconMissionCrash?.Sprite = scene.IconSceneInGame;
        }
        else
        {
            SceneObject.Name = scene.NameSceneInGame.Term ?? "Town";
            imageIconScene?.Sprite = scene.IconSceneInGame;
        }

        UpdateLocalization();
    }

    /// <summary>A league of ghost duels: its bet, its prize and the player's record in it.</summary>
    public void initOnline(OnlineConfig config)
    {
        (modeGame, oConfig, LocalizedStringNameLeagueOnline) = (TemporarySettings.TypeModeGame.ONLINE, config, config.LagueName);
        SceneObject.Name = config.LagueType.ToString();
        Online_imageIconScene?.Sprite = config.LagueIcon;
        Online_textBet?.Text = string.Format(CultureInfo.InvariantCulture, "${0}", config.BetMoney);
        Online_textReward?.Text = string.Format(CultureInfo.InvariantCulture, "${0}", config.RewartMoney);
        // The click is attached here and not in FirstFrame, so a second call on the same button
        // would make one click act twice.
        button.Clicked += () => ClickOnline(config);
        UpdateLocalization();
    }

    /// <summary>Opens the duel's start screen, only while the player can cover the bet.</summary>
    public void ClickOnline(OnlineConfig config)
    {
        // Asked again on the click, because the money may have changed since the button was last
        // refreshed.
        if (PlayerProfile.Money < config.BetMoney)
            return;
        TemporarySettings.instance.InitOnlineMode(config);
        UIGarageManager.instance?.ListenerButtons(UIGarageManager.Btn_Key.online_StartPanelOpen);
    }

    /// <summary>The player's record in a league, and whether the bet is within reach.</summary>
    public void UpdateInfoPanel(OnlineConfig config)
    {
        Online_textFails?.Text = string.Format(CultureInfo.InvariantCulture, "{0}", config.Fails);
        Online_textWins?.Text = string.Format(CultureInfo.InvariantCulture, "{0}", config.Wins);
        // Money equal to the bet is enough: with 500 in hand a bet of 500 is open and one of 501
        // is not.
        var isShort = PlayerProfile.Money < config.BetMoney;
        button.Interactable = !isShort;
        Online_IconButton?.Sprite = isShort ? Online_SpriteIconButtonNotMoney : Online_SpriteIconButtonNormal;
        Online_textEntrance?.Text = Localizer.Translate(isShort ? "Not enough money" : "Entrance");
    }

    public void UpdateStarsCarrer(int value)
    {
        // A count outside 0 to 3 is ignored as a whole, so StarsShown and the pictures keep their
        // last state.
        if (value is < 0 or > 3)
            return;
        StarsShown = value;
        // The first stars are filled from the left of the list: a value of 2 fills those at 0 and
        // 1 and leaves the one at 2 empty.
        foreach (var (i, star) in starsCareer.Index())
            star.Sprite = i < value ? spriteStarCompliteCareer : spriteStarUnfulfilledCareer;
    }

    /// <summary>The day's missions left in a town, or the time until there are new ones.</summary>
    public void UpdateInfoPanel(int result)
    {
        if (result > 0)
        {
            // The timer has to go before the count is written, or its next tick would replace the
            // count with a time.
            StopCountdown();
            imagePanelInfo?.Sprite = spriteInfoNormal;
            textInfoScene?.Text = string.Format(CultureInfo.InvariantCulture, "{0}:\n{1}", Localizer.Translate("Available missions"), result);
            return;
        }

        imagePanelInfo?.Sprite = spriteInfoTimer;
        // Already listening; the next tick writes the label, and a second subscription would write
        // it twice.
        if (isCountingDown)
            return;
        isCountingDown = true;
        TimeManager.OnTimerUpdateDay += OnTimerToUpdate;
    }

    /// <summary>
    /// Called by the day timer with the time already formatted; each tick replaces the whole label.
    /// </summary>
    public void OnTimerToUpdate(string time) => textInfoScene?.Text = Localizer.Translate("Next missions") + ":\n" + time;

    /// <summary>
    /// Runs at the end of each init, on enabling and on every language change. It touches only the
    /// labels of the current mode, and a missing term is looked up as an empty key.
    /// </summary>
    public void UpdateLocalization()
    {
        switch (modeGame)
        {
            case TemporarySettings.TypeModeGame.CAREER:
                textNameSceneCareer?.Text = Localizer.Translate(LocalizedStringNameSceneCareer.Term ?? "");
                break;
            case TemporarySettings.TypeModeGame.FRERUN:
                textNameScene?.Text = Localizer.Translate(LocalizedStringNameSceneFreerun.Term ?? "");
                break;
            case TemporarySettings.TypeModeGame.ONLINE:
                Online_textNameLeague?.Text = Localizer.Translate(LocalizedStringNameLeagueOnline.Term ?? "");
                // The entrance label holds translated words too, so the league's whole record is
                // written again.
                if (oConfig is { } league)
                    UpdateInfoPanel(league);
                break;
            case TemporarySettings.TypeModeGame.CRASH when SceneConfig is { } crash:
                m_TextHeaderCrash?.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localizer.Translate("key_level"), crash.indexCrashModeLevel + 1);
                break;
        }
    }

    protected override void FirstFrame()
    {
        // All panels go off first, the lock included, so that the switch below has to open just
        // the one that belongs to the mode.
        foreach (var panel in (SceneObject?[])[panelCareer, panelFreerun, panelOnline, panelLock, panelCrash])
            panel?.SetActive(false);
        textInfoScene?.Text = "";
        switch (modeGame)
        {
            case TemporarySettings.TypeModeGame.CAREER when mConfig is { } config:
                panelCareer?.SetActive(true);
                // One star for each additional mission done in this season; the main mission is
                // left out. With two of three additional missions done, two stars are filled.
                UpdateStarsCarrer(config.Missions.Count(mission => !mission.IsMainMission && mission.GetComlited(idSeason)));
                var main = config.Missions[indexMainMission];

                // A box is as much a reward as cards are: either way the button tells whether it has been won.
                isComliteMissionMain = main.GetComlited(idSeason);
                imageIconRewardCareer?.Sprite = MainRewardIcon(main, isComliteMissionMain);
                button.Clicked += OpenStart;
                break;
            case TemporarySettings.TypeModeGame.FRERUN when SceneConfig is { } town:
                panelFreerun?.SetActive(true);
                // The two -1 values stand where a career start passes its season and its place in
                // it, since a town belongs to neither.
                button.Clicked += () => TemporarySettings.instance.SetConfigAndLoadscene(town, SceneMissionf, TemporarySettings.TypeModeGame.FRERUN, -1, -1, true);
                var now = TimeManager.GetDateNow;
                var last = GameOptions.GetDataLaunchLevel(SceneLoadNamef);
                // A full 24 hours must have passed, not just midnight: a stored date of 10:00
                // gives nothing at 09:00 the next day and new missions at 10:00. The count is set
                // to 3, not raised by 3, and a stored date in the future refills nothing.
                if (last <= now && now - last >= TimeSpan.FromDays(1))
                    PlayerProfile.SetCountDayliMissionLevel(SceneLoadNamef, 3);
                // Read back after the refill, so that the label shows the new count.
                UpdateInfoPanel(PlayerProfile.GetCountDayliMissionLevel(SceneLoadNamef));
                break;
            case TemporarySettings.TypeModeGame.ONLINE:
                panelOnline?.SetActive(true);
                break;
            case TemporarySettings.TypeModeGame.CRASH when SceneConfig is { } level:
                panelCrash?.SetActive(true);
                button.Clicked += () =>
                {
                    // The click checks the lock by itself, whatever state the button was left in.
                    if (IsCrashLevelOpen(level.indexCrashModeLevel))
                        TemporarySettings.instance.SetConfigAndLoadscene(level, SceneMissionf, TemporarySettings.TypeModeGame.CRASH, -1, -1, true);
                };
                ImageCompletedCrash?.SetActive(PlayerProfile.GetIsWinCrashModeLevel(level.indexCrashModeLevel));
                m_TextRewardCrash?.Text = string.Format(CultureInfo.InvariantCulture, "+${0}", level.crashModeConfig?.LevelReward ?? 0);
                // The first crash level skips this, so its lock stays hidden from the loop above.
                // Level 1 looks at whether level 0 has been won, and so on.
                if (level.indexCrashModeLevel >= 1)
                {
                    var isOpen = IsCrashLevelOpen(level.indexCrashModeLevel);
                    panelLock?.SetActive(!isOpen);
                    button.Interactable = isOpen;
                }

                break;
        }
    }

    /// <summary>The first crash level is always open; each other once the one before it has been won.</summary>
    public static bool IsCrashLevelOpen(int index) => index == 0 || PlayerProfile.GetIsWinCrashModeLevel(index - 1);

    /// <summary>
    /// Money, league records and missions left can change while the button is hidden, so they are
    /// read again on each showing. The language subscription made here is paired with the one
    /// removed in WhenDisabled.
    /// </summary>
    protected override void WhenEnabled()
    {
        if (modeGame == TemporarySettings.TypeModeGame.ONLINE && oConfig is not null)
            UpdateInfoPanel(oConfig);
        else if (modeGame == TemporarySettings.TypeModeGame.FRERUN && SceneConfig is not null)
            UpdateInfoPanel(PlayerProfile.GetCountDayliMissionLevel(SceneLoadNamef));
        UpdateLocalization();
        Localizer.LanguageChanged += UpdateLocalization;
    }

    /// <summary>
    /// A hidden button must hear neither language changes nor the day timer. WhenEnabled subscribes
    /// to both again as needed.
    /// </summary>
    protected override void WhenDisabled()
    {
        Localizer.LanguageChanged -= UpdateLocalization;
        StopCountdown();
    }

    /// <summary>
    /// Does nothing when no countdown runs, so callers need not ask first.
    /// </summary>
    private void StopCountdown()
    {
        if (!isCountingDown)
            return;
        isCountingDown = false;
        TimeManager.OnTimerUpdateDay -= OnTimerToUpdate;
    }

    private void OpenStart()
    {
        if (UIGarageManager.instance is not { } garage || SceneConfig is null)
            return;
        // The start screen is opened first and then filled with this level's data.
        garage.ListenerButtons(UIGarageManager.Btn_Key.OpenPanelStart_CAREER);
        garage.MissionStartPanel.Init(SceneConfig, indexMainMission, idSeason, indexSceneInSeason, isComliteMissionMain);
    }

    /// <summary>
    /// Boxes have a done and an undone picture of their own, while finished cards share the
    /// collected one. Only the first card is pictured, even if the mission gives several; other
    /// rewards give null.
    /// </summary>
    private Sprite? MainRewardIcon(MissionConfig.Mission mission, bool isDone) => mission switch
    {
        { IsLootBox: true, RewardType: Card_Game.GOLDENBOX } => isDone ? mission.IconComliteMission_LootBoxGolden : mission.IconUnfulfilledMission_LootBoxGolden,
        { IsLootBox: true, RewardType: Card_Game.SILVERBOX } => isDone ? mission.IconComliteMission_LootBoxSilver : mission.IconUnfulfilledMission_LootBoxSilver,
        { IsCard: true, rewardTypeOfCards: [var first, ..] } => CardIcon(isDone ? IconType.Collected : StorageCardIcon.ConvertInIconType(first.Card_Type)),
        _ => null,
    };
}
