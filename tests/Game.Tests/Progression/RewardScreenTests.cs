/*
 * Plays the reward screens of the garage as a player would: loot boxes, card names, the header's
 * level bar, the daily calendar, the wheel and the advertisement offer. Garage starts a game and
 * waits out the popup check, then a test opens a screen through ListenerButtons and presses its
 * buttons. Payouts are judged by reading money, gold and cards from PlayerProfile before and
 * after. Time matters in many of these tests, so the waits are part of what is checked, and some
 * tests move the calendar across a restart.
 */
using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.DailyReward;
using Countersteer.Game.Garage.LevelSystem;
using Countersteer.Game.Garage.LootBoxes;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Roulette;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Tests.Progression;

public sealed class RewardScreenTests
{
    /// <summary>
    /// Without a date the settings keep their own, and the remote configuration is a JSON text
    /// handed to the game at start.
    /// </summary>
    private static HeadlessGame Garage(DateTime? date = null, string? remoteConfig = null)
    {
        var settings = Core.Games.With(remoteConfig);
        var game = HeadlessGame.Start(date is { } day ? settings with { Date = day } : settings);
        // Past the popup check a second after entry, which closes every popup screen.
        return game.WaitForGarage().Seconds(1.5f);
    }

    private static UIGarageManager Screens => UIGarageManager.instance!;

    /// <summary>
    /// Finds the tile by the box configuration it shows, so the order of the tiles does not matter.
    /// </summary>
    private static Box_Panel Tile(LootBoxConfigure box) =>
        Screens.lootBox.ContentBox.SceneObject.Children.Select(static child => child.Require<Box_Panel>()).Single(tile => tile.m_configure == box);

    /// <summary>
    /// None and aMax only mark the ends of the enum and are left out, so this is the total of the
    /// real cards across all kinds.
    /// </summary>
    private static int Cards => Enum.GetValues<Card_Modernise>().Where(static card => card is > Card_Modernise.None and < Card_Modernise.aMax).Sum(PlayerProfile.GetCountCard);

    [Fact]
    public void AGoldenBoxGrantsThreeRewardsOnceWithBackOffUntilTheyAreCollectedAndWaitsAcrossARestart()
    {
        using var game = Garage();
        Screens.ListenerButtons(Key.MainMenu_LOOTBOX);
        game.Frames(2);
        var before = (PlayerProfile.Money, PlayerProfile.Gold, Cards);
        Tile(LootBoxes.Golden).Button_Get.Click();
        game.Seconds(0.5f);
        // Both ways back are hidden while the box opens, so the player cannot leave before the
        // rewards are shown. A header without this button counts as hidden.
        Assert.False(Screens.Header.backButtonVariant0?.SceneObject.IsActive ?? false);
        Assert.False(Screens.lootBox.ButtonBack.SceneObject.IsActive);

        game.WaitUntil(() => Screens.lootBox.ButtonGetRewards.SceneObject.IsActive, 10);
        var cards = Screens.lootBox.ContentRewardItems.SceneObject.Children.Select(static child => child.Require<Reward_Panel>()).ToList();
        Assert.Equal(3, cards.Count);
        Assert.All(cards, static card => Assert.NotEqual("", card.m_header.Text));
        // Taken before the rewards are collected: they are already in the profile by the time
        // their cards are on screen.
        var after = (PlayerProfile.Money, PlayerProfile.Gold, Cards);
        var shown = cards.Sum(static card => int.Parse(card.m_discription.Text, System.Globalization.CultureInfo.InvariantCulture));
        // A reward may be money, gold or cards, so the three gains are added up and compared with
        // the sum of the numbers printed on the cards.
        Assert.Equal(shown, after.Money - before.Money + after.Gold - before.Gold + after.Cards - before.Cards);
        // The box is already marked closed before the collect button is pressed, so leaving the
        // game here would not give a second opening.
        Assert.Equal(LootBox_Status.CLOSE, PlayerProfile.GetLastStatusBox(LootBoxes.Golden.Id));

        Screens.lootBox.ButtonGetRewards.Click();
        game.Seconds(1.5f);
        // Collecting just closes the screen. If it paid as well, the rewards would count twice.
        Assert.Equal(after, (PlayerProfile.Money, PlayerProfile.Gold, Cards));
        // The box waits eight hours and a few seconds have gone by, hence 07:59:5 with the last
        // digit left open.
        Assert.StartsWith("Opens in 07:59:5", Tile(LootBoxes.Golden).discription.Text);
        Assert.False(Tile(LootBoxes.Golden).Button_Get.SceneObject.IsActiveSelf);

        // The calendar moves one minute past the eight hours during the restart, so the box has to
        // work out from its saved time that it is ready.
        game.Restart(() => game.Calendar.Now = game.Calendar.Now.AddHours(8).AddMinutes(1)).WaitForGarage().Seconds(1.5f);
        Screens.ListenerButtons(Key.MainMenu_LOOTBOX);
        game.Frames(2);
        Assert.True(Tile(LootBoxes.Golden).Button_Get.SceneObject.IsActiveSelf);
        Assert.Equal("Ready to open!", Tile(LootBoxes.Golden).discription.Text);
    }

