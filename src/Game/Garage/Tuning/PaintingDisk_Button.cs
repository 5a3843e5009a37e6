/*
 * Ties a shop button to the rim paint category and hands SaleUnless the car's default colour
 * index.
 */
using Countersteer.Game.Vehicle.Tuning;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A rim colour.</summary>
public sealed class PaintingDisk_Button : base_ModerniseShopButton
{
    /// <summary>
    /// Without a config the default is index 0.
    /// </summary>
    public int DeafaultColorIndex => config?.ColorsDisks.DefaultIndexColor ?? 0;

    protected override Key CategoryKey => Key.Modernise_PAINTING_DISKS;

    public override void Sale(int _id) => SaleUnless(_id, DeafaultColorIndex);
}
