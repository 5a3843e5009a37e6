/*
 * Builds a scene without a map: a single flat block of ground, tarmac unless another surface is
 * given. Start sets the car, its upgrades and the game mode before the driving scene is built, and
 * lets the caller add to it last. Ground and walls share one helper, which pairs a drawn box with
 * a collider of the same size.
 */
using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Game.Core;

namespace Countersteer.Harness;

/// <summary>A real driving scene on endless flat ground, where a car can be measured without hitting anything.</summary>
public static class TestGround
{
    /// <summary>
    /// Centred on the origin, so a car starting there has 2000 to the nearest edge.
    /// </summary>
    private const float Side = 4000;

    /// <summary>Starts with the player's car at the origin, facing along +z.</summary>
    /// <param name="dress">Adds to the scene while it is dormant.</param>
    public static HeadlessGame Start(
        int carId = 0, int upgradeLevel = 0, HarnessSettings? settings = null, PhysicMaterial? surface = null, Action<DrivingScene>? dress = null) =>
        HeadlessGame.StartIn(
            root =>
            {
                PlayerProfile.SelectedCarInGarage = carId;
                for (var kind = GameOptions.Upgrade_Type.ENGINE; kind < GameOptions.Upgrade_Type.AMax; kind++)
                    PlayerProfile.SetUpgrade(kind, carId, upgradeLevel);
                TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.FRERUN;
                root.Add(new Sky(Atmosphere.Day));
                // The block is 1 thick and centred at y = -0.5, which puts its top at y = 0.
                AddBlock(root, Bounds.Around(-Vector3.UnitY / 2, new Vector3(Side, 1, Side)), GameLayers.Ground, surface ?? Surfaces.Tarmac, 0x55575C);
                var scene = DrivingScene.Build(root, map: null);
                dress?.Invoke(scene);
            },
            settings);

    public static BoxCollider AddWall(SceneObject root, Vector3 center, Vector3 size) =>
        AddBlock(root, Bounds.Around(center, size), GameLayers.Obstacle, Surfaces.Wall, 0xC9C4B8);

    private static BoxCollider AddBlock(SceneObject root, Bounds box, int layer, PhysicMaterial surface, uint color)
    {
        // The object already stands at the box's centre, so the mesh is built around zero; using
        // the centre again would move it off its collider.
        var block = new SceneObject(surface.Name) { Layer = layer }.At(box.Center)
            .With(new MeshRenderer(new MeshBuilder().Use(Color.Hex(color)).Box(Vector3.Zero, box.Size).Build()));
        var collider = block.Add(new BoxCollider { Size = box.Size, Material = surface });
        root.AddChild(block);
        return collider;
    }
}
