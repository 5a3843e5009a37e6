/*
 * Applies grant packages to a started garage and reads the result back from PlayerProfile, the
 * advertisement singletons and the event list. ApplyGrant handles the package's own content, such
 * as money, cards, cars or an advertisement-free term, and also starts a break from banners and
 * interstitials. Packages applied within one test build on the same profile, so their order
 * matters.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Grants;
using static Countersteer.Game.Core.GameOptions;
using static Countersteer.Game.Tests.Garage.Garages;

namespace Countersteer.Game.Tests.Services;

public sealed class GrantTests
{
    private const int ThreeDays = 3 * 24 * 60 * 60;

    [Fact]
    public void EveryPackageBuysThreeDaysWithoutBannersAndInterstitialsAndALaterOneDoesNotExtendThem()
    {
        using var game = Start();
        var money = PlayerProfile.Money;
        GrantPackages.ApplyGrant(new GrantPackage { kind = GrantKind.MONEY, money = 5000 });
        Assert.Equal(money + 5000, PlayerProfile.Money);
        // The second of slack allows for time that passes between the grant and the reading.
        Assert.All(BreakLeft(), static left => Assert.InRange(left, ThreeDays - 1, ThreeDays));

        game.Seconds(10);
        var cards = Enum.GetValues<Card_Modernise>().SkipLast(2).Select(PlayerProfile.GetCountCard).ToList();
        GrantPackages.ApplyGrant(new GrantPackage { kind = GrantKind.CARDS, cards = 3 });
        // Ten seconds on, the break has run down to about 259,190 of its 259,200 seconds. Had the
        // second package renewed it, the value would be back at the top and outside this range.
        Assert.All(BreakLeft(), static left => Assert.InRange(left, ThreeDays - 12, ThreeDays - 9));
        Assert.Equal(cards.Select(static count => count + 3), Enum.GetValues<Card_Modernise>().SkipLast(2).Select(PlayerProfile.GetCountCard));

        GrantPackages.ApplyGrant(new GrantPackage { kind = GrantKind.ADS, adFreeKind = AdFreeKind.DISABLE_FOR_N_DAYS, adFreeDays = 30 });
        Assert.InRange(PlayerProfile.GetDataAdConditionInSeconds(AplovinAdsType.AllTypes), 30 * 24 * 60 * 60 - 1, 30 * 24 * 60 * 60);
        // Even a ban on all types leaves rewarded advertisements ready, since the player chooses
        // to watch those.
        Assert.True((AplovinAdsCondition.Instance.IsDisableAll, AplovinRewarded.instance.IsReady) == (true, true));

        static IEnumerable<int> BreakLeft() => [.. new[] { AplovinAdsType.Banner, AplovinAdsType.Inter }.Select(PlayerProfile.GetDataAdConditionInSeconds)];
    }

    [Fact]
    public void TheBundleOfEveryCarSkipsCarSevenAndGivesEachItsLevelAndLooks()
    {
        using var game = Start();
        var tuning = new GrantCarSetup { UpgradeLevel = 3, NeonIndex = 2 };
        GrantPackages.ApplyGrant(new GrantPackage
        {
            kind = GrantKind.PACKAGE_GOLD_CARD_CAR,
            bundle = new GrantPackage.Bundle { amountGold = 40, amountCards = 1, carID = Cars_ids.carAll, carConfig = tuning },
        });

        // Ids 0 to 26 without 7 make 26 cars, the number of BUY_CAR events expected below.
        var given = Enumerable.Range(0, 27).Where(static id => id != 7).ToList();
        Assert.Equal(given, Enumerable.Range(0, 27).Where(PlayerProfile.GetStatusBuyCar));
        // UpgradeLevel 3 is read back as upgrade 2, whereas NeonIndex 2 is read back unchanged.
        Assert.All(given, static id => Assert.Equal((2, 2), (PlayerProfile.GetUpgrade(Upgrade_Type.CONTROLL, id), PlayerProfile.GetSelectedCarNeonColor(id))));
        Assert.Equal((0, -1), (PlayerProfile.GetUpgrade(Upgrade_Type.ENGINE, 7), PlayerProfile.GetSelectedCarNeonColor(7)));
        Assert.Equal(26, game.Events.Count(static line => line.StartsWith("BUY_CAR")));
        Assert.Equal(40, PlayerProfile.Gold);
    }

    [Fact]
    public void ACarThatTheShowroomLacksIsSkippedAndTheRestOfThePackageCounts()
    {
        using var game = Start();
        var shown = CarId;
        // Both kinds name car 40, once through carId and once through the bundle, so each path has
        // to cope with an id that the showroom does not have.
        foreach (var kind in new[] { GrantKind.CAR, GrantKind.PACKAGE_GOLD_CARD_CAR })
        {
            GrantPackages.ApplyGrant(new GrantPackage
            {
                kind = kind,
                carId = (Cars_ids)40,
                bundle = new GrantPackage.Bundle { amountGold = 7, carID = (Cars_ids)40, carConfig = new GrantCarSetup { UpgradeLevel = 5 } },
            });
        }

        // The 7 gold come from the bundle alone, as the plain car package must ignore it, and the
        // car on show stays the same.
        Assert.Equal((7, shown), (PlayerProfile.Gold, CarId));
        Assert.DoesNotContain(game.Events, static line => line.StartsWith("BUY_CAR"));
        Assert.True(PlayerProfile.GetIsDisabledAdCondition(AplovinAdsType.Banner));
        // One logged problem for each of the two packages.
        Assert.Equal(2, game.Log.Problems.Count(static line => line.Contains("car 40")));
    }
}
