using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Tutorial;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;
using Countersteer.Game.Services.MobilePushNotifications;
using Countersteer.Game.Vehicle.Tuning;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.Showroom;

/// <summary>
/// The showroom: every car stands in the garage, one is on show at a time, and the main menu offers to buy it, to drive it
/// or to try it after an advertisement.
/// </summary>
public sealed partial class GarageController : SingletoneNulleble<GarageController>
{
    private const float UnlockDelay = 0.1f;

    private readonly AdRequest testDriveAd = new();

    /// <summary>The showroom of the garage while it stands, and nothing elsewhere, without searching the scene for one.</summary>
    public static GarageController? instance { get; private set; }

    /// <summary>Where the car on show stands.</summary>
    public required SceneObject m_CarPosition { get; init; }

    /// <summary>Builds a dormant car of the list without what drives it, for the showroom.</summary>
    public required Func<int, SceneObject> ShowroomModel { get; init; }

    /// <summary>The cars' configurations in the garage's order.</summary>
    public required IReadOnlyList<ModerniseConfig> Configs { get; init; }

    /// <summary>Also drive the car as soon as the advertisement that unlocks it has been watched.</summary>
    public bool IsLoadTestDriveScene { get; init; } = true;

    public TestDriveConfig? TestDriveConfig { get; init; }

    public SceneObject? CarInScene { get; private set; }
    public CarModernise? CarModerniseInScene { get; private set; }
    public int m_Index { get; private set; }
    public ModerniseConfig? config { get; private set; }

    /// <summary>The lock veil's colour as the screen was built with it, which only the tutorial shows.</summary>
    public Color m_LockBuyCarImageDefaultColor { get; private set; }

    /// <summary>One instance for each car in the list once it has been shown.</summary>
    public SceneObject?[] AllCars { get; private set; } = [];

    /// <summary>The tuning component of each instance in <see cref="AllCars"/>, in the same places.</summary>
    public CarModernise?[] CarModernises { get; private set; } = [];

    /// <summary>Cars that an advertisement has opened for a test drive, for this visit of the garage.</summary>
    public List<int> CarsIndexesUnlockAfteerAds { get; } = [];

    public event Action? OnUpdateCarStatistics;
    public event Action<SceneObject>? OnSwichCar;
    public event Action<CarModernise>? OnCarPurshase;

    /// <summary>Raised by the settings with each change of a volume, for the garage's sources that follow one.</summary>
    public event Action<Audio_Type, float>? OnChangedAudioVolume;

    private static MainMenu_Panel? Menu => UIGarageManager.instance?.MainMenu;

    public void RaiseUpdateCarStatistics() => OnUpdateCarStatistics?.Invoke();

    public void RaiseChangedAudioVolume(Audio_Type type, float volume) => OnChangedAudioVolume?.Invoke(type, volume);

    public void Init()
    {
        m_LockBuyCarImageDefaultColor = Menu?.lock_Buy_Car_Button?.Color ?? Color.Clear;
        AllCars = new SceneObject?[Configs.Count];
        CarModernises = new CarModernise?[Configs.Count];
        CreateNewCar(PlayerProfile.SelectedCarInGarage);
        TimeManager.OnNewDay += ScheduleTheDaysReminders;
        if (Menu?.buy_Car_Button is { } buy)
            buy.Clicked += BuyCar;
        if (Menu?.TEST_DRIVE is { } testDrive)
            testDrive.Clicked += ShowTestDriveAd;
        AplovinRewarded.instance.OnAdLoaded += RefreshMenu;

        // The screens are laid out clear of the banner, and take the whole window where it does not show.
        if (!AplovinBanner.RunsIn("garage"))
            UIGarageManager.instance?.UiScalerManager?.Scale();
    }

    /// <summary>A stored index outside the list shows the first car.</summary>
    public void CreateNewCar(int index)
    {
        if (index < 0 || index >= Configs.Count)
            index = 0;
        CarInScene?.SetActive(false);
        m_Index = index;
        CheckBuyCar(index);
        var car = AllCars[index] ??= m_CarPosition.AddChild(ShowroomModel(index));
        car.SetActive(true);
        car.Transform.LocalPosition = Vector3.Zero;
        (CarInScene, CarModerniseInScene) = (car, CarModernises[index] ??= car.Require<CarModernise>());
        PlayerProfile.SelectedCarInGarage = index;
        OnUpdateCarStatistics?.Invoke();
        OnSwichCar?.Invoke(car);
    }

    public void CheckBuyCar() => CheckBuyCar(m_Index);

