using Countersteer.Game.Vehicle.Tuning;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A rim of the shared rim pack; the shop gives it its picture and price as it builds the list.</summary>
public sealed class Disks_Button : base_ModerniseShopButton
{
    public int price { get; set; }

    /// <summary>The rim that the car on show came with, which it always keeps.</summary>
    public int DefaultDiskIndex { get; private set; }

    protected override Key CategoryKey => Key.Modernise_DISKS;

    protected override int ItemPrice => price;

    public override void Sale(int _id) => SaleUnless(_id, DefaultDiskIndex);

    // The picture is the shop's; only what differs between cars is read here.
    protected override void Dress(ModerniseConfig car) => DefaultDiskIndex = car.WheelsConfig.DefaultWheelsIndex;
}
