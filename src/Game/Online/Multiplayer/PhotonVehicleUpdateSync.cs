/*
 * Reads the owner's upgrade levels from their player properties through PlayerLook.Levels and sets
 * them on the car's CarUpgrade, when Init finds a network view that belongs to someone else.
 */
using Countersteer.Game.Garage.Upgrades;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Platform.Rooms;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>Gives another player's car its owner's upgrade levels, once, as it arrives.</summary>
public sealed class PhotonVehicleUpdateSync : Component
{
    private VehicleController? m_VehicleController;
    private CarUpgrade? m_CarUpgrade;

    public void Init(VehicleController controller)
    {
        m_VehicleController = controller;
        m_CarUpgrade = Get<CarUpgrade>();
        if (Get<NetworkView>() is { IsMine: false })
            SetVehicleUpgrade();
    }

    public void SetVehicleUpgrade()
    {
        // Without a view, an owner or a CarUpgrade, the car keeps the levels it already has.
        if (Get<NetworkView>()?.Owner is not { } owner || m_CarUpgrade is not { } upgrade)
            return;
        var (mass, engine, turbine, controll) = PlayerLook.Levels(owner.Properties);
        upgrade.SetLevels(mass, engine, turbine, controll);
    }
}
