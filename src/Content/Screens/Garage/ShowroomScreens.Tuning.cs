/*
 * Builds the tuning shop: a board of categories, a page for each kind of part, and two tab bars
 * that join related pages. Modernise assembles them and returns the shop's component on a hidden
 * screen. Most pages come from Page, which lays out the strip and calls back to make the panel;
 * the suspension has sliders instead of items and is laid out by itself. The items are not made
 * here: a page gets a function that builds the button for an index, from Swatches or Pictures, and
 * fills its list through it.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.Tuning;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;
using Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Content.Screens.Garage;

// The tuning shop: a board of categories on the right, and for each category a strip of items along the bottom.
public static partial class ShowroomScreens
{
    /// <summary>
    /// The side of an item's tile. The sizes inside follow from it: a part's picture is 16 less, so
    /// 96, and the price has a width limit taken from it too.
    /// </summary>
    private const float TileSide = 112;

    /// <summary>
    /// Pages that also belong to a tab bar are built first, in variables, because the shop and the
    /// tabs must refer to the same panel. The others are built in place.
    /// </summary>
    public static Modernise_Panel Modernise()
    {
        var board = Board();
        // The function passed last makes the panel of the right type from the parts that Page
        // gives it. Page fills in the remaining fields itself.
        var paint = Page("shop_paint", Card_Modernise.CAR_PAINTAING, Swatches<Painting_Body_Button>(),
            static (content, prefab, buy) => new Painting_panel { card_Type = Card_Modernise.CAR_PAINTAING, content = content, btn_Preefab = prefab, btn_BuyModerinse = buy });
        // Hung under the paint page, so the hint disappears with the page even while the tutorial
        // is still waiting.
        paint.SceneObject.AddChild(FreePaintHint());
        var livery = Page("shop_livery", Card_Modernise.LIVERY, Pictures<LiveryButton>(),
            static (content, prefab, buy) => new LiveryPanel { card_Type = Card_Modernise.LIVERY, content = content, btn_Preefab = prefab, btn_BuyModerinse = buy });
        var tint = TintPage();
        var rims = Page("shop_rims", Card_Modernise.DISKS, Pictures<Disks_Button>(),
            static (content, prefab, buy) => new Disks_Panel { card_Type = Card_Modernise.DISKS, content = content, btn_Preefab = prefab, btn_BuyModerinse = buy });
        // Rim paint is paid for with the same card as the rims, so both pages show the same kind
        // of card.
        var rimPaint = Page("shop_rim_paint", Card_Modernise.DISKS, Swatches<PaintingDisk_Button>(),
            static (content, prefab, buy) => new PaintingDisk_Panel { card_Type = Card_Modernise.DISKS, content = content, btn_Preefab = prefab, btn_BuyModerinse = buy });
        // Calipers use the card for car paint, although their tab stands with the rims.
        var calipers = Page("shop_calipers", Card_Modernise.CAR_PAINTAING, Swatches<PaintingCalipers_Button>(),
            static (content, prefab, buy) => new PaintingCalipers_Panel { card_Type = Card_Modernise.CAR_PAINTAING, content = content, btn_Preefab = prefab, btn_BuyModerinse = buy });
        // Made before its screen, because the screen's children are read from the finished shop.
        // Each page in a tab bar is paired with its own key and the term for its caption.
        var shop = new Modernise_Panel
        {
            buttons_Panel = board,
            Painting_Panel = paint,
            PaintingDisks_Panel = rimPaint,
            LiveryPanel = livery,
            Disks_Panel = rims,
            Tingting_Panel = tint,
            PaintingCalipers_Panel = calipers,
            Suspension_Panel = SuspensionPage(),
            Spoilers_Panel = Page("shop_spoiler", Card_Modernise.SPOILER, Pictures<Spoiler_Button>(),
                static (content, prefab, buy) => new Spoilers_Panel { card_Type = Card_Modernise.SPOILER, content = content, btn_Preefab = prefab, btn_BuyModerinse = buy }),
            PaintingNeon_Panel = Page("shop_neon", Card_Modernise.NEON_PAINTAING, Swatches<PaintingNeon_Button>(),
                static (content, prefab, buy) => new PaintingNeon_Panel { card_Type = Card_Modernise.NEON_PAINTAING, content = content, btn_Preefab = prefab, btn_BuyModerinse = buy }),
            PaintingSmoke_Panel = Page("shop_smoke", Card_Modernise.SMOKE_PAINTAING, Swatches<PaintingSmoke_Button>(),
                static (content, prefab, buy) => new PaintingSmoke_Panel { card_Type = Card_Modernise.SMOKE_PAINTAING, content = content, btn_Preefab = prefab, btn_BuyModerinse = buy }),
            AirIntakesPanel = IntakesPage(),
            tabsBody = Tabs("Body tabs", (paint, Key.Modernise_PAINTING, "shop_paint"), (livery, Key.Modernise_LIVERY, "shop_livery"),
                (tint, Key.Modernise_TINTING, "shop_tint")),
            tabsDisk = Tabs("Rim tabs", (rims, Key.Modernise_DISKS, "shop_rims"), (rimPaint, Key.Modernise_PAINTING_DISKS, "shop_rim_paint"),
                (calipers, Key.Modernise_CALIPER, "shop_calipers")),
        };
        // CategoryPanels can be read only now that the panels are set. It is also what gives the
        // pages their parent, so a new page must be among them to appear on the screen.
        return Ui.Screen("Tuning shop", [shop.buttons_Panel, .. shop.CategoryPanels, shop.tabsBody, shop.tabsDisk]).Hidden().SceneObject.Add(shop);
    }

    /// <summary>
    /// While the tutorial waits for the first paint, the paint shop says what to do, where the tutorial's own cards stand:
    /// the tutorial shows nothing of its own while it waits.
    /// </summary>
    private static SceneObject FreePaintHint()
    {
        // Starts hidden; the FreePaintHint component switches it on and off as the tutorial goes
        // along.
        var hint = Ui.Panel(
                Ui.Row(Ui.Icon(Icons.Info, 40).Tint(Theme.Accent), Ui.Text("tut_paint_title", TextStyle.Heading)).Gap(Space.Medium),
                Ui.Paragraph("tut_pick_paint", TextStyle.Body))
            .Named("Free paint hint").Width(720).Dock(Anchor.Top, -160, 150).Entering(Anchor.Top).Hidden();
        // The component sits on the box round the hint, not on the hint that it switches off, so
        // the object carrying it stays active to bring the hint back.
        return Ui.Box(hint).Fill().Named("Free paint").With(new FreePaintHint { Hint = hint.SceneObject }).SceneObject;
    }

    /// <summary>
    /// Lays out the tiles and hands each tile and its count to the panel's component. Rim paint and
    /// calipers have no tile here, since they are reached through the rim tabs.
    /// </summary>
    private static Modernise_Buttons_panel Board()
    {
        // Makes one tile: the large icon stands for the category, while the small one with the
        // count shows the card that pays for it. Only the count is handed out, as the caller gets
        // the tile itself back.
        static UiButton Category(string term, Card_Modernise card, Sprite icon, out Label count)
        {
            // The size repeats the grid's cell of 280 by 120; change both together.
            var tile = Ui.Tile(term, Style.Dark,
                Ui.Icon(icon, 44).Tint(Theme.Accent).Dock(Anchor.TopLeft, Space.Medium, Space.Medium),
                Ui.Text(term, TextStyle.Subheading).Width(248).Dock(Anchor.BottomLeft, Space.Medium, Space.Medium),
                Ui.Row(Ui.Icon(CardIcons.Of(card), 28), Ui.Value("", TextStyle.Strong).As(out count)).Gap(Space.Tiny)
                    .Dock(Anchor.TopRight, Space.Medium, Space.Medium)).Size(280, 120);
            return tile;
        }

        // Ten tiles in two columns make five rows, filled in the order they are listed.
        var board = Ui.Panel(
                Ui.Header("tuning_looks"),
                Ui.Grid(2, new Vector2(280, 120),
                    Category("shop_paint", Card_Modernise.CAR_PAINTAING, Icons.Paint, out var countPaintingCar).As(out var paint),
                    Category("shop_livery", Card_Modernise.LIVERY, Icons.Flag, out var countLivery).As(out var livery),
                    Category("shop_rims", Card_Modernise.DISKS, Icons.Wheel, out var countDisks).As(out var rims),
                    Category("shop_tint", Card_Modernise.TINTING_PAINTAING, Icons.View, out var countTinting).As(out var tint),
                    Category("shop_suspension", Card_Modernise.CALLAPSE, Icons.Wrench, out var countCallapse).As(out var stance),
                    Category("shop_spoiler", Card_Modernise.SPOILER, Icons.Car, out var countSpoiler).As(out var spoiler),
                    Category("shop_neon", Card_Modernise.NEON_PAINTAING, Icons.Neon, out var countNeon).As(out var neon),
                    Category("shop_smoke", Card_Modernise.SMOKE_PAINTAING, Icons.Drift, out var countSmoke).As(out var smoke),
                    Category("shop_roof_intake", Card_Modernise.AIR_INTAKES_ROOF, Icons.Up, out var countAirIntakesRoof).As(out var roof),
                    Category("shop_hood_intake", Card_Modernise.AIR_INTAKES_HOOD, Icons.Down, out var countAirIntakesHood).As(out var hood)).Gap(Space.Small))
            .Gap(Space.Medium).Dock(Anchor.Right, Space.Edge).Entering(Anchor.Right);
        // Match each count with its own button with care: the labels share one type, so a swapped
        // pair would still compile and show the wrong number.
        return Ui.Screen("Categories", board).SceneObject.Add(new Modernise_Buttons_panel
        {
            PAINTAING = paint,
            LIVERY = livery,
            DISKS = rims,
            TINTING = tint,
            CALLAPSE = stance,
            SPOILER = spoiler,
            NEON = neon,
            SMOKE = smoke,
            AirIntakesRoof = roof,
            AirIntakesHood = hood,
            textCountCard_PaintingCar = countPaintingCar,
            textCountCard_Livery = countLivery,
            textCountCard_Disks = countDisks,
            textCountCard_Tinting = countTinting,
            textCountCard_Callapse = countCallapse,
            textCountCard_Spoiler = countSpoiler,
            textCountCard_Neon = countNeon,
            textCountCard_Smoke = countSmoke,
            textCountCard_AirIntakesRoof = countAirIntakesRoof,
            textCountCard_AirIntakesHood = countAirIntakesHood,
        });
    }

    /// <summary>A strip along the bottom: the list, which the shop fills with its items, then what the selected one costs.</summary>
    private static T Page<T>(string term, Card_Modernise card, Func<int, base_ModerniseShopButton> prefab,
        Func<SceneObject, Func<int, base_ModerniseShopButton>, UiButton, T> make, Component? extra = null, Component? secondList = null)
        where T : base_ModernisePanel_Shop
    {
        // Starts empty and is passed to the panel as its content, where the item buttons go.
        var list = Ui.Row().Gap(Space.Small).Items(Align.Center).Named("content");
        // The button is needed before the panel, which takes it when it is made; its inner parts
        // come out separately and are assigned further down.
        var buy = BuyButton(card, out var price, out var toBuy, out var installed, out var shortOf, out var buyCard);
        // One list for an ordinary page, two for the air intakes. Both go into the same row, so
        // the panel has to hide the one that is not in use.
        Component[] lists = secondList is null ? [list] : [list, secondList];
        // The spacer takes up the free width, which keeps the items at the left and the extra
        // control and the buy button at the right.
        var strip = Ui.Panel(
                Ui.Row(Ui.Header(Ui.Text(term, TextStyle.Heading).As(out var title)).Grow(), Counter(card, out var count, out var countCard)).Gap(Space.Large),
                Ui.Row([.. lists, Ui.Spacer(), .. extra is null ? Array.Empty<Component>() : [extra], buy]).Gap(Space.Small).Items(Align.Center))
            .Gap(Space.Medium).Along(Anchor.Bottom, Space.Large, Space.Edge).Entering(Anchor.Bottom);
        // The fields common to these pages are set here rather than in each make function, so make
        // must not count on them: they are still unset while it runs. The title has to be made
        // from a term, because Require looks for a LocalizedLabel on it.
        var page = make(list.SceneObject, prefab, buy);
        (page.text_BuyModerinse, page.panel_BuyModerinseBuy, page.panel_BuyModerinseInstalled, page.image_BuyModerinse, page.text_CardCount) =
            (price, toBuy, installed, shortOf, count);
        (page.Image_CardCount, page.image_BuyCard, page.textTitle) = (countCard, buyCard, title.Require<LocalizedLabel>());
        // The panel joins the screen only after its fields are set, so it finds them in place from
        // the moment it is attached.
        return Ui.Screen(term, strip).Hidden().SceneObject.Add(page);
    }

    /// <summary>
    /// An ordinary page of colours with a slider for the strength added between the list and the
    /// buy button.
    /// </summary>
    private static Tingting_Panel TintPage()
    {
        // The range stops short of both ends, so the strength can get near 0 and 1 but not reach
        // them.
        var slider = Ui.Slider("tint_strength", 0.05f, 0.95f).Width(280);
        // This component holds the slider and also sits on the slider's object. The panel gets the
        // component, while the strip below gets the slider.
        var strength = new TingtingIntensity_Slider { Slider = slider };
        slider.SceneObject.Add(strength);
        // The function is not static here, unlike those of the plain pages, because it captures
        // strength.
        return Page("shop_tint", Card_Modernise.TINTING_PAINTAING, Swatches<TingtingColor_Button>(),
            (content, prefab, buy) => new Tingting_Panel
            {
                card_Type = Card_Modernise.TINTING_PAINTAING,
                content = content,
                btn_Preefab = prefab,
                btn_BuyModerinse = buy,
                SliderIntensity = strength,
            },
            Ui.Column(Ui.Text("tint_strength", TextStyle.Caption), slider).Gap(Space.Tiny));
    }

    /// <summary>The roof's and the hood's air intakes, two lists on one page, of which it shows one.</summary>
    private static AirIntakesPanel IntakesPage()
    {
        // Used twice below: the panel gets it as contentHood, and Page gets it as the second list.
        // Without the latter it would never be placed in the strip.
        var hood = Ui.Row().Gap(Space.Small).Items(Align.Center).Named("contentHood");
        // The page is built as the roof's, with that card and title. It gets both terms so that
        // the same title label can be changed when the hood's list is shown.
        return Page("shop_roof_intake", Card_Modernise.AIR_INTAKES_ROOF, Pictures<AirIntakesButton>(),
            (content, prefab, buy) => new AirIntakesPanel
            {
                card_Type = Card_Modernise.AIR_INTAKES_ROOF,
                content = content,
                contentHood = hood.SceneObject,
                btn_Preefab = prefab,
                btn_BuyModerinse = buy,
                RoofTerm = "shop_roof_intake",
                HoodTerm = "shop_hood_intake",
            }, secondList: hood);
    }

    /// <summary>
    /// Does not go through Page, because it has four sliders in place of a list and needs neither a
    /// content object nor a function for making items.
    /// </summary>
    private static Suspension_Panel SuspensionPage()
    {
        // Makes a captioned slider together with the component of type T that reads it. The type
        // is inferred from the out variable, so the declaration at each call decides which setting
        // the slider controls.
        LineLayout Setting<T>(string term, out T setting) where T : SuspensionSettingSlider, new()
        {
            // The line after this one creates the component, stores it in the out parameter and
            // attaches it in one go, so the caller holds the very instance that sits on the
            // slider.
            var slider = Ui.Slider(term).Width(340);
            slider.SceneObject.Add(setting = new T { slider = slider });
            return Ui.Column(Ui.Text(term, TextStyle.Caption), slider).Gap(Space.Tiny);
        }

        // The last value, the picture of the card on the button, is dropped: this page is tied to
        // a single card and does not pass that picture on.
        var buy = BuyButton(Card_Modernise.CALLAPSE, out var price, out var toBuy, out var installed, out var shortOf, out _);
        // Same arrangement as in Page, with its spacings and docking repeated, so a change to the
        // look of the strip has to be made in both places.
        var strip = Ui.Panel(
                Ui.Row(Ui.Header(Ui.Text("shop_suspension", TextStyle.Heading)).Grow(), Counter(Card_Modernise.CALLAPSE, out var count, out var countCard)).Gap(Space.Large),
                Ui.Row(
                    Setting("ride_height", out Suspension_Slider height), Setting("wheel_size", out SizeWheels_Slider size),
                    Setting("camber_front", out CallapseWhhelsFront_Slider front), Setting("camber_rear", out CallapseWheelsBack_Slider rear), Ui.Spacer(), buy)
                    .Gap(Space.Large).Items(Align.Center))
            .Gap(Space.Medium).Along(Anchor.Bottom, Space.Large, Space.Edge).Entering(Anchor.Bottom);
        // Sets by hand the fields for buying and counting that Page would otherwise assign. A new
        // field needed by both kinds of page has to be added here too.
        return Ui.Screen("shop_suspension", strip).Hidden().SceneObject.Add(new Suspension_Panel
        {
            card_Type = Card_Modernise.CALLAPSE,
            Suspension_Slider = height,
            SizeWheels_Slider = size,
            CallapseWhhelsFront_Slider = front,
            CallapseWheelsBack_Slider = rear,
            btn_BuyModerinse = buy,
            text_BuyModerinse = price,
            panel_BuyModerinseBuy = toBuy,
            panel_BuyModerinseInstalled = installed,
            image_BuyModerinse = shortOf,
            text_CardCount = count,
            Image_CardCount = countCard,
        });
    }

    /// <summary>A bar of tabs above the strip of items; the first tab is the page that its board key opens.</summary>
    private static TabPanel Tabs(string name, params (Game.Core.Panel Page, Key Key, string Term)[] pages)
    {
        // ToArray is essential: the configs are read once for the bar and once for the TabPanel.
        // Read lazily, they would be built twice, and the buttons on the bar would not be the ones
        // the panel knows.
        var configs = pages.Select(static page =>
        {
            // The mark that comes back with the button becomes the tab's selectImage.
            var button = Ui.Tab(page.Term, out var mark);
            // The labels are gathered from the finished button, so a caption has to be part of it
            // before this point to be included.
            var tab = new Tab { button = button, selectImage = mark, textNamePage = [.. button.SceneObject.GetAllInChildren<Label>()] };
            button.SceneObject.Add(tab);
            return new TabConfig(tab, page.Page, page.Key);
        }).ToArray();
        // The distance from the bottom makes room for the strip of items below; a taller strip
        // would run into the tabs.
        return Ui.Screen(name, Ui.TabBar(configs.Select(static config => config.tab.button!)).Dock(Anchor.BottomLeft, Space.Edge, 330))
            .Hidden().SceneObject.Add(new TabPanel { tabs = configs });
    }

    /// <summary>Item buttons whose item is a colour.</summary>
    private static Func<int, base_ModerniseShopButton> Swatches<T>() where T : base_ModerniseShopButton, new() =>
        static index => Tile<T>(index, Ui.Plate(Color.White).Rounded(Theme.Radius).Fill(16));

    /// <summary>Item buttons whose item is a picture of a part.</summary>
    private static Func<int, base_ModerniseShopButton> Pictures<T>() where T : base_ModerniseShopButton, new() =>
        static index => Tile<T>(index, Ui.Icon(null, TileSide - 16).Dock(Anchor.Center));

    /// <summary>
    /// Builds the button for one item and returns the component on it, not the button. The content
    /// must be a new image at each call, since it becomes part of this tile; Swatches and Pictures
    /// make theirs inside the function for that reason.
    /// </summary>
    private static T Tile<T>(int index, Image content) where T : base_ModerniseShopButton, new()
    {
        // The parts are listed from back to front: background, content, the sign for "none",
        // price, check mark and frame. Nothing is hidden here, so the component has to switch off
        // whatever does not suit its item. The index goes into the name alone, as in "Item 3".
        var button = Ui.Tile($"Item {index}", Style.Plain,
                Ui.Plate(Color.White).Rounded(Theme.Radius).Fill(16).As(out var background),
                content,
                Ui.Icon(Icons.None, 56).Tint(Theme.Muted).Dock(Anchor.Center).As(out var none),
                Ui.Row(Ui.Icon(Icons.Cards, 16).As(out var card), Ui.Value("", TextStyle.Caption).Tint(Theme.Text).AtMost(TileSide - 3 * Space.Small).As(out var price)).Gap(Space.Tiny)
                    .Pad(Space.Small, 2).Backed(Theme.Panel, Theme.Slant).Dock(Anchor.Bottom, 0, 4),
                Ui.Icon(Icons.Check, 30).Tint(Theme.Gain).Dock(Anchor.TopRight, 4, 4).As(out var mark),
                Ui.Box().Outlined(Theme.Accent, 4).Fill().As(out var frame))
            .Size(TileSide);
        // The other images are passed on as they are, but the frame is a box, so its Image has to
        // be looked up on it. That relies on the outline having given the box one.
        var item = new T
        {
            ImageBackground = background,
            ImageContent = content,
            ImageNone = none,
            ImageFrame = frame.Require<Image>(),
            m_BtnNoneColor = Theme.Sunken,
            TextPrice = price,
            ImagePriceCard = card,
            ImageInstalled = mark,
        };
        // Attached after its images are set, so the component is complete when it joins the tile.
        button.SceneObject.Add(item);
        return item;
    }

    /// <summary>
    /// Shows how many cards of the kind there are. The icon is handed out along with the count, so
    /// that a page serving two kinds of card can change the picture too.
    /// </summary>
    private static LineLayout Counter(Card_Modernise card, out Label count, out Image icon) =>
        Ui.Chip(Ui.Icon(CardIcons.Of(card), 32).As(out icon), Ui.Value("", TextStyle.Subheading).As(out count)).Named("Cards");

    /// <summary>
    /// Hands out the parts that change with the state of the selected item: the row with the price,
    /// the row that says it is installed, and the veil. The callers store these in their panels.
    /// </summary>
    private static UiButton BuyButton(Card_Modernise card, out Label price, out SceneObject toBuy, out SceneObject installed, out Image shortOf,
        out Image icon)
    {
        // Both rows are part of the button from the start and neither is hidden here, so the panel
        // has to show one at a time. The veil comes last and fills the whole button, so it covers
        // the rows when shown.
        var button = Ui.ButtonOf("Buy", Style.Primary,
                Ui.Row(Ui.Text("Buy", TextStyle.Heading).Tint(Theme.Ink), Ui.Icon(CardIcons.Of(card), 40).As(out icon), Ui.Value("", TextStyle.Heading).Tint(Theme.Ink).As(out price))
                    .Gap(Space.Small).As(out var buying),
                Ui.Row(Ui.Icon(Icons.Check, 36).Tint(Theme.Gain), Ui.Text("Installed", TextStyle.Subheading).Tint(Theme.Gain)).Gap(Space.Small).As(out var done),
                Ui.Plate(Theme.Veil).Slanted().Rounded(Theme.Radius).Fill().As(out var veil))
            .Width(340);
        (toBuy, installed, shortOf) = (buying.SceneObject, done.SceneObject, veil);
        return button;
    }
}
