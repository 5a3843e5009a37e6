namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>The look of one car, as it travels to ghosts and other players. The fields are the JSON keys, in order.</summary>
public sealed class InfoCarModernise
{
    public int id;
    public int typeLivery;
    public int colorVehicle;
    public int colorCaliper;
    public int colorDisk;
    public int colorTinting;
    public int colorSmoke;
    public int colorNeon;
    public float intensityColorTinting;
    public float sizeWheels;
    public int IndexDisks;
    public int indexSpoiler;
    public int indexAirIntakesRoof = -1;
    public int indexAirIntakesHood = -1;
    public float suspension;
    public float callapseFrontWheels;
    public float callapseBackWheels;
}