    [Fact]
    public void ARewardOfCardsNamesThemInTheFormThatGoesWithItsCount()
    {
        using var game = HeadlessGame.Start();
        (string Language, int Count, string Name)[] spoilers =
        [
            ("English", 1, "Spoiler card"), ("English", 2, "Spoiler cards"), ("English", 11, "Spoiler cards"), ("English", 21, "Spoiler cards"),
            ("Russia", 1, "Карта спойлеров"), ("Russia", 21, "Карта спойлеров"), ("Russia", 3, "Карты спойлеров"), ("Russia", 22, "Карты спойлеров"),
            ("Russia", 5, "Карт спойлеров"), ("Russia", 11, "Карт спойлеров"), ("Russia", 12, "Карт спойлеров"), ("Russia", 111, "Карт спойлеров"),
        ];
        var kinds = Enum.GetValues<Card_Modernise>().Where(static card => card is > Card_Modernise.None and < Card_Modernise.aMax).ToArray();
        // The language is shared by the whole program, so it is put back in the finally block even
        // when a check fails.
        var was = Localizer.CurrentLanguage;
        try
        {
            // Russian goes by the last digits: 21 takes the form for one and 22 the form for a
            // few, but 11, 12 and 111 take the form for many because they end in 11 or 12. English
            // uses the plural for 21.
            foreach (var (language, count, name) in spoilers)
            {
                Localizer.CurrentLanguage = language;
                Assert.Equal(name, Named(Card_Modernise.SPOILER, count));
            }

            // Every kind has a form of its own for one and for many in both languages, and Russian a third for two to four.
            foreach (var language in new[] { "English", "Russia" })
            {
                Localizer.CurrentLanguage = language;
                Assert.All(kinds, static kind => Assert.NotEqual(Named(kind, 1), Named(kind, 5)));
            }

            Localizer.CurrentLanguage = "Russia";
            // 1, 2 and 5 stand for the three Russian forms, so a kind that shares a text between
            // two of them gives fewer than three distinct names.
            Assert.All(kinds, static kind => Assert.Equal(3, new[] { 1, 2, 5 }.Select(count => Named(kind, count)).Distinct().Count()));
        }
        finally
        {
            Localizer.CurrentLanguage = was;
        }

        static string Named(Card_Modernise kind, int count) => new CardReward { card = kind, m_Amount = count }.Name;
    }

    [Fact]
    public void TheHeadersLevelBarFillsForEachLevelGainedAndEndsOnTheSurplus()
    {
        using var game = Garage();
        var bar = game.Find<LevelUiProgressBarSimple>();
        Assert.Equal("1", bar.m_TextLevelValue.Text);

        // Two levels and half of the third: the number changes only once each full bar has run.
        LevelManager.Instance.AddExperience(100 + 200 + 150);
        // The level itself has already risen, but the bar is still filling for the first one and
        // must show the old number.
        game.Frames(3);
        Assert.Equal("1", bar.m_TextLevelValue.Text);
        game.Seconds(4);
        // Level 3 needs 300, and the 150 left over fills half of it.
        Assert.Equal(("3", 0.5f), (bar.m_TextLevelValue.Text, bar.m_ProgressBar.Value));
    }

