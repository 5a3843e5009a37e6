/*
 * Records what the player owns as stored flags: buying writes 1, selling writes 0, and the status
 * methods test for 1. For car items, the status methods first accept the default index or NoItem,
 * so those count as owned with nothing stored. Upgrades are kept differently, as a level and a
 * separate marker for a running wait. No money moves here and no price is checked, so the caller
 * has to charge or refund. The item's id comes before the car's id, the reverse of the look
 * setters; both are int, so the compiler won't catch a swap.
 */
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Core;

// Cars, the items bought for each, and their upgrades. A car's default item, or none, is owned without being bought.
public static partial class PlayerProfile
{
    /// <summary>
    /// Cars have a purchase but no sale counterpart here, and their status check has no default car
    /// that is owned from the start.
    /// </summary>
    public static void BuyCar(int id) => SetInt(Key("CAR_BUY", id), 1);

    public static bool GetStatusBuyCar(int id) => IsOne(Key("CAR_BUY", id));

    public static void BuyColorCar(int idcolor, int idVehicle) => SetInt(Key("COLOR_VEHICLE_BUY", idcolor, idVehicle), 1);

    /// <summary>
    /// Clears the flag and leaves the selected look alone, so a caller who sells the fitted colour
    /// must also select another. The other sale methods work the same way.
    /// </summary>
    public static void SaleColorCar(int idcolor, int idVehicle) => SetInt(Key("COLOR_VEHICLE_BUY", idcolor, idVehicle), 0);

    /// <summary>
    /// The default is tested before the store, so it stays owned even after a sale has written 0
    /// for it. With default 2, colour 2 is owned at once, while colour 3 needs a stored 1.
    /// </summary>
    public static bool GetStatusBuyColorCar(int idcolor, int idVehicle, int defaultColorIndex) =>
        idcolor == defaultColorIndex || IsOne(Key("COLOR_VEHICLE_BUY", idcolor, idVehicle));

    public static void BuyLiveryCar(int idLivery, int idVehicle) => SetInt(Key("LIVERY_CAR_BUY", idLivery, idVehicle), 1);

    public static void SaleLiveryCar(int idLivery, int idVehicle) => SetInt(Key("LIVERY_CAR_BUY", idLivery, idVehicle), 0);

    public static bool GetStatusBuyLiveryCar(int idLivery, int idVehicle, int defaultLiveryIndex) =>
        idLivery == defaultLiveryIndex || IsOne(Key("LIVERY_CAR_BUY", idLivery, idVehicle));

    public static void BuyDisks(int idDisk, int idVehicle) => SetInt(Key("DISKS_BUY", idDisk, idVehicle), 1);

    public static void SaleDisks(int idDisk, int idVehicle) => SetInt(Key("DISKS_BUY", idDisk, idVehicle), 0);

    public static bool GetStatusBuyDisks(int idDisk, int idVehicle, int defaultIndexDisk) =>
        idDisk == defaultIndexDisk || IsOne(Key("DISKS_BUY", idDisk, idVehicle));

    public static void BuyColorCaliper(int idColor, int idVehicle) => SetInt(Key("COLOR_CALIPER_BUY", idColor, idVehicle), 1);

    public static void SaleColorCaliper(int idColor, int idVehicle) => SetInt(Key("COLOR_CALIPER_BUY", idColor, idVehicle), 0);

    public static bool GetStatusBuyColorCaliper(int idColor, int idVehicle, int defaultColorIndex) =>
        idColor == defaultColorIndex || IsOne(Key("COLOR_CALIPER_BUY", idColor, idVehicle));

    public static void BuyColorDisks(int idColor, int idVehicle) => SetInt(Key("COLOR_DISKS_BUY", idColor, idVehicle), 1);

    public static void SaleColorDisks(int idColor, int idVehicle) => SetInt(Key("COLOR_DISKS_BUY", idColor, idVehicle), 0);

    public static bool GetStatusBuyColorDisks(int idColor, int idVehicle, int defaultColorIndex) =>
        idColor == defaultColorIndex || IsOne(Key("COLOR_DISKS_BUY", idColor, idVehicle));

    public static void BuyColorSmoke(int idcolor, int idVehicle) => SetInt(Key("COLOR_SMOKE_BUY", idcolor, idVehicle), 1);

