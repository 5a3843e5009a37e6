namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>A spoiler or an air intake, priced in tuning cards.</summary>
public sealed class Addon
{
    public required Template addon;
    public Sprite? sprite;
    public int price;
}
