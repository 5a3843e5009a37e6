using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Vehicle.Tuning;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>
/// A page of the tuning shop: a list of items, a buy button with the price, the installed mark and the card counter. Each
/// category's page remembers the item that its category's Selected event last named; a purchase always concerns that item.
/// </summary>
public abstract class base_ModernisePanel_Shop : Panel
{
    /// <summary>The kind of card that the counter shows, which is the one that the page's list takes.</summary>
    public required Card_Modernise card_Type { get; set; }

    /// <summary>Where the shop puts the page's item buttons.</summary>
    public required SceneObject content { get; init; }

    /// <summary>Makes one item button, given its place in the list.</summary>
    public required Func<int, base_ModerniseShopButton> btn_Preefab { get; init; }

    public required Button btn_BuyModerinse { get; init; }
    public Label? text_BuyModerinse { get; set; }

    /// <summary>What the buy button shows while the item is for sale: the price.</summary>
    public SceneObject? panel_BuyModerinseBuy { get; set; }

    public SceneObject? panel_BuyModerinseInstalled { get; set; }
    public Label? text_CardCount { get; set; }

    /// <summary>The card beside the count, and the one on the buy button: both of the page's kind.</summary>
    public Image? Image_CardCount { get; set; }

    public Image? image_BuyCard { get; set; }

    /// <summary>
    /// The buy button's face while cards are short: a veil over it. The button stays pressable; the purchase itself checks
    /// and says what is missing.
    /// </summary>
    public Image? image_BuyModerinse { get; set; }

    /// <summary>The page's name, which a page that sells two lists changes with them.</summary>
    public LocalizedLabel? textTitle { get; set; }

    public int CurrentCardCount => PlayerProfile.GetCountCard(card_Type);

    /// <summary>The category whose items the page shows now.</summary>
    public abstract Key CategoryKey { get; }

    protected TuningCategory Category => ModerniseManager.instance!.Category(CategoryKey);

    protected static ModerniseConfig? Config => GarageController.instance?.CarModerniseInScene?.Config;

    protected static bool IsSpendingCard => !ModerniseManager.IsTutorialActive;

    /// <summary>Opens the page and names the car's installed item, which frames it and shows it as installed.</summary>
    public override Panel Open()
    {
        var wasOpen = IsOpen;
        base.Open();
        if (!wasOpen && Config is { } config)
            Category.Select(config, Category.Installed(config));
        return this;
    }

    /// <summary>After a purchase: the item bought is now the car's.</summary>
    public virtual void CheckBuyAdapter() => CheckBuy(0);

    /// <summary>Shows whether the selected item is owned, or what it costs.</summary>
    public abstract void CheckBuy(int price);

    public void UpdateCardCounter() => text_CardCount?.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", CurrentCardCount);

    public void UpdateImageCardCounter(Sprite? sprite)
    {
        if (Image_CardCount is { } counter && counter.Sprite != sprite)
            counter.Sprite = sprite;
        if (image_BuyCard is { } buy && buy.Sprite != sprite)
            buy.Sprite = sprite;
    }

    /// <summary>The short-of-cards face, unless the player has enough or the tutorial pays.</summary>
    public void CheckCardCount(int price) => SetActive(image_BuyModerinse?.SceneObject, CurrentCardCount < price && !ModerniseManager.IsTutorialActive);

    protected override void WhenCreated()
    {
        SetActive(image_BuyModerinse?.SceneObject, false);
        if (ModerniseManager.instance is { } shop)
            Listen(shop, true);
    }

    protected override void WhenEnabled()
    {
        UpdateCardCounter();
        UpdateImageCardCounter(GameResources.Instance.StorageCardIcon.GetCardIcon(card_Type));
    }

    protected override void WhenDestroyed()
    {
        if (ModerniseManager.instance is { } shop)
            Listen(shop, false);
    }

    /// <summary>Adds or removes the page's handlers of its category's Selected and Bought events and of its buy button.</summary>
    protected abstract void Listen(ModerniseManager shop, bool isListening);

    /// <summary>The installed mark for an owned item; otherwise the price, and the short-of-cards face when cards are short.</summary>
    protected void ShowOwned(bool isOwned, int price)
    {
        var isFree = ModerniseManager.IsTutorialActive;
        text_BuyModerinse?.Text = isFree ? Localizer.Translate("tuning_free") : string.Format(CultureInfo.InvariantCulture, "{0}", price);
        SetActive(image_BuyCard?.SceneObject, !isFree);
        if (isOwned)
            SetActive(image_BuyModerinse?.SceneObject, false);
        else
            CheckCardCount(price);
        btn_BuyModerinse.Interactable = !isOwned;
        SetActive(panel_BuyModerinseBuy, !isOwned);
        SetActive(panel_BuyModerinseInstalled, isOwned);
    }

    protected static void SetActive(SceneObject? item, bool isActive)
    {
        if (item is not null && item.IsActiveSelf != isActive)
            item.SetActive(isActive);
    }
}
