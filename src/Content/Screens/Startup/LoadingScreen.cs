/*
 * Builds the loading screen's widget tree in code and hands the pieces that change to a Loader
 * component. Build declares the tree in one nested expression; each As(out ...) takes a reference
 * from inside it, and those references fill the Loader's fields at the end. A header and six
 * groups, one per kind of thing being loaded, share the same content area, and Group, Tip and
 * Captioned give them a common layout. The canvas is returned hidden, so nothing shows until other
 * code turns it on.
 */
using Countersteer.Content.Screens.Ads;
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Tables;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Services.Ads;

namespace Countersteer.Content.Screens.Startup;

/// <summary>The loader with its screen: the level's picture, what is about to be played, and a tip or the missions.</summary>
internal static class LoadingScreen
{
    /// <summary>Over every scene's screens, and under the advertisements.</summary>
    private const int Order = 900;

    private const float Margin = 80;
    private const float PanelWidth = 760;

    /// <summary>
    /// Both stars share one outline and size, so exchanging the sprites recolours a mission's mark
    /// without moving its text. The open star has a clear inside and keeps only its muted edge.
    /// </summary>
    private static readonly Sprite StarWon = Star("Star won", Theme.Gold, Theme.Gold);
    private static readonly Sprite StarOpen = Star("Star open", Color.Clear, Theme.Muted);

    /// <summary>
    /// Builds one mission's row with the open star and blank text. Row is evaluated before With, so
    /// star and text are already assigned when the item takes them.
    /// </summary>
    private static readonly Template MissionRow = new("Mission", static () =>
        Ui.Row(Ui.Icon(StarOpen, 36).As(out var star), Ui.Value("", TextStyle.Strong).Wrapped().Width(0).Grow().As(out var text))
            .With(new Loader_Additional_Info_Item
            {
                imageStar = star,
                spriteStarComplite = StarWon,
                spriteStarUnfulfilled = StarOpen,
                textDiscriptionMission = text,
            }).SceneObject);

