namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>A rim, priced in tuning cards.</summary>
public sealed class Disks
{
    public required Template Disk;
    public Sprite? Sprite;
    public int price;
}
