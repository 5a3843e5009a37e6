/*
 * Keeps the livery selected in the shop, with its car and default livery, and shows it as owned or
 * priced. Selection events fill these values, the buy button passes them to the shop, and purchase
 * events repeat the ownership check.
 */
using Countersteer.Game.Core;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The livery page; no livery is the empty item, which every car has.</summary>
public sealed class LiveryPanel : base_ModernisePanel_Shop
{
    public int SelectedIDLivery { get; private set; }
    public int SelectedIDVehicle { get; private set; }
    public int DefaultIndexLivery { get; private set; }

    public override Key CategoryKey => Key.Modernise_LIVERY;

    public void SetPrice(int idItem, int IdVehicle, int price, int defaulLiveryIndex)
    {
        (SelectedIDLivery, SelectedIDVehicle, DefaultIndexLivery) = (idItem, IdVehicle, defaulLiveryIndex);
        CheckBuy(price);
    }

    /// <summary>
    /// A negative index counts as owned without asking the profile: -1 stops at the first test,
    /// while 0 goes on to the lookup.
    /// </summary>
    public override void CheckBuy(int price) => ShowOwned(SelectedIDLivery < 0 || PlayerProfile.GetStatusBuyLiveryCar(SelectedIDLivery, SelectedIDVehicle, DefaultIndexLivery), price);

    public void BuyColor()
    {
        // Buys whatever SetPrice stored last, so a selection must come before the click.
        ModerniseManager.instance?.BuyLiveryVehicle(SelectedIDLivery, SelectedIDVehicle, IsSpendingCard);
        UpdateCardCounter();
    }

    protected override void Listen(ModerniseManager shop, bool isListening)
    {
        if (isListening)
        {
            btn_BuyModerinse.Clicked += BuyColor;
            shop.OnSelectedLivery += SetPrice;
            shop.OnBuyLivery += CheckBuyAdapter;
        }
        else
        {
            btn_BuyModerinse.Clicked -= BuyColor;
            shop.OnSelectedLivery -= SetPrice;
            shop.OnBuyLivery -= CheckBuyAdapter;
        }
    }
}
