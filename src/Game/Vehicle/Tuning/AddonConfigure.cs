namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>The add-ons of one kind.</summary>
public sealed class AddonConfigure
{
    public Addon[] addons = [];
}
