/*
 * Ties a shop button to the body paint category and hands SaleUnless the car's default colour
 * index.
 */
using Countersteer.Game.Vehicle.Tuning;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A body colour.</summary>
public sealed class Painting_Body_Button : base_ModerniseShopButton
{
    /// <summary>
    /// Reads as 0 without a config.
    /// </summary>
    public int DefaultColorIndex => config?.ColorsVehicle.DefaultIndexColor ?? 0;

    protected override Key CategoryKey => Key.Modernise_PAINTING;

    public override void Sale(int _id) => SaleUnless(_id, DefaultColorIndex);
}
