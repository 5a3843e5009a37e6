/*
 * Photographs screens that normally pass too quickly or come up only on certain terms. For each
 * language, one game covers the splash and the loading screens, and a second, given its own
 * advertisement settings, covers the banner and the full-screen advertisements. Held keeps a
 * loading screen in place long enough to shoot, and Level invents a level for it to describe.
 */
using Countersteer.Content.Screens.Ads;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Services.Ads;
using Countersteer.Harness;
using static Countersteer.Game.Core.TemporarySettings;

namespace Countersteer.Workshop.Pictures;

/// <summary>The splash, the loading screen in each of its forms, and the advertisements.</summary>
internal sealed class StartupPictures : IPictureSet
{
    /// <summary>
    /// Handed to the second game as its remote-config.json, so that the advertisements are switched
    /// on without a network.
    /// </summary>
    private const string AllAds = """{"banner_mode_87": "garage/gameplay", "inter_mode": "freerun", "show_freerun_inter": "4"}""";

    public string Name => "startup";

    public void Take(Studio studio)
    {
        foreach (var (settings, code) in studio.InEachLanguage())
        {
            Loading(studio, settings, code);
            Advertisements(studio, settings with { Files = new Dictionary<string, string> { ["remote-config.json"] = AllAds } }, code);
        }
    }

    private static void Loading(Studio studio, HarnessSettings settings, string language)
    {
        using var game = HeadlessGame.Start(settings);
        studio.Shoot(game.Seconds(3.5f), $"splash-{language}");
        // Takes the modes from the enum, so a new one gets a picture too, provided that Level can
        // find a town for it.
        foreach (var mode in Enum.GetValues<TypeModeGame>())
        {
            // The pass before left a load under way, so the garage must be back before another
            // begins.
            game.WaitForGarage();
            Held(game, () => instance.SetConfigAndLoadscene(Level(mode), 0, mode, 0, 0, isShowAds: false), studio, $"loading-{mode}-{language}");
        }

        Held(game.WaitForGarage(), static () => Loader.instance.LoadGarage(false), studio, $"loading-garage-{language}");
    }

    private static void Advertisements(Studio studio, HarnessSettings settings, string language)
    {
        using var game = HeadlessGame.Start(settings).WaitForGarage();
        // Matches "freerun" in the advertisement settings; it is set before the load that shows
        // the banner.
        instance.ModeLoad = TypeModeGame.FRERUN;
        Held(game, static () => Loader.instance.LoadScene(Level(TypeModeGame.CAREER)), studio, $"banner-{language}");
        AplovinRewarded.instance.ShowAd();
        studio.Shoot(game.Seconds(1.2f), $"rewarded-{language}");
        // The rewarded advertisement has to be over before the warning appears, or it would cover
        // it.
        game.WatchAd().WaitForGarage();
        AdScreens.Pacing().Spawn();
        studio.Shoot(game.Seconds(2), $"warning-{language}");
        // The warning leads to the interstitial by itself, so this waits for the card rather than
        // for a fixed time.
        studio.Shoot(game.WaitUntil(() => game.Ads.IsCardShown).Seconds(1), $"interstitial-{language}");
    }

    /// <summary>Keeps a loading screen up, by holding back a load ahead of it, for long enough to take its picture.</summary>
    private static void Held(HeadlessGame game, Action load, Studio studio, string name)
    {
        // Scenes load in turn, so this one, barred from activating, blocks the load started after
        // it. It must come first: otherwise the real load could finish within the 1.2 seconds and
        // take its screen down. Allowing it again at the end lets both go through, without which
        // the next wait for the garage would be stuck.
        var ahead = game.World.Scenes.Load(Loader.GarageIndex);
        ahead.AllowActivation = false;
        load();
        studio.Shoot(game.Seconds(1.2f), name);
        ahead.AllowActivation = true;
    }

    /// <summary>
    /// Makes up a level with four missions of different kinds, so that the loading screen has a
    /// full list to show.
    /// </summary>
    private static SceneConfigure Level(TypeModeGame mode)
    {
        var missions = new MissionConfig
        {
            Missions =
            [
                new() { IsMainMission = true, TypeMission = MissionConfig.Type.DriftsTotalScore, Target = 60_000 },
                new() { TypeMission = MissionConfig.Type.DriftAngle, Target = 45 },
                new() { TypeMission = MissionConfig.Type.CarCrash },
                new() { TypeMission = MissionConfig.Type.DriftsScoreinOne, Target = 15_000 },
            ],
        };
        missions.SetConfigId(10_000);
        missions.SetAutoName();
        missions.SetAutoDiscription();
        // Marks the drift angle mission, at index 1, as completed, so the list shows both states.
        missions.Missions[1].SetComlited();

        // Uses the mode's number as an index, so there must be at least as many towns as the
        // highest mode needs; only the name and the icon are borrowed.
        var town = FreeRideLevels.All[(int)mode];
        return new SceneConfigure
        {
            NameSceneInGame = town.NameSceneInGame,
            IconSceneLoadingScreenInGame = town.IconSceneLoadingScreenInGame,
            TypeMode = mode,
            MissionConfigCareer = missions,
        };
    }
}
