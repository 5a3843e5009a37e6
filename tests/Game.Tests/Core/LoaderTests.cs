/*
 * Drives the scene loader and the splash through a game without a window, and judges them by the
 * texts on screen, the recorded events and the active scene. Most tests start from Games.Bare, ask
 * the loader for a level, room or garage, then let simulated time run until the garage is back.
 * The loader and the temporary settings are reached through static instances, so a test sets their
 * fields before the call that reads them. The last test builds its own splash and starts from that
 * instead.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Services.Radio;
using Countersteer.Game.Tests.Services;
using static Countersteer.Game.Core.TemporarySettings;

namespace Countersteer.Game.Tests.Core;

public sealed class LoaderTests
{
    [Fact]
    public void ACareerLevelShowsItsMissionsAndLoadsOnceEvenFromAPause()
    {
        using var game = Games.Bare();
        var missions = new MissionConfig
        {
            Missions =
            [
                new() { IsMainMission = true, TypeMission = MissionConfig.Type.DriftsTotalScore, Target = 30_000 },
                new() { TypeMission = MissionConfig.Type.CarCrash },
            ],
        };
        missions.SetConfigId(10_000);
        missions.SetAutoName();
        missions.SetAutoDiscription();
        PlayerProfile.SetCompliredMission(100_000, 2, 10_000);
        var level = new SceneConfigure { NameSceneInGame = "Province", MissionConfigCareer = missions };

        // The pause is set first because the load itself must end it: the time scale is expected
        // to be 1 further down.
        TimeManager.Instance.SetTimeStage(TimeManager.stage.PAUSE);
        // The second request comes while the first is still under way and must be dropped, which
        // the single START_GAME event proves.
        for (var twice = 0; twice < 2; twice++)
            instance.SetConfigAndLoadscene(level, 0, TypeModeGame.CAREER, 2, 5, isShowAds: true);

        string[] expected = ["Classic Drift", "Province", "Score 30000 drift points", "Finish without a crash", "Loading."];
        Assert.All(expected, text => Assert.True(game.Shows(text), text));
        Assert.True(Loader.instance.panel_Mm_Coplited.IsActive);
        Assert.Equal(1, GameTime.Scale);
        // The career entry joins the two numbers passed above, 2 and 5, into "2_5", and Car is the
        // 0 passed before them.
        Assert.Equal(["""START_GAME {"type":{"CAREER":"2_5"},"Car":0}"""], game.Events.Where(static line => line.StartsWith("START")));
        Assert.False(game.WaitForGarage().Shows("Loading"));

        // Set by hand, so that the garage load has a flag to clear.
        instance.IsTestDrive = true;
        Loader.instance.LoadGarage(isShowInter: true);
        // A test drive is no career level to return to.
        Assert.Equal((false, false, false), (instance.IsReturnFromCareer, instance.IsTestDrive, game.Shows("Classic Drift")));
        Assert.Empty(game.WaitForGarage().Log.Problems);
    }

    [Fact]
    public void AnUnknownMapLeavesTheLoaderIdle()
    {
        using var game = Games.Bare();
        // None of these three requests may leave the loader marked as busy, as it would then
        // refuse the garage load that ends the test.
        Loader.instance.LoadSceneOnline(7);
        Loader.instance.LoadSceneMultiplayer(42);
        Loader.instance.LoadScene(new SceneConfigure { BulidIndexScene = 42 });
        Assert.False(Loader.instance.IsLoading);

        Loader.instance.LoadGarage(isShowInter: false);
        game.WaitForGarage();
    }

    [Fact]
    public void ARoomStaysCoveredForTwoSecondsAfterItsMapHasLoaded()
    {
        using var game = Games.Bare();
        var map = FreeRideLevels.All[0].BulidIndexScene;
        // Loads a plain empty scene in place of a network room, so the test needs no other player
        // or connection.
        Loader.instance.LoadRoomLevel = _ => game.World.Scenes.Load(new SceneDefinition(map, "Room", static _ => { }));
        Loader.instance.LoadSceneMultiplayer(map);

        // The cover is still up 1.2 s after the map became active. One more second makes 2.2 s,
        // just past the two seconds it must last.
        Assert.True(game.WaitForScene(map).Seconds(1.2f).Shows("Loading..."));
        Assert.False(game.Seconds(1).Shows("Loading"));
    }

    [Fact]
    public void NamedPlacementsPutInterstitialsAndTheBannerAroundALevel()
    {
        // One string names several placements, parted by a slash and written in either case. Here
        // they cover both entering and leaving a level, and the banner belongs to the garage.
        using var game = HeadlessGame.Start(Games.With("""{"inter_mode": "LOAD_LEVEL/exit_level", "banner_mode_87": "garage"}""")).WaitForGarage();
        Assert.True(game.CanClick("Banner"));

        instance.SetConfigAndLoadscene(new SceneConfigure { TypeMode = TypeModeGame.CRASH }, 0, TypeModeGame.CRASH, -1, -1, isShowAds: true);
        // The level starts to load only once the advertisement has been watched, so the wait for
        // IsLoading comes after it.
        game.WatchAd().WaitUntil(static () => Loader.instance.IsLoading, 0.6f).WaitForGarage();
        Assert.False(game.CanClick("Banner"));

        // The first call opens an advertisement and holds the load back until it closes. The
        // second must not add another, so game_exit appears once in the list below.
        for (var twice = 0; twice < 2; twice++)
            Loader.instance.LoadGarage(isShowInter: true);
        Assert.False(Loader.instance.IsLoading);
        game.SkipAd().WaitForGarage();

        // The order matters as much as the content: the banner goes after the interstitial and
        // before the level starts, and comes back after the exit advertisement. Lines that begin
        // with LOAD_ are left out of the comparison.
        Assert.Equal(
            [
                """SHOW_BANNER {"Placement":"After splash"}""",
                """SHOW_INTER {"Placement":"game_load"}""",
                """HIDE_BANNER {"Placement":"Loading gameplay"}""",
                """START_GAME {"type":{"CRASH":"1"},"Car":0}""",
                """SHOW_INTER {"Placement":"game_exit"}""",
                """SHOW_BANNER {"Placement":"After gameplay"}""",
            ],
            game.Events.Where(static line => !line.StartsWith("LOAD_")));
    }

    [Fact]
    public void TheSimplerSplashLetsTheGarageInAfterItsDelayOrAsSoonAsTheRadioIsOnAir()
    {
        using (var silent = HeadlessGame.StartIn(static root => root.AddChild(SimplerSplash(delay: 5))))
        {
            Assert.True(silent.Frames().Shows("Loading."));
            Assert.True(silent.Seconds(0.5f).Shows("Loading.."));
            // About 4.8 s have passed here, short of the delay of 5, so the garage must not be
            // active yet. The next half second crosses the limit.
            Assert.NotEqual(Loader.GarageIndex, silent.Seconds(4.3f).World.Scenes.ActiveIndex);
            silent.WaitForGarage(0.5f);
        }

        using var server = new TestServer();
        // The track is in the folder before the game starts, so the radio has something to play
        // when it first asks.
        File.WriteAllBytes(Path.Combine(server.DataPath, "radio", "a.mp3"), RadioTests.Track);
        // With a delay of 600 the timer cannot be what opens the garage within this test, which
        // leaves the radio.
        using var game = HeadlessGame.StartIn(static root => root.AddChild(SimplerSplash(delay: 600)), new HarnessSettings { Platform = server.Named });
        game.WaitInRealTime(static () => ServerRadio.instance!.CurrentStateServer == ServerRadio.StateServer.succeed).WaitForGarage(0.5f);
    }

    /// <summary>
    /// Builds the smallest splash that works: a caption for the moving dots, a picture and three
    /// frames that draw nothing. The delay is in seconds.
    /// </summary>
    private static SceneObject SimplerSplash(int delay)
    {
        var (caption, picture) = (Ui.Text(""), Ui.Icon(null));
        Sprite[] frames = [.. Enumerable.Range(0, 3).Select(static index => new Sprite($"Frame {index}", Vector2.One, static _ => { }))];
        return Ui.Canvas("Splash", 0, caption, picture)
            .With(new SplashLoader { textLoading = caption, ImageLoading = picture, spritesLoading = frames, _Delay = delay }).SceneObject;
    }
}
