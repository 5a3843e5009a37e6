namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>A component that a car may carry itself, or share with the other cars through the <see cref="VehicleManager"/>.</summary>
internal interface IVehicleCompanion
{
    bool Enabled { set; }

    void Serve(VehicleController? vehicle);
}
