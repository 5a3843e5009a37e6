/*
 * Drives the garage's menus by clicks and keys, from the play button through the career,
 * competition, crash and freerun screens, and checks what they show, lock and start. Each test
 * writes the saved progress it needs in BeforeScene, or right after the garage has loaded, and
 * then opens the screen that reads it. Two tests go on into a level and back, to see its reward
 * arrive in the garage. Pauses of some frames or seconds between steps let panels open and move
 * before they are read.
 */
using System.Globalization;
using Countersteer.Content.Maps;
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Tables;
using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.LootBoxes;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Tests.Vehicle;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Tests.Career.CareerGround;

namespace Countersteer.Game.Tests.Career;

public sealed class CareerMenuTests
{
    // Past the garage's first lesson, which ends on the play button.
    private static readonly HarnessSettings AfterTheLesson = new() { BeforeScene = static () => PlayerProfile.TutorialSetCmplete(FirstRun.Id) };

    // At 21:9 the strip once kept the width of 16:9 and cut the sixth level in half, with room to spare at both sides.
    [Theory]
    [InlineData(2520, 1080, 6)]
    [InlineData(1280, 720, 5)]
    [InlineData(1440, 1080, 5)]
    public void A_seasons_levels_run_edge_to_edge_and_show_whole_as_many_as_the_window_holds(int width, int height, int whole)
    {
        using var game = HeadlessGame.Start(AfterTheLesson with { WindowSize = new Vector2(width, height) }).WaitForGarage();
        game.Click("Play").Click("Career").Click("Season 1").Seconds(1);
        var view = World.FindAll<MissionScrollView_Panel>().Single().SceneObject.GetInChildren<ScrollView>()!.Rect.ScreenArea;
        var levels = World.FindAll<MissionSelectButton>().Where(static level => level.IsActiveAndEnabled).Select(static level => level.Rect.ScreenArea).ToList();

        Assert.Equal(6, levels.Count);
        // Each side may leave at most a twentieth of the width free: at 2520 pixels the strip must
        // start by 126 and end no earlier than 2394.
        Assert.InRange(view.Min.X, 0, width * 0.05f);
        Assert.InRange(view.Max.X, width * 0.95f, width);
        // A level counts when both its left and right edges lie inside the strip. With five of six
        // expected, the last is cut or outside and is reached by scrolling.
        Assert.Equal(whole, levels.Count(level => level.Min.X >= view.Min.X && level.Max.X <= view.Max.X));
    }

    /// <summary>
    /// Follows one reward through the whole loop: the level is won, the pay is counted up and
    /// doubled, the season's levels open again in the garage, and a restart finds the same money,
    /// stars and cards.
    /// </summary>
    [Fact]
    public void A_new_player_picks_a_level_drives_it_doubles_the_reward_and_comes_back_to_the_season_with_it_all_kept()
    {
        using var game = HeadlessGame.Start(AfterTheLesson).WaitForGarage();
        game.Click("Play").Click("Career").Click("Season 1").Click("Level 1");
        Assert.True(game.Shows("Crashes allowed: 3") && game.Shows("Score 5100 drift points"));
        game.Click("Start").WaitForLevel(MapList.BusinessCity.Index).UntilLaunch();
        // Read after the launch and before the drift, so that the difference at the results is
        // what this run paid.
        var money = PlayerProfile.Money;

        // After the flick the car is steered the other way for a second and then left alone, so
        // the drift ends and its score can be settled. The rest of the run passes without input.
        game.Flick().Seconds(2.5f).Release(Key.D, Key.Space).Hold(Key.A).Seconds(1).Release(Key.A, Key.W).UntilResults(80);
        var earned = PlayerProfile.Money - money;
        // One short drift is enough to win the first level's main mission.
        Assert.True(earned >= 300, $"The drift paid {earned}.");

        // The sum on screen climbs step by step, so its text is compared one frame after the count
        // has reached the full amount.
        game.WaitUntil(() => game.Results._totalMoney == earned, 10, "the count-up reaches what was paid").Frames();
        Assert.True(game.Shows($"${earned}"));
        // The reward was paid once before the offer, and the advert pays it a second time: a run
        // that earned 300 leaves the player 600 above the starting money.
        game.WaitUntil(() => game.Results.animatorButtons?.IsPlaying == false, 2).Click("Double the reward").WatchAd();
        Assert.Equal(money + 2 * earned, PlayerProfile.Money);

        // The button changes its caption as the results go on. Waiting for both the caption and
        // Interactable keeps the click from landing too early.
        game.WaitUntil(() => game.Results.btnExit.Interactable && game.Results.textBtnExit.Text == Localizer.Translate("Continue"), 10).Click("Continue").WaitForGarage();

        // The season's levels come back as the garage's first popup, before any other that is due.
        Assert.IsType<OpenCareerLevelsAfterCareerMode>(PopupManager.instance!.Due()?.panel);
        // This gives the popup time to open. Once opened it must no longer be due, or it would
        // come back again and again.
        game.Seconds(1.5f);
        Assert.IsNotType<OpenCareerLevelsAfterCareerMode>(PopupManager.instance!.Due()?.panel);
        var stars = World.FindAll<MissionSelectButton>().First(static button => button.Name == "Level 1").StarsShown;
        Assert.True(game.CanClick("Level 2") && stars >= 1);

        // The values are taken before the restart and compared after it, so anything held in
        // memory and not saved would show as a difference.
        var (cash, starsKept, cards) = (PlayerProfile.Money, PlayerProfile.GetAmountStarsInSeason(0, TemporarySettings.TypeModeGame.CAREER), Cards());
        game.Restart().WaitForGarage().Click("Play").Click("Career");
        // The total is four seasons of six levels with three stars each: 4 * 6 * 3 = 72.
        Assert.True(game.Shows($"{starsKept}/72"));
        Assert.Equal((cash, starsKept, cards), (PlayerProfile.Money, PlayerProfile.GetAmountStarsInSeason(0, TemporarySettings.TypeModeGame.CAREER), Cards()));
    }

