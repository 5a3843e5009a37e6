using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;
using Countersteer.Game.Services.MobilePushNotifications;
using Countersteer.Game.Vehicle.Tuning;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.Upgrades;

/// <summary>
/// The four performance upgrades of the car on show. A level is bought with money and arrives when its wait is over, or at
/// once after a rewarded advertisement. One purchase gives one level, however the wait ends.
/// </summary>
public sealed class UpgradeManager : Component
{
    private const float RewardDelay = 0.005f;

    private readonly AdRequest skipAd = new();

    public static UpgradeManager? instance { get; private set; }

    public event Action<Upgrade_Type>? OnSetUpdate;

    public Upgrade_Type _AdsType { get; private set; }

    /// <summary>The stored levels of the car on show as last read; prices are those of these levels.</summary>
    public int GetUpgradeEngine { get; private set; }

    public int GetForceCurveShape { get; private set; }

    public int GetMass { get; private set; }

    public int GetTireFriction { get; private set; }

    private static ModerniseConfig? Car => GarageController.instance?.CarModerniseInScene?.Config;
    private static int CarId => Car?.m_Id ?? -1;

    public int GetCurrentLevel(Upgrade_Type type) => PlayerProfile.GetUpgrade(type, CarId);

    public int GetLength(Upgrade_Type type) => TableOf(type, Car)?.Length ?? 0;

    /// <summary>What leaving the current level costs; a stored level beyond the table counts as its last.</summary>
    public int GetPrice(Upgrade_Type type) => TableOf(type, Car) is { Length: > 0 } table ? table[Math.Clamp(LevelRead(type), 0, table.Length - 1)].Price : 0;

    public void InitCurrentLevels() => (GetUpgradeEngine, GetForceCurveShape, GetMass, GetTireFriction) =
        (GetCurrentLevel(Upgrade_Type.ENGINE), GetCurrentLevel(Upgrade_Type.TURBINE), GetCurrentLevel(Upgrade_Type.MASS), GetCurrentLevel(Upgrade_Type.CONTROLL));

    /// <summary>The showroom shows another car: its levels are read, and the waits that ran out while it was away complete.</summary>
    public void InitSwichCar(SceneObject? objCar)
    {
        if (objCar is null)
            return;
        InitCurrentLevels();
        CompleteExpiredWaits();
    }

    public bool GetUpgradeStatus(Upgrade_Type type) => PlayerProfile.GetStatusUpgrade(type, CarId);

    public bool SetUpgradeStatus(Upgrade_Type type, bool isUpgrade) => PlayerProfile.SetStatusUpgrade(type, CarId, isUpgrade);

    public string GetKeyDateTime(Upgrade_Type type) => $"{type}{CarId}";

    public DateTime GetTimeForTimer(Upgrade_Type type) => Utility.GetDateTime(GetKeyDateTime(type), TimeManager.GetDateNow);

    public void SetTimeForTimer(Upgrade_Type type, int seconds)
    {
        Utility.SetDateTime(GetKeyDateTime(type), TimeManager.GetDateNow.AddSeconds(seconds));
        SetUpgradeStatus(type, true);
    }

    /// <summary>Whole seconds left of a running wait; 0 or less once it is over.</summary>
    public int SecondsLeft(Upgrade_Type type) => (int)(GetTimeForTimer(type) - TimeManager.GetDateNow).TotalSeconds;

    public void ClickUpgrade(Upgrade_Type type)
    {
        var level = GetCurrentLevel(type);
        if (level + 1 >= GetLength(type) || GetUpgradeStatus(type))
            return;
        var price = GetPrice(type);
        if (PlayerProfile.Money < price)
            return;
        PlayerProfile.SpendingMoney(price);
        Metrica.instance.Report_BuyUpgrade(type);
        UIGarageManager.instance?.UpdateTextMoney();
        var seconds = SecondsOf(level, Car);
        NotificationsController.Instance.SentUpgradeNotifications(seconds);
        SetTimeForTimer(type, seconds);
        OnSetUpdate?.Invoke(type);
    }

    /// <summary>Ends a wait early; with no advertisement ready it ends it for nothing.</summary>
    public void ClickSkip(Upgrade_Type type)
    {
        if (!GetUpgradeStatus(type) || skipAd.IsPending)
            return;
        _AdsType = type;
        if (AplovinRewarded.instance.CurentState != AplovinRewarded.stateAds.Loaded)
        {
            CompleteWait(type);
            return;
        }

        var car = CarId;
        skipAd.ShowRewarded(earned: () => StartRoutine(Reward(type, car)));
    }