    [Fact]
    public void TheCalendarOpensOneDayAtATimeAndOnlyPastAClaimedOne()
    {
        // Ten seconds before midnight. Garage uses up about one and a half of them, which leaves
        // time to claim day 1 before the date changes.
        using var game = Garage(new DateTime(2026, 3, 10, 23, 59, 50));
        var manager = DR_Manager.instance!;
        Screens.ShowDayliRewardPanel();
        game.Frames(2);
        Assert.Equal("Get", Screens.DayliRewardMain.textBtnGet.Text);
        var money = PlayerProfile.Money;
        Screens.DayliRewardMain.btnGet.Click();
        game.Seconds(2);
        // Day 1 pays 1000, and with nothing left to claim the button turns into the way back.
        Assert.Equal(money + 1000, PlayerProfile.Money);
        Assert.Equal("Back", Screens.DayliRewardMain.textBtnGet.Text);
        // Under ten seconds remain until midnight, and the last digit depends on how many frames
        // have run.
        Assert.Matches(@"^00:00:0\d$", Screens.DayliRewardMain.TextTimer.Text);

        // Midnight passes with the garage open: day 2 opens, and the countdown no longer writes over it.
        game.Seconds(12);
        Assert.Equal(2, PlayerProfile.GetCountDays());
        Assert.Equal("Available!", Screens.DayliRewardMain.TextTimer.Text);
        // Day 1 is claimed, so day 2 is the one item that can be taken.
        Assert.Single(manager.unlockItems);

        // Whatever was written on the promo strip while it was away, it says so again on the way back to the main menu.
        Screens.promo.textTimerDailyReward!.Text = "00:00:01";
        Screens.ListenerButtons(Key.Header_BACK);
        game.Frames(2);
        Assert.Equal("Available!", Screens.promo.textTimerDailyReward.Text);

        // Unclaimed, day 2 waits through the next days.
        game.Restart(() => game.Calendar.Now = game.Calendar.Now.AddDays(3)).WaitForGarage().Frames(3);
        // Three days have passed on the calendar, but an unclaimed day holds back the ones after
        // it.
        Assert.Equal(2, PlayerProfile.GetCountDays());
        Assert.Equal([2], DR_Manager.instance!.unlockItems.Select(static item => item.m_Id));
        // The whole absence counts as one skip, not one for each day missed.
        Assert.Equal(1, PlayerProfile.GetCountPopupAction(PopupsAction.DeyliRewardSkipDay));
    }

    [Fact]
    public void TheWheelStopsOnThePrizeItPaysAndRefusesASecondSpin()
    {
        using var game = Garage();
        Screens.ListenerButtons(Key.MainMenu_ROULETTE);
        game.Frames(2);
        var wheel = RouletteManager.Instance;
        var screen = Screens.rouletteMainPanel;
        // The spin button does not have to be ready as soon as the screen opens.
        game.WaitUntil(() => screen.btnSpin.isInteractable, 10);
        game.Tap(Countersteer.Engine.Input.Key.Space).WatchAd();
        Assert.True(wheel.IsSpinning);
        Assert.False(screen.btnSpin.isInteractable);
        // A second press during the spin must not bring up another advertisement.
        game.Tap(Countersteer.Engine.Input.Key.Space);
        Assert.False(game.Ads.IsCardShown);

        game.WaitUntil(() => !wheel.IsSpinning, 10).Frames(2);
        var prize = screen.winPanel.curDropItem!;
        Assert.True(screen.winPanel.IsOpen);
        // The wheel turns back by the middle of the prize's sector. For a sector from 0 to 90 the
        // middle is 45 and the stop is 315. The remainder keeps the angle within one turn.
        var stop = (360 - (prize.rangeAngle.X + prize.rangeAngle.Y) / 2) % 360;
        Assert.Equal(stop, screen.wheel.LocalEulerAngles.Z, 0.01f);
        game.Seconds(0.5f);
        // Two opposite corners of the icon inside the panel mean that the whole icon is inside.
        var (panel, icon) = (screen.winPanel.Rect.ScreenArea, screen.winPanel.imageIcon.Rect.ScreenArea);
        Assert.True(panel.Contains(icon.Min) && panel.Contains(icon.Max), $"The prize {icon} stands out of its panel {panel}");

        // The third value has no name of its own, which is why it is Item3 in the expected result
        // below.
        var before = (PlayerProfile.Money, PlayerProfile.Gold, PlayerProfile.GetCountCard(Card_Modernise.LIVERY));
        screen.winPanel.btnGet.Click();
        // Pressed twice on purpose: the prize must be paid once.
        screen.winPanel.btnGet.Click();
        game.Frames(2);
        // The spin is random, so the expected profile is built from the prize that came up. A car
        // changes none of the three values.
        var expected = prize.rewardType switch
        {
            RewardType.Money => before with { Money = before.Money + prize.rewardValue },
            RewardType.Gold => before with { Gold = before.Gold + prize.rewardValue },
            RewardType.Cards => before with { Item3 = before.Item3 + prize.rewardValue },
            _ => before,
        };
        Assert.Equal(expected, (PlayerProfile.Money, PlayerProfile.Gold, PlayerProfile.GetCountCard(Card_Modernise.LIVERY)));
        // The prize is dropped once paid, which leaves nothing for a later press to pay.
        Assert.Null(screen.winPanel.curDropItem);
    }

