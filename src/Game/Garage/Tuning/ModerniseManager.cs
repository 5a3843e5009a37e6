/*
 * Sells looks for cars. A Buy method finds the price, lets Pay check and spend the cards, records
 * ownership in the player profile, and then calls Install and Bought on the category so that car
 * and pages can follow. Colours share BuyFromPalette, while liveries, rims, spoilers and air
 * intakes go through the same steps with their own lists. Nothing is recorded unless Pay returns
 * true. On creation the manager publishes itself in instance and connects the car on show; on its
 * first frame it fetches the board and fills the pages.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Services.Analytics;
using Countersteer.Game.Vehicle.Tuning;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>
/// The tuning shop's till and switchboard. Every purchase of a look goes through a <c>Buy…</c> here, and per category four
/// events tie the pages, the car on show and the tutorial together: Selected previews, Set installs and saves, Bought
/// refreshes and Reset drops a preview.
/// </summary>
public sealed partial class ModerniseManager : Component
{
    /// <summary>
    /// The item id comes before the car id. The price is 0 for an id outside the list, and
    /// defaultIndex is the default from that car's config.
    /// </summary>
    public delegate void ItemSelected(int id, int idVehicle, int price, int defaultIndex);

    /// <summary>
    /// Serves neon and spoilers, whose default is -1 on every car, so there is no index to send.
    /// </summary>
    public delegate void ItemSelectedNoDefault(int id, int idVehicle, int price);

    /// <summary>
    /// Null until a manager is created and again once the current one is destroyed, so users have
    /// to test it.
    /// </summary>
    public static ModerniseManager? instance { get; private set; }

    /// <summary>The tyre-smoke previews, numbered at start: preview k serves the car's rear wheel k.</summary>
    public ModerniceSmokeEffect[] smokeEffect { get; init; } = [];

    /// <summary>The shop's board, whose pages the shop fills with their items at start.</summary>
    public Modernise_Panel? m_Modernise { get; private set; }

    /// <summary>
    /// Code outside this class can subscribe but not raise these, so pages go through a
    /// TuningCategory or through public methods such as SelectSizeWheels.
    /// </summary>
    public event ItemSelected? OnSelectedColorVehicle;
    public event Action<int>? OnSetColorVehicle;
    public event Action? OnResetColorVehicle;
    public event Action? OnBuyColorVehicle;
    public event Action<int>? OnSetLivery;
    public event Action? OnResetLivery;
    public event Action? OnBuyLivery;
    public event ItemSelected? OnSelectedLivery;
    public event Action<int>? OnSetDisks;
    public event Action? OnResetDisks;
    public event Action? OnBuyDisks;
    public event ItemSelected? OnSelectedDisks;
    public event Action<int>? OnSetColorCalipers;
    public event Action? OnResetColorCalipers;
    public event Action? OnBuyColorCalipers;
    public event ItemSelected? OnSelectedColorCalipers;
    public event Action<int>? OnSetColorDisks;
    public event Action? OnResetColorDisks;
    public event Action? OnBuyColorDisks;
    public event ItemSelected? OnSelectedColorDisks;
    /// <summary>
    /// The strength has no Bought event of its own, because it is sold together with the tint
    /// colour.
    /// </summary>
    public event Action<float>? OnSetIntensityTinTing;
    public event Action? OnResetIntensityTinTing;
    public event Action<float>? OnSelectedIntensityTinTing;
    public event Action<int>? OnSetColorTinTing;
    public event Action? OnResetColorTinTing;
    public event Action? OnBuyColorTinTing;
    public event ItemSelected? OnSelectedColorTinTing;
    public event Action<int>? OnSetSpoiler;
    public event Action? OnResetSpoiler;
    public event Action? OnBuySpoiler;
    public event ItemSelectedNoDefault? OnSelectedSpoiler;
    public event Action<AirIntakes_Type, int>? OnSetAirintakes;
    public event Action<AirIntakes_Type>? OnResetAirintakes;
    public event Action<AirIntakes_Type>? OnBuyAirintakes;
    /// <summary>
    /// The arguments are the place, the item id, the car id and the price, in that order.
    /// </summary>
    public event Action<AirIntakes_Type, int, int, int>? OnSelectedAirintakes;
    /// <summary>
    /// Wheel and suspension settings have Select and Set events but no Bought event, and they share
    /// OnResetCollapse.
    /// </summary>
    public event Action<float>? OnSetCallapseWheelsFront;
    public event Action<float>? OnSelectCallapseWheelsFront;
    public event Action<float>? OnSetCallapseWheelsBack;
    public event Action<float>? OnSelectCallapseWheelsBack;
    public event Action<float>? OnSetSizeWheels;
    public event Action<float>? OnSelectSizeWheels;
    public event Action<float>? OnSetSuspensionWheels;
    public event Action<float>? OnSelectSuspensionWheels;
    public event Action? OnCollapseValueChanged;
    public event Action? OnResetCollapse;
    public event Action<int>? OnSetNeonColor;
    public event Action? OnResetNeonColor;
    public event Action? OnBuyNeonColor;
    public event ItemSelectedNoDefault? OnSelectedNeonColor;
    public event Action<int>? OnSetSmokeColor;
    public event Action? OnResetSmokeColor;
    public event Action? OnBuySmokeColor;
    public event ItemSelected? OnSelectedSmokeColor;

    /// <summary>While set, purchases are free: the tutorial's turn.</summary>
    public static bool IsTutorialActive { get; set; }

    /// <summary>
    /// Read afresh on each use, so the game resources must exist before the pages are filled or
    /// anything is bought.
    /// </summary>
    private static AddonsPack Addons => GameResources.Instance.AddonsPack;
    private static DiskConfig RimPack => GameResources.Instance.DisksPack.Config;

    protected override void WhenCreated()
    {
        instance = this;
        ListenOnBehalfOfTheCarOnShow();
    }

    protected override void FirstFrame()
    {
        for (var index = 0; index < smokeEffect.Length; index++)
            smokeEffect[index].id = index;
        // Must come before Init, which returns at once when the board is null. Without a
        // UIGarageManager the pages stay without buttons.
        m_Modernise = Navigation.UIGarageManager.instance?.Modernise;
        Init();
    }

    protected override void WhenDestroyed()
    {
        // A newer manager may already have taken the place, and clearing it without this test
        // would hide the live one.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Body, caliper and rim paint are all reported as the type color; the profile method passed in
    /// is what keeps their ownership apart.
    /// </summary>
    public void BuyColorVehicle(int idColor, int idVehicle, bool isSpendingCard) => BuyFromPalette(idColor, idVehicle, isSpendingCard,
        static config => config.ColorsVehicle, PlayerProfile.BuyColorCar, Metrica.TypeModernise.color, Paint);

    public void BuyColorCalipers(int selectedIDColorCaliper, int selectedIDVehicle, bool isSpendingCard) => BuyFromPalette(selectedIDColorCaliper,
        selectedIDVehicle, isSpendingCard, static config => config.ColorsCalipers, PlayerProfile.BuyColorCaliper, Metrica.TypeModernise.color,
        Calipers);

    public void BuyColorDisk(int selectedIDColorDisk, int selectedIDVehicle, bool isSpendingCard) => BuyFromPalette(selectedIDColorDisk,
        selectedIDVehicle, isSpendingCard, static config => config.ColorsDisks, PlayerProfile.BuyColorDisks, Metrica.TypeModernise.color,
        RimPaint);

    public void BuyColorNeon(int selectedIDColor, int selectedIDVehicle, bool isSpendingCard) => BuyFromPalette(selectedIDColor, selectedIDVehicle,
        isSpendingCard, static config => config.ColorsNeon, PlayerProfile.BuyColorNeon, Metrica.TypeModernise.neon,
        Neon);

    public void BuyColorSmoke(int selectedIDColor, int selectedIDVehicle, bool isSpendingCard) => BuyFromPalette(selectedIDColor, selectedIDVehicle,
        isSpendingCard, static config => config.ColorsSmoke, PlayerProfile.BuyColorSmoke, Metrica.TypeModernise.smoke,
        Smoke);

    /// <summary>An owned colour may be bought again, and paid again, to change the strength of the tint.</summary>
    public void BuyColorTinting(int selectedIDColor, int selectedIDVehicle, float intensity, bool isSpendingCard) => BuyFromPalette(selectedIDColor,
        selectedIDVehicle, isSpendingCard, static config => config.ColorsTinting, PlayerProfile.BuyColorTinting, Metrica.TypeModernise.tint,
        Tint, () =>
        {
            // Runs only after payment, so a refused purchase leaves the strength alone. With 0.5
            // stored, buying at 0.75 raises the event and buying at 0.5 does not.
            if (PlayerProfile.GetSelectedCarIntensityTinting(selectedIDVehicle) != intensity)
                OnSetIntensityTinTing?.Invoke(intensity);
        });

    public void BuyLiveryVehicle(int selectedIDLivery, int selectedIDVehicle, bool isSpendingCard)
    {
        // The order of the two tests matters, because Pay spends as it checks: an unknown car ends
        // the purchase before any card is gone.
        if (ConfigOf(selectedIDVehicle) is not { LiveryConfig: var list } || !Pay(list.TypeCard, PriceIn(list.liveries, selectedIDLivery, static l => l.price), isSpendingCard))
            return;
        // Ownership is recorded first and Bought comes last, so a page that refreshes on it finds
        // the purchase complete.
        PlayerProfile.BuyLiveryCar(selectedIDLivery, selectedIDVehicle);
        Livery.Install(selectedIDLivery);
        Livery.Bought();
        Report(isSpendingCard, Metrica.TypeModernise.livery);
    }

    public void BuyDisksVehicle(int selectedIDDisks, int selectedIDVehicle, bool isSpendingCard)
    {
        // Needs no car config, since the card type and the prices come from the shared rim pack.
        if (!Pay(RimPack.TypeCard, PriceIn(RimPack.Disks, selectedIDDisks, static d => d.price), isSpendingCard))
            return;
        PlayerProfile.BuyDisks(selectedIDDisks, selectedIDVehicle);
        Rims.Install(selectedIDDisks);
        Rims.Bought();
        Report(isSpendingCard, Metrica.TypeModernise.wheels);
    }

    public void BuySpoiler(int selectedIDSpoiler, int selectedIDVehicle, bool isSpendingCard)
    {
        var list = Addons.Spoilers;
        // The config itself is not used; finding it only confirms that the car is known before
        // cards are spent.
        if (ConfigOf(selectedIDVehicle) is null || !Pay(list.TypeCard, PriceIn(list.addons, selectedIDSpoiler, static a => a.price), isSpendingCard))
            return;
        PlayerProfile.BuySpoiler(selectedIDSpoiler, selectedIDVehicle);
        Spoilers.Install(selectedIDSpoiler);
        Spoilers.Bought();
        Report(isSpendingCard, Metrica.TypeModernise.spoiler);
    }

    public void BuyAirintakes(AirIntakes_Type type, int selectedIDAirintakes, int selectedIDVehicle, bool isSpendingCard)
    {
        // The place selects the list, the profile entry, the category and the report type, and all
        // of them have to agree.
        var list = type == AirIntakes_Type.ROOF ? Addons.AirIntakesRoof : Addons.AirIntakesHood;
        if (!Pay(list.TypeCard, PriceIn(list.addons, selectedIDAirintakes, static a => a.price), isSpendingCard))
            return;
        PlayerProfile.BuyAirintakes(type, selectedIDAirintakes, selectedIDVehicle);
        var intakes = type == AirIntakes_Type.ROOF ? RoofIntakes : HoodIntakes;
        intakes.Install(selectedIDAirintakes);
        intakes.Bought();
        Metrica.instance.Report_BuyModernise(type == AirIntakes_Type.ROOF ? Metrica.TypeModernise.airIntakes_Roof : Metrica.TypeModernise.airIntakes_Hood);
    }

    /// <summary>
    /// Null without a garage; the purchases that look a car up here stop on null.
    /// </summary>
    private static ModerniseConfig? ConfigOf(int idVehicle) => GarageController.instance?.GetModerniseConfigByID(idVehicle);

    /// <summary>
    /// An id outside the array costs 0 instead of failing, which lets the empty item at -1 be
    /// priced like the rest. With three items, ids 0 to 2 give their own price, and -1 or 3 gives
    /// 0.
    /// </summary>
    private static int PriceIn<T>(T[] items, int id, Func<T, int> price) => id >= 0 && id < items.Length ? price(items[id]) : 0;

    /// <summary>Checks and spends; a shortage opens the information popup and spends nothing.</summary>
    private static bool Pay(Card_Modernise card, int price, bool isSpendingCard)
    {
        // A free purchase arrives as isSpendingCard false and passes without a look at the
        // balance. IsTutorialActive is not read here, so the caller decides.
        if (!isSpendingCard)
            return true;
        // The exact amount is enough: at a price of 5, a player with 5 cards can buy and one with
        // 4 gets the popup.
        if (PlayerProfile.GetCountCard(card) < price)
        {
            InformationManager.ShowInformation(InformationManager.InformationType.NotEnoughCards, InformationManager.InformationCategoryType.Tuning);
            return false;
        }

        PlayerProfile.SpendingCard(price, card);
        return true;
    }

    /// <summary>
    /// Callers pass isSpendingCard as wasPaid, so a free purchase is left out, while a paid one
    /// counts even at a price of 0.
    /// </summary>
    private static void Report(bool wasPaid, Metrica.TypeModernise type)
    {
        if (wasPaid)
            Metrica.instance.Report_BuyModernise(type);
    }

    /// <summary>
    /// The palette sets the price and the category does the installing, so both must describe the
    /// same kind of colour. The own action takes the item id and then the car id. An afterBought
    /// step runs only when the sale went through, before the report.
    /// </summary>
    private void BuyFromPalette(int id, int idVehicle, bool isSpendingCard, Func<ModerniseConfig, ConfigColors> palette, Action<int, int> own,
        Metrica.TypeModernise type, TuningCategory category, Action? afterBought = null)
    {
        if (ConfigOf(idVehicle) is not { } config)
            return;
        var list = palette(config);
        if (!Pay(list.TypeCard, PriceIn(list.Colors, id, static c => c.price), isSpendingCard))
            return;
        own(id, idVehicle);
        category.Install(id);
        category.Bought();
        afterBought?.Invoke();
        Report(isSpendingCard, type);
    }
}
