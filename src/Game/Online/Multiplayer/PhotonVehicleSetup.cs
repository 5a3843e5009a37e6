using Countersteer.Game.Core;
using Countersteer.Game.Garage.Upgrades;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Online.Multiplayer.Nickname;
using Countersteer.Game.Vehicle.CloseDriftSystem;
using Countersteer.Game.Vehicle.Drift;
using Countersteer.Game.Vehicle.Handling;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Game.Vehicle.Tuning;
using Countersteer.Platform.Rooms;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>Tells the player's own car in a room from the copies of the others' cars, and sets each up for its part.</summary>
public sealed class PhotonVehicleSetup : Component
{
    private VehicleController m_VehicleController = null!;
    private PhotonVehicleSync m_VehicleSync = null!;
    private PhotonVehicleModerniseSync m_ModerniseSync = null!;
    private PhotonVehicleUpdateSync m_UpdateSync = null!;
    private PhotonVehicleStatistics m_VehicleStatistics = null!;

    public static bool IsInRoomRace => TemporarySettings.instance.ModeLoad == TemporarySettings.TypeModeGame.MULTIPLAYER && !Session.Instance.IsInGarage;

    /// <summary>Gives a car template what it needs in a room. In every other mode the parts do nothing.</summary>
    public static SceneObject Fit(SceneObject car) => car.With(
        new NetworkView(), new PhotonVehicleSync(), new PhotonVehicleStatistics(), new PhotonVehicleModerniseSync(), new PhotonVehicleUpdateSync(),
        new PhotonVehicleNickname(), new PhotonVehicleSetup());

    private bool IsRemote => Get<NetworkView>() is { Id: not 0, IsMine: false };

    public void InitAsPlayer()
    {
        if (GameManager.Instance is { } hub)
        {
            hub.CarInScene = m_VehicleController;
            hub.vehicleManager.InitCars(m_VehicleController);
        }
    }

    public void InitAsClone()
    {
        DeleteComponents();
        DeleteObjects();
    }

    /// <summary>What only a car driven here needs: scoring, and the keys' helpers.</summary>
    public void DeleteComponents()
    {
        Get<DriftCounter>()?.Destroy();
        Get<AirControll>()?.Destroy();
        Get<Flipper>()?.Destroy();
    }

    public void DeleteObjects() => SceneObject.GetInChildren<CloseDrift>(includeInactive: true)?.SceneObject.Destroy();

    // Before any first frame, so that the copy never takes on this player's own look and levels.
    protected override void WhenCreated()
    {
        if (!IsInRoomRace || !IsRemote)
            return;
        Get<CarModernise>()?.IsRemote = true;
        Get<CarUpgrade>()?.Enabled = false;
    }

    protected override void FirstFrame()
    {
        if (!IsInRoomRace || Get<NetworkView>() is not { Id: not 0 } view)
            return;

        (m_VehicleController, m_VehicleSync) = (Require<VehicleController>(), Require<PhotonVehicleSync>());
        (m_ModerniseSync, m_UpdateSync, m_VehicleStatistics) = (Require<PhotonVehicleModerniseSync>(), Require<PhotonVehicleUpdateSync>(), Require<PhotonVehicleStatistics>());
        m_VehicleSync.Init(m_VehicleController);
        m_ModerniseSync.Init(m_VehicleController);
        m_UpdateSync.Init(m_VehicleController);
        m_VehicleStatistics.Init(m_VehicleController);
        if (view.IsMine)
            InitAsPlayer();
        else
            InitAsClone();
    }
}
