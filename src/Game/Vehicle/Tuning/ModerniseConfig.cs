/*
 * Holds the tuning data of one car as plain fields with defaults, which CarModernise reads through
 * its Config. Looks store colours and add-ons as positions in these arrays, so reordering entries
 * changes what an existing save shows.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>One car's price, and everything that can be changed on it.</summary>
public sealed class ModerniseConfig
{
    public int m_Id;
    public int m_Price;
    public GameOptions.UnlockMoney_Type unlockType;
    public ConfigColors ColorsVehicle = new();
    public ConfigColors ColorsCalipers = new();
    public ConfigColors ColorsDisks = new();
    public ConfigColors ColorsTinting = new();
    public ConfigColors ColorsNeon = new();
    public ConfigColors ColorsSmoke = new();
    /// <summary>
    /// CarModernise turns an index outside this array into -1, so an empty array leaves a car
    /// without a choice of spoiler.
    /// </summary>
    public PositionsConfig[] SpoilerPositions = [];
    public SuspensionConfigure SuspensionConfigure = new();
    public UpgradeConfigure UpgradeConfigure = new();
    public ConfigCarWheels WheelsConfig = new();
    public ConfigLivery LiveryConfig = new();
    public PositionsConfig[] AirIntakesRoof = [];
    public PositionsConfig[] AirIntakesHood = [];

    public int Id => m_Id;
    public int Prise => m_Price;
    public GameOptions.UnlockMoney_Type UnlockType => unlockType;
}
