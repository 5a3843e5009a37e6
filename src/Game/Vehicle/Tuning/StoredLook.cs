using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>Puts a look that came from elsewhere (a ghost, another player) on a car without touching the player's saved settings.</summary>
public static class StoredLook
{
    // New rims bring back the saved size and colours, and a livery below 0 brings back the saved paint: so rims come first
    // and the livery last, only when there is one.
    public static void Apply(CarModernise car, InfoCarModernise look)
    {
        car.SetWheelsVehicle(look.IndexDisks);
        car.SetColorCalipers(look.colorCaliper);
        car.SetColorTinTingGhost(look.colorTinting);
        car.SetNeonColorVehicle(look.colorNeon);
        car.SetIntensityTinTingGhost(look.intensityColorTinting);
        car.SetSizeWheels(look.sizeWheels);
        car.SetColorDisk(look.colorDisk);
        car.SetSpoiler(look.indexSpoiler);
        car.SetSmokeColor(look.colorSmoke);
        car.SetAirIntakes(AirIntakes_Type.HOOD, look.indexAirIntakesHood);
        car.SetAirIntakes(AirIntakes_Type.ROOF, look.indexAirIntakesRoof);
        car.SetSuspension(look.suspension);
        car.SetCallapseWheelsFront(look.callapseFrontWheels);
        car.SetCallapseWheelsBack(look.callapseBackWheels);
        car.SetColorVehicle(look.colorVehicle);
        if (look.typeLivery >= 0)
            car.SetLiveryVehicle(look.typeLivery);
    }
}
