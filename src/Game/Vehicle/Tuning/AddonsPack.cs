namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>The spoilers and air intakes that all cars share.</summary>
public sealed class AddonsPack
{
    public AddonConfigure Spoilers = new();
    public AddonConfigure AirIntakesRoof = new();
    public AddonConfigure AirIntakesHood = new();
}
