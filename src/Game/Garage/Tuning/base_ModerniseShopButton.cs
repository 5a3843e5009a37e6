using System.Globalization;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Vehicle.Tuning;
using Countersteer.Platform.Localization;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>
/// One item of a tuning page's list. It hears its category's Selected, Set and Bought events from the first time its page
/// is shown: it moves the frame to the item looked at, installs that item at once when it is owned, and takes back its own
/// item when the car installs another, since a car keeps at most one item of a category besides the default. A button
/// names only its category; the events come to every button through it.
/// </summary>
public abstract class base_ModerniseShopButton : Component
{
    /// <summary>Its place in the category's list; -1 is the empty item.</summary>
    public int id { get; set; }

    /// <summary>Behind the empty item, in <see cref="m_BtnNoneColor"/>.</summary>
    public Image? ImageBackground { get; init; }

    /// <summary>The item's swatch or picture.</summary>
    public Image? ImageContent { get; init; }

    /// <summary>Around the item that the page shows.</summary>
    public Image? ImageFrame { get; init; }

    /// <summary>The mark of the empty item.</summary>
    public Image? ImageNone { get; init; }

    public Color m_BtnNoneColor { get; init; } = Color.Clear;

    /// <summary>The price; its parent, the price tag, is shown while the item is not owned.</summary>
    public Label? TextPrice { get; init; }

    /// <summary>The card beside the price, put away while the tutorial gives the item.</summary>
    public Image? ImagePriceCard { get; init; }

    /// <summary>On the item that the car has installed.</summary>
    public Image? ImageInstalled { get; init; }

    /// <summary>The car on show, as it was when the page was last shown.</summary>
    public ModerniseConfig? config { get; protected set; }

    protected Image? _imageBackgraund { get; private set; }
    protected Button? _button { get; private set; }

    // The category whose events the button hears, kept so that it leaves the same one.
    private TuningCategory? heard;

    protected abstract Key CategoryKey { get; }

    protected TuningCategory Category => ModerniseManager.instance!.Category(CategoryKey);

    /// <summary>Whether the list of the car on show reaches this item: cars' lists may differ in length.</summary>
    protected bool Exists => config is { } car && id < Category.Count(car);

    protected bool IsOwned => config is { } car && Exists && Category.IsOwned(car, id);

    /// <summary>Shows the frame on the item looked at only.</summary>
    public virtual void Select(int _id) => ImageFrame?.SceneObject.SetActive(_id == id);

    /// <summary>On an install in its category; the classes take their own item back as <see cref="SaleUnless"/> says.</summary>
    public virtual void Sale(int _id) => CheckBuy();

    /// <summary>
    /// Takes this button's item back when another item was installed, unless that was the default or the empty item: the
    /// default is always the car's, and the empty item stands for none. No cards are returned.
    /// </summary>
    protected void SaleUnless(int installed, int defaultIndex)
    {
        if (config is { } car && installed >= 0 && installed != id && installed != defaultIndex && id >= 0 && id != defaultIndex && IsOwned)
            Category.Sale(car, id);
        CheckBuy();
    }

    /// <summary>What the item costs, as its list says.</summary>
    protected virtual int ItemPrice => config is { } car ? Category.Price(car, id) : 0;

    /// <summary>The price tag while the item is not owned; the mark on the installed one.</summary>
    public void CheckBuy()
    {
        if (config is not { } car || !Exists)
            return;
        var isForSale = id >= 0 && !IsOwned;
        SetActive(TextPrice?.SceneObject.Parent, isForSale);
        SetActive(ImageInstalled?.SceneObject, id == Category.Installed(car));
        if (!isForSale)
            return;
        // The tutorial pays for what it asks the player to buy, so the item says so instead of naming cards that stay put.
        var isFree = ModerniseManager.IsTutorialActive;
        TextPrice?.Text = isFree ? Localizer.Translate("tuning_free") : string.Format(CultureInfo.InvariantCulture, "{0}", ItemPrice);
        SetActive(ImagePriceCard?.SceneObject, !isFree);
    }

    protected override void WhenCreated()
    {
        _imageBackgraund = Get<Image>();
        _button = Get<Button>();
        ImageBackground?.SceneObject.SetActive(false);
        ImageNone?.SceneObject.SetActive(false);
        ImageFrame?.SceneObject.SetActive(false);
        _button?.Clicked += Tap;
        if (ModerniseManager.instance is null)
            return;
        heard = Category;
        heard.ItemSelected += Selected;
        heard.ItemBought += CheckBuy;
        heard.ItemSet += Sale;
    }

    protected override void WhenEnabled()
    {
        config = GarageController.instance?.CarModerniseInScene?.Config;
        SceneObject.SetActive(Exists);
        if (config is not { } car || !Exists)
            return;
        Dress(car);
        CheckBuy();
    }

    protected override void WhenDestroyed()
    {
        if (heard is null)
            return;
        heard.ItemSelected -= Selected;
        heard.ItemBought -= CheckBuy;
        heard.ItemSet -= Sale;
    }

    /// <summary>Swatch or picture for the car on show: lists differ between cars.</summary>
    protected virtual void Dress(ModerniseConfig car)
    {
        var isEmpty = id < 0;
        ImageNone?.SceneObject.SetActive(isEmpty);
        ImageBackground?.SceneObject.SetActive(isEmpty);
        ImageBackground?.Color = m_BtnNoneColor;
        ImageContent?.SceneObject.SetActive(!isEmpty);
        if (isEmpty || ImageContent is not { } content)
            return;
        if (Category.Swatch is { } swatch)
            content.Color = swatch(car, id);
        if (Category.Picture is { } picture)
            content.Sprite = picture(car, id);
    }

    /// <summary>
    /// The category's Selected event reached the button. The installed item named again, as a page does when it opens, makes
    /// every button take back what a grant may have left owned beside it; any other owned item is installed as soon as it
    /// is looked at, by its own button only, so that an install is made once and not once per button.
    /// </summary>
    protected void Selected(int _id)
    {
        Select(_id);
        if (config is not { } car || !Exists)
            return;
        if (_id == Category.Installed(car))
            Sale(_id);
        else if (_id == id && IsOwned)
            Category.Install(id);
    }

    private void Tap()
    {
        if (config is { } car)
            Category.Select(car, id);
    }

    private static void SetActive(SceneObject? item, bool isActive)
    {
        if (item is not null && item.IsActiveSelf != isActive)
            item.SetActive(isActive);
    }
}
