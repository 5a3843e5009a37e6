/*
 * Sells ride height, wheel size and both cambers as a single set for cards. Enabling the page
 * takes the car on show into config, loads the sliders and shows the set as installed.
 * OnCollapseValueChanged then leads to ValueChangedHandler, which puts the set up for sale. Buy
 * installs the four slider values, pays, and reloads the page from what is installed.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Vehicle.Tuning;
using static Countersteer.Game.Core.GameOptions;
using static Countersteer.Game.Core.PlayerProfile;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>
/// Ride height, wheel size and camber front and rear, which are bought together as one set. Nothing is owned: the page shows
/// the set as installed until a slider moves.
/// </summary>
public sealed class Suspension_Panel : Panel
{
    /// <summary>
    /// Drives the counter, its icon and the veil, whereas Buy counts and spends the set's
    /// Type_Card; the two must match for the page to agree with the purchase.
    /// </summary>
    public Card_Modernise card_Type { get; init; } = Card_Modernise.CALLAPSE;
    public required Suspension_Slider Suspension_Slider { get; init; }
    public required SizeWheels_Slider SizeWheels_Slider { get; init; }
    public required CallapseWhhelsFront_Slider CallapseWhhelsFront_Slider { get; init; }
    public required CallapseWheelsBack_Slider CallapseWheelsBack_Slider { get; init; }
    public required Button btn_BuyModerinse { get; init; }
    public Label? text_BuyModerinse { get; init; }
    public SceneObject? panel_BuyModerinseBuy { get; init; }
    public SceneObject? panel_BuyModerinseInstalled { get; init; }
    public Label? text_CardCount { get; init; }
    public Image? Image_CardCount { get; init; }

    /// <summary>The buy button's face while cards are short: a veil over it.</summary>
    public Image? image_BuyModerinse { get; init; }

    public ModerniseConfig? config { get; private set; }

    public int CurrentCardCount => GetCountCard(card_Type);

    public void Buy()
    {
        if (config is not { SuspensionConfigure: var set } || ModerniseManager.instance is not { } shop)
            return;
        var isFree = ModerniseManager.IsTutorialActive;
        // With a price of 3, two cards stop here with a message and three go through. An active
        // tutorial passes with any count and spends nothing.
        if (GetCountCard(set.Type_Card) < set.price && !isFree)
        {
            InformationManager.ShowInformation(InformationManager.InformationType.NotEnoughCards, InformationManager.InformationCategoryType.Tuning);
            return;
        }

        // All four arguments are floats, so a swapped pair would compile: front camber, rear
        // camber, ride height, wheel size.
        shop.SetWheels(CallapseWhhelsFront_Slider.Value, CallapseWheelsBack_Slider.Value, Suspension_Slider.Value, SizeWheels_Slider.Value);
        if (!isFree)
            SpendingCard(set.price, set.Type_Card);
        // Must follow both the installing and the spending, because it reloads the sliders from
        // the saved values and the counter from the cards left.
        UpdatePanel();
        // Last, so the page ends as installed even if reloading the sliders raised a change.
        BtnChangedStage(true);
    }

    /// <summary>The counter, the price and the sliders at the installed values of the car on show.</summary>
    public void UpdatePanel()
    {
        text_CardCount?.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", CurrentCardCount);
        if (config is { SuspensionConfigure: var set })
            text_BuyModerinse?.Text = string.Format(CultureInfo.InvariantCulture, "{0}", set.price);
        Suspension_Slider.Init();
        SizeWheels_Slider.Init();
        CallapseWhhelsFront_Slider.Init();
        CallapseWheelsBack_Slider.Init();
    }

    /// <summary>True: installed, with the buy button at rest. False: for sale.</summary>
    public void BtnChangedStage(bool value)
    {
        // Only the installed state clears the veil; going on sale leaves it as CheckCardCount set
        // it.
        if (value)
            SetActive(image_BuyModerinse?.SceneObject, false);
        btn_BuyModerinse.Interactable = !value;
        SetActive(panel_BuyModerinseBuy, !value);
        SetActive(panel_BuyModerinseInstalled, value);
    }

    /// <summary>A slider moved: the set is for sale.</summary>
    public void ValueChangedHandler()
    {
        // Changes that arrive while the page is closed, or before it has had a car, are ignored.
        if (!IsOpen || config is not { SuspensionConfigure: var set })
            return;
        CheckCardCount(set.price);
        BtnChangedStage(false);
    }

    /// <summary>
    /// Only the veil depends on the cards: the button stays clickable, and Buy does the refusing.
    /// Exactly enough cards shows no veil.
    /// </summary>
    public void CheckCardCount(int price) => SetActive(image_BuyModerinse?.SceneObject, CurrentCardCount < price && !ModerniseManager.IsTutorialActive);

    public void UpdateImageCardCounter(Sprite? sprite)
    {
        if (Image_CardCount is { } counter && counter.Sprite != sprite)
            counter.Sprite = sprite;
    }

    protected override void WhenCreated()
    {
        if (ModerniseManager.instance is { } shop)
            shop.OnCollapseValueChanged += ValueChangedHandler;
        btn_BuyModerinse.Clicked += Buy;
        SetActive(image_BuyModerinse?.SceneObject, false);
    }

    protected override void WhenEnabled()
    {
        // With no car on show the page keeps its previous config and state.
        if (GarageController.instance?.CarModerniseInScene?.Config is not { } car)
            return;
        // Set before UpdatePanel, which takes the price from it.
        config = car;
        UpdateImageCardCounter(GameResources.Instance.StorageCardIcon.GetCardIcon(card_Type));
        UpdatePanel();
        BtnChangedStage(true);
    }

    /// <summary>
    /// The subscription lasts from creation to destruction, not just while the page is open, hence
    /// the IsOpen check in the handler.
    /// </summary>
    protected override void WhenDestroyed() => ModerniseManager.instance?.OnCollapseValueChanged -= ValueChangedHandler;

    private static void SetActive(SceneObject? item, bool isActive)
    {
        if (item is not null && item.IsActiveSelf != isActive)
            item.SetActive(isActive);
    }
}
