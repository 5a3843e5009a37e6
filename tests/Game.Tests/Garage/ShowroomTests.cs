/*
 * Drives a headless garage through its buttons and through the showroom's own calls, then checks
 * both what the player sees and what PlayerProfile has stored. Each test starts a game of its own
 * and disposes it at the end. CarId names the car on show at the moment it is read, so it changes
 * as the arrows, CreateNewCar or a grant bring up another car. Together the tests follow a car
 * from being looked at, through its purchase or test drive, to what is left after a restart or a
 * return to the garage.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Garage.Tutorial;
using static Countersteer.Game.Tests.Garage.Garages;

namespace Countersteer.Game.Tests.Garage;

public sealed class ShowroomTests
{
    [Fact]
    public void TheArrowsGoRoundAllTheCarsAndOnlyTheFirstFiveAreOwned()
    {
        using var game = Start();
        var shown = new List<(int Id, bool CanPlay)>();
        // Step 0 reads the car the garage opens on, so 28 readings take 27 clicks, and with 27
        // cars the last click wraps from 26 to 0.
        for (var step = 0; step < 28; step++)
        {
            if (step > 0)
                game.Click("Next car");
            shown.Add((CarId, game.CanClick("Play")));
        }

        Assert.Equal([.. Enumerable.Range(0, 27), 0], shown.Select(static car => car.Id));
        // Reading 27 is the second visit to car 0, which is why it can be played like readings 0
        // to 4 while 5 to 26 cannot.
        Assert.Equal([.. Enumerable.Range(0, 28).Select(static index => index is < 5 or 27)], shown.Select(static car => car.CanPlay));
        Assert.Contains(game.Reports("first", "attribute"), static line => line.StartsWith("buy_car_type") && line.Contains("old_5"));
        game.Click("Previous car");
        Assert.Equal(26, CarId);
        // Car 26 is not owned, so the restart shows that the last car looked at is remembered
        // without being bought.
        game.Restart().WaitForGarage().Frames(3);
        Assert.Equal(26, CarId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarIsBoughtOnceWithItsOwnCurrencyAndNotWithoutEnough(bool isGold)
    {
        using var game = Start();
        // The search begins at 5 because the first five cars are owned from the start. First
        // throws if no later car is sold in the wanted currency.
        var index = Enumerable.Range(5, 22).First(index => Showroom.Configs[index].unlockType == (isGold ? GameOptions.UnlockMoney_Type.GOLD : GameOptions.UnlockMoney_Type.MONEY));
        var price = Showroom.Configs[index].m_Price;
        Showroom.CreateNewCar(index);
        // One short is the closest balance that must still be refused: for a price of 500 it is
        // 499, and all 499 must remain.
        SetBalance(price - 1);
        game.Frames().Click("Buy").Frames();
        Assert.False(PlayerProfile.GetStatusBuyCar(CarId));
        Assert.Equal(price - 1, Balance());
        Assert.True(game.Shows(isGold ? "Not enough gold" : "Not enough money"));
        game.Tap(Key.Escape);

        // Ten over the price leaves exactly 10 after one payment, so the pair (10, 1) checks the
        // charge and the single purchase event together.
        SetBalance(price + 10);
        var bought = 0;
        Showroom.OnCarPurshase += _ => bought++;
        game.Click("Buy");
        Assert.False(game.CanClick("Buy"));
        // The button can no longer be clicked, so the purchase is called directly; for an owned
        // car it must neither charge nor raise the event.
        Showroom.BuyCar();
        Assert.True(PlayerProfile.GetStatusBuyCar(CarId));
        Assert.Equal((10, 1), (Balance(), bought));
        Assert.True(game.CanClick("Play"));
        Assert.True(game.CanClick("Tuning"));

        void SetBalance(int amount) => _ = isGold ? PlayerProfile.SetGold(amount) : PlayerProfile.SetMoney(amount);
        int Balance() => isGold ? PlayerProfile.Gold : PlayerProfile.Money;
    }

    // The veil over the Buy button of a car the player cannot pay for once darkened the price outside the tutorial too.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBuyButtonsVeilIsClearOutsideTheTutorial(bool isTutorial)
    {
        using var game = isTutorial ? HeadlessGame.Start(new HarnessSettings { ShowsTutorial = true }).WaitForGarage().Seconds(2) : Start();
        Assert.Equal(isTutorial, TutorialManager.Instance?.IsTutorialActive1 == true);
        // The veil is active over a car the player cannot pay for, so the price has to exceed the
        // money this game started with.
        var index = Enumerable.Range(5, 22).First(index => Showroom.Configs[index].unlockType == GameOptions.UnlockMoney_Type.MONEY && Showroom.Configs[index].m_Price > PlayerProfile.Money);
        Showroom.CreateNewCar(index);

        var veil = UIGarageManager.instance!.MainMenu.lock_Buy_Car_Button!;
        Assert.True(veil.SceneObject.IsActiveSelf);
        // If the default colour were itself fully transparent, the next check could not tell a
        // dark veil from a clear one.
        Assert.True(Showroom.m_LockBuyCarImageDefaultColor.A > 0);
        Assert.Equal(isTutorial ? Showroom.m_LockBuyCarImageDefaultColor : Color.Clear, veil.Color);
    }

    [Fact]
    public void ATestDriveRacesTheCarOnceAndLeavesItLockedAndTheCareerClosed()
    {
        using var game = Start();
        // Car 12 is outside the first five, so it is not owned, and the drive must leave it that
        // way.
        Showroom.CreateNewCar(12);
        game.Frames(60).Click("Test drive").WatchAd().WaitForLevel(2);
        Assert.Equal((true, 4, 12), (TemporarySettings.instance.IsTestDrive, TemporarySettings.instance.TestDriveUpgradeLevel, PlayerProfile.SelectedCarInGarage));

        Loader.instance.LoadGarage(isShowInter: false);
        game.WaitForGarage().Frames(3);
        // Both flags live in TemporarySettings, outside the level, and must be down once the
        // garage is back.
        Assert.False(TemporarySettings.instance.IsReturnFromCareer);
        Assert.False(TemporarySettings.instance.IsTestDrive);
        Assert.Equal(12, CarId);
        Assert.True(game.CanClick("Buy"));
        Assert.False(game.CanClick("Play"));
    }

    [Fact]
    public void AGrantDressesTheCarItIsFor()
    {
        using var game = Start();
        // The garage opens on car 0 and the grant names car 3, so the CarId check below shows that
        // a grant also brings its car on show. The livery count is then read from that car's
        // config.
        Showroom.SetCarTuning(3, new GrantCarSetup { AllLiver = true, SpilerIndex = 2, TintingIndex = 4, NeonIndex = 1 });
        Showroom.SetCarUpgrade(3, 5);

        Assert.Equal(3, CarId);
        Assert.All(Enumerable.Range(0, CarOnShow.Config.LiveryConfig.liveries.Length), static livery => Assert.True(PlayerProfile.GetStatusBuyLiveryCar(livery, 3, -1)));
        // AllLiver makes every livery owned but puts none on, so the selected one still reads -1.
        Assert.Equal((-1, 2, 4, 1), (PlayerProfile.GetSelectedCarLivery(3, -1), PlayerProfile.GetSelectedCarSpoiler(3), PlayerProfile.GetSelectedCarColorTinting(3), PlayerProfile.GetSelectedCarNeonColor(3)));
        Assert.Equal(0.5f, PlayerProfile.GetSelectedCarIntensityTinting(3));
        // A request for level 5 is stored as 4 for each kind. SkipLast leaves out the enum's
        // highest value.
        Assert.All(Enum.GetValues<GameOptions.Upgrade_Type>().SkipLast(1), static kind => Assert.Equal(4, PlayerProfile.GetUpgrade(kind, 3)));
        Assert.DoesNotContain(game.Events, static line => line.StartsWith("BUY_TUNING"));
        // Car 0 still has -1 as its spoiler, and -1 + 1 is 0: the grant did not touch the car that
        // was on show before it.
        Assert.Equal(0, PlayerProfile.GetSelectedCarSpoiler(0) + 1);
    }

    [Theory]
    [InlineData("Loot box")]
    [InlineData("Daily reward")]
    [InlineData("Prize wheel")]
    public void APromoTileCentresItsWordsInIt(string name)
    {
        using var game = Start();
        var tile = game.Frames(30).Reach(name);
        // Hidden and empty labels are left out, since their rectangles would stretch the measured
        // block of words.
        var lines = tile.SceneObject.GetAllInChildren<Label>().Where(static label => label.IsActiveAndEnabled && label.Text != "").Select(static label => label.Rect.ScreenArea).ToList();

        var words = (Top: lines.Min(static line => line.Min.Y), Bottom: lines.Max(static line => line.Max.Y));
        // The middle of the whole block is compared, not of each line: words from 10 to 50 have
        // their middle at 30, so the tile's centre must lie between 26 and 34.
        Assert.InRange((words.Top + words.Bottom) / 2 - tile.Rect.ScreenArea.Center.Y, -4, 4);
    }
}
