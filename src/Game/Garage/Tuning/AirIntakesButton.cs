using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Tuning;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A roof or a hood air intake, or none; each kind is a category of its own.</summary>
public sealed class AirIntakesButton : base_ModerniseShopButton
{
    public int price { get; private set; }

    /// <summary>The list it belongs to, which the shop gives it as it builds the list.</summary>
    public AddonConfigure? Addonconfig { get; set; }

    public GameOptions.AirIntakes_Type AirInTakesType { get; set; }

    protected override Key CategoryKey => AirInTakesType == GameOptions.AirIntakes_Type.HOOD ? Key.Modernise_AIRINTAKES_HOOD : Key.Modernise_AIRINTAKES_ROOF;

    protected override int ItemPrice => price;

    public override void Sale(int _id) => SaleUnless(_id, -1);

    protected override void Dress(ModerniseConfig car)
    {
        price = id >= 0 && Addonconfig?.addons.ElementAtOrDefault(id) is { } entry ? entry.price : 0;
        base.Dress(car);
    }
}
