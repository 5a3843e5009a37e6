/*
 * Keeps the rim selected in the shop, with its car and that car's default rim, and shows whether
 * it is owned or what it costs. The selection event fills these values, the buy button sends them
 * to the shop, and the purchase event checks ownership again.
 */
using Countersteer.Game.Core;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The rim page, which opens with the tabs of the rims and their colours.</summary>
public sealed class Disks_Panel : base_ModernisePanel_Shop
{
    public int SelectedIDDisks { get; private set; }
    public int SelectedIDVehicle { get; private set; }
    public int DefaultDiskIndex { get; private set; }

    public override Key CategoryKey => Key.Modernise_DISKS;

    /// <summary>
    /// The three indices are stored before the check, because CheckBuy reads them rather than
    /// taking arguments.
    /// </summary>
    public void SetPrice(int idItem, int IdVehicle, int price, int defaultDiskIndex)
    {
        (SelectedIDDisks, SelectedIDVehicle, DefaultDiskIndex) = (idItem, IdVehicle, defaultDiskIndex);
        CheckBuy(price);
    }

    public override void CheckBuy(int price) => ShowOwned(PlayerProfile.GetStatusBuyDisks(SelectedIDDisks, SelectedIDVehicle, DefaultDiskIndex), price);

    public void BuyDisks()
    {
        ModerniseManager.instance?.BuyDisksVehicle(SelectedIDDisks, SelectedIDVehicle, IsSpendingCard);
        UpdateCardCounter();
    }

    /// <summary>
    /// Both branches must stay matched: a handler added but not removed would run twice after the
    /// page listens again.
    /// </summary>
    protected override void Listen(ModerniseManager shop, bool isListening)
    {
        if (isListening)
        {
            btn_BuyModerinse.Clicked += BuyDisks;
            shop.OnSelectedDisks += SetPrice;
            shop.OnBuyDisks += CheckBuyAdapter;
        }
        else
        {
            btn_BuyModerinse.Clicked -= BuyDisks;
            shop.OnSelectedDisks -= SetPrice;
            shop.OnBuyDisks -= CheckBuyAdapter;
        }
    }
}
