using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Modes.Crash;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Harness;

namespace Countersteer.Workshop.Pictures;

/// <summary>The chase camera where scenery stands behind the car: under pines, beside a front, backed up to a wall, and in a burst of crates.</summary>
internal sealed class CameraPictures : IPictureSet
{
    // The lake's northern shore, where the road runs between the ice and the pines.
    private static readonly Vector3 LakeShore = new(110, 0, -40);

    public string Name => "camera";

    public void Take(Studio studio)
    {
        if (studio.Wants("pines"))
            UnderPines(studio);
        if (studio.WantsAny("front", "wall"))
            InTown(studio);
        if (studio.Wants("crates"))
            InCrates(studio);
    }

    /// <summary>The car stands beside pines, turned so that the camera's place behind it is among the boughs of one.</summary>
    private static void UnderPines(Studio studio)
    {
        using var game = HeadlessGame.Start(studio.Settings with { Scene = DrivingScene.Of(MapList.SnowCity) }).Seconds(1);
        var crowns = Crowns(game).OrderBy(static crown => Vector3.Distance(crown.Transform.Position with { Y = 0 }, LakeShore)).Take(4);
        foreach (var (i, crown) in crowns.Index())
        {
            var axis = crown.Transform.Position with { Y = 0 };
            var away = Vector3.Normalize(LakeShore - axis);
            var side = Vector3.Cross(Vector3.UnitY, away);
            foreach (var aside in (ReadOnlySpan<float>)[1.2f, 2.4f])
            {
                Park(game, axis + away * (crown.Radius + 3) + side * aside, away);
                studio.Shoot(game.Seconds(3), $"pines {i} {aside}");
            }
        }
    }

    /// <summary>Business City: a drift that swings the camera into a front, and a car backed up to a wall.</summary>
    private static void InTown(Studio studio)
    {
        using var game = HeadlessGame.Start(studio.Settings with { Scene = DrivingScene.Of(MapList.BusinessCity) }).Seconds(1);
        var car = game.Find<GameManager>().CarInScene!;
        var wall = Fronts(game).OrderBy(box => Vector3.Distance(box.Transform.Position, car.Transform.Position)).First();
        var (face, outward, along) = FaceOf(wall, car.Transform.Position);

        // Backed up to the wall, facing out: the camera's place behind the car lies inside the building.
        Park(game, face + outward * 2.8f, outward);
        studio.Shoot(game.Seconds(3), "wall backed up");
        game.Hold(Key.S).Seconds(1.2f).Release(Key.S);
        studio.Shoot(game.Seconds(0.5f), "wall reversed into");

        // Along the front, turned a little away from it, as in a drift: the camera swings towards the building.
        Park(game, face + outward * 2.2f, Vector3.Normalize(along + outward * 0.6f));
        studio.Shoot(game.Seconds(3), "front drift");
    }

    /// <summary>The crash yard's first stack bursts, and one of its crates flies past the camera.</summary>
    private static void InCrates(Studio studio)
    {
        using var game = HeadlessGame.Start(studio.Settings).WaitForGarage().Seconds(1.5f);
        game.Click("Play").Click("key_crash_mode").Seconds(1).Click("Crash level 1").WaitForScene(MapList.CrashYard.Index);
        var crash = game.Find<CrashModeManager>();
        game.WaitUntil(() => !Loader.instance.IsLoading, 20).WaitUntil(() => crash.m_Stage == ModeStage.GAMEPLAY, 10);
        var target = crash.BreakableItems.First(static target => target.IsPointedAt && !target.IsBreak);
        var car = game.Find<GameManager>().CarInScene!;
        var towards = Vector3.Normalize((target.Transform.Position - car.Transform.Position) with { Y = 0 });
        car.ResetVehicleToUsedTransform(target.Transform.Position - towards * 12 + Vector3.UnitY * 0.5f, Rotations.Look(towards), true);
        game.Frames().Hold(Key.W).WaitUntil(() => target.IsBreak, 8).Release(Key.W).Hold(Key.S).Frames(3);

        // One crate sent back over the car, so that it passes the camera at its height.
        var camera = game.Find<VehicleCameraController>().CameraTransform;
        var crate = target.m_DynamicObjects[^1];
        crate.MoveTo(camera.Position + camera.Forward * 4 + camera.Up * 0.4f, crate.Rotation);
        crate.Velocity = -camera.Forward * 14 + Vector3.UnitY * 2;
        for (var frame = 0; frame < 12; frame++)
            studio.Shoot(game.Frames(), $"crates {frame:00}");
    }

    private static void Park(HeadlessGame game, Vector3 place, Vector3 facing)
    {
        var ground = Casts.Ray(place + Vector3.UnitY * 20, -Vector3.UnitY, 40, out var hit, Layers.Mask(GameLayers.Ground)) ? hit.Point : place;
        game.Find<GameManager>().CarInScene!.ResetVehicleToUsedTransform(ground + Vector3.UnitY * 0.4f, Rotations.Look(facing), true);
        game.Frames(2);
    }

    private static IEnumerable<CylinderCollider> Crowns(HeadlessGame game) =>
        game.World.Roots.SelectMany(static root => root.GetAllInChildren<CylinderCollider>())
            .Where(static crown => crown.SceneObject.Layer == GameLayers.CameraStop);

    private static IEnumerable<BoxCollider> Fronts(HeadlessGame game) =>
        game.World.Roots.SelectMany(static root => root.GetAllInChildren<BoxCollider>())
            .Where(static box => box.SceneObject.Name == "Block" && box.Size.X * box.Size.Z > 100);

    /// <summary>The middle of the block's face that looks towards a point, the way out of it and the way along it.</summary>
    private static (Vector3 Face, Vector3 Outward, Vector3 Along) FaceOf(BoxCollider box, Vector3 towards)
    {
        var pose = box.Transform;
        var local = pose.PointToLocal(towards);
        var half = box.Size / 2;
        var isSide = MathF.Abs(local.X) / half.X > MathF.Abs(local.Z) / half.Z;
        var outward = isSide ? pose.Right * MathF.Sign(local.X) : pose.Forward * MathF.Sign(local.Z);
        var across = isSide ? half.X : half.Z;
        var face = (pose.Position + outward * across) with { Y = towards.Y };
        return (face, outward, Vector3.Cross(Vector3.UnitY, outward));
    }
}
