/*
 * Ties a shop button to the tinting category and hands SaleUnless the car's default tint index;
 * strength plays no part here.
 */
using Countersteer.Game.Vehicle.Tuning;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A window tint; its strength is the page's slider.</summary>
public sealed class TingtingColor_Button : base_ModerniseShopButton
{
    /// <summary>
    /// Null config gives 0.
    /// </summary>
    public int DefaultColorIndex => config?.ColorsTinting.DefaultIndexColor ?? 0;

    protected override Key CategoryKey => Key.Modernise_TINTING;

    public override void Sale(int _id) => SaleUnless(_id, DefaultColorIndex);
}
