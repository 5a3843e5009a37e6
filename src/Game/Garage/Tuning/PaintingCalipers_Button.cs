using Countersteer.Game.Vehicle.Tuning;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A caliper colour.</summary>
public sealed class PaintingCalipers_Button : base_ModerniseShopButton
{
    public int DeafaultColorIndex => config?.ColorsCalipers.DefaultIndexColor ?? 0;

    protected override Key CategoryKey => Key.Modernise_CALIPER;

    public void Selected(int _idColor, int idVehicle, int price, int defaultColorIndex) => Selected(_idColor);

    public override void Sale(int _id) => SaleUnless(_id, DeafaultColorIndex);

    protected override void Listen(ModerniseManager shop, bool isListening)
    {
        if (isListening)
        {
            shop.OnSelectedColorCalipers += Selected;
            shop.OnBuyColorCalipers += CheckBuy;
            shop.OnSetColorCalipers += Sale;
        }
        else
        {
            shop.OnSelectedColorCalipers -= Selected;
            shop.OnBuyColorCalipers -= CheckBuy;
            shop.OnSetColorCalipers -= Sale;
        }
    }
}
