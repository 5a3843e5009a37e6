/*
 * Gives cars, upgrade levels and looks outside the purchase path of BuyCar. UnlockCarbyid writes
 * to the profile and refreshes the menu, while SetCarUpgrade and SetCarTuning first put the named
 * car on show through ShowCar and then work through the upgrade and tuning managers. For those
 * two, an unknown car or an absent manager ends the call with nothing granted.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Tuning;
using Countersteer.Game.Garage.Upgrades;
using Countersteer.Game.Services.Analytics;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.Showroom;

// Cars, levels and looks that are given rather than bought.
public sealed partial class GarageController
{
    private const float GrantedTint = 0.5f;

    public void UnlockCarbyid(int idCar)
    {
        Metrica.instance.Report_BuyCar(idCar);
        PlayerProfile.BuyCar(idCar);
        // Rechecks the car on show, which need not be the one granted; the other is checked when
        // it is brought out.
        CheckBuyCar(m_Index);
    }

    /// <param name="level">Counted from 1; no upgrade is lowered.</param>
    public void SetCarUpgrade(int idCar, int level)
    {
        // The order matters: ShowCar can switch the car, so the level is tested before it.
        // SetUprade below is given no car id, so the right car must be on show by then.
        if (level < 0 || !ShowCar(idCar) || UpgradeManager.instance is not { } upgrades)
            return;
        for (var kind = Upgrade_Type.ENGINE; kind < Upgrade_Type.AMax; kind++)
        {
            // Stored levels are one lower than the argument: level 3 lifts a kind stored at 0 or 1
            // to 2 and leaves 2 or more alone.
            if (PlayerProfile.GetUpgrade(kind, idCar) < level - 1)
                upgrades.SetUprade(kind, level - 1);
        }
    }

    public void SetCarTuning(int idCar, GrantCarSetup set)
    {
        if (GetModerniseConfigByID(idCar) is not { } car || !ShowCar(idCar) || ModerniseManager.instance is not { } shop)
            return;
        // The whole set takes precedence over a single index and is written straight to the
        // profile, while a single livery goes through the shop. A negative index means the grant
        // holds none. Spoilers follow the same rule.
        if (set.AllLiver)
        {
            for (var livery = 0; livery < car.LiveryConfig.liveries.Length; livery++)
                PlayerProfile.BuyLiveryCar(livery, idCar);
        }
        else if (set.liverIndex >= 0)
        {
            shop.BuyLiveryVehicle(set.liverIndex, idCar, isSpendingCard: false);
        }

        if (set.AllSpiler)
        {
            for (var spoiler = 0; spoiler < car.SpoilerPositions.Length; spoiler++)
                PlayerProfile.BuySpoiler(spoiler, idCar);
        }
        else if (set.SpilerIndex >= 0)
        {
            shop.BuySpoiler(set.SpilerIndex, idCar, isSpendingCard: false);
        }

        if (set.SmokeIndex >= 0)
            shop.BuyColorSmoke(set.SmokeIndex, idCar, isSpendingCard: false);
        if (set.NeonIndex >= 0)
            shop.BuyColorNeon(set.NeonIndex, idCar, isSpendingCard: false);
        if (set.DisksIndex >= 0)
            shop.BuyDisksVehicle(set.DisksIndex, idCar, isSpendingCard: false);
        if (set.TintingIndex >= 0)
            shop.BuyColorTinting(set.TintingIndex, idCar, GrantedTint, isSpendingCard: false);
    }

    // The shop's events dress the car on show, so a grant for another car brings that car out first.
    private bool ShowCar(int idCar)
    {
        var index = GetIndexCarByIdCar(idCar);
        if (index < 0)
            return false;
        // CreateNewCar also saves its index as the selected car, so a grant for another car leaves
        // the player on that one. A car already on show is not brought out again, which spares its
        // switch events.
        if (index != m_Index)
            CreateNewCar(index);
        return true;
    }
}