    public static void SaleColorSmoke(int idcolor, int idVehicle) => SetInt(Key("COLOR_SMOKE_BUY", idcolor, idVehicle), 0);

    public static bool GetStatusBuyColorSmoke(int idcolor, int idVehicle, int defaultColorIndex) =>
        idcolor == defaultColorIndex || IsOne(Key("COLOR_SMOKE_BUY", idcolor, idVehicle));

    public static void BuyColorTinting(int idcolor, int idVehicle) => SetInt(Key("COLOR_TINTING_BUY", idcolor, idVehicle), 1);

    public static void SaleColorTinting(int idcolor, int idVehicle) => SetInt(Key("COLOR_TINTING_BUY", idcolor, idVehicle), 0);

    public static bool GetStatusBuyColorTinting(int idcolor, int idVehicle, int defaultColorIndex) =>
        idcolor == defaultColorIndex || IsOne(Key("COLOR_TINTING_BUY", idcolor, idVehicle));

    public static void BuyColorNeon(int idColor, int idVehicle) => SetInt(Key("COLOR_NEON_BUY", idColor, idVehicle), 1);

    public static void SaleColorNeon(int idColor, int idVehicle) => SetInt(Key("COLOR_NEON_BUY", idColor, idVehicle), 0);

    /// <summary>
    /// Takes no default index because a car starts without neon: NoItem, which the neon getter
    /// gives when nothing is saved, is the choice that needs no purchase. Spoilers and air intakes
    /// follow the same rule.
    /// </summary>
    public static bool GetStatusBuyColorNeon(int idColor, int idVehicle) =>
        idColor == NoItem || IsOne(Key("COLOR_NEON_BUY", idColor, idVehicle));

    public static void BuySpoiler(int idspoiler, int idVehicle) => SetInt(Key("SPOILER_CAR_BUY", idspoiler, idVehicle), 1);

    public static void SaleSpoiler(int idspoiler, int idVehicle) => SetInt(Key("SPOILER_CAR_BUY", idspoiler, idVehicle), 0);

    public static bool GetStatusBuySpoiler(int idspoiler, int idVehicle) =>
        idspoiler == NoItem || IsOne(Key("SPOILER_CAR_BUY", idspoiler, idVehicle));

    /// <summary>
    /// The type is part of the key, so owning intake 1 of one type says nothing about intake 1 of
    /// another. Buying, selling and the status check must keep the order type, intake, car.
    /// </summary>
    public static void BuyAirintakes(AirIntakes_Type type, int idAirintakes, int idVehicle) =>
        SetInt(Key("AIRINTAKES_CAR_BUY", (int)type, idAirintakes, idVehicle), 1);

    public static void SaleAirintakes(AirIntakes_Type type, int idAirintakes, int idVehicle) =>
        SetInt(Key("AIRINTAKES_CAR_BUY", (int)type, idAirintakes, idVehicle), 0);

    public static bool GetStatusBuyAirintakes(AirIntakes_Type type, int idAirintakes, int idVehicle) =>
        idAirintakes == NoItem || IsOne(Key("AIRINTAKES_CAR_BUY", (int)type, idAirintakes, idVehicle));

    /// <summary>
    /// An upgrade never saved is at level 0. The key holds the number of the upgrade type, so
    /// reordering the enum would hand saved levels to other upgrades.
    /// </summary>
    public static int GetUpgrade(Upgrade_Type type, int idCar) => GetInt(Key("UPGRADE", (int)type, idCar), 0);

    public static int SetUpgrade(Upgrade_Type type, int idCar, int value) => SetInt(Key("UPGRADE", (int)type, idCar), value);

    /// <summary>Whether the wait for the upgrade's next level is running.</summary>
    public static bool GetStatusUpgrade(Upgrade_Type type, int idCar) => GetInt(Key("STATUS_UPGRADE", (int)type, idCar), -1) != -1;

    /// <summary>
    /// False is stored as -1, not 0, because GetStatusUpgrade takes anything other than -1 as
    /// running. The comparison with 1 turns the stored number back into the state that was set.
    /// </summary>
    public static bool SetStatusUpgrade(Upgrade_Type type, int idCar, bool value) =>
        SetInt(Key("STATUS_UPGRADE", (int)type, idCar), value ? 1 : -1) == 1;
}
