/*
 * Prices a livery from its category for the car on show and refuses to sell the one that the car
 * has by default.
 */
using Countersteer.Game.Vehicle.Tuning;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A livery of the car on show, or none (the empty item).</summary>
public sealed class LiveryButton : base_ModerniseShopButton
{
    public int price { get; private set; }

    public int DefaultliveryIndex => config?.LiveryConfig.DefaultliveryIndex ?? -1;

    protected override Key CategoryKey => Key.Modernise_LIVERY;

    protected override int ItemPrice => price;

    public override void Sale(int _id) => SaleUnless(_id, DefaultliveryIndex);

    protected override void Dress(ModerniseConfig car)
    {
        // Index -1, the empty item, skips the price lookup and costs 0.
        price = id >= 0 ? Category.Price(car, id) : 0;
        base.Dress(car);
    }
}