    // A main mission that paid a box and no cards once showed as never won, on its button and on the start panel.
    [Fact]
    public void A_level_whose_main_mission_paid_a_box_shows_it_won()
    {
        // Index 5 is the button named Level 6, as the list counts from zero.
        var level = CareerSeasons.All[0].ScensConfig[5];
        var main = level.MissionConfigCareer!.Missions.Single(static mission => mission.IsMainMission);
        // Guards the premise: if the table gave this mission cards or took its box away, the
        // checks below would no longer test a box reward.
        Assert.True(main is { IsLootBox: true, IsCard: false });
        using var game = HeadlessGame.Start(new HarnessSettings
        {
            BeforeScene = () =>
            {
                PlayerProfile.TutorialSetCmplete(FirstRun.Id);
                // The win is written to the profile before the scene loads and is keyed by
                // mission, season and config, so the menu meets it as earlier progress.
                PlayerProfile.SetCompliredMission(main.MissionID, 0, main.ConfigID);
            },
        }).WaitForGarage();
        game.Click("Play").Click("Career").Click("Season 1").Frames(2);
        var button = World.FindAll<MissionSelectButton>().First(static button => button.Name == "Level 6");
        Assert.True(button.isComliteMissionMain);
        Assert.Same(main.IconComliteMission_LootBoxSilver, button.imageIconRewardCareer!.Sprite);

        game.Click("Level 6");
        Assert.Same(main.IconComliteMission_LootBoxSilver, game.Find<MissionStart_Panel>().imageIconTypeRewardMainMission!.Sprite);
    }

    // The last level's box was once one that no tile shows: the level promised it and the garage's box went on waiting.
    [Fact]
    public void Winning_the_last_level_of_a_season_makes_its_box_ready_in_the_garage()
    {
        var season = CareerSeasons.All[0];
        var last = season.ScensConfig[5];
        var map = MapList.Find(last.BulidIndexScene)!;
        using var game = HeadlessGame.Start(new HarnessSettings
        {
            BeforeScene = () =>
            {
                PlayerProfile.TutorialSetCmplete(FirstRun.Id);
                // The missions of the first five levels are stored as completed, which opens the
                // sixth without driving the others.
                foreach (var mission in season.ScensConfig.Take(5).SelectMany(static level => level.MissionConfigCareer!.Missions))
                    PlayerProfile.SetCompliredMission(mission.MissionID, 0, mission.ConfigID);
            },
        }).WaitForGarage().Seconds(1.5f);
        var silver = LootBoxes.Silver;
        // The silver box starts out closed with its full waiting time ahead, counted from the
        // game's own calendar. A box that was ready from the start would prove nothing about the
        // win.
        PlayerProfile.SetLastStatusBox(silver.Id, GameOptions.LootBox_Status.CLOSE);
        Utility.SetDateTime(silver.Id.ToString(CultureInfo.InvariantCulture), game.Calendar.Now.AddMinutes(silver.WaitingTimeMinutes));

        game.Click("Play").Click("Career").Click("Season 1").Click("Level 6").Click("Start").WaitForLevel(map.Index).UntilLaunch();
        // The same driver, aggression and lap count as in CareerDriverTests, which checks that
        // this driver completes every level. A miss here therefore points to the same cause as a
        // miss there.
        var driver = TestDriver.AlongLine(map).With(aggression: CareerSeasons.DriverAggression(map.Index), laps: 5, practised: true);
        game.Drive(driver, 200, until: () => game.Controller.IsRunOver);
        Assert.True(game.Controller.IsMainMissionComplite);
        game.UntilResults(20);
        // The results must show the icon of the box that the level promised, and it must be
        // visible, as a sprite on a hidden image would pass the first check alone.
        Assert.Same(last.MissionConfigCareer!.IconInGame, game.Results.iconMission!.Sprite);
        Assert.True(game.Results.iconMission!.IsActiveAndEnabled);
        game.WaitUntil(() => game.Results.btnExit.Interactable && game.Results.textBtnExit.Text == Localizer.Translate("Continue"), 20)
            .Click("Continue").WaitForGarage().Seconds(1.5f);

        // The garage comes back with the season's levels open, so several steps back are needed
        // before the loot box button can be reached.
        game.Tap(Key.Escape).Tap(Key.Escape).Tap(Key.Escape).Frames(2).Click("Loot box").Frames(2);
        // The tile is picked by the box configuration it holds, not by its place, so the order of
        // the tiles may change. Single also fails if the silver box has no tile or more than one.
        var tile = UIGarageManager.instance!.lootBox.ContentBox.SceneObject.Children.Select(static child => child.Require<Box_Panel>()).Single(tile => tile.m_configure == silver);
        Assert.True(tile.Button_Get.SceneObject.IsActiveSelf);
        Assert.Equal("Ready to open!", tile.discription.Text);
    }

