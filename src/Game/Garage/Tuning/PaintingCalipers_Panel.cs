/*
 * Shows and sells caliper colours for one car at a time. The shop's selected event reaches
 * SetPrice, which stores the item, the car and the default index, and CheckBuy then asks the
 * profile about that stored choice. BuyColor sends the stored ids back to the shop.
 */
using Countersteer.Game.Core;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The brake caliper colour page.</summary>
public sealed class PaintingCalipers_Panel : base_ModernisePanel_Shop
{
    public int SelectedIDColorCaliper { get; private set; }
    public int SelectedIDVehicle { get; private set; }
    public int DeafaultColorIndex { get; private set; }

    public override Key CategoryKey => Key.Modernise_CALIPER;

    public void SetPrice(int idItem, int IdVehicle, int price, int defaultColorIndex)
    {
        (SelectedIDColorCaliper, SelectedIDVehicle, DeafaultColorIndex) = (idItem, IdVehicle, defaultColorIndex);
        // The choice has to be stored first, because CheckBuy takes only the price and reads the
        // rest from the properties.
        CheckBuy(price);
    }

    public override void CheckBuy(int price) => ShowOwned(PlayerProfile.GetStatusBuyColorCaliper(SelectedIDColorCaliper, SelectedIDVehicle, DeafaultColorIndex), price);

    public void BuyColor()
    {
        ModerniseManager.instance?.BuyColorCalipers(SelectedIDColorCaliper, SelectedIDVehicle, IsSpendingCard);
        UpdateCardCounter();
    }

    protected override void Listen(ModerniseManager shop, bool isListening)
    {
        // Both branches must name the same three pairs, or a handler stays attached after
        // listening ends.
        if (isListening)
        {
            btn_BuyModerinse.Clicked += BuyColor;
            shop.OnSelectedColorCalipers += SetPrice;
            shop.OnBuyColorCalipers += CheckBuyAdapter;
        }
        else
        {
            btn_BuyModerinse.Clicked -= BuyColor;
            shop.OnSelectedColorCalipers -= SetPrice;
            shop.OnBuyColorCalipers -= CheckBuyAdapter;
        }
    }
}
