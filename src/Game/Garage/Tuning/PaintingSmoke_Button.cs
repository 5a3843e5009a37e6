/*
 * Ties a shop button to the smoke category and hands SaleUnless the car's default colour index.
 */
using Countersteer.Game.Vehicle.Tuning;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A tyre-smoke colour.</summary>
public sealed class PaintingSmoke_Button : base_ModerniseShopButton
{
    /// <summary>
    /// Gives 0 when config is null.
    /// </summary>
    public int _DefaultColorIndex => config?.ColorsSmoke.DefaultIndexColor ?? 0;

    protected override Key CategoryKey => Key.Modernise_SMOKE;

    public override void Sale(int _id) => SaleUnless(_id, _DefaultColorIndex);
}
