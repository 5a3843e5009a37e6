/*
 * Ties a shop button to the spoiler category and keeps the item's own price for the car.
 */
using Countersteer.Game.Vehicle.Tuning;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A spoiler, or none (the empty item, always the car's).</summary>
public sealed class Spoiler_Button : base_ModerniseShopButton
{
    public int price { get; private set; }

    protected override Key CategoryKey => Key.Modernise_SPOILER;

    protected override int ItemPrice => price;

    public override void Sale(int _id) => SaleUnless(_id, -1);

    protected override void Dress(ModerniseConfig car)
    {
        // The empty item -1 costs 0; item 2 asks the category. Set before the base dresses the
        // button, so ItemPrice is current.
        price = id >= 0 ? Category.Price(car, id) : 0;
        base.Dress(car);
    }
}
