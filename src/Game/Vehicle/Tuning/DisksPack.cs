namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>The rims that all cars share.</summary>
public sealed class DisksPack
{
    public DiskConfig Config = new();
}