    /// <summary>
    /// Stars are summed over the seasons: 9 in the first and 3 in the second make 12. That is short
    /// of the 20 that the third season asks and the 34 that the fourth asks, so those two stay
    /// locked and show 12 against their own price.
    /// </summary>
    [Fact]
    public void Seasons_open_by_the_stars_of_all_seasons_and_a_lock_swallows_clicks()
    {
        using var game = HeadlessGame.Start(new HarnessSettings
        {
            BeforeScene = static () =>
            {
                PlayerProfile.TutorialSetCmplete(FirstRun.Id);
                PlayerProfile.SetAmountStarsSeason(0, 9, TemporarySettings.TypeModeGame.CAREER);
                PlayerProfile.SetAmountStarsSeason(1, 3, TemporarySettings.TypeModeGame.CAREER);
            },
        }).WaitForGarage();
        game.Click("Play").Click("Career");
        var cards = World.FindAll<MissionCareerSeason_Panel>().ToList();
        Assert.Equal([false, false, true, true], cards.Select(static card => card.IsLocked));
        Assert.True(game.Shows("12/20") && game.Shows("12/34"));

        // The click goes to the place on screen where the locked button lies, and the view behind
        // it must stay closed.
        game.ClickAt(cards[2].btnSeason.Centre.Position).Frames(3);
        Assert.False(cards[2].m_View!.IsOpen);
        game.Click("Season 2");
        Assert.True(cards[1].m_View!.IsOpen && game.CanClick("Level 1"));
        // One step back from the levels must land on the seasons, not leave the career altogether.
        game.Tap(Key.Escape).Frames(2);
        Assert.True(game.CanClick("Season 1"));
    }

    [Fact]
    public void A_league_past_the_players_money_and_a_crash_level_after_one_not_won_cannot_be_entered()
    {
        using var game = HeadlessGame.Start(new HarnessSettings
        {
            BeforeScene = static () =>
            {
                PlayerProfile.TutorialSetCmplete(FirstRun.Id);
                // Crash levels are numbered from zero here, so this wins the one shown as Crash
                // level 1. That opens the second, while the third waits for the second to be won.
                PlayerProfile.SetIsWinCrashModeLevel(0);
            },
        }).WaitForGarage();
        // The money equals the second league's bet exactly, which tests the border: having just
        // the stake is enough to enter, and the two dearer leagues are refused.
        PlayerProfile.SetMoney(DuelLeagues.All[1].BetMoney);
        game.Click("Play").Click("Competition").Frames(2);
        var leagues = World.FindAll<MissionSelectButton>().Where(static tile => tile.modeGame == TemporarySettings.TypeModeGame.ONLINE).ToList();
        Assert.Equal(DuelLeagues.All, leagues.Select(static tile => tile.oConfig));
        Assert.Equal([true, true, false, false], leagues.Select(static tile => tile.button.Interactable));
        Assert.Equal(["Enter", "Enter", "Not enough money", "Not enough money"], leagues.Select(static tile => tile.Online_textEntrance!.Text));
        Assert.Same(Icons.Lock, leagues[2].Online_IconButton!.Sprite);
        // A league that is out of reach still shows what it would pay.
        Assert.Equal($"${DuelLeagues.All[2].RewartMoney}", leagues[2].Online_textReward!.Text);

        // Not even from code, as another screen might press it.
        leagues[2].ClickOnline(DuelLeagues.All[2]);
        Assert.Null(TemporarySettings.instance.SelectedOnlineConfig);

        game.Tap(Key.Escape).Frames(2).Click("key_crash_mode").Frames(2);
        var levels = World.FindAll<MissionSelectButton>().Where(static tile => tile.modeGame == TemporarySettings.TypeModeGame.CRASH).ToList();
        Assert.Equal(CrashLevels.Scenes.Count, levels.Count);
        Assert.True(game.CanClick("Crash level 1") && game.CanClick("Crash level 2") && !game.CanClick("Crash level 3"));
        // A level can be open without being won: the second has neither the lock nor the completed
        // mark.
        Assert.Equal([false, false, true], levels.Take(3).Select(static tile => tile.panelLock!.IsActiveSelf));
        Assert.Equal([true, false, false], levels.Take(3).Select(static tile => tile.ImageCompletedCrash!.IsActiveSelf));
        Assert.Equal("Level 3", levels[2].m_TextHeaderCrash!.Text);

        // The counterpart to the refusal above: entering a league whose bet the player can pay
        // does store it as the selected one.
        game.Tap(Key.Escape).Frames(2).Click("Competition").Click(DuelLeagues.All[1].LagueType.ToString()).Frames(2);
        Assert.Same(DuelLeagues.All[1], TemporarySettings.instance.SelectedOnlineConfig);
    }

