namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>A colour of a palette, priced in tuning cards.</summary>
public sealed class Colors
{
    public Color color;
    public int price;
}
