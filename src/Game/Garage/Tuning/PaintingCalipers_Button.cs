/*
 * Ties a shop button to the caliper category and hands SaleUnless the car's default colour index.
 */
using Countersteer.Game.Vehicle.Tuning;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A caliper colour.</summary>
public sealed class PaintingCalipers_Button : base_ModerniseShopButton
{
    /// <summary>
    /// Index 0 stands in while there is no config.
    /// </summary>
    public int DeafaultColorIndex => config?.ColorsCalipers.DefaultIndexColor ?? 0;

    protected override Key CategoryKey => Key.Modernise_CALIPER;

    public override void Sale(int _id) => SaleUnless(_id, DeafaultColorIndex);
}
