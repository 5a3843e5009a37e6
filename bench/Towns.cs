using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Career;
using Countersteer.Harness;

namespace Countersteer.Bench;

/// <summary>The busiest town, started as the play menu starts it.</summary>
internal static class Towns
{
    // The most buildings, lamps and traffic of all the towns, and the daylight that makes the longest shadows.
    public static Map Busiest => MapList.BusinessCity;

    public static HeadlessGame FreeRide(HarnessSettings? settings = null) => HeadlessGame.Start((settings ?? new HarnessSettings()) with
    {
        Scene = DrivingScene.Of(Busiest),
        BeforeScene = Chain(settings?.BeforeScene, static () =>
        {
            TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.FRERUN;
            TemporarySettings.instance.SelectedSceneConfigure = FreeRideLevels.Find(Busiest.Index);
        }),
    });

    /// <summary>The first career level of the busiest town, from the garage, until its countdown has ended.</summary>
    public static HeadlessGame CareerRace(HarnessSettings? settings = null)
    {
        var (season, index, level) = CareerSeasons.All.SelectMany(static (season, s) => season.ScensConfig.Select((level, i) => (s, i, level)))
            .First(static found => found.level.BulidIndexScene == Busiest.Index);
        var game = HeadlessGame.Start(settings);
        game.WaitForGarage();
        TemporarySettings.instance.SetConfigAndLoadscene(level, level.BulidIndexScene, TemporarySettings.TypeModeGame.CAREER, season, index, isShowAds: false);
        return game.WaitForLevel(level.BulidIndexScene).WaitUntil(static () => MissionsController_Career.instance?.IsOnTimer == true, 12);
    }

    /// <summary>Round and round, sideways in every bend, as a keen player drives.</summary>
    public static TestDriver Drifter => TestDriver.AlongLine(Busiest).With(aggression: 1, laps: 100);

    private static Action Chain(Action? first, Action then) => first is null ? then : () =>
    {
        first();
        then();
    };
}
