using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The window tint page: a colour and, on a slider, how dark it is. A new strength is bought with the colour again.</summary>
public sealed class Tingting_Panel : base_ModernisePanel_Shop
{
    public required TingtingIntensity_Slider SliderIntensity { get; init; }
    public int SelectedIDColor { get; private set; }
    public int SelectedIDVehicle { get; private set; }
    public int DefaultColorIndex { get; private set; }

    /// <summary>The price of the colour looked at, which a new strength costs too.</summary>
    public int price { get; private set; }

    public override Key CategoryKey => Key.Modernise_TINTING;

    private float Saved => PlayerProfile.GetSelectedCarIntensityTinting(SelectedIDVehicle);

    public void SetPrice(int idColor, int IdVehicle, int price, int defaultColorIndex)
    {
        (SelectedIDColor, SelectedIDVehicle, DefaultColorIndex, this.price) = (idColor, IdVehicle, defaultColorIndex, price);
        CheckBuy(price);
    }

    /// <summary>Owned means this colour at the slider's strength: another strength is for sale.</summary>
    public override void CheckBuy(int price) =>
        ShowOwned(PlayerProfile.GetStatusBuyColorTinting(SelectedIDColor, SelectedIDVehicle, DefaultColorIndex) && SliderIntensity.Value == Saved, this.price);

    public void SliderChanged(float value)
    {
        if (!IsOpen || ModerniseManager.instance is not { } shop)
            return;
        // Back at the installed strength the car follows the slider too, or it would keep the last strength tried while
        // the page says that what is shown is installed.
        if (value != Saved || GarageController.instance?.CarModerniseInScene?.TempIntensityTinting != value)
            shop.SelectIntensityTinTing(value);
        CheckBuy(price);
    }

    public void BuyColor()
    {
        ModerniseManager.instance?.BuyColorTinting(SelectedIDColor, SelectedIDVehicle, SliderIntensity.Value, IsSpendingCard);
        UpdateCardCounter();
    }

    protected override void Listen(ModerniseManager shop, bool isListening)
    {
        if (isListening)
        {
            btn_BuyModerinse.Clicked += BuyColor;
            SliderIntensity.Slider?.Changed += SliderChanged;
            shop.OnSelectedColorTinTing += SetPrice;
            shop.OnBuyColorTinTing += CheckBuyAdapter;
        }
        else
        {
            btn_BuyModerinse.Clicked -= BuyColor;
            SliderIntensity.Slider?.Changed -= SliderChanged;
            shop.OnSelectedColorTinTing -= SetPrice;
            shop.OnBuyColorTinTing -= CheckBuyAdapter;
        }
    }
}
