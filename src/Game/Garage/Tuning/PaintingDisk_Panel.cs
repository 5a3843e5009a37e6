/*
 * Shows and sells rim colours, working on the last choice the shop announced. SetPrice keeps that
 * choice, CheckBuy looks up whether it is owned, and BuyColor orders it from the shop. Listen
 * attaches and detaches the page's handlers as one group.
 */
using Countersteer.Game.Core;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The rim colour page.</summary>
public sealed class PaintingDisk_Panel : base_ModernisePanel_Shop
{
    public int SelectedIDColor { get; private set; }
    public int SelectedIDVehicle { get; private set; }
    public int DeafaultColorIndex { get; private set; }

    public override Key CategoryKey => Key.Modernise_PAINTING_DISKS;

    public void SetPrice(int idItem, int IdVehicle, int price, int defaultColorIndex)
    {
        (SelectedIDColor, SelectedIDVehicle, DeafaultColorIndex) = (idItem, IdVehicle, defaultColorIndex);
        CheckBuy(price);
    }

    /// <summary>
    /// The answer depends on the stored choice, so it is only meaningful once SetPrice has run;
    /// until then both ids and the default are 0.
    /// </summary>
    public override void CheckBuy(int price) => ShowOwned(PlayerProfile.GetStatusBuyColorDisks(SelectedIDColor, SelectedIDVehicle, DeafaultColorIndex), price);

    public void BuyColor()
    {
        ModerniseManager.instance?.BuyColorDisk(SelectedIDColor, SelectedIDVehicle, IsSpendingCard);
        // Comes after the purchase so that the counter is refreshed from the cards left.
        UpdateCardCounter();
    }

    protected override void Listen(ModerniseManager shop, bool isListening)
    {
        if (isListening)
        {
            btn_BuyModerinse.Clicked += BuyColor;
            shop.OnSelectedColorDisks += SetPrice;
            shop.OnBuyColorDisks += CheckBuyAdapter;
        }
        else
        {
            btn_BuyModerinse.Clicked -= BuyColor;
            shop.OnSelectedColorDisks -= SetPrice;
            shop.OnBuyColorDisks -= CheckBuyAdapter;
        }
    }
}
