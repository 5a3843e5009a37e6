/*
 * Describes what the tuning shop sells as TuningCategory objects, built on first use and then
 * kept. A category holds delegates that read lists and prices from a car's config or the shared
 * packs, ask the player profile what is owned or fitted, and raise this class's events.
 * ListenOnBehalfOfTheCarOnShow passes those events on to the car in the scene, so it has to run
 * before a preview can reach a car. Init needs the board and uses the same categories to make the
 * pages' buttons. Wheel settings and tint strength are plain numbers that go straight to their
 * events.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Vehicle.Tuning;
using static Countersteer.Game.Core.GameOptions;
using static Countersteer.Game.Core.PlayerProfile;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

// The categories as the pages see them, and the car on show as the events reach it.
public sealed partial class ModerniseManager
{
    /// <summary>
    /// Looked up on each read instead of being stored, so a handler acts on the car that stands in
    /// the scene when its event is raised. It is null without a garage or a car, and the handlers'
    /// ?. calls then do nothing.
    /// </summary>
    private static CarModernise? Car => GarageController.instance?.CarModerniseInScene;

    /// <summary>
    /// Built on the first read and kept in the backing field, so later reads return the same
    /// object. The lambdas that raise events capture the manager and read the event when they are
    /// called, so handlers added after the category was built are reached too.
    /// </summary>
    public TuningCategory Paint => field ??= Palette(Key.Modernise_PAINTING, static c => c.ColorsVehicle,
        static (c, id) => GetStatusBuyColorCar(id, c.m_Id, c.ColorsVehicle.DefaultIndexColor), SaleColorCar,
        static c => GetSelectedCarColor(c.m_Id, c.ColorsVehicle.DefaultIndexColor),
        (c, id) => OnSelectedColorVehicle?.Invoke(id, c.m_Id, PriceOf(c.ColorsVehicle, id), c.ColorsVehicle.DefaultIndexColor),
        id => OnSetColorVehicle?.Invoke(id), () => OnBuyColorVehicle?.Invoke(), () => OnResetColorVehicle?.Invoke());

    /// <summary>
    /// Category delegates get the config first and the item id second, while the profile methods
    /// and the events take the item id first and the car id second. Both ids are ints, so swapping
    /// them would still compile.
    /// </summary>
    public TuningCategory Calipers => field ??= Palette(Key.Modernise_CALIPER, static c => c.ColorsCalipers,
        static (c, id) => GetStatusBuyColorCaliper(id, c.m_Id, c.ColorsCalipers.DefaultIndexColor), SaleColorCaliper,
        static c => GetSelectedCarColorCalipers(c.m_Id, c.ColorsCalipers.DefaultIndexColor),
        (c, id) => OnSelectedColorCalipers?.Invoke(id, c.m_Id, PriceOf(c.ColorsCalipers, id), c.ColorsCalipers.DefaultIndexColor),
        id => OnSetColorCalipers?.Invoke(id), () => OnBuyColorCalipers?.Invoke(), () => OnResetColorCalipers?.Invoke());

    public TuningCategory RimPaint => field ??= Palette(Key.Modernise_PAINTING_DISKS, static c => c.ColorsDisks,
        static (c, id) => GetStatusBuyColorDisks(id, c.m_Id, c.ColorsDisks.DefaultIndexColor), SaleColorDisks,
        static c => GetSelectedCarColorDisk(c.m_Id, c.ColorsDisks.DefaultIndexColor),
        (c, id) => OnSelectedColorDisks?.Invoke(id, c.m_Id, PriceOf(c.ColorsDisks, id), c.ColorsDisks.DefaultIndexColor),
        id => OnSetColorDisks?.Invoke(id), () => OnBuyColorDisks?.Invoke(), () => OnResetColorDisks?.Invoke());

    /// <summary>
    /// The fitted colour is asked for by car id alone, whereas paint, calipers and rim paint also
    /// pass the default index. The default still goes to the ownership check and the Selected
    /// event.
    /// </summary>
    public TuningCategory Smoke => field ??= Palette(Key.Modernise_SMOKE, static c => c.ColorsSmoke,
        static (c, id) => GetStatusBuyColorSmoke(id, c.m_Id, c.ColorsSmoke.DefaultIndexColor), SaleColorSmoke,
        static c => GetSelectedCarSmokeColor(c.m_Id),
        (c, id) => OnSelectedSmokeColor?.Invoke(id, c.m_Id, PriceOf(c.ColorsSmoke, id), c.ColorsSmoke.DefaultIndexColor),
        id => OnSetSmokeColor?.Invoke(id), () => OnBuySmokeColor?.Invoke(), () => OnResetSmokeColor?.Invoke());

    /// <summary>
    /// A tint is a colour from this palette plus a strength, and only the colour belongs to the
    /// category. The strength has its own Selected, Set and Reset events, and BuyColorTinting
    /// raises its Set.
    /// </summary>
    public TuningCategory Tint => field ??= Palette(Key.Modernise_TINTING, static c => c.ColorsTinting,
        static (c, id) => GetStatusBuyColorTinting(id, c.m_Id, c.ColorsTinting.DefaultIndexColor), SaleColorTinting,
        static c => GetSelectedCarColorTinting(c.m_Id),
        (c, id) => OnSelectedColorTinTing?.Invoke(id, c.m_Id, PriceOf(c.ColorsTinting, id), c.ColorsTinting.DefaultIndexColor),
        id => OnSetColorTinTing?.Invoke(id), () => OnBuyColorTinTing?.Invoke(), () =>
        {
            // The strength is previewed apart from the colour, so a reset has to raise both
            // events. With the first alone, the car would not be told to drop a strength that was
            // only tried out.
            OnResetColorTinTing?.Invoke();
            OnResetIntensityTinTing?.Invoke();
        });

    /// <summary>
    /// Palette does not fit neon: the default is -1 for every car, there is an empty item, and the
    /// Selected event carries no default index. Price accepts -1 and gives 0, but Swatch indexes
    /// the array directly and needs an id from 0 to the last colour.
    /// </summary>
    public TuningCategory Neon => field ??= new TuningCategory
    {
        Key = Key.Modernise_NEON,
        HasEmptyItem = true,
        Count = static c => c.ColorsNeon.Colors.Length,
        Price = static (c, id) => PriceOf(c.ColorsNeon, id),
        Default = static _ => -1,
        Installed = static c => GetSelectedCarNeonColor(c.m_Id),
        IsOwned = static (c, id) => GetStatusBuyColorNeon(id, c.m_Id),
        Sale = static (c, id) => SaleColorNeon(id, c.m_Id),
        RaiseSelected = (c, id) => OnSelectedNeonColor?.Invoke(id, c.m_Id, PriceOf(c.ColorsNeon, id)),
        RaiseSet = id => OnSetNeonColor?.Invoke(id),
        RaiseBought = () => OnBuyNeonColor?.Invoke(),
        Reset = () => OnResetNeonColor?.Invoke(),
        Swatch = static (c, id) => c.ColorsNeon.Colors[id].color,
    };

    /// <summary>
    /// Has an empty item and also a default taken from the car's config, so a bare car and the
    /// default livery are separate choices. A negative id counts as owned without asking the
    /// profile, so going bare needs no purchase: id -1 is owned and its price is 0.
    /// </summary>
    public TuningCategory Livery => field ??= new TuningCategory
    {
        Key = Key.Modernise_LIVERY,
        HasEmptyItem = true,
        Count = static c => c.LiveryConfig.liveries.Length,
        Price = static (c, id) => PriceIn(c.LiveryConfig.liveries, id, static l => l.price),
        Default = static c => c.LiveryConfig.DefaultliveryIndex,
        Installed = static c => GetSelectedCarLivery(c.m_Id, c.LiveryConfig.DefaultliveryIndex),
        IsOwned = static (c, id) => id < 0 || GetStatusBuyLiveryCar(id, c.m_Id, c.LiveryConfig.DefaultliveryIndex),
        Sale = static (c, id) => SaleLiveryCar(id, c.m_Id),
        RaiseSelected = (c, id) => OnSelectedLivery?.Invoke(id, c.m_Id, PriceIn(c.LiveryConfig.liveries, id, static l => l.price), c.LiveryConfig.DefaultliveryIndex),
        RaiseSet = id => OnSetLivery?.Invoke(id),
        RaiseBought = () => OnBuyLivery?.Invoke(),
        Reset = () => OnResetLivery?.Invoke(),
        Picture = static (c, id) => c.LiveryConfig.liveries[id].iconInGame,
    };

    /// <summary>
    /// The rims come from one pack shared by the cars, so Count, Price and Picture ignore the
    /// config. Only the default rim, the fitted rim and ownership depend on the car. There is no
    /// empty item.
    /// </summary>
    public TuningCategory Rims => field ??= new TuningCategory
    {
        Key = Key.Modernise_DISKS,
        Count = static _ => RimPack.Disks.Length,
        Price = static (_, id) => PriceIn(RimPack.Disks, id, static d => d.price),
        Default = static c => c.WheelsConfig.DefaultWheelsIndex,
        Installed = static c => GetSelectedCarDisks(c.m_Id, c.WheelsConfig.DefaultWheelsIndex),
        IsOwned = static (c, id) => GetStatusBuyDisks(id, c.m_Id, c.WheelsConfig.DefaultWheelsIndex),
        Sale = static (c, id) => SaleDisks(id, c.m_Id),
        RaiseSelected = (c, id) => OnSelectedDisks?.Invoke(id, c.m_Id, PriceIn(RimPack.Disks, id, static d => d.price), c.WheelsConfig.DefaultWheelsIndex),
        RaiseSet = id => OnSetDisks?.Invoke(id),
        RaiseBought = () => OnBuyDisks?.Invoke(),
        Reset = () => OnResetDisks?.Invoke(),
        Picture = static (_, id) => RimPack.Disks[id].Sprite,
    };

    /// <summary>
    /// The spoilers are a shared list too, but here the default is -1, meaning none fitted, and the
    /// Selected event leaves the default out. Picture must not be asked for -1, since it indexes
    /// the list unchecked.
    /// </summary>
    public TuningCategory Spoilers => field ??= new TuningCategory
    {
        Key = Key.Modernise_SPOILER,
        HasEmptyItem = true,
        Count = static _ => Addons.Spoilers.addons.Length,
        Price = static (_, id) => PriceIn(Addons.Spoilers.addons, id, static a => a.price),
        Default = static _ => -1,
        Installed = static c => GetSelectedCarSpoiler(c.m_Id),
        IsOwned = static (c, id) => GetStatusBuySpoiler(id, c.m_Id),
        Sale = static (c, id) => SaleSpoiler(id, c.m_Id),
        RaiseSelected = (c, id) => OnSelectedSpoiler?.Invoke(id, c.m_Id, PriceIn(Addons.Spoilers.addons, id, static a => a.price)),
        RaiseSet = id => OnSetSpoiler?.Invoke(id),
        RaiseBought = () => OnBuySpoiler?.Invoke(),
        Reset = () => OnResetSpoiler?.Invoke(),
        Picture = static (_, id) => Addons.Spoilers.addons[id].sprite,
    };

    /// <summary>
    /// Roof and hood intakes are two categories on one set of events. The type argument is what
    /// tells a listener which of them is meant.
    /// </summary>
    public TuningCategory RoofIntakes => field ??= Intakes(AirIntakes_Type.ROOF);

    public TuningCategory HoodIntakes => field ??= Intakes(AirIntakes_Type.HOOD);

    /// <summary>
    /// Keys without a category, such as Modernise_CALLAPSE, throw, so a caller has to deal with
    /// them first, as RaiseReset does. A new category needs an arm here before its key can be used.
    /// </summary>
    public TuningCategory Category(Key key) => key switch
    {
        Key.Modernise_PAINTING => Paint,
        Key.Modernise_CALIPER => Calipers,
        Key.Modernise_PAINTING_DISKS => RimPaint,
        Key.Modernise_SMOKE => Smoke,
        Key.Modernise_TINTING => Tint,
        Key.Modernise_NEON => Neon,
        Key.Modernise_LIVERY => Livery,
        Key.Modernise_DISKS => Rims,
        Key.Modernise_SPOILER => Spoilers,
        Key.Modernise_AIRINTAKES_ROOF => RoofIntakes,
        Key.Modernise_AIRINTAKES_HOOD => HoodIntakes,
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    /// <summary>Drops the unbought preview of the category that a page is leaving.</summary>
    public void RaiseReset(Key key)
    {
        // The wheels-and-suspension key is caught first because Category would throw on it. The
        // second test compares enum values, so it depends on how Btn_Key is numbered: a key inside
        // the span but without an arm in Category would throw, and a key outside it is ignored.
        if (key == Key.Modernise_CALLAPSE)
            OnResetCollapse?.Invoke();
        else if (key is >= Key.Modernise_PAINTING_DISKS and <= Key.Modernise_AIRINTAKES_HOOD)
            Category(key).Reset();
    }

    /// <summary>
    /// Only the declaring class can raise an event in C#, so the page needs this method to preview
    /// a strength.
    /// </summary>
    public void SelectIntensityTinTing(float intensity) => OnSelectedIntensityTinTing?.Invoke(intensity);

    /// <summary>
    /// The Select methods for wheels only try a value out: their handlers call the car's plain
    /// setters. SetWheels leads to the setters that also save.
    /// </summary>
    public void SelectCallapseWheelsFront(float value) => OnSelectCallapseWheelsFront?.Invoke(value);

    public void SelectCallapseWheelsBack(float value) => OnSelectCallapseWheelsBack?.Invoke(value);

    public void SelectSuspensionWheels(float value) => OnSelectSuspensionWheels?.Invoke(value);

    public void SelectSizeWheels(float value) => OnSelectSizeWheels?.Invoke(value);

    /// <summary>A setting of the wheels-and-suspension page moved.</summary>
    public void CollapseValueChanged() => OnCollapseValueChanged?.Invoke();

    /// <summary>
    /// Commits the four settings together. All four events are raised whatever has changed, so the
    /// caller has to pass the current value of an untouched setting as well.
    /// </summary>
    public void SetWheels(float front, float back, float suspension, float size)
    {
        OnSetCallapseWheelsFront?.Invoke(front);
        OnSetCallapseWheelsBack?.Invoke(back);
        OnSetSuspensionWheels?.Invoke(suspension);
        OnSetSizeWheels?.Invoke(size);
    }

    /// <summary>Gives every page a button for each item of its list, as long as the longest list among the garage's cars.</summary>
    public void Init()
    {
        // Without a board there is nothing to fill. The pages are not cleared first, so Init is
        // meant to run once; a second run would add further buttons.
        if (m_Modernise is not { } board)
            return;
        Fill(board.Painting_Panel, Paint);
        Fill(board.Disks_Panel, Rims, static (button, id) =>
        {
            // The rims do not vary by car, so price and picture can be set once, when the button
            // is made. The cast requires that the rims page makes Disks_Button objects.
            var rim = RimPack.Disks[id];
            ((Disks_Button)button).price = rim.price;
            // A button without an ImageContent skips the assignment.
            button.ImageContent?.Sprite = rim.Sprite;
        });
        Fill(board.PaintingCalipers_Panel, Calipers);
        Fill(board.Tingting_Panel, Tint);
        Fill(board.PaintingDisks_Panel, RimPaint);
        Fill(board.Spoilers_Panel, Spoilers);
        Fill(board.PaintingNeon_Panel, Neon);
        Fill(board.PaintingSmoke_Panel, Smoke);
        Fill(board.LiveryPanel, Livery);
        // One page holds both intake lists: hood buttons go into contentHood, and roof buttons
        // into the page's own content, which Fill uses when it is given no other place.
        var intakes = board.AirIntakesPanel;
        Fill(intakes, HoodIntakes, static (button, _) => Intake(button, Addons.AirIntakesHood, AirIntakes_Type.HOOD), intakes.contentHood);
        Fill(intakes, RoofIntakes, static (button, _) => Intake(button, Addons.AirIntakesRoof, AirIntakes_Type.ROOF));
    }

    /// <summary>
    /// An intake's id is unique only within its list, since hood and roof both count from the same
    /// start. The button therefore has to carry its list and type besides the id that Fill gives
    /// it.
    /// </summary>
    private static void Intake(base_ModerniseShopButton button, AddonConfigure list, AirIntakes_Type type)
    {
        var intake = (AirIntakesButton)button;
        (intake.Addonconfig, intake.AirInTakesType) = (list, type);
    }

    /// <summary>
    /// Makes buttons from FirstId up to, but not including, the largest count among the cars, so a
    /// car with a shorter list has buttons to spare. With lists of 5 and 8 items and a FirstId of
    /// 0, ids 0 to 7 are made and the first car has no item for ids 5 to 7.
    /// </summary>
    private static void Fill(base_ModernisePanel_Shop page, TuningCategory category, Action<base_ModerniseShopButton, int>? give = null, SceneObject? content = null)
    {
        // Max throws on an empty sequence, hence the demand for at least one config. With no
        // garage or no configs the count is 0.
        var count = GarageController.instance is { Configs.Count: > 0 } garage ? garage.Configs.Max(category.Count) : 0;
        for (var id = category.FirstId; id < count; id++)
        {
            // The page wants a position counted from 0, while ids may start lower. With a FirstId
            // of -1, id -1 takes position 0 and id 0 takes position 1.
            var button = page.btn_Preefab(id - category.FirstId);
            button.id = id;
            // Runs after the id is set and before the button joins the scene, so the button is
            // complete when it gets there.
            give?.Invoke(button, id);
            (content ?? page.content).AddChild(button.SceneObject);
        }
    }

    private static int PriceOf(ConfigColors palette, int id) => PriceIn(palette.Colors, id, static c => c.price);

    /// <summary>
    /// The common recipe for the five categories whose colours come from a ConfigColors in the
    /// car's config. One selector feeds count, price, default and swatch, so these cannot end up
    /// reading different palettes. The sale action takes the item id and then the car id, and is
    /// turned round here to fit the category.
    /// </summary>
    private TuningCategory Palette(Key key, Func<ModerniseConfig, ConfigColors> palette, Func<ModerniseConfig, int, bool> isOwned,
        Action<int, int> sale, Func<ModerniseConfig, int> installed, Action<ModerniseConfig, int> select, Action<int> set, Action bought,
        Action reset) => new()
        {
            Key = key,
            Count = c => palette(c).Colors.Length,
            Price = (c, id) => PriceOf(palette(c), id),
            Default = c => palette(c).DefaultIndexColor,
            Installed = installed,
            IsOwned = isOwned,
            Sale = (c, id) => sale(id, c.m_Id),
            RaiseSelected = select,
            RaiseSet = set,
            RaiseBought = bought,
            Reset = reset,
            Swatch = (c, id) => palette(c).Colors[id].color,
        };

    /// <summary>
    /// Any type other than ROOF is treated as HOOD, here as in BuyAirintakes.
    /// </summary>
    private TuningCategory Intakes(AirIntakes_Type type)
    {
        // Looked up once and captured by the lambdas below, so the category keeps the list it was
        // built with. The game resources must be ready by the first read of RoofIntakes or
        // HoodIntakes.
        var list = type == AirIntakes_Type.ROOF ? Addons.AirIntakesRoof : Addons.AirIntakesHood;
        return new TuningCategory
        {
            Key = type == AirIntakes_Type.ROOF ? Key.Modernise_AIRINTAKES_ROOF : Key.Modernise_AIRINTAKES_HOOD,
            HasEmptyItem = true,
            Count = _ => list.addons.Length,
            Price = (_, id) => PriceIn(list.addons, id, static a => a.price),
            Default = static _ => -1,
            Installed = c => GetSelectedCarAirIntakes(type, c.m_Id),
            IsOwned = (c, id) => GetStatusBuyAirintakes(type, id, c.m_Id),
            Sale = (c, id) => SaleAirintakes(type, id, c.m_Id),
            RaiseSelected = (c, id) => OnSelectedAirintakes?.Invoke(type, id, c.m_Id, PriceIn(list.addons, id, static a => a.price)),
            RaiseSet = id => OnSetAirintakes?.Invoke(type, id),
            RaiseBought = () => OnBuyAirintakes?.Invoke(type),
            Reset = () => OnResetAirintakes?.Invoke(type),
            Picture = (_, id) => list.addons[id].sprite,
        };
    }

    // The car on show is the only one that listens, so the showroom never needs to move subscriptions between cars.
    private void ListenOnBehalfOfTheCarOnShow()
    {
        // The handlers are static and hold no car; each finds it through Car when it runs.
        // WhenCreated calls this once, and a second call would make every car method below run
        // twice per event. The Bought events and OnCollapseValueChanged get no handler here.
        OnSelectedColorVehicle += static (id, car, price, def) => Car?.SelectedColorVehicle(id, car, price, def);
        OnSetColorVehicle += static id => Car?.SetColorVehicleAndSave(id);
        OnResetColorVehicle += static () => Car?.ResetColorVehicle();
        OnSelectedLivery += static (id, car, price, def) => Car?.SelectedLiveryVehicle(id, car, price, def);
        OnSetLivery += static id => Car?.SetLiveryVehicleAndSave(id);
        OnResetLivery += static () => Car?.ResetLiveryVehicle();
        OnSelectedDisks += static (id, car, price, def) => Car?.SelectWheelsVehicle(id, car, price, def);
        OnSetDisks += static id => Car?.SetWheelsVehicleAndSave(id);
        OnResetDisks += static () => Car?.ResetWheelsVehicle();
        OnSelectedColorCalipers += static (id, car, price, def) => Car?.SelectedColorCalipers(id, car, price, def);
        OnSetColorCalipers += static id => Car?.SetColorCalipersAndSave(id);
        OnResetColorCalipers += static () => Car?.ResetColorCaliper();
        OnSelectedColorDisks += static (id, car, price, def) => Car?.SelectedColorDisk(id, car, price, def);
        OnSetColorDisks += static id => Car?.SetColorDiskAndSave(id);
        OnResetColorDisks += static () => Car?.ResetColorDisk();
        OnSelectedColorTinTing += static (id, car, price, def) => Car?.SelectColorTinTing(id, car, price, def);
        OnSetColorTinTing += static id => Car?.SetColorTinTing(id);
        OnResetColorTinTing += static () => Car?.ResetColorTinTing();
        OnSelectedIntensityTinTing += static value => Car?.SelectIntensityTinTing(value);
        OnSetIntensityTinTing += static value => Car?.SetIntensityTinTing(value);
        OnResetIntensityTinTing += static () => Car?.ResetIntensityTinTing();
        OnSelectedSpoiler += static (id, car, price) => Car?.SelectSpoiler(id, car, price);
        OnSetSpoiler += static id => Car?.SetSpoilerAndSave(id);
        OnResetSpoiler += static () => Car?.ResetSpoiler();
        OnSelectedAirintakes += static (type, id, car, price) => Car?.SelectAirIntakes(type, id, car, price);
        OnSetAirintakes += static (type, id) => Car?.SetAirIntakesAndSave(type, id);
        OnResetAirintakes += static type => Car?.ResetAirIntakes(type);
        OnSelectedNeonColor += static (id, car, price) => Car?.SelectNeonColorVehicle(id, car, price);
        OnSetNeonColor += static id => Car?.SetNeonColorVehicleAndSave(id);
        OnResetNeonColor += static () => Car?.ResetNeonColorVehicle();
        OnSelectedSmokeColor += static (id, car, price, def) => Car?.SelectSmokeColor(id, car, price, def);
        OnSetSmokeColor += static id => Car?.SetSmokeColorAndSave(id);
        OnResetSmokeColor += static () => Car?.ResetSmokeColor();
        // Select events reach the plain setters and Set events the AndSave ones, so trying a value
        // and keeping it stay apart. A single reset event serves all four settings.
        OnSelectCallapseWheelsFront += static value => Car?.SetCallapseWheelsFront(value);
        OnSelectCallapseWheelsBack += static value => Car?.SetCallapseWheelsBack(value);
        OnSelectSuspensionWheels += static value => Car?.SetSuspension(value);
        OnSelectSizeWheels += static value => Car?.SetSizeWheels(value);
        OnSetCallapseWheelsFront += static value => Car?.SetCallapseWheelsFrontAndSave(value);
        OnSetCallapseWheelsBack += static value => Car?.SetCallapseWheelsBackAndSave(value);
        OnSetSuspensionWheels += static value => Car?.SetSuspensionAndSave(value);
        OnSetSizeWheels += static value => Car?.SetSizeWheelsAndSave(value);
        OnResetCollapse += static () => Car?.ResetCollapse();
    }
}