    // The car prize was once made owned behind the showroom's back, so no purchase was reported for it.
    [Fact]
    public void TheWheelsCarPrizeIsBoughtThroughTheShowroom()
    {
        using var game = Garage();
        var prize = Prizes.Wheel().Single(static prize => prize.rewardType == RewardType.Car);
        var id = (int)prize.carsIds;
        var showroom = Countersteer.Game.Garage.Showroom.GarageController.instance!;
        // The prize car is put on show first, so that the main menu's play and buy buttons at the
        // end speak about this car.
        showroom.CreateNewCar(showroom.GetIndexCarByIdCar(id));
        Screens.ListenerButtons(Key.MainMenu_ROULETTE);
        game.Frames(2);
        Assert.False(PlayerProfile.GetStatusBuyCar(id));

        // The prize is handed straight to the panel, since a spin could stop on any other one.
        Screens.rouletteMainPanel.winPanel.Instance_OnDropItem(prize);
        game.Frames(2).Click(Screens.rouletteMainPanel.winPanel.btnGet).Frames(2);
        Assert.True(PlayerProfile.GetStatusBuyCar(id));
        // The purchase event shows that the car went through the showroom's own purchase and was
        // not merely marked as owned.
        Assert.Contains($$"""BUY_CAR {"Car":{{id}}}""", game.Events);
        // With the car owned, the menu offers to play and no longer to buy.
        Assert.True(Screens.MainMenu.PLAY!.SceneObject.IsActiveSelf && !Screens.MainMenu.buy_Car_Button!.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void TheWheelsHintAndSpinButtonStayClearOfItsRing()
    {
        using var game = Garage();
        Screens.ListenerButtons(Key.MainMenu_ROULETTE);
        var screen = Screens.rouletteMainPanel;
        game.WaitUntil(() => screen.btnSpin.isInteractable, 10).Seconds(1);
        var ring = screen.SceneObject.Find("Wheel ring")!.Rect.ScreenArea;
        // Graphics that are switched off are left out, because they cover nothing on screen.
        var below = screen.m_SpinPanel.SceneObject.GetAllInChildren<Graphic>().Where(static graphic => graphic.IsActiveAndEnabled).Select(static graphic => graphic.Rect.ScreenArea).ToList();

        Assert.NotEmpty(below);
        // Clamping the ring's centre into an area gives the area's nearest point to it. With the
        // centre at (150, 300) and an area from (100, 0) to (200, 50), that point is (150, 50) and
        // the distance 250, which has to exceed the ring's radius.
        Assert.All(below, area => Assert.True(
            Vector2.Distance(Vector2.Clamp(ring.Center, area.Min, area.Max), ring.Center) > ring.Width / 2,
            $"{area} reaches into the ring {ring}"));
    }

    [Theory]
    [InlineData(0, 1000, 0)]
    [InlineData(100, 0, 10)]
    public void TheAdvertisementOfferPaysWhatItShows(int goldPercent, int money, int gold)
    {
        // The configured number is the chance of gold in percent, so 0 and 100 take the luck out
        // of the offer.
        using var game = Garage(remoteConfig: $$"""{"reward_button": {{goldPercent}}}""");
        Screens.ListenerButtons(Key.MainMenu_LOOTBOX);
        // The offer appears some time after the screen opens.
        game.Seconds(3.5f);
        Assert.Equal(goldPercent == 0, game.Shows("$1000"));

        var before = (PlayerProfile.Money, PlayerProfile.Gold);
        // An advertisement closed early pays nothing.
        game.Click("Money offer").SkipAd().Seconds(0.6f);
        Assert.Equal(before, (PlayerProfile.Money, PlayerProfile.Gold));

        // An offer that was closed early is not paid by the next one that is watched.
        game.WaitUntil(() => game.CanClick("Money offer"), 10).Click("Money offer").WatchAd().Seconds(0.6f);
        // Compared with the amounts from before the skipped offer, so a late payment for that one
        // would show up here as well.
        Assert.Equal((before.Money + money, before.Gold + gold), (PlayerProfile.Money, PlayerProfile.Gold));
    }
}
