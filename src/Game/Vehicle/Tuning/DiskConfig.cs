namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>The list of rims.</summary>
public sealed class DiskConfig
{
    public Disks[] Disks = [];
}
