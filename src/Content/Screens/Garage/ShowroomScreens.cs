using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Tuning;
using Countersteer.Game.Garage.Upgrades;

namespace Countersteer.Content.Screens.Garage;

/// <summary>The showroom's own screens: header, main menu, promo strip, tuning menu, tuning shop and upgrades.</summary>
public static class ShowroomScreens
{
    public static Header_Panel Header() => Ui.Screen("Header",
            Ui.Button("Back", key: Key.Escape).As(out var back).Dock(Anchor.TopLeft, Space.Edge))
        .SceneObject.Add(new Header_Panel { BackButton = back });

    public static MainMenu_Panel MainMenu() => Ui.Screen("Main menu",
            Ui.Button("Play", Style.Primary).As(out var play).Dock(Anchor.BottomRight, Space.Edge))
        .SceneObject.Add(new MainMenu_Panel { PLAY = play });

    public static Promo_Panel Promo() => Ui.EmptyScreen("Promo", new Promo_Panel());

    public static Tuning_Panel TuningMenu() => Ui.EmptyScreen("Tuning menu", new Tuning_Panel());

    public static Lock_Panel Lock() => Ui.EmptyScreen("Locked car", new Lock_Panel());

    public static Upgrade_Panel Upgrade() => Ui.EmptyScreen("Upgrades", new Upgrade_Panel());

    public static Modernise_Panel Modernise()
    {
        Panel Page(string name) => Ui.EmptyScreen(name, new Panel());
        var shop = new Modernise_Panel
        {
            buttons_Panel = Ui.EmptyScreen("Categories", new Modernise_Buttons_panel()),
            Painting_Panel = Page("Paint"),
            PaintingDisks_Panel = Page("Rim paint"),
            LiveryPanel = Page("Liveries"),
            Disks_Panel = Page("Rims"),
            Tingting_Panel = Page("Tint"),
            PaintingCalipers_Panel = Page("Calipers"),
            Suspension_Panel = Page("Suspension"),
            Spoilers_Panel = Page("Spoilers"),
            PaintingNeon_Panel = Page("Neon"),
            PaintingSmoke_Panel = Page("Smoke"),
            AirIntakesPanel = Ui.EmptyScreen("Air intakes", new AirIntakesPanel()),
            tabsBody = Ui.EmptyScreen("Body tabs", new TabPanel()),
            tabsDisk = Ui.EmptyScreen("Rim tabs", new TabPanel()),
        };
        return Ui.Screen("Tuning shop", [shop.buttons_Panel, .. shop.CategoryPanels, shop.tabsBody, shop.tabsDisk]).Hidden().SceneObject.Add(shop);
    }
}
