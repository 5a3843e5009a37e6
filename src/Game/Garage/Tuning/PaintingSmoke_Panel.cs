/*
 * Shows and sells tyre smoke colours through the shop's smoke events. A selection lands in
 * SetPrice, which stores it and has CheckBuy show it as owned or for sale at the given price.
 * BuyColor orders the stored item for the stored car, not whatever a button shows.
 */
using Countersteer.Game.Core;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The tyre smoke page; the smoke previews puff the colour looked at.</summary>
public sealed class PaintingSmoke_Panel : base_ModernisePanel_Shop
{
    public int SelectedIDColor { get; private set; }
    public int SelectedIDVehicle { get; private set; }
    /// <summary>
    /// Kept with the ids because the ownership query needs the car's default colour as well as the
    /// item.
    /// </summary>
    public int DefailtColorIndex { get; private set; }

    public override Key CategoryKey => Key.Modernise_SMOKE;

    public void SetPrice(int idItem, int IdVehicle, int price, int defaultColorIndex)
    {
        (SelectedIDColor, SelectedIDVehicle, DefailtColorIndex) = (idItem, IdVehicle, defaultColorIndex);
        CheckBuy(price);
    }

    public override void CheckBuy(int price) => ShowOwned(PlayerProfile.GetStatusBuyColorSmoke(SelectedIDColor, SelectedIDVehicle, DefailtColorIndex), price);

    public void BuyColor()
    {
        // With no shop the order is skipped, yet the counter is still refreshed.
        ModerniseManager.instance?.BuyColorSmoke(SelectedIDColor, SelectedIDVehicle, IsSpendingCard);
        UpdateCardCounter();
    }

    protected override void Listen(ModerniseManager shop, bool isListening)
    {
        if (isListening)
        {
            btn_BuyModerinse.Clicked += BuyColor;
            shop.OnSelectedSmokeColor += SetPrice;
            shop.OnBuySmokeColor += CheckBuyAdapter;
        }
        else
        {
            btn_BuyModerinse.Clicked -= BuyColor;
            shop.OnSelectedSmokeColor -= SetPrice;
            shop.OnBuySmokeColor -= CheckBuyAdapter;
        }
    }
}