    /// <summary>Ends a running wait with its level. A wait that has been ended already gives nothing more.</summary>
    public void CompleteWait(Upgrade_Type type) => CompleteWait(type, CarId);

    /// <summary>The same for any car of the showroom, shown or not.</summary>
    public void CompleteWait(Upgrade_Type type, int carId)
    {
        if (PlayerProfile.GetStatusUpgrade(type, carId))
            CompleteLevel(type, carId);
    }

    /// <summary>Completes every wait of the car on show that ran out while nobody looked.</summary>
    public void CompleteExpiredWaits()
    {
        for (var type = Upgrade_Type.ENGINE; type < Upgrade_Type.AMax; type++)
        {
            if (GetUpgradeStatus(type) && SecondsLeft(type) <= 0)
                SetUprade(type);
        }
    }

    public void SetUprade(Upgrade_Type type) => CompleteLevel(type, CarId);

    private void CompleteLevel(Upgrade_Type type, int carId)
    {
        var car = ConfigOf(carId);
        var level = PlayerProfile.GetUpgrade(type, carId);
        if (level + 1 >= (TableOf(type, car)?.Length ?? 0))
            return;
        NotificationsController.Instance.CancelUpgradeNotifications(SecondsOf(level, car));
        PlayerProfile.SetStatusUpgrade(type, carId, false);
        PlayerProfile.SetUpgrade(type, carId, level + 1);
        GarageController.instance?.RaiseUpdateCarStatistics();
        InitCurrentLevels();
        OnSetUpdate?.Invoke(type);
    }

    public void SetUprade(Upgrade_Type type, int level)
    {
        if (level >= GetLength(type))
            return;
        NotificationsController.Instance.CancelUpgradeNotifications(SecondsOf(GetCurrentLevel(type), Car));
        SetUpgradeStatus(type, false);
        PlayerProfile.SetUpgrade(type, CarId, Math.Max(0, level));
        InitCurrentLevels();
        GarageController.instance?.RaiseUpdateCarStatistics();
        OnSetUpdate?.Invoke(type);
    }

    protected override void WhenCreated() => instance = this;

    protected override void FirstFrame()
    {
        if (GarageController.instance is not { } showroom)
            return;
        showroom.OnSwichCar += InitSwichCar;
        InitSwichCar(showroom.CarInScene);
    }

    protected override void WhenDestroyed()
    {
        skipAd.Cancel();
        if (GarageController.instance is { } showroom)
            showroom.OnSwichCar -= InitSwichCar;
        if (instance == this)
            instance = null;
    }

    private static ModerniseConfig? ConfigOf(int carId) => carId == CarId ? Car : GarageController.instance?.GetModerniseConfigByID(carId);

    private static UpgradeConfigure.Upgrade[]? TableOf(Upgrade_Type type, ModerniseConfig? car) => car?.UpgradeConfigure is not { } tables ? null : type switch
    {
        Upgrade_Type.ENGINE => tables.Engine,
        Upgrade_Type.TURBINE => tables.ForceCurveShape,
        Upgrade_Type.MASS => tables.Mass,
        Upgrade_Type.CONTROLL => tables.TireFriction,
        _ => null,
    };

    private static int SecondsOf(int level, ModerniseConfig? car) => car?.UpgradeConfigure.SecondsUpdate is { Length: > 0 } waits ? waits[Math.Clamp(level, 0, waits.Length - 1)] : 0;

    private int LevelRead(Upgrade_Type type) => type switch
    {
        Upgrade_Type.ENGINE => GetUpgradeEngine,
        Upgrade_Type.TURBINE => GetForceCurveShape,
        Upgrade_Type.MASS => GetMass,
        _ => GetTireFriction,
    };

    // The reward belongs to the car that was on show when the advertisement began, even if another is on show now.
    private IEnumerator<Wait> Reward(Upgrade_Type type, int carId)
    {
        yield return Wait.RealSeconds(RewardDelay);
        CompleteWait(type, carId);
        Metrica.instance.Report_ShowAds(Metrica.AdsType.REWARD, "buy_upgrade");
    }
}
