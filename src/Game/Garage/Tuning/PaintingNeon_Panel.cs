/*
 * Shows and sells underglow colours for one car at a time. The shop's selected event fills the two
 * stored ids through SetPrice, and CheckBuy and BuyColor both work from them. No default index is
 * kept, as the ownership query takes only item and car.
 */
using Countersteer.Game.Core;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The underglow page.</summary>
public sealed class PaintingNeon_Panel : base_ModernisePanel_Shop
{
    public int SelectedIDColor { get; private set; }
    public int SelectedIDVehicle { get; private set; }

    public override Key CategoryKey => Key.Modernise_NEON;

    public void SetPrice(int idItem, int IdVehicle, int price)
    {
        (SelectedIDColor, SelectedIDVehicle) = (idItem, IdVehicle);
        // Runs after the ids are stored, or the page would show the ownership of the previous
        // item.
        CheckBuy(price);
    }

    public override void CheckBuy(int price) => ShowOwned(PlayerProfile.GetStatusBuyColorNeon(SelectedIDColor, SelectedIDVehicle), price);

    public void BuyColor()
    {
        ModerniseManager.instance?.BuyColorNeon(SelectedIDColor, SelectedIDVehicle, IsSpendingCard);
        UpdateCardCounter();
    }

    protected override void Listen(ModerniseManager shop, bool isListening)
    {
        if (isListening)
        {
            btn_BuyModerinse.Clicked += BuyColor;
            shop.OnSelectedNeonColor += SetPrice;
            shop.OnBuyNeonColor += CheckBuyAdapter;
        }
        else
        {
            btn_BuyModerinse.Clicked -= BuyColor;
            shop.OnSelectedNeonColor -= SetPrice;
            shop.OnBuyNeonColor -= CheckBuyAdapter;
        }
    }
}
