namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>The rim that a car leaves the factory on.</summary>
public sealed class ConfigCarWheels
{
    public int DefaultWheelsIndex;
}
