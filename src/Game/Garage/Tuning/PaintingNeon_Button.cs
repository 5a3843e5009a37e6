using Countersteer.Game.Vehicle.Tuning;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>An underglow colour, or none (the empty item, always the car's).</summary>
public sealed class PaintingNeon_Button : base_ModerniseShopButton
{
    protected override Key CategoryKey => Key.Modernise_NEON;

    public override void Sale(int _id) => SaleUnless(_id, -1);
}
