using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Tuning;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>
/// A roof or a hood air intake, or none. Both lists hear the same events, and each button answers only those of its own
/// kind: the other kind's are the other list's business.
/// </summary>
public sealed class AirIntakesButton : base_ModerniseShopButton
{
    public int price { get; private set; }

    /// <summary>The list it belongs to, which the shop gives it as it builds the list.</summary>
    public AddonConfigure? Addonconfig { get; set; }

    public GameOptions.AirIntakes_Type AirInTakesType { get; set; }

    protected override Key CategoryKey => AirInTakesType == GameOptions.AirIntakes_Type.HOOD ? Key.Modernise_AIRINTAKES_HOOD : Key.Modernise_AIRINTAKES_ROOF;

    protected override int ItemPrice => price;

    public void Selected(GameOptions.AirIntakes_Type type, int _idAirintakes, int idVehicle, int price)
    {
        if (type == AirInTakesType)
            Selected(_idAirintakes);
    }

    public void Sale(GameOptions.AirIntakes_Type type, int _id)
    {
        if (type == AirInTakesType)
            Sale(_id);
    }

    public override void Sale(int _id) => SaleUnless(_id, -1);

    public void CheckBuy(GameOptions.AirIntakes_Type type)
    {
        if (type == AirInTakesType)
            CheckBuy();
    }

    protected override void Dress(ModerniseConfig car)
    {
        price = id >= 0 && Addonconfig?.addons.ElementAtOrDefault(id) is { } entry ? entry.price : 0;
        base.Dress(car);
    }

    protected override void Listen(ModerniseManager shop, bool isListening)
    {
        if (isListening)
        {
            shop.OnSelectedAirintakes += Selected;
            shop.OnBuyAirintakes += CheckBuy;
            shop.OnSetAirintakes += Sale;
        }
        else
        {
            shop.OnSelectedAirintakes -= Selected;
            shop.OnBuyAirintakes -= CheckBuy;
            shop.OnSetAirintakes -= Sale;
        }
    }
}
