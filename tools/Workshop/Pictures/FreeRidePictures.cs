using Countersteer.Content.Maps;
using Countersteer.Content.Tables;
using Countersteer.Game.Modes.FreeRide;
using Countersteer.Game.Modes.Hub;
using Countersteer.Harness;
using Countersteer.Platform.Localization;
using Kind = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMissionMode;

namespace Countersteer.Workshop.Pictures;

/// <summary>The town picker, and a town with its minimap and markers, a marker seen from down the road, a mission offered, under way, failed and won.</summary>
internal sealed class FreeRidePictures : IPictureSet
{
    private static readonly string[] TownShots = ["town-", "mission-"];

    public string Name => "freeride";

    public void Take(Studio studio)
    {
        foreach (var (settings, code) in studio.InEachLanguage())
        {
            using var game = HeadlessGame.Start(settings).WaitForGarage().Seconds(1.5f);
            studio.Shoot(game.Click("Play").Click("Freerun").Seconds(1.5f), $"towns-{code}");
            if (studio.WantsAny(TownShots))
                Town(studio, game.Click(FreeRideLevels.Find(MapList.BusinessCity.Index)!.NameSceneInGame.Term), code);
        }
    }

    private static void Town(Studio studio, HeadlessGame game, string code)
    {
        var map = MapList.BusinessCity;
        game.WaitForLevel(map.Index).Seconds(1);
        game.Drive(TestDriver.AlongLine(map), seconds: 4);
        studio.Shoot(game, $"town-minimap-{code}");

        var missions = game.Find<MissonController_Freerun>();
        studio.Shoot(DownTheRoad(game, missions, Kind.SpeedRacing), $"town-marker-afar-{code}");
        OnMarker(game, missions, Kind.DriftInOne);
        studio.Shoot(game, $"mission-offer-{code}");
        game.Tap(Key.E).Seconds(1.5f);
        game.Drive(TestDriver.AlongLine(map).With(aggression: 1), seconds: 5);
        studio.Shoot(game, $"mission-running-{code}");

        // The rules decide the drift at once, so that the pictures need not wait on the driving.
        missions.DriftCounter_OnDriftScoreinOneFailure();
        studio.Shoot(game.WaitUntil(() => game.Shows(Localizer.Translate("Mission failed"))).Seconds(0.6f), $"mission-failed-{code}");
        game.Click("Close").Seconds(0.5f);

        // A lost mission is over for the day, so the win is another kind's.
        OnMarker(game, missions, Kind.TotalDriftScore);
        game.Tap(Key.E).Seconds(1.5f);
        missions.GetScoreTotalDrift(1_000_000);
        studio.Shoot(game.WaitUntil(() => game.Shows(Localizer.Translate("Mission complete"))).Seconds(0.6f), $"mission-complete-{code}");
    }

    /// <summary>Stands the car a block down the road from a kind's start marker, facing it, as a new player first sees one.</summary>
    private static HeadlessGame DownTheRoad(HeadlessGame game, MissonController_Freerun missions, Kind kind)
    {
        var car = game.Find<GameManager>().CarInScene!;
        var marker = missions.StartPoints.First(start => start.missionMode == kind).Transform;
        var along = Vector3.Normalize(marker.Forward with { Y = 0 });
        car.ResetVehicleToUsedTransform(marker.Position - along * 90 + Vector3.UnitY * 0.5f, Rotations.Look(along), true);
        return game.Seconds(1.5f);
    }

    /// <summary>Puts the car down just short of a kind's start marker, facing it, and lets it roll in until the offer shows.</summary>
    private static void OnMarker(HeadlessGame game, MissonController_Freerun missions, Kind kind)
    {
        var car = game.Find<GameManager>().CarInScene!;
        var marker = missions.StartPoints.First(start => start.missionMode == kind).Transform;
        var towards = Vector3.Normalize((marker.Position - car.Transform.Position) with { Y = 0 });
        car.ResetVehicleToUsedTransform(marker.Position - towards * 14 + Vector3.UnitY * 0.5f, Rotations.Look(towards), true);
        game.Seconds(0.5f).Hold(Key.W).WaitUntil(() => game.CanClick("Accept"), 10).Release(Key.W).Hold(Key.S).Seconds(0.6f).Release(Key.S).Seconds(1);
    }
}
