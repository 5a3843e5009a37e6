using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Services.Ads;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Services.Grants;

/// <summary>Gives a package in one step, and spares the player banners and interstitials for the next three days.</summary>
public static class GrantPackages
{
    private const int AdBreakDays = 3;

    // The bundle of every car has always left this one out.
    private const int LeftOutOfAllCars = 7;

    /// <summary>Cars are given in the showroom, so a package with cars wants the garage loaded.</summary>
    public static void ApplyGrant(GrantPackage package)
    {
        switch (package.kind)
        {
            case GrantKind.MONEY:
                PlayerProfile.AddMoney(package.money);
                break;
            case GrantKind.GOLD:
                PlayerProfile.AddGold(package.gold);
                break;
            case GrantKind.CAR:
                if (Showroom((int)package.carId) is { } showroom)
                    showroom.UnlockCarbyid((int)package.carId);
                break;
            case GrantKind.CARDS:
                PlayerProfile.AddAllTypeCard(package.cards);
                break;
            case GrantKind.PACKAGE_GOLD_CARD_CAR:
                GiveBundle(package.bundle);
                break;
            case GrantKind.ADS when package.adFreeKind == AdFreeKind.DISABLE_FOREVER:
                AplovinAdsCondition.Instance.DisableAd(AplovinAdsType.AllTypes);
                break;
            case GrantKind.ADS when package.adFreeKind == AdFreeKind.DISABLE_FOR_N_DAYS:
                AplovinAdsCondition.Instance.DisableAd(AplovinAdsType.AllTypes, TimeManager.GetDateNow.AddDays(package.adFreeDays));
                break;
        }

        // A break that is already running keeps its own end.
        var breakEnds = TimeManager.GetDateNow.AddDays(AdBreakDays);
        AplovinAdsCondition.Instance.DisableAd(AplovinAdsType.Banner, breakEnds);
        AplovinAdsCondition.Instance.DisableAd(AplovinAdsType.Inter, breakEnds);
    }

    private static void GiveBundle(GrantPackage.Bundle bundle)
    {
        PlayerProfile.AddGold(bundle.amountGold);
        PlayerProfile.AddAllTypeCard(bundle.amountCards);
        var (setup, car) = (bundle.carConfig, (int)bundle.carID);
        if (bundle.carID == Cars_ids.carAll)
        {
            for (var id = 0; id < (int)Cars_ids.aMax; id++)
            {
                if (id != LeftOutOfAllCars && Show(id) is { } showroom)
                {
                    showroom.SetCarUpgrade(id, setup.UpgradeLevel);
                    showroom.SetCarTuning(id, setup);
                    showroom.UnlockCarbyid(id);
                }
            }
        }
        else if (Show(car) is { } showroom)
        {
            showroom.UnlockCarbyid(car);
            showroom.SetCarUpgrade(car, setup.UpgradeLevel);
            showroom.SetCarTuning(car, setup);
        }

        GarageController.Instance?.CheckBuyCar();
    }

    /// <summary>Brings the car out, so that what follows dresses it.</summary>
    private static GarageController? Show(int idCar)
    {
        var showroom = Showroom(idCar);
        showroom?.CreateNewCar(showroom.GetIndexCarByIdCar(idCar));
        return showroom;
    }

    /// <summary>None, with a warning, where the showroom is not loaded or has no such car: the rest of the package still counts.</summary>
    private static GarageController? Showroom(int idCar)
    {
        if (GarageController.Instance is { } showroom && showroom.GetIndexCarByIdCar(idCar) >= 0)
            return showroom;
        Log.Warning($"A grant names car {idCar}, which the showroom does not have.");
        return null;
    }
}
