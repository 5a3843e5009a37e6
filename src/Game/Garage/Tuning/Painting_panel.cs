/*
 * Shows and sells body colours, holding one choice between the shop's events. SetPrice records
 * item, car and default index, CheckBuy turns them into the owned or for-sale state, and BuyColor
 * orders the item. A finished purchase comes back through OnBuyColorVehicle.
 */
using Countersteer.Game.Core;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The body paint page.</summary>
public sealed class Painting_panel : base_ModernisePanel_Shop
{
    public int SelectedIDColor { get; private set; }
    public int SelectedIDVehicle { get; private set; }
    public int DefaultIndexColor { get; private set; }

    public override Key CategoryKey => Key.Modernise_PAINTING;

    public void SetPrice(int idItem, int IdVehicle, int price, int defaultColorIndex)
    {
        (SelectedIDColor, SelectedIDVehicle, DefaultIndexColor) = (idItem, IdVehicle, defaultColorIndex);
        // Reads the three values stored just above, so the order matters.
        CheckBuy(price);
    }

    public override void CheckBuy(int price) => ShowOwned(PlayerProfile.GetStatusBuyColorCar(SelectedIDColor, SelectedIDVehicle, DefaultIndexColor), price);

    public void BuyColor()
    {
        ModerniseManager.instance?.BuyColorVehicle(SelectedIDColor, SelectedIDVehicle, IsSpendingCard);
        UpdateCardCounter();
    }

    protected override void Listen(ModerniseManager shop, bool isListening)
    {
        // A new subscription needs its match in the other branch, or it outlives the page's
        // listening.
        if (isListening)
        {
            btn_BuyModerinse.Clicked += BuyColor;
            shop.OnSelectedColorVehicle += SetPrice;
            shop.OnBuyColorVehicle += CheckBuyAdapter;
        }
        else
        {
            btn_BuyModerinse.Clicked -= BuyColor;
            shop.OnSelectedColorVehicle -= SetPrice;
            shop.OnBuyColorVehicle -= CheckBuyAdapter;
        }
    }
}
