using Countersteer.Content.Maps;
using Countersteer.Content.Screens.Ads;
using Countersteer.Content.Screens.Driving;
using Countersteer.Content.Screens.Multiplayer;
using Countersteer.Content.Screens.Startup;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Modes.Hud;
using Countersteer.Game.Vehicle;
using Countersteer.Game.Vehicle.CameraShakeSystem;
using Countersteer.Game.Vehicle.Controls;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Content.Scenes;

/// <summary>What every driving scene has, whatever the mode. While it is dormant, each mode adds itself to it in <see cref="Build"/>.</summary>
public sealed record DrivingScene(SceneObject Root, Map? Map, GameManager Hub, VehicleCameraController CameraRig, DrivingHud Hud, UI_Controller Screens)
{
    // Enough that no wheel starts inside a sloping road.
    private const float SpawnLift = 0.05f;

    public static SceneDefinition Of(Map map) => new(map.Index, map.SceneName, root => Build(root, map)) { Prepare = map.Prepare, Release = map.Release };

    /// <param name="map">Without one, the caller supplies the ground and the car starts at the origin.</param>
    public static DrivingScene Build(SceneObject root, Map? map)
    {
        PhysicsWorld.Current.SetLayersCollide(GameLayers.Feeler, GameLayers.Ground, false);
        for (var layer = 0; layer < 32; layer++)
            PhysicsWorld.Current.SetLayersCollide(GameLayers.CameraStop, layer, false);
        map?.AddTo(root);
        root.AddChild(GroundEffects.Create());

        var start = map?.Start ?? Pose.Identity;
        var (duelLeft, duelRight) = map?.DuelStarts ?? (start, start with { Position = Vector3.UnitX * 5 });
        var rig = AddCameraRig(root, start);
        var hud = DrivingHud.AddTo(root);
        var vehicles = new VehicleManager { cameraController = rig };

        // In this order a key pressed in one frame reaches the car in the very next physics step.
        root.AddChild("Vehicle manager").With(
            new MobileInput_Manager { Panel_MobileInput = hud.Controls, m_UseMobileControl = true },
            new VehicleStandardInput(), vehicles, new VehicleDistanceTracker());
        var hub = root.AddChild("Hub").Add(new GameManager
        {
            vehicleManager = vehicles,
            spawnPoint = AddSpawnPoint(root, "Spawn point", start).Transform,
            spawnPointBot = AddSpawnPoint(root, "Ghost's spawn point", duelRight).Transform,
        });
        AddSpawnPoint(root, "Duel spawn point", duelLeft).Add(new SpawnPointInMode { m_ActiveteInMode = TemporarySettings.TypeModeGame.ONLINE });

        root.With([QualityTuning.Build(), AdScreens.Pacing()]);

        var scene = new DrivingScene(root, map, hub, rig, hud, RaceLayer.AddTo(root, hud));
        CareerRace.AddTo(scene);
        ModeSets.AddTo(scene);
        RoomScreens.AddTo(scene);
        return scene;
    }

    /// <summary>An empty object on which a car can be put down, for a pose on the ground.</summary>
    public static SceneObject AddSpawnPoint(SceneObject parent, string name, Pose onGround) =>
        parent.AddChild(name).At(onGround.Position + Vector3.UnitY * SpawnLift, onGround.Rotation.ToEuler());

    // Each shake has a transform of its own, so that neither undoes the other.
    private static VehicleCameraController AddCameraRig(SceneObject root, Pose start)
    {
        var holder = root.AddChild(CameraControl.RigName).At(start.ToWorld(new Vector3(0, 2.2f, -5.5f)), start.Rotation.ToEuler());
        var tremble = holder.AddChild("Speed shake");
        var jolt = tremble.AddChild("Crash shake");
        jolt.AddChild("Camera").Add(new Camera { FieldOfView = 58, Near = 0.2f });
        holder.Add(new CameraShaker { SpeedShake = new SpeedShake(tremble.Transform), CrashShake = new ImpactShaker(jolt.Transform) });
        return holder.Add(new VehicleCameraController
        {
            collisionMask = Layers.Mask(GameLayers.Ground) | Layers.Mask(GameLayers.Obstacle) | Layers.Mask(GameLayers.CameraStop),
            dynamicFollow = { baseFieldOfView = 56, fieldOfViewFactor = 2.2f, distanceFactor = 1.05f, heightDamping = 7, velocityDamping = 8, speedRotate = 2 },
            smoothFollow = { followVelocity = false, heightDamping = 7 },
            mouseOrbit = { maxDistance = 16, distanceSpeed = -0.02f, orbitDamping = 8, horizontalSpeed = 8, verticalSpeed = 4 },
            lookAt = { autoFov = true, minFov = 16 },
            free = { horizontalSpeed = 2 },
        });
    }
}