    public static SceneObject Build()
    {
        // One scaler instance goes both onto the content and into the manager below. Separate
        // instances would leave the manager holding a scaler that the content does not use.
        var scaler = new UiScaler { m_ScaleType = UiScaler.ScaleType.Down };
        // The photo starts empty over the ink plate. The content's bottom inset is the banner's
        // height, so panels and chips docked to the bottom stay clear of an advertisement there.
        var canvas = Ui.Canvas("Loading screen", Order,
            Ui.Plate(Theme.Ink).Blocking().Fill(),
            Ui.Photo(null).Rounded(0).Fill().As(out var picture),
            Ui.Shade(Anchor.Top, 460),
            Ui.Shade(Anchor.Bottom, 400),
            Ui.Screen("Content",
                Ui.Column(
                    Ui.Value("", TextStyle.Hero).Shadowed().As(out var mode),
                    Ui.Row(Ui.Icon(Icons.Pin, 36).Tint(Theme.Ink), Ui.Value().Tint(Theme.Ink).As(out var place))
                        .Gap(Space.Small).Pad(Space.Large, Space.Small).Backed(Theme.Accent, Theme.Slant))
                    .Items(Align.Start).Dock(Anchor.TopLeft, Margin, Margin - Space.Medium).As(out var header),
                Group("Garage", Tip(Icons.Wrench, "loading_tip_garage"), out var garageDots)
                    .Holding(Logo.Create(140).Dock(Anchor.TopLeft, Margin, Margin)).As(out var garage),
                Group("Free ride", Tip(Icons.Flag, "loading_tip_freerun"), out var freeRideDots).As(out var freeRide),
                Group("Duel", Tip(Icons.Ghost, "loading_tip_duel"), out var duelDots).As(out var duel),
                Group("Crash", Tip(Icons.Crash, "loading_tip_crash"), out var crashDots).As(out var crash),
                Group("Room", Tip(Icons.People, "loading_tip_room"), out var roomDots).As(out var room),
                Group("Career", Ui.Panel(
                    Ui.Row(
                        Ui.Icon(Icons.Check, 56).Tint(Theme.Gain).As(out var completed),
                        Ui.Icon(Icons.Trophy, 56).Tint(Theme.Accent).As(out var open),
                        Captioned("loading_main_mission", Ui.Value().As(out var mainMission))),
                    Ui.Rule(),
                    Ui.Column().Gap(Space.Small).As(out var missions)), out var careerDots).As(out var career))
                .Fill(new Insets(Bottom: AdScreens.BannerHeight)).With(scaler)).Hidden();

        // Its plate is opaque and fills the window, so the scene that goes and the one that comes are not drawn behind it.
        canvas.HidesWorld = true;
        var layout = new UiScalerManager { uiScalers = [scaler] };
        // Groups and fields go by different words: the duel fills panel_Online, the room
        // panel_Multiplayer, and the Mm fields take the career's main mission. The panels share
        // one type and so do the dots labels, so the compiler will not notice a group paired with
        // another's label.
        return new SceneObject("Loader").With([canvas.SceneObject]).With(layout, new Loader
        {
            FindFreerunScene = FreeRideLevels.Find,
            _canvas = canvas,
            image_LoadingScreen = picture,
            panel_Header = header.SceneObject,
            text_GameMode = mode,
            text_CityName = place,
            panel_Garage = garage.SceneObject,
            sprite_Garage = KeyArt.Cover,
            text_LoadingGr = garageDots,
            panel_Freerun = freeRide.SceneObject,
            text_LoadingFr = freeRideDots,
            panel_Online = duel.SceneObject,
            text_LoadingOn = duelDots,
            panel_Crash = crash.SceneObject,
            text_LoadingCrash = crashDots,
            panel_Career = career.SceneObject,
            text_LoadingCr = careerDots,
            panel_Multiplayer = room.SceneObject,
            text_LoadingMp = roomDots,
            text_Mm_Discription = [mainMission],
            panel_Mm_Coplited = completed.SceneObject,
            panel_Mm_NotCoplited = open.SceneObject,
            content_addtional = missions.SceneObject,
            prefab_addtionalItem = MissionRow,
            m_uiScalerManager = layout,
        });
    }

    /// <summary>
    /// The dots label has a fixed width, so the wheel beside it stays put while the text changes
    /// length.
    /// </summary>
    private static WidgetGroup Group(string name, LineLayout panel, out Label dots) => Ui.Screen(name,
        panel.Width(PanelWidth).Dock(Anchor.BottomLeft, Margin, Margin),
        Ui.Chip(Ui.Icon(Icons.Wheel).Tint(Theme.Accent).With(new Spinning { DegreesPerSecond = 300 }), Ui.Value().Width(200).As(out dots))
            .Dock(Anchor.BottomRight, Margin, Margin));

    private static LineLayout Tip(Sprite icon, string term) =>
        Ui.Panel(Ui.Row(Ui.Icon(icon, 56).Tint(Theme.Accent), Captioned("loading_tip", Ui.Text(term))).Gap(Space.Large));

    /// <summary>
    /// Starting from zero width and growing makes the column take the room its row has left, so a
    /// long text wraps instead of pushing the row wider.
    /// </summary>
    private static LineLayout Captioned(string term, Label text) =>
        Ui.Column(Ui.Text(term, TextStyle.Caption), text.Wrapped()).Gap(Space.Tiny).Width(0).Grow();

    private static Sprite Star(string name, Color inside, Color edge) => new(name, new Vector2(24), canvas =>
    {
        const string shape = "M12 2.8l2.8 6l6.5.8l-4.8 4.5l1.3 6.5L12 17.4l-5.8 3.2l1.3-6.5L2.7 9.6l6.5-.8z";
        canvas.Fill(shape, inside).Stroke(shape, edge, 1.8f);
    });
}
