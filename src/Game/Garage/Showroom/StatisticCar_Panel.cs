using Countersteer.Game.Core;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.Showroom;

/// <summary>Four bars with the car on show's upgrade levels.</summary>
public sealed class StatisticCar_Panel : Component
{
    public required Slider SliderDrift { get; init; }
    public required Slider SliderEngine { get; init; }
    public required Slider SliderTurbine { get; init; }
    public required Slider SliderControll { get; init; }

    public void UpdatePanel()
    {
        if (GarageController.instance?.CarModerniseInScene?.Config is not { } config)
            return;
        var tables = config.UpgradeConfigure;
        Fill(SliderDrift, tables.Mass.Length, Upgrade_Type.MASS, config.m_Id);
        Fill(SliderEngine, tables.Engine.Length, Upgrade_Type.ENGINE, config.m_Id);
        Fill(SliderTurbine, tables.ForceCurveShape.Length, Upgrade_Type.TURBINE, config.m_Id);
        Fill(SliderControll, tables.TireFriction.Length, Upgrade_Type.CONTROLL, config.m_Id);
    }

    // The showroom may have shown its first car before this listens, so the bars are filled at once as well.
    protected override void FirstFrame()
    {
        if (GarageController.instance is { } showroom)
            showroom.OnUpdateCarStatistics += UpdatePanel;
        UpdatePanel();
    }

    protected override void WhenDestroyed()
    {
        if (GarageController.instance is { } showroom)
            showroom.OnUpdateCarStatistics -= UpdatePanel;
    }

    // A bar never stands empty: level 0 shows a sliver of what the car can become.
    private static void Fill(Slider bar, int levels, Upgrade_Type kind, int carId)
    {
        (bar.Min, bar.Max) = (-1, Math.Max(1, levels - 1));
        bar.Value = Math.Clamp(PlayerProfile.GetUpgrade(kind, carId), 0, levels - 1);
    }
}
