/*
 * Follows an upgrade from payment, through its wait, to the stored level. GetUpgrade gives the
 * level reached, while GetUpgradeStatus tells whether a wait is still running. A wait ends when
 * the game's calendar, which the tests move by hand, passes it, or when the advertisement behind
 * Skip has been watched. The tests check that the two ways together give one level and that it
 * goes to the car that was paid for, then that levels reach the driven car and that the rows'
 * notes fit.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Garage.Upgrades;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;
using static Countersteer.Game.Tests.Garage.Garages;

namespace Countersteer.Game.Tests.Garage;

public sealed class UpgradeTests
{
    [Fact]
    public void ALevelIsPaidForWaitedForAndKeptThroughARestart()
    {
        using var game = Start();
        var tables = CarOnShow.Config.UpgradeConfigure;
        // Entry 0 holds the price of the first level. One short of it must neither raise the level
        // nor start a wait.
        PlayerProfile.SetMoney(tables.Engine[0].Price - 1);
        game.Click("Tuning").Click("Upgrades").Click(Buy(Upgrade_Type.ENGINE));
        Assert.Equal((0, false), (Level(Upgrade_Type.ENGINE), UpgradeManager.instance!.GetUpgradeStatus(Upgrade_Type.ENGINE)));

        PlayerProfile.SetMoney(tables.Engine[0].Price);
        var buy = Buy(Upgrade_Type.ENGINE);
        game.Click(buy);
        // Asks again past the button while the wait is running; the request must not disturb it.
        UpgradeManager.instance!.ClickUpgrade(Upgrade_Type.ENGINE);
        Assert.Equal(0, PlayerProfile.Money);
        Assert.True(UpgradeManager.instance.GetUpgradeStatus(Upgrade_Type.ENGINE));

        // The wait ends while the game is closed; the row shows the new level at once.
        game.Restart(() => game.Calendar.Now += TimeSpan.FromSeconds(tables.SecondsUpdate[0] + 1)).WaitForGarage().Frames(3);
        // The level is read from the statistics panel before the upgrade page is opened, so
        // finishing the wait must not depend on that page.
        Assert.Equal(1, game.Find<StatisticCar_Panel>().SliderEngine.Value);
        game.Click("Tuning").Click("Upgrades");
        Assert.Equal(1, Level(Upgrade_Type.ENGINE));
        // The row shows one more than the stored level, so level 1 reads as 2.
        Assert.True(game.Shows("2"));
        Assert.False(UpgradeManager.instance!.GetUpgradeStatus(Upgrade_Type.ENGINE));
    }

    [Fact]
    public void ASkipAndTheCountdownTogetherGiveOneLevel()
    {
        using var game = Start();
        PlayerProfile.SetMoney(100_000);
        game.Frames(60).Click("Tuning").Click("Upgrades").Click(Buy(Upgrade_Type.TURBINE));
        Assert.True(game.CanClick("Skip"));

        // The skip comes up under the pointer as the level is paid, so the second click of a double click passes it by.
        game.Click("Skip").Frames(2);
        Assert.DoesNotContain(game.Events, static line => line.StartsWith("SHOW_REWARD"));
        // The wait is still running, so the early click on Skip did nothing.
        Assert.True(UpgradeManager.instance!.GetUpgradeStatus(Upgrade_Type.TURBINE));

        // The advertisement outlasts the wait: both would end the same purchase.
        game.Seconds(0.5f).Click("Skip");
        // Moves the calendar a second past the wait while the advertisement is still open, so that
        // the countdown and the reward both come due. The level must then be 1 and not 2.
        game.Calendar.Now += TimeSpan.FromSeconds(CarOnShow.Config.UpgradeConfigure.SecondsUpdate[0] + 1);
        game.WatchAd().Seconds(2);
        Assert.Equal(1, Level(Upgrade_Type.TURBINE));
        Assert.Contains(game.Events, static line => line.StartsWith("SHOW_REWARD") && line.Contains("buy_upgrade"));
    }

    [Fact]
    public void ASkipPaysTheCarItWasWatchedForWhenAnotherComesOnShowMeanwhile()
    {
        using var game = Start();
        PlayerProfile.SetMoney(100_000);
        game.Frames(60).Click("Tuning").Click("Upgrades").Click(Buy(Upgrade_Type.MASS));
        // The id is kept because CarId will name another car once the showroom moves on.
        var first = CarId;
        game.Seconds(0.5f).Click("Skip");
        // The car changes between the click on Skip and the end of the advertisement, so a reward
        // paid to whatever car is on show would reach the wrong one.
        Showroom.CreateNewCar(Showroom.m_Index + 1);
        game.WatchAd().Seconds(1);
        Assert.Equal((1, false), (PlayerProfile.GetUpgrade(Upgrade_Type.MASS, first), PlayerProfile.GetStatusUpgrade(Upgrade_Type.MASS, first)));
        Assert.Equal(0, Level(Upgrade_Type.MASS));
    }

    [Fact]
    public void TheLevelsReachTheCarOnTheRoad()
    {
        using var game = Start();
        var tables = CarOnShow.Config.UpgradeConfigure;
        // Sets the level directly, without payment or wait, since only its effect on the road
        // matters here.
        UpgradeManager.instance!.SetUprade(Upgrade_Type.ENGINE, 6);
        game.Click("Play").Click("Freerun").Click("Business City").WaitForLevel(2).Frames(3);
        // The level serves as the index into the table: level 6 must give the vehicle
        // Engine[6].Value as its top forward speed.
        Assert.Equal(tables.Engine[6].Value, game.Find<VehicleController>().maxSpeedForward);
    }

    [Fact]
    public void TheRowsNotesStandAtOneSizeThatEachFitsWholeInBothLanguages()
    {
        using var game = Start();
        game.Click("Tuning").Click("Upgrades").Seconds(0.5f);
        // The language is shared by the whole process, so it is put back in the finally block even
        // when a check fails; otherwise later tests would run in the wrong one.
        var was = Localizer.CurrentLanguage;
        try
        {
            foreach (var language in new[] { "English", "Russia" })
            {
                Localizer.CurrentLanguage = language;
                game.Frames(2);
                var notes = World.FindAll<LocalizedLabel>().Where(static term => term.Term.EndsWith("_note", StringComparison.Ordinal) && term.IsActiveAndEnabled)
                    .Select(static term => term.Require<Label>()).ToArray();
                // An exact count is needed because the check after it would also pass on an empty
                // array.
                Assert.Equal(4, notes.Length);
                Assert.All(notes, note => Assert.True(note.FittedScale == 1, $"\"{note.Text}\" is drawn at {note.FittedScale:0.00} of its size in {language}."));
                Assert.Single(notes.Select(static note => note.FontSize).Distinct());
            }
        }
        finally
        {
            Localizer.CurrentLanguage = was;
        }
    }

    /// <summary>
    /// Reads the car on show at the moment of the call, so the answer changes when another car
    /// comes up.
    /// </summary>
    private static int Level(Upgrade_Type type) => PlayerProfile.GetUpgrade(type, CarId);

    /// <summary>
    /// Builds the button's name from the enum member, such as "ENGINE upgrade".
    /// </summary>
    private static string Buy(Upgrade_Type type) => $"{type} upgrade";
}
