using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Vehicle.Tuning;
using Countersteer.Platform.Localization;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>
/// A page of the tuning shop: a row of items, a buy button with the price, the installed mark and the card counter. It reads
/// the car on show each time it is shown and at every tap, so a page opened on one car never acts on another.
/// </summary>
public class base_ModernisePanel_Shop : Panel
{
    private TuningCategory? category;

    /// <summary>The garage key that opens the page, which names its category.</summary>
    public required Key PanelKey { get; init; }

    public required IReadOnlyList<ItemTile> Tiles { get; init; }
    public required Button btn_BuyModerinse { get; init; }
    public Label? text_BuyModerinse { get; set; }
    public SceneObject? panel_BuyModerinseBuy { get; set; }
    public SceneObject? panel_BuyModerinseInstalled { get; set; }

    /// <summary>Shown on the buy button while cards are short; it stays pressable, the purchase itself checks.</summary>
    public SceneObject? panel_NotEnoughCard { get; set; }

    public Label? text_CardCount { get; set; }

    /// <summary>The card beside the count, and the one on the buy button: both of the kind that the page's list takes.</summary>
    public Image? Image_CardCount { get; set; }

    public Image? image_BuyCard { get; set; }

    /// <summary>The page's name, which a page that sells two categories changes with them.</summary>
    public LocalizedLabel? textTitle { get; set; }

    /// <summary>The item that the page shows; purchases concern it.</summary>
    public int SelectedID { get; private set; }

    public int CurrentCardCount => Config is { } config ? PlayerProfile.GetCountCard(Category.Card(config)) : 0;

    protected TuningCategory Category => category ??= ModerniseManager.instance!.Category(CategoryKey);

    /// <summary>The category on the page, which may change between showings.</summary>
    protected virtual Key CategoryKey => PanelKey;

    protected static ModerniseConfig? Config => GarageController.instance?.CarModerniseInScene?.Config;

    public override Panel Open()
    {
        var wasOpen = IsOpen;
        base.Open();
        if (!wasOpen)
            Show();
        return this;
    }

    /// <summary>A tap on an item: preview it, and install it at once when it is owned.</summary>
    public void Tap(int id)
    {
        if (Config is not { } config)
            return;
        SelectedID = id;
        Category.Select(config, id);
        if (Category.IsOwned(config, id))
            Category.InstallOnly(config, id);
        Refresh();
    }

    public void BuySelected()
    {
        if (Config is not { } config)
            return;
        Category.Buy(config, SelectedID, !ModerniseManager.IsTutorialActive);
        if (Category.IsOwned(config, SelectedID))
            Category.SaleOthers(config, SelectedID);
        Refresh();
    }

    public void UpdateImageCardCounter(Sprite? sprite)
    {
        if (Image_CardCount is { } counter && counter.Sprite != sprite)
            counter.Sprite = sprite;
        if (image_BuyCard is { } buy && buy.Sprite != sprite)
            buy.Sprite = sprite;
    }

    public void UpdateCardCounter() => text_CardCount?.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", CurrentCardCount);

    protected override void WhenCreated()
    {
        btn_BuyModerinse.Clicked += BuySelected;
        for (var index = 0; index < Tiles.Count; index++)
        {
            var tile = index;
            Tiles[tile].Button.Clicked += () => Tap(Category.FirstId + tile);
        }
    }

    /// <summary>Whether the selected item is the car's already, so that buying it again would be pointless.</summary>
    protected virtual bool IsOwnedNow(ModerniseConfig config, int id) => Category.IsOwned(config, id);

    protected virtual void Show()
    {
        category = null;
        if (Config is not { } config)
            return;
        UpdateImageCardCounter(GameResources.Instance.StorageCardIcon.GetCardIcon(Category.Card(config)));
        var installed = Category.Installed(config);
        SelectedID = installed;
        Category.SaleOthers(config, installed);
        Category.Select(config, installed);
        for (var index = 0; index < Tiles.Count; index++)
            Dress(Tiles[index], config, Category.FirstId + index);
        Refresh();
    }

    protected void Refresh()
    {
        UpdateCardCounter();
        if (Config is not { } config)
            return;
        // The tutorial pays for what it asks the player to buy, so the items and the button say so instead of naming cards
        // that stay put.
        var isFree = ModerniseManager.IsTutorialActive;
        var installed = Category.Installed(config);
        for (var index = 0; index < Tiles.Count; index++)
        {
            var (tile, id) = (Tiles[index], Category.FirstId + index);
            tile.Frame?.SetActive(id == SelectedID);
            tile.Installed?.SetActive(id == installed);
            var isForSale = id >= 0 && id < Category.Count(config) && !Category.IsOwned(config, id);
            tile.PriceTag?.SetActive(isForSale);
            if (!isForSale)
                continue;
            tile.Price?.Text = isFree ? Localizer.Translate("tuning_free") : Category.Price(config, id).ToString(CultureInfo.InvariantCulture);
            tile.PriceCard?.SceneObject.SetActive(!isFree);
        }

        var price = SelectedID >= 0 ? Category.Price(config, SelectedID) : 0;
        var isOwned = IsOwnedNow(config, SelectedID);
        text_BuyModerinse?.Text = isFree ? Localizer.Translate("tuning_free") : price.ToString(CultureInfo.InvariantCulture);
        image_BuyCard?.SceneObject.SetActive(!isFree);
        btn_BuyModerinse.Interactable = !isOwned;
        panel_BuyModerinseBuy?.SetActive(!isOwned);
        panel_BuyModerinseInstalled?.SetActive(isOwned);
        panel_NotEnoughCard?.SetActive(!isOwned && CurrentCardCount < price && !ModerniseManager.IsTutorialActive);
    }

    // Cars may have lists of different lengths: a tile beyond the car's list is hidden.
    private void Dress(ItemTile tile, ModerniseConfig config, int id)
    {
        var exists = id < Category.Count(config);
        tile.Button.SceneObject.SetActive(exists);
        if (!exists)
            return;
        tile.None?.SetActive(id < 0);
        tile.Swatch?.SceneObject.SetActive(id >= 0 && Category.Swatch is not null);
        tile.Picture?.SceneObject.SetActive(id >= 0 && Category.Picture is not null);
        if (id < 0)
            return;
        tile.Swatch?.Color = Category.Swatch?.Invoke(config, id) ?? Color.White;
        tile.Picture?.Sprite = Category.Picture?.Invoke(config, id);
    }
}
