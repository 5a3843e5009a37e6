using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Garage.Showroom;

// A car that is not owned can be tried for one drive after a rewarded advertisement.
public sealed partial class GarageController
{
    public void ShowTestDriveAd()
    {
        if (AplovinRewarded.instance.CurentState != AplovinRewarded.stateAds.Loaded)
            return;
        testDriveAd.ShowRewarded(earned: () => After(UnlockDelay, () =>
        {
            UnlockTestDriveAfterAds();
            Metrica.instance.Report_ShowAds(Metrica.AdsType.REWARD, "test_drive");
        }));
    }

    public void UnlockTestDriveAfterAds()
    {
        if (Menu is { } menu)
        {
            ShowOwned(menu, isOwned: PlayerProfile.GetStatusBuyCar(GetIdCarCarByIndex(m_Index)));
            menu.lock_Buy_Car_Button?.SceneObject.SetActive(false);
        }

        if (!CarsIndexesUnlockAfteerAds.Contains(m_Index))
            CarsIndexesUnlockAfteerAds.Add(m_Index);
        if (IsLoadTestDriveScene)
            LoadTestDrive();
    }

    /// <summary>Career rules on a free-ride map, with every upgrade at the test drive's level; the garage reopens as it was left.</summary>
    private void LoadTestDrive()
    {
        if (TestDriveConfig is not { SceneConfigureByTestDrive: { } level } drive)
            return;
        var carrier = TemporarySettings.instance;
        (carrier.IsTestDrive, carrier.TestDriveUpgradeLevel) = (true, drive.levelUpgradeCarForTestDrive);
        carrier.SetConfigAndLoadscene(level, level.BulidIndexScene, TemporarySettings.TypeModeGame.CAREER, 0, level.indexInSeasonInCareer, false);
    }
}
