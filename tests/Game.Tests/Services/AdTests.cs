/*
 * Drives the advertisement code through a headless game: rewarded advertisements, interstitials,
 * banners, the free-ride break, the pay button and the prize wheel's badge. The tests click as a
 * player would or call the advertisement singletons, let game time pass, and then check the event
 * list, the states or where widgets stand. HasStock decides whether loads succeed, and remote
 * configuration is passed in as JSON. The singletons are reached through static instances, so a
 * game has to be started before they are used.
 */
using Countersteer.Content.Screens.Ads;
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Tests.Core;
using Countersteer.Game.Tests.Garage;

namespace Countersteer.Game.Tests.Services;

public sealed class AdTests
{
    [Fact]
    public void AnAdvertisementClosedEarlyFailsOnceAndIsNotPaidByTheNext()
    {
        using var game = Games.Bare();
        var (heard, abandoned) = (new List<string>(), new AdRequest());
        // The same request is made twice while its advertisement is up. The expected list holds a
        // single "first failed", so the second call must add no outcome of its own.
        for (var twice = 0; twice < 2; twice++)
            abandoned.ShowRewarded(() => heard.Add("first paid"), () => heard.Add("first failed"));
        // Two seconds of frames leave GameTime where it was, because an open advertisement
        // suspends it. The last assertion checks that the suspension ends with the advertisement.
        var before = GameTime.Now;
        game.Seconds(2);
        Assert.Equal(before, GameTime.Now);

        game.Tap(Key.Escape).Frames(2);
        // This one is watched to the end. Had the abandoned request kept its callbacks, "first
        // paid" would be heard here too.
        new AdRequest().ShowRewarded(() => heard.Add("second paid"), () => heard.Add("second failed"));
        game.WatchAd();

        Assert.Equal(["first failed", "second paid"], heard);
        Assert.Single(game.Events, "REWARD_DONE");
        Assert.False(GameTime.IsSuspended);
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyUntilOneSucceeds()
    {
        using var game = Games.Bare();
        var (failures, rewarded) = (0, AplovinRewarded.instance);
        var times = new List<float>();
        game.Ads.Rewarded.LoadFailed += _ => times.Add(GameTime.Now);
        rewarded.OnAdFail += () => failures++;
        game.Ads.HasStock = false;
        rewarded.ShowAd();
        game.Seconds(200);

        // OnAdFail is raised once for the player's request, although the loads behind it go on
        // failing; the retries stay silent towards the caller.
        Assert.Equal((1, AplovinRewarded.stateAds.Fail), (failures, rewarded.CurentState));
        // Eight failures give seven gaps, which double from 2 seconds to a ceiling of 64. They add
        // up to 190, so they fit into the 200 seconds, while another 64 would not.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Zip(times.Skip(1), static (a, b) => MathF.Round(b - a)));
        Assert.Contains("""ERROR_REWARD {"Code":"NoFill"}""", game.Events);

        game.Ads.HasStock = true;
        // The limit of 65 outlasts the longest gap of 64, so a retry is bound to fall within it.
        game.WaitUntil(() => rewarded.CurentState == AplovinRewarded.stateAds.Loaded, 65);
    }

    [Fact]
    public void FreedomFromAdvertisementsEndsOnlyAtAStartAndSparesRewards()
    {
        using var game = Games.Bare();
        AplovinAdsCondition.Instance.DisableAd(AplovinAdsType.AllTypes, game.Calendar.Now.AddHours(1));
        // A year is asked for on top of the hour already granted. Interstitials come back after a
        // single day, so the longer term must not have replaced the shorter.
        AplovinAdsCondition.Instance.DisableAd(AplovinAdsType.AllTypes, game.Calendar.Now.AddYears(1));
        AplovinAdsCondition.Instance.DisableAd(AplovinAdsType.Banner, game.Calendar.Now.AddHours(1));
        // The restart happens first and the clock moves after it, so the hour runs out while the
        // game is running, and the freedom still has to hold there.
        game.Restart().Calendar.Now += TimeSpan.FromDays(1);
        game.Seconds(2);
        Assert.Equal((false, true, true), State());
        game.Restart();
        // The first start after the hour brings interstitials back but leaves the banner off; it
        // takes one more start to free the banner.
        Assert.Equal((true, true, true), State());
        game.Restart();
        Assert.Equal((true, true, false), State());

        // The third value reads the other way round from the first two: true means that the banner
        // is off.
        static (bool, bool, bool) State() =>
            (AplovinInterstitial.instance.IsReady, AplovinRewarded.instance.IsReady, AplovinBanner.Instance.IsDisable);
    }

    [Fact]
    public void SwitchingBannersOffRemovesTheBannerAndGivesItsRoomBack()
    {
        using var game = Games.Bare();
        var moved = Ui.Box().Size(100).Dock(Anchor.Bottom, y: 120).With(new UiScaler());
        var stretched = Ui.Box().Size(100).Dock(Anchor.Bottom, y: 120).With(new UiScaler { m_ScaleType = UiScaler.ScaleType.Down });
        var screen = Ui.Canvas("Screen", 0, moved, stretched).SceneObject;
        screen.Add<UiScalerManager>().GetAllUiScalersInChildrenEditor();
        screen.Spawn();
        AplovinBanner.Instance.ShowBanner("Gameplay");
        game.Frames(2).Click("Banner").Frames();
        Assert.Contains("CLICK_BANNER", game.Events);

        AplovinAdsCondition.Instance.DisableAd(AplovinAdsType.Inter);
        AplovinAdsCondition.Instance.DisableAd(AplovinAdsType.Banner);
        // Asking again after the ban shows that a later request cannot bring the banner back.
        AplovinBanner.Instance.ShowBanner("Gameplay");
        Assert.False(game.Frames().CanClick("Banner"));
        // Both boxes began 120 above the bottom with a height of 100. The default scaler moves its
        // box down to 0 and keeps the height; the Down scaler stretches its box to 100 + 120 =
        // 220.
        Assert.Equal([(0, 100), (0, 220)], new[] { moved.Rect, stretched.Rect }.Select(static rect => (rect.AnchoredPosition.Y, rect.Size.Y)));
    }

    /// <summary>
    /// Only the first row meets both conditions: the placement list names free ride, and the
    /// interval is a number above zero. The others each break one of them and must leave the ride
    /// undisturbed.
    /// </summary>
    [Theory]
    [InlineData("freerun", "70", true)]
    [InlineData("multiplayer", "70", false)]
    [InlineData("freerun", "-10", false)]
    [InlineData("freerun", "abc", false)]
    public void FreeRideIsInterruptedOnlyWhenTheConfigurationAsks(string placements, string interval, bool isPaced)
    {
        var settings = Games.With($$"""{"inter_mode": "{{placements}}", "show_freerun_inter": "{{interval}}"}""");
        using var game = HeadlessGame.StartIn(
            static root => root.AddChild(AdScreens.Pacing()),
            settings with { BeforeScene = static () => TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.FRERUN });

        Assert.False(game.Seconds(6).Shows("Ad break"));
        // The checks share one running clock: 6 + 59.5 = 65.5 seconds is just before the break at
        // 70, and 7 more make 72.5, just past it.
        Assert.Equal(isPaced, game.Seconds(59.5f).Shows("00:06"));
        Assert.Equal(isPaced, game.Seconds(7).Ads.IsCardShown);
        // After 152.5 seconds in all there is room for two intervals of 70 but not for three.
        Assert.Equal(isPaced ? 2 : 0, game.Seconds(80).Events.Count("""SHOW_INTER {"Placement":"interval_FRERUN"}""".Equals));
    }

    [Fact]
    public void ThePayButtonReportsEachOutcomeAndTheBadgeFollowsTheStock()
    {
        using var game = Games.Bare("""{"whell_mode": "inter"}""");
        var (spin, badge) = (Ui.Button("Play").Dock(Anchor.Center), Ui.Icon(Icons.Video));
        // The button gets a content object of its own, so the badge checked below answers to
        // RouletteAdsButton alone.
        var button = new RewardsAdsButton { btn = spin, contentAds = new SceneObject("Badge") };
        Ui.Canvas("Wheel", 0, spin.With(button), badge).With(new RouletteAdsButton { m_Content = badge.SceneObject }).SceneObject.Spawn();
        var outcomes = new List<RewardsAdsButton.ClickType>();
        button.OnGiveReward += outcomes.Add;

        game.Frames().Click("Play").SkipAd().Click("Play").WatchAd();
        button.SetAdVideoType(VideoAdType.Inter);
        Assert.True(badge.SceneObject.IsActive);
        // Stock runs out only after the click, when the interstitial is already up. It therefore
        // still pays, while the badge goes out because nothing can be loaded for the next spin.
        game.Click("Play").Ads.HasStock = false;
        game.WatchAd();

        Assert.Equal("ADS_REWARD_NOT_LOADED ADS_REWARD ADS_INTER", string.Join(' ', outcomes));
        Assert.False(badge.SceneObject.IsActive);
    }

    [Fact]
    public void TheGarageAndTheRaceControlsRiseClearOfTheBannerOnlyWhereItShows()
    {
        var inRaces = Run("gameplay");
        var inTheGarage = Run("garage");
        var bannerTop = inRaces.BannerTop;
        Assert.Equal(bannerTop, inTheGarage.BannerTop);
        Assert.InRange(inRaces.Brake, bannerTop, float.MaxValue);
        Assert.InRange(inTheGarage.Play, bannerTop, float.MaxValue);
        // The controls of the scene without a banner must stand lower than its top would be, which
        // proves that they are not raised for nothing.
        Assert.InRange(inRaces.Play, 0, bannerTop - 1);
        Assert.InRange(inTheGarage.Brake, 0, bannerTop - 1);

        // Where the banner shows: the bottom edges of the garage's Play and of the race's brake, and the banner's top.
        static (float Play, float Brake, float BannerTop) Run(string placements)
        {
            var files = new Dictionary<string, string> { ["remote-config.json"] = $$"""{"banner_mode_87": "{{placements}}"}""" };
            using var game = HeadlessGame.Start(Garages.Settings() with { Files = files }).WaitForGarage().Frames(3);
            var (play, top) = (game.Reach("Play").Rect.ScreenArea.Min.Y, BannerTop(game));
            var level = FreeRideLevels.All[0];
            TemporarySettings.instance.SetConfigAndLoadscene(level, 0, TemporarySettings.TypeModeGame.FRERUN, -1, -1, isShowAds: false);
            game.WaitForLevel(level.BulidIndexScene).Frames(3);
            // The banner must show in exactly one of the two scenes, so one of the two tops is
            // null and the other is the one returned.
            Assert.NotEqual(top is null, BannerTop(game) is null);
            return (play, game.Reach("Brake").Rect.ScreenArea.Min.Y, (top ?? BannerTop(game))!.Value);
        }

        static float? BannerTop(HeadlessGame game) => game.CanClick("Banner") ? game.Reach("Banner").Rect.ScreenArea.Max.Y : null;
    }

    [Fact]
    public void ThePrizeWheelsTileCarriesABadgeWhileAnAdvertisementCanPayForASpin()
    {
        using var game = Garages.Start().Seconds(3.5f);
        var badge = game.Find<RouletteAdsButton>().m_Content;
        Assert.True(badge.IsActive);
        Assert.True(game.Find<ImageAnimation>().SceneObject.IsActive);

        game.Click("Prize wheel").Click("Spin").Ads.HasStock = false;
        game.WatchAd().Seconds(8).Tap(Key.Escape);
        Assert.True(game.CanClick("Prize wheel"));
        Assert.False(badge.IsActive);

        game.Ads.HasStock = true;
        // Longer than the 64 seconds that can lie between two load attempts, so the badge has time
        // to return.
        game.WaitUntil(() => badge.IsActive, 70);
    }
}
