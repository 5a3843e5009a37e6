using Countersteer.Content.Maps;
using Countersteer.Content.Maps.Props;
using Countersteer.Content.Scenes;
using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.Vehicle;

/// <summary>The chase camera among scenery: it never stands inside a wall or a tree's boughs, and loose crates at the lens vanish.</summary>
public sealed class CameraSceneryTests
{
    [Fact]
    public void A_wall_behind_the_car_pulls_the_camera_in_front_of_it_and_it_eases_back_out_once_the_wall_is_gone()
    {
        using var game = TestGround.Start().Seconds(1);
        var rig = game.Find<VehicleCameraController>();
        var camera = rig.CameraTransform;
        var full = Vector3.Distance(Aim(game, rig), camera.Position);

        // Its near face at z = -3.5, between the car at the origin and the camera some five metres behind it.
        var wall = TestGround.AddWall(game.World.Roots[^1], new Vector3(0, 2, -4), new Vector3(20, 4, 1));
        foreach (var _ in Enumerable.Range(0, 30))
            Assert.InRange(game.Frames().Find<VehicleCameraController>().CameraTransform.Position.Z, -3.4f, -3);

        // Out again smoothly: a little further each frame, never all at once, until it stands off by its whole length.
        wall.SceneObject.Destroy();
        var lengths = new List<float>();
        for (var frame = 0; frame < 120; frame++)
            lengths.Add(Vector3.Distance(Aim(game.Frames(), rig), camera.Position));
        Assert.InRange(lengths[0], 0, full - 1.5f);
        Assert.All(lengths.Zip(lengths.Skip(1)), static step => Assert.InRange(step.Second - step.First, 0, 0.25f));
        Assert.Equal(full, lengths[^1], 0.05f);
    }

    [Fact]
    public void A_pine_keeps_the_camera_out_of_its_boughs_though_nothing_else_meets_them()
    {
        using var game = HeadlessGame.Start(new HarnessSettings { Scene = DrivingScene.Of(MapList.SnowCity) }).Seconds(1);
        var rig = game.Find<VehicleCameraController>();
        var car = game.PlayerCar;
        var crowns = game.World.Roots.SelectMany(static root => root.GetAllInChildren<CylinderCollider>())
            .Where(static crown => crown.SceneObject.Layer == GameLayers.CameraStop).ToList();
        Assert.True(crowns.Count > 100, $"{crowns.Count} crowns");

        // A pine by the lake's shore; the car stands beside it with its camera's place behind it among the boughs.
        var crown = crowns.MinBy(static crown => Vector3.Distance(crown.Transform.Position with { Y = 0 }, new Vector3(110, 0, -40)))!;
        var axis = crown.Transform.Position with { Y = 0 };
        var away = Vector3.Normalize(new Vector3(110, 0, -40) - axis);
        var place = axis + away * (crown.Radius + 2.5f) + Vector3.Cross(Vector3.UnitY, away) * 1.2f;
        Assert.True(Casts.Ray(place + Vector3.UnitY * 20, -Vector3.UnitY, 40, out var ground, Layers.Mask(GameLayers.Ground)));
        car.ResetVehicleToUsedTransform(ground.Point + Vector3.UnitY * 0.4f, Rotations.Look(away), true);
        game.Seconds(3);

        var eye = rig.CameraTransform.Position;
        Assert.True(Vector3.Distance(eye with { Y = 0 }, axis) > crown.Radius, $"the camera stands {Vector3.Distance(eye with { Y = 0 }, axis):0.00} m from a trunk whose boughs reach {crown.Radius:0.00} m");

        // A car dropped through the boughs falls to the ground beneath them, and a cast of anything else passes through them.
        var under = axis + away * (crown.Radius - 1);
        Assert.True(Casts.Ray(under + Vector3.UnitY * 20, -Vector3.UnitY, 40, out ground, Layers.Mask(GameLayers.Ground)));
        var top = crown.Transform.Position.Y + crown.Height / 2;
        car.ResetVehicleToUsedTransform(ground.Point with { Y = top + 1 }, Rotations.Look(away), true);
        Assert.InRange(game.Seconds(3).PlayerCar.Transform.Position.Y - ground.Point.Y, -0.3f, 0.5f);
        var across = crown.Transform.Position - away * 6;
        Assert.False(Casts.Ray(across, away, 12, out var hit) && hit.Collider == crown);
    }

    [Fact]
    public void A_crate_at_the_camera_is_not_drawn_and_shows_again_once_it_has_gone_by()
    {
        SceneObject? target = null;
        using var game = TestGround.Start(dress: scene => target = CrashProps.Target.Spawn(new Pose(new Vector3(0, 0, 30), Quaternion.Identity), scene.Root));
        var camera = game.Seconds(1).Find<VehicleCameraController>().CameraTransform;

        // One crate of the stack let loose, as a burst would, and held where it is put.
        var crate = target!.GetAllInChildren<Body>(includeInactive: true).First();
        crate.SceneObject.SetActive(true);
        crate.IsKinematic = true;
        var look = crate.Require<MeshRenderer>();

        crate.MoveTo(camera.Position + camera.Forward * 1.2f, Quaternion.Identity);
        game.Frames(2);
        Assert.False(look.Enabled);

        crate.MoveTo(camera.Position + camera.Forward * 8, Quaternion.Identity);
        game.Frames(2);
        Assert.True(look.Enabled);
    }

    private static Vector3 Aim(HeadlessGame game, VehicleCameraController rig)
    {
        var follow = rig.dynamicFollow;
        return game.PlayerCar.cachedRigidbody.WorldCenterOfMass + Vector3.UnitY * follow.height * follow.viewHeightRatio;
    }
}
