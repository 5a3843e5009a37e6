/*
 * Builds the garage's widget trees in code and returns, for each screen, the component that drives
 * it. A builder composes its widgets in one expression, catches the ones that change or get
 * pressed with As(out ...), and then adds the driving component to the root's object with those
 * references set. Texts such as names, prices and levels start empty, because filling them is left
 * to the component. Promo has to run before MainMenu, since the prize wheel's tile it hands out is
 * an argument of MainMenu. Tuning menu, information dialog and upgrades are returned switched off,
 * so something has to activate them before they can be seen. Private helpers build the repeated
 * pieces: statistic bars, promo tiles and upgrade cards.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Localization;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.LevelSystem;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Garage.Upgrades;
using Countersteer.Game.Services.Ads;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Content.Screens.Garage;

/// <summary>The showroom's own screens: header, main menu, promo strip, tuning menu and upgrades. The car keeps the middle.</summary>
public static partial class ShowroomScreens
{
    /// <summary>
    /// The stacked buttons of the main menu and the tuning menu take this less 120, which gives
    /// 400. Both menus dock that column in the bottom right corner, so changing the number moves
    /// the left edge of both together.
    /// </summary>
    private const float SideWidth = 520;
    /// <summary>
    /// Used twice for a promo tile: as the size of the icon, and to place the wheel's glow. The
    /// glow is docked at Space.Large - (96 - 44) / 2, or 26 short of Space.Large, so its middle
    /// falls at Space.Large + 22. That is the middle of an icon that starts Space.Large in from the
    /// tile's left edge, so the glow's offset has to follow if the tile's inner margin changes.
    /// </summary>
    private const float PromoIconSize = 44;

    // Centred on a tile's icon, and about twice its size at the widest.
    private const float PulseSize = 96;

    /// <summary>
    /// The header's second layout stands at the left edge, Back above the settings and photo buttons, for a window that has
    /// no room for the first one's right-hand row; it is put away until a screen asks for it.
    /// </summary>
    public static Header_Panel Header() => Ui.Screen("Header",
            Ui.Shade(Anchor.Top, 220),
            Ui.BackButton().As(out var back).Dock(Anchor.TopLeft, Space.Edge, Space.Large),
            Ui.Row(
                Ui.Row(
                    Ui.Chip(Ui.Icon(Icons.Star, 30).Tint(Theme.Accent), Ui.Column(
                        Ui.Value("", TextStyle.Subheading).As(out var level), Ui.Bar(Theme.Accent, 6).Width(72).As(out var progress)).Gap(2))
                        .Set(it => it.SceneObject.Add(new LevelUiProgressBarSimple { m_ProgressBar = progress, m_TextLevelValue = level })),
                    Ui.Chip(Ui.Icon(Icons.Money, 34), Ui.Value("", TextStyle.Subheading).As(out var money)),
                    Ui.Chip(Ui.Icon(Icons.Gold, 34), Ui.Value("", TextStyle.Subheading).Tint(Theme.Gold).As(out var gold))).Gap(Space.Small).As(out var balances),
                Ui.Row(Ui.IconButton("Photo mode", Icons.Camera).As(out var photo), Ui.IconButton("Settings", Icons.Settings).As(out var settings))
                    .Gap(Space.Medium).As(out var buttons)).Gap(Space.Medium).Dock(Anchor.TopRight, Space.Edge, Space.Large),
            Ui.Column(
                Ui.BackButton(Key.None).As(out var backAside).Hidden(),
                Ui.Column(Ui.IconButton("Photo mode", Icons.Camera).As(out var photoAside), Ui.IconButton("Settings", Icons.Settings).As(out var settingsAside))
                    .Gap(Space.Medium).As(out var buttonsAside).Hidden()).Gap(Space.Large).Dock(Anchor.TopLeft, Space.Edge, 180))
        .SceneObject.Add(new Header_Panel
        {
            backButtonVariant0 = back,
            backButtonVariant1 = backAside,
            settingButtonVariant0 = settings,
            settingButtonVariant1 = settingsAside,
            photoModeButtonVariant0 = photo,
            photoModeButtonVariant1 = photoAside,
            PlayerMoney = money,
            PlayerGold = gold,
            panelMoney = balances.SceneObject,
            panelBtnsSettingPhotoMode0 = buttons.SceneObject,
            panelBtnsSettingPhotoMode1 = buttonsAside.SceneObject,
        });

    /// <param name="wheel">The prize wheel's tile, which stands in the promo strip.</param>
    public static MainMenu_Panel MainMenu(UiButton wheel) => Ui.Screen("Main menu",
            Ui.Shade(Anchor.Bottom, 420),
            Ui.IconButton("Previous car", Icons.Left, key: Key.Left).Size(96, 120).As(out var left).Dock(Anchor.Left, Space.Edge),
            Ui.IconButton("Next car", Icons.Right, key: Key.Right).Size(96, 120).As(out var right).Dock(Anchor.Right, Space.Edge),
            Ui.Column(
                Ui.Value("", TextStyle.Caption).Tint(Theme.Text).As(out var number),
                Ui.Value("", TextStyle.Hero).Shadowed().As(out var name),
                Statistics()).Gap(Space.Small).Dock(Anchor.BottomLeft, Space.Edge, Space.Edge),
            Ui.Column(
                Ui.Button("Tuning", icon: Icons.Wrench).Width(SideWidth - 120).Holding(
                    Ui.Icon(Icons.Lock, 30).Tint(Theme.Muted).Dock(Anchor.Right, Space.Large).As(out var tuningLock)).As(out var tuning),
                Ui.Button("Test drive", icon: Icons.Video).Width(SideWidth - 120).As(out var testDrive),
                Ui.ButtonOf("Buy", Style.Primary,
                    Ui.Text("Buy", TextStyle.Heading).Tint(Theme.Ink),
                    Ui.Icon(Icons.Money, 40).As(out var currency),
                    Ui.Value("", TextStyle.Heading).Tint(Theme.Ink).As(out var price)).Width(SideWidth - 120).Holding(
                    Ui.Plate(Theme.Veil).Slanted().Rounded(Theme.Radius).Fill().As(out var cannotPay)).As(out var buy),
                Ui.Button("Play", Style.Primary, icon: Icons.Play).Width(SideWidth - 120).As(out var play))
                .Items(Align.End).Gap(Space.Medium).Dock(Anchor.BottomRight, Space.Edge, Space.Edge))
        .SceneObject.Add(new MainMenu_Panel
        {
            TUNING = tuning,
            LOCK_TUNING = tuningLock.SceneObject,
            PLAY = play,
            buy_Car_Button = buy,
            lock_Buy_Car_Button = cannotPay,
            imageCurrencyBuyCarBtn = currency,
            textPriceCar = price,
            textNameCar = name,
            textCarNumber = number,
            SWICH_CAR_LEFT = left,
            SWICH_CAR_RIGHT = right,
            rouletteButton = wheel,
            TEST_DRIVE = testDrive,
        });

    /// <param name="wheel">The prize wheel's tile, with a badge while an advertisement can pay for a spin.</param>
    public static Promo_Panel Promo(out UiButton wheel) => Ui.Screen("Promo",
            Ui.Column(
                PromoTile("Loot box", Icons.Crate, out var boxes),
                PromoTile("Daily reward", Icons.Calendar, out var daily, Ui.Value("", TextStyle.Caption).Tint(Theme.Gain).As(out var timer)),
                PromoTile("Prize wheel", Icons.Roulette, out wheel)
                    .Holding(
                        Ui.Glow(Theme.Accent, PulseSize).Dock(Anchor.Left, Space.Large - (PulseSize - PromoIconSize) / 2).With(new ImageAnimation()).As(out var pulse),
                        Ui.Icon(Icons.Video, 32).Tint(Theme.Accent).Dock(Anchor.Right, Space.Large).As(out var badge))
                    .With(new RouletteAdsButton { m_Content = badge.SceneObject, m_ObjectsAnimation = [pulse.SceneObject] }))
                .Gap(Space.Small).Dock(Anchor.TopLeft, Space.Edge, 150))
        .SceneObject.Add(new Promo_Panel { lootbox_Btn = boxes, dailyReward_Btn = daily, textTimerDailyReward = timer });

    /// <summary>
    /// Play comes last in a column docked bottom right with the same width, gap and margins as the
    /// main menu's, so it keeps its place when one menu replaces the other. The out variables can
    /// be read in the initializer because the arguments of Ui.Screen are evaluated before Add is
    /// reached. Hidden acts on the screen's whole object, so activating the returned panel's
    /// SceneObject brings back the shade and the buttons together.
    /// </summary>
    public static Tuning_Panel TuningMenu() => Ui.Screen("Tuning menu",
            Ui.Shade(Anchor.Bottom, 320),
            Ui.Column(
                Ui.Header("Tuning"),
                Ui.Button("tuning_looks", icon: Icons.Paint).Width(SideWidth - 120).As(out var looks),
                Ui.Button("Upgrades", icon: Icons.Upgrade).Width(SideWidth - 120).As(out var upgrades),
                Ui.Button("Play", Style.Primary, icon: Icons.Play).Width(SideWidth - 120).As(out var play))
                .Items(Align.End).Gap(Space.Medium).Dock(Anchor.BottomRight, Space.Edge, Space.Edge))
        .Hidden().SceneObject.Add(new Tuning_Panel { MODERNISE = looks, UPGRADE = upgrades, PLAY = play });

    /// <summary>
    /// Has no widgets to wire, so the component goes straight to Ui.EmptyScreen. Unlike the tuning
    /// menu it is not put through Hidden here.
    /// </summary>
    public static Lock_Panel Lock() => Ui.EmptyScreen("Locked car", new Lock_Panel());

    /// <summary>
    /// One dialog serves for different messages: title and body are empty labels handed to the
    /// component, which has to be given both texts before the dialog is shown.
    /// </summary>
    public static InformationPanel Information()
    {
        // The body label both wraps and grows, so it takes the width the icon leaves in the row
        // and breaks its lines within it; without Grow it would claim no share of the spare room.
        // OK also answers to Escape, which lets the keyboard dismiss the message through the same
        // button that is wired as btnClose.
        var dialog = Ui.Dialog(Ui.Value("", TextStyle.Title).As(out var header), 760,
            Ui.Row(Ui.Icon(Icons.Info, 56).Tint(Theme.Accent), Ui.Value("", TextStyle.Body).Wrapped().Grow().As(out var description)).Gap(Space.Large),
            Ui.Button("OK", Style.Primary, Key.Escape).As(out var close));
        // Hidden comes before Add, so the component joins an object that is already switched off.
        // What is returned is the component and not the dialog; reach the dialog's object through
        // its SceneObject.
        return dialog.Hidden().SceneObject.Add(new InformationPanel { textHeader = header, textDescription = description, btnClose = close });
    }

    /// <summary>
    /// The cards are built before the screen because the same instances are needed twice: as
    /// children of the panel and as the Rows its component works through.
    /// </summary>
    public static Upgrade_Panel Upgrade()
    {
        // The order here is the order in which the cards are passed to the panel, below its
        // heading. Each entry ties an upgrade type to its text term, and the two do not always
        // share a word: TURBINE goes with upgrade_turbo and MASS with upgrade_weight. A new entry
        // also needs a text for its term with _note added.
        UpgradePanel[] rows =
        [
            UpgradeRow(Upgrade_Type.ENGINE, "upgrade_engine", Icons.Speed),
            UpgradeRow(Upgrade_Type.TURBINE, "upgrade_turbo", Icons.Upgrade),
            UpgradeRow(Upgrade_Type.MASS, "upgrade_weight", Icons.Drift),
            UpgradeRow(Upgrade_Type.CONTROLL, "upgrade_grip", Icons.Wheel),
        ];
        // Hidden applies to the whole screen, while Entering applies only to the panel inside it,
        // so the slide plays when the screen is activated. From the right, whose point is (1,
        // 0.5), the starting offset is ((1, 0.5) * 2 - (1, 1)) * 56 = (56, 0), a short way in from
        // the side the panel is docked to.
        return Ui.Screen("Upgrades",
                Ui.Panel([Ui.Header("Upgrades"), .. rows]).Gap(Space.Medium).Width(920).Dock(Anchor.Right, Space.Edge).Entering(Anchor.Right))
            .Hidden().SceneObject.Add(new Upgrade_Panel { Rows = rows });
    }

    // On a panel of its own, as the bright floor behind it would swallow bare bars.
    private static GridLayout Statistics() => Ui.Grid(2, new Vector2(300, 56),
            Stat("stat_drift", out var drift), Stat("stat_engine", out var engine), Stat("stat_turbo", out var turbo), Stat("stat_grip", out var grip))
        .Named("Statistics").Gap(Space.Large).Pad(Space.Large, Space.Medium).Backed(Theme.Panel, Theme.Slant)
        .With(new StatisticCar_Panel { SliderDrift = drift, SliderEngine = engine, SliderTurbine = turbo, SliderControll = grip });

    /// <summary>
    /// Returns the caption and bar as one cell for the grid and hands the slider out separately, so
    /// that Statistics can give it to the component that sets its value. The bar's 280 has to stay
    /// within the 300 across that Statistics passes to the grid.
    /// </summary>
    private static LineLayout Stat(string term, out Slider bar) =>
        Ui.Column(Ui.Text(term, TextStyle.Caption).Tint(Theme.Text), Ui.Bar(Theme.Accent, 14).Width(280).As(out bar)).Gap(Space.Tiny);

    // Only a tile with something to say under its name gets the line for it: an empty one would push the name up off the middle.
    private static UiButton PromoTile(string term, Sprite icon, out UiButton button, Label? note = null) =>
        button = Ui.ButtonOf(term, Style.Dark,
            Ui.Icon(icon, PromoIconSize).Tint(Theme.Accent).Set(it => it.With(new UiSpriteAnimator { m_Image = it, m_Sprites = Blinking(icon) })),
            Ui.Column(note is null ? [Ui.Text(term, TextStyle.Subheading)] : [Ui.Text(term, TextStyle.Subheading), note]).Gap(0)).Width(360).Justify(Align.Start);

    /// <summary>The icon, and now and then a gift in its place for a moment, to say that something is waiting.</summary>
    private static Sprite?[] Blinking(Sprite icon) => [icon, .. new Sprite?[150], Icons.Gift, .. new Sprite?[20]];

    /// <summary>
    /// The term yields two texts: upgrade_turbo names the card and upgrade_turbo_note explains it.
    /// The type yields two object names, such as "TURBINE" for the card and "TURBINE upgrade" for
    /// its buy button, so renaming an enum member also changes what a search by name has to look
    /// for.
    /// </summary>
    private static UpgradePanel UpgradeRow(Upgrade_Type kind, string term, Sprite icon)
    {
        // The buy button, the wait with a skip button and the plain wait are all docked to the
        // centre of one box, so they lie on top of each other and are meant to be shown one at a
        // time; none is hidden here. Docked children stand outside the layout and cannot give the
        // box a size, hence the fixed 376 by 80. With the skip button at 250, 126 is left for the
        // gap and the clock with its time.
        var row = Ui.Card(
            Ui.Row(
                Ui.Icon(icon, 48).Tint(Theme.Accent),
                // The level stands on the name's line, so that the note below has the width of both and fits whole in Russian too.
                Ui.Column(
                    Ui.Row(
                        Ui.Text(term, TextStyle.Subheading).Grow(),
                        Ui.Row(
                            Ui.Text("Level", TextStyle.Caption),
                            Ui.Value("", TextStyle.Heading).As(out var current),
                            Ui.Icon(Icons.Right, 28).Tint(Theme.Muted),
                            Ui.Value("", TextStyle.Heading).Tint(Theme.Gain).As(out var next)).Gap(Space.Small)).Gap(Space.Medium).Items(Align.Center),
                    Ui.Text(term + "_note", TextStyle.Note)).Gap(0).Grow(),
                Ui.Box(
                    Ui.Button(Ui.Value("", TextStyle.Strong).Centered().As(out var price), Style.Primary).Named($"{kind} upgrade").Pad(Space.Medium, 0).Size(230, 72).Dock(Anchor.Center).As(out var buy),
                    Ui.Row(
                        Ui.Column(Ui.Icon(Icons.Clock, 26).Tint(Theme.Muted), Ui.Value("", TextStyle.Strong).As(out var adsTimer)).Gap(0),
                        Ui.Button("Skip", Style.Reward, icon: Icons.Video).Pad(Space.Medium, 0).Width(250).As(out var skip)).Gap(Space.Small).Dock(Anchor.Center).As(out var withAds),
                    Ui.Row(Ui.Icon(Icons.Clock, 30).Tint(Theme.Muted), Ui.Value("", TextStyle.Heading).As(out var timer)).Gap(Space.Small).Dock(Anchor.Center).As(out var noAds))
                    // Wide enough for the wait and the skip button side by side; a longer word for skip is drawn smaller to fit.
                    .Size(376, 80)).Gap(Space.Medium).Items(Align.Center),
            Ui.Bar(Theme.Accent, 8).As(out var pips)).Named(kind.ToString());
        // The component sits on the card's own object, so the returned panel can stand for the
        // whole card in the upgrades list. panelBuy is the object of btnUpgrade itself, so
        // switching it off removes the button and its price together. The two waiting rows have
        // separate time labels, and a countdown has to be written to the one whose row is showing.
        return row.SceneObject.Add(new UpgradePanel
        {
            m_Type = kind,
            TextCurrentLvlUpgrade = current,
            TextNextLvlUpgrade = next,
            btnUpgrade = buy,
            panelBuy = buy.SceneObject,
            TextPrice = price,
            panelUpgradeAds = withAds.SceneObject,
            TextTimerValueAds = adsTimer,
            BtnSkip = skip,
            panelUpgradeNoAds = noAds.SceneObject,
            TextTimerValueNoAds = timer,
            Levels = pips,
        });
    }
}
