using Countersteer.Content.Cars.Driving;
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Content.Cars;

internal static class CarConfigs
{
    public static ModerniseConfig For(CarDesign design) => new() { m_Id = design.Id, m_Price = design.Price, UpgradeConfigure = UpgradeTables.For(design.Character) };
}
