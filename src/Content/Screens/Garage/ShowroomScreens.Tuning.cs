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
    /// <summary>No list is longer than eleven items, and four lists have an empty item before them.</summary>
    private const int MostTiles = 12;

    private const float TileSide = 112;

    public static Modernise_Panel Modernise()
    {
        var board = Board();
        var paint = Page(Key.Modernise_PAINTING, "shop_paint", Card_Modernise.CAR_PAINTAING);
        var livery = Page(Key.Modernise_LIVERY, "shop_livery", Card_Modernise.LIVERY);
        var tint = TintPage();
        var rims = Page(Key.Modernise_DISKS, "shop_rims", Card_Modernise.DISKS);
        var rimPaint = Page(Key.Modernise_PAINTING_DISKS, "shop_rim_paint", Card_Modernise.DISKS);
        var calipers = Page(Key.Modernise_CALIPER, "shop_calipers", Card_Modernise.CAR_PAINTAING);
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
            Spoilers_Panel = Page(Key.Modernise_SPOILER, "shop_spoiler", Card_Modernise.SPOILER),
            PaintingNeon_Panel = Page(Key.Modernise_NEON, "shop_neon", Card_Modernise.NEON_PAINTAING),
            PaintingSmoke_Panel = Page(Key.Modernise_SMOKE, "shop_smoke", Card_Modernise.SMOKE_PAINTAING),
            AirIntakesPanel = Page(Key.Modernise_AIRINTAKES_ROOF, "shop_roof_intake", Card_Modernise.AIR_INTAKES_ROOF,
                static (tiles, buy) => new AirIntakesPanel
                {
                    PanelKey = Key.Modernise_AIRINTAKES_ROOF,
                    Tiles = tiles,
                    btn_BuyModerinse = buy,
                    RoofTerm = "shop_roof_intake",
                    HoodTerm = "shop_hood_intake",
                }),
            tabsBody = Tabs("Body tabs", (paint, Key.Modernise_PAINTING, "shop_paint"), (livery, Key.Modernise_LIVERY, "shop_livery"),
                (tint, Key.Modernise_TINTING, "shop_tint")),
            tabsDisk = Tabs("Rim tabs", (rims, Key.Modernise_DISKS, "shop_rims"), (rimPaint, Key.Modernise_PAINTING_DISKS, "shop_rim_paint"),
                (calipers, Key.Modernise_CALIPER, "shop_calipers")),
        };
        return Ui.Screen("Tuning shop", [shop.buttons_Panel, .. shop.CategoryPanels, shop.tabsBody, shop.tabsDisk]).Hidden().SceneObject.Add(shop);
    }

    private static Modernise_Buttons_panel Board()
    {
        var counters = new List<(Label, Card_Modernise)>();
        UiButton Category(string term, Card_Modernise card, Sprite icon)
        {
            var tile = Ui.Tile(term, Style.Dark,
                Ui.Icon(icon, 44).Tint(Theme.Accent).Dock(Anchor.TopLeft, Space.Medium, Space.Medium),
                Ui.Text(term, TextStyle.Subheading).Width(248).Dock(Anchor.BottomLeft, Space.Medium, Space.Medium),
                Ui.Row(Ui.Icon(CardIcons.Of(card), 28), Ui.Value("", TextStyle.Strong).As(out var count)).Gap(Space.Tiny)
                    .Dock(Anchor.TopRight, Space.Medium, Space.Medium)).Size(280, 120);
            counters.Add((count, card));
            return tile;
        }

        var board = Ui.Panel(
                Ui.Header("tuning_looks"),
                Ui.Grid(2, new Vector2(280, 120),
                    Category("shop_paint", Card_Modernise.CAR_PAINTAING, Icons.Paint).As(out var paint),
                    Category("shop_livery", Card_Modernise.LIVERY, Icons.Flag).As(out var livery),
                    Category("shop_rims", Card_Modernise.DISKS, Icons.Wheel).As(out var rims),
                    Category("shop_tint", Card_Modernise.TINTING_PAINTAING, Icons.View).As(out var tint),
                    Category("shop_suspension", Card_Modernise.CALLAPSE, Icons.Wrench).As(out var stance),
                    Category("shop_spoiler", Card_Modernise.SPOILER, Icons.Car).As(out var spoiler),
                    Category("shop_neon", Card_Modernise.NEON_PAINTAING, Icons.Glow).As(out var neon),
                    Category("shop_smoke", Card_Modernise.SMOKE_PAINTAING, Icons.Drift).As(out var smoke),
                    Category("shop_roof_intake", Card_Modernise.AIR_INTAKES_ROOF, Icons.Up).As(out var roof),
                    Category("shop_hood_intake", Card_Modernise.AIR_INTAKES_HOOD, Icons.Down).As(out var hood)).Gap(Space.Small))
            .Gap(Space.Medium).Dock(Anchor.Right, Space.Edge).Entering(Anchor.Right);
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
            Counters = counters,
        });
    }

    private static base_ModernisePanel_Shop Page(Key key, string term, Card_Modernise card) =>
        Page(key, term, card, (tiles, buy) => new base_ModernisePanel_Shop { PanelKey = key, Tiles = tiles, btn_BuyModerinse = buy });

    /// <summary>A strip along the bottom: the items, then what the selected one costs.</summary>
    private static T Page<T>(Key key, string term, Card_Modernise card, Func<ItemTile[], UiButton, T> make, Component? extra = null)
        where T : base_ModernisePanel_Shop
    {
        var tiles = Enumerable.Range(0, MostTiles).Select(static index => Tile(index)).ToArray();
        var buy = BuyButton(card, out var price, out var toBuy, out var installed, out var shortOf, out var buyCard);
        var strip = Ui.Panel(
                Ui.Row(Ui.Header(Ui.Text(term, TextStyle.Heading).As(out var title)).Grow(), Counter(card, out var count, out var countCard)).Gap(Space.Large),
                Ui.Row([.. tiles.Select(static tile => tile.Button), Ui.Spacer(), .. extra is null ? Array.Empty<Component>() : [extra], buy])
                    .Gap(Space.Small).Items(Align.Center))
            .Gap(Space.Medium).Along(Anchor.Bottom, Space.Large, Space.Edge).Entering(Anchor.Bottom);
        var page = make(tiles, buy);
        (page.text_BuyModerinse, page.panel_BuyModerinseBuy, page.panel_BuyModerinseInstalled, page.panel_NotEnoughCard, page.text_CardCount) =
            (price, toBuy, installed, shortOf, count);
        (page.Image_CardCount, page.image_BuyCard, page.textTitle) = (countCard, buyCard, title.Require<LocalizedLabel>());
        return Ui.Screen(term, strip).Hidden().SceneObject.Add(page);
    }

    private static Tingting_Panel TintPage()
    {
        var slider = Ui.Slider("tint_strength", 0.05f, 0.95f).Width(280);
        var strength = Ui.Column(Ui.Text("tint_strength", TextStyle.Caption), slider).Gap(Space.Tiny);
        return Page(Key.Modernise_TINTING, "shop_tint", Card_Modernise.TINTING_PAINTAING,
            (tiles, buy) => new Tingting_Panel { PanelKey = Key.Modernise_TINTING, Tiles = tiles, btn_BuyModerinse = buy, SliderIntensity = slider }, strength);
    }

    private static Suspension_Panel SuspensionPage()
    {
        LineLayout Setting(string term, out Slider slider) =>
            Ui.Column(Ui.Text(term, TextStyle.Caption), Ui.Slider(term).Width(340).As(out slider)).Gap(Space.Tiny);
        var buy = BuyButton(Card_Modernise.CALLAPSE, out var price, out var toBuy, out var installed, out var shortOf, out _);
        var strip = Ui.Panel(
                Ui.Row(Ui.Header(Ui.Text("shop_suspension", TextStyle.Heading)).Grow(), Counter(Card_Modernise.CALLAPSE, out var count, out _)).Gap(Space.Large),
                Ui.Row(
                    Setting("ride_height", out var height), Setting("wheel_size", out var size), Setting("camber_front", out var front),
                    Setting("camber_rear", out var rear), Ui.Spacer(), buy).Gap(Space.Large).Items(Align.Center))
            .Gap(Space.Medium).Along(Anchor.Bottom, Space.Large, Space.Edge).Entering(Anchor.Bottom);
        return Ui.Screen("shop_suspension", strip).Hidden().SceneObject.Add(new Suspension_Panel
        {
            Suspension = height,
            SizeWheels = size,
            CallapseFront = front,
            CallapseBack = rear,
            btn_BuyModerinse = buy,
            text_BuyModerinse = price,
            panel_BuyModerinseBuy = toBuy,
            panel_BuyModerinseInstalled = installed,
            panel_NotEnoughCard = shortOf,
            text_CardCount = count,
        });
    }

    /// <summary>A bar of tabs above the strip of items; the first tab is the page that its board key opens.</summary>
    private static TabPanel Tabs(string name, params (Game.Core.Panel Page, Key Key, string Term)[] pages)
    {
        var configs = pages.Select(static page =>
        {
            var tab = Ui.Tab(page.Term, out var mark);
            return new TabConfig(tab, mark, page.Page, page.Key);
        }).ToArray();
        return Ui.Screen(name, Ui.TabBar(configs.Select(static config => config.tab)).Dock(Anchor.BottomLeft, Space.Edge, 330))
            .Hidden().SceneObject.Add(new TabPanel { tabs = configs });
    }

    private static ItemTile Tile(int index)
    {
        var button = Ui.Tile($"Item {index}", Style.Plain,
                Ui.Plate(Color.White).Rounded(Theme.Radius).Fill(16).As(out var swatch),
                Ui.Icon(null, TileSide - 16).Dock(Anchor.Center).As(out var picture),
                Ui.Icon(Icons.None, 56).Tint(Theme.Muted).Dock(Anchor.Center).As(out var none),
                Ui.Row(Ui.Icon(Icons.Cards, 16).As(out var card), Ui.Value("", TextStyle.Caption).Tint(Theme.Text).AtMost(TileSide - 3 * Space.Small).As(out var price)).Gap(Space.Tiny)
                    .Pad(Space.Small, 2).Backed(Theme.Panel, Theme.Slant).Dock(Anchor.Bottom, 0, 4).As(out var tag),
                Ui.Icon(Icons.Check, 30).Tint(Theme.Gain).Dock(Anchor.TopRight, 4, 4).As(out var mark),
                Ui.Box().Outlined(Theme.Accent, 4).Fill().As(out var frame))
            .Size(TileSide);
        return new ItemTile
        {
            Button = button,
            Swatch = swatch,
            Picture = picture,
            None = none.SceneObject,
            Price = price,
            PriceCard = card,
            PriceTag = tag.SceneObject,
            Frame = frame.SceneObject,
            Installed = mark.SceneObject,
        };
    }

    private static LineLayout Counter(Card_Modernise card, out Label count, out Image icon) =>
        Ui.Chip(Ui.Icon(CardIcons.Of(card), 32).As(out icon), Ui.Value("", TextStyle.Subheading).As(out count)).Named("Cards");

    private static UiButton BuyButton(Card_Modernise card, out Label price, out SceneObject toBuy, out SceneObject installed, out SceneObject shortOf,
        out Image icon)
    {
        var button = Ui.ButtonOf("Buy", Style.Primary,
                Ui.Row(Ui.Text("Buy", TextStyle.Heading).Tint(Theme.Ink), Ui.Icon(CardIcons.Of(card), 40).As(out icon), Ui.Value("", TextStyle.Heading).Tint(Theme.Ink).As(out price))
                    .Gap(Space.Small).As(out var buying),
                Ui.Row(Ui.Icon(Icons.Check, 36).Tint(Theme.Gain), Ui.Text("Installed", TextStyle.Subheading).Tint(Theme.Gain)).Gap(Space.Small).As(out var done),
                Ui.Plate(Theme.Veil).Slanted().Rounded(Theme.Radius).Fill().As(out var veil))
            .Width(340);
        (toBuy, installed, shortOf) = (buying.SceneObject, done.SceneObject, veil.SceneObject);
        return button;
    }
}