    public void CheckBuyCar(int index)
    {
        if (Menu is not { } menu)
            return;
        config = Configs[index];
        menu.lock_Buy_Car_Button?.SceneObject.SetActive(false);
        menu.textNameCar?.Text = GameResources.Instance.Cars.allCars.ElementAtOrDefault(index)?.Name ?? "";
        menu.textCarNumber?.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", index + 1, Configs.Count);
        if (PlayerProfile.GetStatusBuyCar(config.m_Id))
        {
            ShowOwned(menu, isOwned: true);
            return;
        }

        if (CarsIndexesUnlockAfteerAds.Contains(index))
        {
            ShowOwned(menu, isOwned: false);
            return;
        }

        menu.TEST_DRIVE?.SceneObject.SetActive(AplovinRewarded.instance.CurentState == AplovinRewarded.stateAds.Loaded && Pinger.Connected);
        menu.buy_Car_Button?.SceneObject.SetActive(true);
        menu.PLAY?.SceneObject.SetActive(false);
        SetTuning(menu, false);
        var isGold = config.unlockType == UnlockMoney_Type.GOLD;
        menu.textPriceCar?.Text = config.m_Price.ToString(CultureInfo.InvariantCulture);
        menu.imageCurrencyBuyCarBtn?.Sprite = GameResources.Instance.StorageCardIcon.GetCardIcon(isGold ? IconType.GOLD : IconType.MONEY);
        var balance = isGold ? PlayerProfile.Gold : PlayerProfile.Money;
        if (balance < config.m_Price && menu.lock_Buy_Car_Button is { } veil)
        {
            // Outside the tutorial a car the player cannot pay for shows its price as plainly as any other.
            veil.Color = TutorialManager.Instance?.IsTutorialActive1 == true ? m_LockBuyCarImageDefaultColor : Color.Clear;
            veil.SceneObject.SetActive(true);
        }
    }

    public void BuyCar()
    {
        if (config is not { } car || PlayerProfile.GetStatusBuyCar(car.m_Id))
            return;
        var id = GetIdCarCarByIndex(m_Index);
        var isGold = car.unlockType == UnlockMoney_Type.GOLD;
        if ((isGold ? PlayerProfile.Gold : PlayerProfile.Money) < car.m_Price)
        {
            InformationManager.NotEnoughCurrencyForCarPurchase(isGold ? InformationManager.InformationType.NotEnoughGold : InformationManager.InformationType.NotEnoughMoney, id);
            return;
        }

        Metrica.instance.Report_BuyCar(id);
        if (isGold)
            PlayerProfile.SpendingGold(car.m_Price);
        else
            PlayerProfile.SpendingMoney(car.m_Price);
        PlayerProfile.BuyCar(id);
        CheckBuyCar(m_Index);
        if (isGold)
            UIGarageManager.instance?.UpdateTextGold();
        else
            UIGarageManager.instance?.UpdateTextMoney();
        if (CarModernises[m_Index] is { } bought)
            OnCarPurshase?.Invoke(bought);
    }

    public int GetIdCarCarByIndex(int index) => index >= 0 && index < Configs.Count ? Configs[index].m_Id : -1;

    public int GetIndexCarByIdCar(int idCar)
    {
        if (idCar < 0)
            return -1;
        for (var index = 0; index < Configs.Count; index++)
        {
            if (Configs[index].m_Id == idCar)
                return index;
        }

        return -1;
    }

    public ModerniseConfig? GetModerniseConfigByID(int carID) => Configs.FirstOrDefault(config => config.m_Id == carID);

    protected override void WhenCreated() => instance = this;

    protected override void FirstFrame()
    {
        GlobalEvents.SendGarageIsLoaded();
        if (TimeManager.Instance.TimeStage == TimeManager.stage.PAUSE)
            TimeManager.Instance.SetTimeStage(TimeManager.stage.RESUME);
    }

    protected override void WhenDestroyed()
    {
        testDriveAd.Cancel();
        TimeManager.OnNewDay -= ScheduleTheDaysReminders;
        AplovinRewarded.instance.OnAdLoaded -= RefreshMenu;
        if (instance == this)
            instance = null;
    }

    private static void SetTuning(MainMenu_Panel menu, bool isOn)
    {
        menu.TUNING?.Interactable = isOn;
        menu.LOCK_TUNING?.SetActive(!isOn);
    }

    private void RefreshMenu() => CheckBuyCar();

    // A garage left open across midnight would keep the reminders of the day before: the evening one for a day already
    // played and no free-ride one for tomorrow.
    private static void ScheduleTheDaysReminders() => NotificationsController.Instance.InitDailyNotifications();

    private void ShowOwned(MainMenu_Panel menu, bool isOwned)
    {
        menu.TEST_DRIVE?.SceneObject.SetActive(false);
        menu.buy_Car_Button?.SceneObject.SetActive(false);
        menu.PLAY?.SceneObject.SetActive(true);
        SetTuning(menu, isOwned);
        UIGarageManager.instance?.Lock_Panel.Close();
    }
}
