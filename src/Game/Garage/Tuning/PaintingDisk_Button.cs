using Countersteer.Game.Vehicle.Tuning;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A rim colour.</summary>
public sealed class PaintingDisk_Button : base_ModerniseShopButton
{
    public int DeafaultColorIndex => config?.ColorsDisks.DefaultIndexColor ?? 0;

    protected override Key CategoryKey => Key.Modernise_PAINTING_DISKS;

    public void Selected(int _idColor, int idVehicle, int price, int defaultColorIndex) => Selected(_idColor);

    public override void Sale(int _id) => SaleUnless(_id, DeafaultColorIndex);

    protected override void Listen(ModerniseManager shop, bool isListening)
    {
        if (isListening)
        {
            shop.OnSelectedColorDisks += Selected;
            shop.OnBuyColorDisks += CheckBuy;
            shop.OnSetColorDisks += Sale;
        }
        else
        {
            shop.OnSelectedColorDisks -= Selected;
            shop.OnBuyColorDisks -= CheckBuy;
            shop.OnSetColorDisks -= Sale;
        }
    }
}
