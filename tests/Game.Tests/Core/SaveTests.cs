/*
 * Checks what the player profile writes to prefs.json and what it reads back. Tests change the
 * profile in memory, let a frame end or restart the game, then look at the file or at the values
 * after loading. Saving runs beside the game, so tests that do not restart poll the file with
 * Eventually. Restart takes an action that runs while the game is down, which is where files are
 * read, damaged or blocked.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Countersteer.Game.Core;
using Countersteer.Game.Services.Ads;
using static Countersteer.Game.Core.GameOptions;
using static Countersteer.Game.Tests.Core.Games;

namespace Countersteer.Game.Tests.Core;

public sealed class SaveTests
{
    [Fact]
    public void KeysAndDatesAreTheSameInEveryCulture()
    {
        var usual = CultureInfo.CurrentCulture;
        // A clone can be changed, while the invariant culture itself is read-only. The odd minus
        // sign, decimal comma and dotted time would each show up in a key or value that was
        // formatted by the current culture.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NegativeSign, odd.NumberFormat.NumberDecimalSeparator, odd.DateTimeFormat.TimeSeparator) = ("−", ",", ".");
        CultureInfo.CurrentCulture = odd;
        try
        {
            using var game = Games.Bare();
            // The car number -1 puts a minus sign into the key: -1 and 12 run together as "-112".
            PlayerProfile.BuySpoiler(-1, 12);
            PlayerProfile.BuyAirintakes(AirIntakes_Type.HOOD, 3, 7);
            PlayerProfile.SetStatusUpgrade(Upgrade_Type.MASS, 4, false);
            PlayerProfile.AddAmountStarsInSeason(1, 2, TemporarySettings.TypeModeGame.CAREER);
            PlayerProfile.SpendingCard(7, Card_Modernise.CAR_PAINTAING);
            PlayerProfile.SetSelectedCarSizeWheels(3, 1.25f);
            PlayerProfile.SetDataAdCondition(AplovinAdsType.Banner, new DateTime(2026, 5, 31, 17, 5, 9, DateTimeKind.Local));

            var json = "";
            game.Restart(() => json = File.ReadAllText(game.PathOf("prefs.json")));
            // Keys are plain joins of enum numbers and arguments: HOOD is 1, so 1, 3 and 7 give
            // "137". A status of false is stored as -1, stars are added to the season and to the
            // "All" total, and 7 cards spent from 5 leave -2. The local time is written as it
            // stands, with a Z but without conversion.
            string[] entries =
            [
                "\"SPOILER_CAR_BUY-112\":1", "\"AIRINTAKES_CAR_BUY137\":1", "\"STATUS_UPGRADE24\":-1", "\"STARS_IN_SEASONCAREER1\":2",
                "\"STARS_IN_SEASONCAREERAll\":2", "\"CARD_CAR_PAINTAING\":-2", "\"floats\":{\"SELECTED_CAR_SIZE_WHEELS3\":1.25}",
                "\"ADCONDITION_DATETIME1\":\"2026-05-31 17:05:09Z\"", "\"tmWeek\":\"2026-03-17 00:00:00Z\"",
            ];
            Assert.All(entries, entry => Assert.Contains(entry, json));
            Assert.Equal(1.25f, PlayerProfile.GetSelectedCarSizeWheels(3));
        }
        finally
        {
            // The culture is restored even when an assertion fails, so later tests on this thread
            // are not affected.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public async Task OnlyWholeFramesReachTheDisk()
    {
        using var game = Games.Bare();
        PlayerProfile.SetMoney(900);
        game.Frames();
        // No frame ends after this spending, so the file must still say 900 although the balance
        // in memory is already 500.
        PlayerProfile.SpendingMoney(400);
        await Eventually(() => Stored(game, "PLAYER_MONEY") is not null);
        Assert.Equal(900, Stored(game, "PLAYER_MONEY"));

        PlayerProfile.BuyCar(6);
        // This frame carries the earlier spending and the car together, so 900 - 400 = 500 and the
        // purchase reach the disk in one save.
        game.Frames();
        await Eventually(() => Stored(game, "PLAYER_MONEY") == 500);
        Assert.Equal(1, Stored(game, "CAR_BUY6"));
    }

    /// <summary>
    /// The cases are an empty file, one cut off in the middle, and two that parse but hold null
    /// where a table or a text is needed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"PLAYER_MON")]
    [InlineData("{\"ints\":null}")]
    [InlineData("{\"texts\":{\"PLAYER_NICKNAME\":null}}")]
    public void ADamagedSaveIsSetAsideEveryTimeAndTheLastGoodOneUsed(string damage)
    {
        using var game = Games.Bare();
        PlayerProfile.SetMoney(777);
        // The second round shows that the good copy survives the first recovery and that the
        // second damaged file does not overwrite the first one set aside.
        for (var round = 0; round < 2; round++)
            game.Restart(() => File.WriteAllText(game.PathOf("prefs.json"), damage));

        Assert.Equal(777, PlayerProfile.Money);
        Assert.Equal([damage, damage], Directory.GetFiles(game.DataPath, "prefs.json.damaged-*").Select(File.ReadAllText));
        Assert.Contains(game.Log.Problems, static line => line.Contains("last good copy"));
    }

    [Fact]
    public async Task ARefusedWriteKeepsTheOldSaveAndIsRetried()
    {
        using var game = Games.Bare();
        PlayerProfile.SetMoney(1);
        // A folder with the name of the temporary file makes each write fail before the real save
        // is touched.
        game.Restart(() => Directory.CreateDirectory(game.PathOf("prefs.json.tmp")));
        PlayerProfile.SetMoney(2);
        game.Frames();
        await Eventually(() => game.Log.Problems.Any(static line => line.StartsWith("Cannot save")));
        Assert.Equal(1, Stored(game, "PLAYER_MONEY"));

        // Nothing in the profile changes after this, so the 2 can reach the disk only because the
        // failed write is tried again.
        Directory.Delete(game.PathOf("prefs.json.tmp"));
        await Eventually(() => Stored(game, "PLAYER_MONEY") == 2);
    }

    [Fact]
    public void UnreadableDatesAndResultsCountAsAbsent()
    {
        using var game = Games.Bare();
        PlayerProfile.SetString("date", "soon");
        // No month has a day 45, so the stored parts form no date and the default day is returned
        // instead of an exception.
        PlayerProfile.SetInt("DATE_DAY_LAUNCH_DAYdaily", 45);
        // The JSON is valid but its one entry has no fields, and that makes the whole list count
        // as absent.
        File.WriteAllText(PlayerProfile.DriftResults_Path, "{\"driftResults\":[{}]}");

        Assert.Equal(DateTime.UnixEpoch, Utility.GetDateTime("date", DateTime.UnixEpoch));
        Assert.Equal(new DateTime(2026, 3, 9), GetDataLaunchLevel("daily"));
        Assert.Null(PlayerProfile.GetDriftResult());

        for (var score = 1; score <= 6; score++)
            PlayerProfile.AddDriftResult(isWin: true, score);
        // The list holds five results, so the sixth takes the slot of the first and the others
        // keep their places.
        Assert.Equal([6, 2, 3, 4, 5], PlayerProfile.GetDriftResult()!.Select(static result => result.point));
        Assert.StartsWith("""{"driftResults":[{"result":"win","point":6},""", File.ReadAllText(PlayerProfile.DriftResults_Path));
    }

    [Fact]
    public void AGrantSkipsOnlyTheSpendingThatItLists()
    {
        using var game = Games.Bare();
        var announced = new List<int>();
        PlayerProfile.OnChangeMoney += announced.Add;
        // The grant lists money and one card type but not gold, so gold is still spent and falls
        // from 0 to -5.
        PlayerProfile.UnlimitedCurrency = new UnlimitedCurrency { Money = true, card = [Card_Modernise.DISKS] };
        PlayerProfile.SetMoney(300);
        PlayerProfile.SpendingMoney(500);
        PlayerProfile.SpendingGold(5);
        PlayerProfile.SpendingCard(1, Card_Modernise.DISKS);
        PlayerProfile.UnlimitedCurrency = null;
        PlayerProfile.SpendingMoney(500);

        // The 500 spent under the grant changes nothing and raises no event. Once the grant is
        // gone the same spending gives 300 - 500 = -200.
        Assert.Equal([300, -200], announced);
        Assert.Equal((-5, 5), (PlayerProfile.Gold, PlayerProfile.GetCountCard(Card_Modernise.DISKS)));
    }

    [Fact]
    public void AHugeBalanceStopsAtTheTopAndOneBelowZeroCountsAsNothingAtTheNextStart()
    {
        using var game = Games.Bare();
        PlayerProfile.SetGold(int.MaxValue - 1);
        // A plain int sum would wrap round to a negative number here, so the addition has to stop
        // at int.MaxValue.
        PlayerProfile.AddGold(10);
        PlayerProfile.SetCountCard(int.MaxValue, Card_Modernise.LIVERY);
        PlayerProfile.AddCountCard(2, Card_Modernise.LIVERY);
        Assert.Equal((int.MaxValue, int.MaxValue), (PlayerProfile.Gold, PlayerProfile.GetCountCard(Card_Modernise.LIVERY)));

        // Negative amounts are allowed while the game runs and become 0 when the save is next
        // loaded.
        PlayerProfile.SetMoney(-40);
        PlayerProfile.SetCountCard(-3, Card_Modernise.DISKS);
        game.Restart();
        Assert.Equal((0, 0, int.MaxValue), (PlayerProfile.Money, PlayerProfile.GetCountCard(Card_Modernise.DISKS), PlayerProfile.Gold));
    }
}
