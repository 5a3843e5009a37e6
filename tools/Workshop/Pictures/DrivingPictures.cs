/*
 * Drives cars with held and tapped keys and takes pictures at chosen moments. Take starts a fresh
 * game for each wanted map, while OnTestGround runs one car through a chain of states in a single
 * game. Keys stay down between its pictures until released, so each picture there depends on the
 * steps before it.
 */
using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Vehicle.Controls;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Harness;

namespace Countersteer.Workshop.Pictures;

/// <summary>A car being driven: its smoke, marks and flames, the cameras, the controls and the displays.</summary>
internal sealed class DrivingPictures : IPictureSet
{
    public string Name => "driving";

    public void Take(Studio studio)
    {
        if (studio.Wants("ground"))
            OnTestGround(studio);
        foreach (var map in MapList.All.Where(map => studio.Wants($"map {map}")))
        {
            using var game = HeadlessGame.Start(studio.Settings with { Scene = DrivingScene.Of(map) });
            // W and D are still held when the picture is taken, so the car is under power and
            // turning.
            studio.Shoot(game.Hold(Key.W).Seconds(3).Hold(Key.A).Seconds(0.4f).Release(Key.A).Hold(Key.D).Tap(Key.Space, 0.3f).Seconds(1), $"map {map}");
        }
    }

    private static void OnTestGround(Studio studio)
    {
        using var game = TestGround.Start(carId: 13, settings: studio.Settings);
        var (car, controls) = (game.Find<GameManager>().CarInScene!, game.Find<MobileInput_Manager>());
        var engine = game.Find<EngineSound>();
        studio.Shoot(game.Seconds(2), "ground standing");
        // Waits for a gear shift above 30 km/h, then four frames more; W stays held into the drift
        // below.
        studio.Shoot(game.Hold(Key.W).WaitUntil(() => engine.IsShifting && car.SpeedInKm > 30).Frames(4), "ground backfire");
        studio.Shoot(game.Hold(Key.D).Tap(Key.Space, 0.25f).Seconds(6), "ground drifting");

        var wall = TestGround.AddWall(game.World.Roots[^1], Vector3.Zero, new Vector3(1, 1.2f, 40));
        // Uses the direction of travel, not the car's heading, since the two differ in a drift.
        var travel = Rotations.Look(car.cachedRigidbody.Velocity with { Y = 0 });
        // The wall runs parallel to the travel, 4 units to the side. Being 40 long and centred 10
        // ahead, it reaches from 10 behind the car to 30 ahead.
        wall.Transform.Pose = new Pose(car.Transform.Position + travel.Turn(new Vector3(-4, 0.6f, 10)), travel);
        studio.Shoot(game.Seconds(0.4f), "ground close drift");
        wall.SceneObject.Destroy();

        // Each tap changes the camera, and the picture is named after the mode reached.
        for (var i = 0; i < 4; i++)
            studio.Shoot(game.Tap(Key.C).Seconds(1.5f), $"ground camera {game.Find<VehicleCameraController>().mode}");
        game.Tap(Key.C).Tap(Key.C);

        controls.ChangeControlType(GameOptions.Control_Type.ACCELEROMETER);
        studio.Shoot(game.Seconds(2), "ground tilt");
        controls.ChangeControlType(GameOptions.Control_Type.STEERWEEL);
        game.Release(Key.W, Key.D).Seconds(3);
        // The roll of 180 degrees puts the car on its roof, dropped from 1.5 units up after the
        // keys were released and it had 3 seconds to slow.
        car.ResetVehicleToUsedTransform(car.Transform.Position + Vector3.UnitY * 1.5f, Rotations.Euler(0, 40, 180), true);
        studio.Shoot(game.Seconds(2), "ground overturned");
    }
}
