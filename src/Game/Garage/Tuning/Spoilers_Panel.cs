/*
 * Shows and sells spoilers for one car at a time. SetPrice stores the item and car from the shop's
 * selected event, and CheckBuy asks the profile whether that pair is owned. BuyColor, despite its
 * name, orders the stored spoiler.
 */
using Countersteer.Game.Core;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The spoiler page.</summary>
public sealed class Spoilers_Panel : base_ModernisePanel_Shop
{
    public int SelectedIDSpoiler { get; private set; }
    public int SelectedIDVehicle { get; private set; }

    public override Key CategoryKey => Key.Modernise_SPOILER;

    public void SetPrice(int idItem, int IdVehicle, int price)
    {
        (SelectedIDSpoiler, SelectedIDVehicle) = (idItem, IdVehicle);
        CheckBuy(price);
    }

    /// <summary>
    /// Only the price comes in as an argument; item and car are those of the last SetPrice.
    /// </summary>
    public override void CheckBuy(int price) => ShowOwned(PlayerProfile.GetStatusBuySpoiler(SelectedIDSpoiler, SelectedIDVehicle), price);

    public void BuyColor()
    {
        ModerniseManager.instance?.BuySpoiler(SelectedIDSpoiler, SelectedIDVehicle, IsSpendingCard);
        // Follows the order so that the counter reflects what was spent.
        UpdateCardCounter();
    }

    protected override void Listen(ModerniseManager shop, bool isListening)
    {
        if (isListening)
        {
            btn_BuyModerinse.Clicked += BuyColor;
            shop.OnSelectedSpoiler += SetPrice;
            shop.OnBuySpoiler += CheckBuyAdapter;
        }
        else
        {
            btn_BuyModerinse.Clicked -= BuyColor;
            shop.OnSelectedSpoiler -= SetPrice;
            shop.OnBuySpoiler -= CheckBuyAdapter;
        }
    }
}