    [Fact]
    public void The_multiplayer_tile_opens_by_the_remote_setting_and_its_lock_swallows_clicks()
    {
        // The remote setting arrives as a file that is in place before the start. It names level
        // 3, which a new player has not reached, so the tile is locked.
        using var game = HeadlessGame.Start(AfterTheLesson with { Files = new Dictionary<string, string> { ["remote-config.json"] = """{"online_enable": "Level_3"}""" } }).WaitForGarage();
        game.Click("Play");
        var modes = game.Find<MissionSelectMode_Panel>();
        Assert.True(modes.IsMultiplayerLocked && game.Shows("Opens at level 3"));
        game.ClickAt(modes.Multiplayer!.Centre.Position).Frames(3);
        // The mode selection staying open shows that the click on the lock led nowhere.
        Assert.True(modes.IsOpen);
    }

    [Fact]
    public void A_town_with_no_missions_left_counts_down_only_while_shown_and_shows_its_missions_again_when_they_are_back()
    {
        var town = FreeRideLevels.All[1];
        using var game = HeadlessGame.Start(new HarnessSettings
        {
            BeforeScene = () =>
            {
                PlayerProfile.TutorialSetCmplete(FirstRun.Id);
                GameOptions.SetDataLaunchLevel(Utility.GetSceneNameByIndex(town.BulidIndexScene));
            },
        }).WaitForGarage();
        var name = Utility.GetSceneNameByIndex(town.BulidIndexScene);
        // With zero missions left the tile shows the wait for new ones in place of their number.
        PlayerProfile.SetCountDayliMissionLevel(name, 0);
        // The second visit shows that the countdown starts again after the panel was closed, not
        // only the first time it opens.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Click("Play").Click("Freerun").Seconds(1.5f);
            // The tile's strip says it on one line, and the longer wait still reads at nearly its full size.
            Assert.Matches(@"^New missions in: \d\d:\d\d:\d\d$", Info().Text);
            Assert.Equal(1, Info().LineCount);
            // The scale is that of the text after fitting it to the strip: 1 is full size, and
            // anything under 0.75 would be too small.
            Assert.InRange(Info().FittedScale, 0.75f, 1);
            game.Tap(Key.Escape).Tap(Key.Escape);
        }

        // The count is raised while the tile is hidden, so the tile has to read it afresh when it
        // is shown and drop the countdown text.
        PlayerProfile.SetCountDayliMissionLevel(name, 3);
        game.Click("Play").Click("Freerun").Seconds(2.5f);
        Assert.Equal(Localizer.Translate("Available missions") + ": 3", Info().Text);

        // Finds the label anew at each call, by the town's name term, so the checks do not hold on
        // to a label from an earlier visit.
        Label Info() => World.FindAll<MissionSelectButton>().First(button => button.Name == town.NameSceneInGame.Term).textInfoScene!;
    }

    /// <summary>
    /// None and aMax mark the ends of the enum and are no cards, so both are left out of the sum.
    /// </summary>
    private static int Cards() => Enum.GetValues<GameOptions.Card_Modernise>().Where(static card => card is > GameOptions.Card_Modernise.None and < GameOptions.Card_Modernise.aMax).Sum(PlayerProfile.GetCountCard);
}
