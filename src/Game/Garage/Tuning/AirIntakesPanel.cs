/*
 * Serves roof and hood air intakes from one page, with the current type deciding the visible list,
 * title, card kind and category key. Opening the page sets that type; the shop's selection event
 * then supplies the item, car and price, and ownership is looked up in the player's profile. The
 * buy button sends the remembered selection back to the shop, whose purchase event refreshes the
 * owned state.
 */
using Countersteer.Game.Core;
using static Countersteer.Game.Core.GameOptions;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The air-intake page, one page with two lists: the roof's and the hood's. It opens on one of them.</summary>
public sealed class AirIntakesPanel : base_ModernisePanel_Shop
{
    /// <summary>The hood's list; <see cref="base_ModernisePanel_Shop.content"/> holds the roof's.</summary>
    public required SceneObject contentHood { get; init; }

    public int SelectedIDAirintakes { get; private set; }
    public int SelectedIDVehicle { get; private set; }
    public AirIntakes_Type CurrentType { get; private set; }

    public required string RoofTerm { get; init; }
    public required string HoodTerm { get; init; }

    public override Key CategoryKey => CurrentType == AirIntakes_Type.HOOD ? Key.Modernise_AIRINTAKES_HOOD : Key.Modernise_AIRINTAKES_ROOF;

    public Panel Open(AirIntakes_Type type)
    {
        // CategoryKey is computed from this, so it is set before the base page opens.
        CurrentType = type;
        var isHood = type == AirIntakes_Type.HOOD;
        // Both lists are switched off before the chosen one is switched on, so the other type's
        // list never stays visible after a change of type.
        content.SetActive(false);
        contentHood.SetActive(false);
        (isHood ? contentHood : content).SetActive(true);
        // Set ahead of the card icon lookup below, which reads it.
        card_Type = isHood ? Card_Modernise.AIR_INTAKES_HOOD : Card_Modernise.AIR_INTAKES_ROOF;
        textTitle?.Term = isHood ? HoodTerm : RoofTerm;
        Open();
        UpdateCardCounter();
        UpdateImageCardCounter(GameResources.Instance.StorageCardIcon.GetCardIcon(card_Type));
        return this;
    }

    public void SetPrice(AirIntakes_Type type, int idAirintakes, int IdVehicle, int price)
    {
        (SelectedIDAirintakes, SelectedIDVehicle) = (idAirintakes, IdVehicle);
        CheckBuy(type, price);
    }

    public void CheckBuy(AirIntakes_Type type, int price) =>
        ShowOwned(PlayerProfile.GetStatusBuyAirintakes(type, SelectedIDAirintakes, SelectedIDVehicle), price);

    public override void CheckBuy(int price) => CheckBuy(CurrentType, price);

    /// <summary>
    /// The purchase event carries no price, so 0 is passed while ownership is read afresh.
    /// </summary>
    public void CheckBuyAdapter(AirIntakes_Type type) => CheckBuy(type, 0);

    public void BuyAirIntakes()
    {
        ModerniseManager.instance?.BuyAirintakes(CurrentType, SelectedIDAirintakes, SelectedIDVehicle, IsSpendingCard);
        // Refreshed after the purchase call, since buying may have spent a card.
        UpdateCardCounter();
    }

    protected override void Listen(ModerniseManager shop, bool isListening)
    {
        if (isListening)
        {
            btn_BuyModerinse.Clicked += BuyAirIntakes;
            shop.OnSelectedAirintakes += SetPrice;
            shop.OnBuyAirintakes += CheckBuyAdapter;
        }
        else
        {
            btn_BuyModerinse.Clicked -= BuyAirIntakes;
            shop.OnSelectedAirintakes -= SetPrice;
            shop.OnBuyAirintakes -= CheckBuyAdapter;
        }
    }
}
