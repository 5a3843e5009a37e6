using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Game.Vehicle.Tuning;
using Countersteer.Platform.Rooms;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>Gives another player's car its owner's look, once, as it arrives.</summary>
public sealed class PhotonVehicleModerniseSync : Component
{
    private static readonly InfoCarModernise Unset = new()
    {
        typeLivery = -1,
        colorVehicle = -1,
        colorCaliper = -1,
        colorDisk = -1,
        colorTinting = -1,
        colorSmoke = -1,
        colorNeon = -1,
        intensityColorTinting = float.NaN,
        sizeWheels = float.NaN,
        IndexDisks = -1,
        indexSpoiler = -1,
        suspension = float.NaN,
        callapseFrontWheels = float.NaN,
        callapseBackWheels = float.NaN,
    };

    private VehicleController? m_VehicleController;

    public void Init(VehicleController controller)
    {
        m_VehicleController = controller;
        if (Get<NetworkView>() is { IsMine: false })
            SetVehicleModernise();
    }

    public void SetVehicleModernise()
    {
        if (Get<NetworkView>()?.Owner is not { } owner || Get<CarModernise>() is not { } car)
            return;

        // What is missing or odd is out of every range, which the setters take as the category's default.
        var look = PlayerLook.Read(owner.Properties, Unset);
        StoredLook.Apply(car, look);
    }
}
