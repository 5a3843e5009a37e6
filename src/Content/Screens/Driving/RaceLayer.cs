using Countersteer.Content.Screens.Ads;
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Screens.Progression;
using Countersteer.Game.Garage.LevelSystem;
using Countersteer.Game.Modes.Hud;
using Countersteer.Game.Modes.Hud.ScreenSpaceTargetIndicator;
using Countersteer.Game.Services.Ads;

namespace Countersteer.Content.Screens.Driving;

/// <summary>What every race has over the HUD: the pause menu with its mission list, settings, photo mode and the target pointers.</summary>
public static class RaceLayer
{
    /// <summary>Above the HUD and every mode's layer.</summary>
    public const int PauseOrder = 40;

    public const int PointerOrder = 1;

    // A head at the left edge only, so that as the icon turns it goes round the disc and points away from it.
    private static readonly Sprite ArrowLeft = Icons.Draw("Pointer arrow", "M0.2 12L6.6 8.3L5.7 12L6.6 15.7z");
    private static readonly Sprite Marker = Icons.Draw("Target marker", line: "M12 3v4M12 17v4M3 12h4M17 12h4M6.5 12a5.5 5.5 0 1 0 11 0a5.5 5.5 0 1 0-11 0", width: 2.2f);

    public static UI_Controller AddTo(SceneObject root, DrivingHud hud)
    {
        var settings = ProgressionScreens.Settings();
        var photo = ProgressionScreens.PhotoMode();

        // In the garage the header leads back from the settings; in a race the pause menu gives them a way out.
        var pause = PauseMenu(out var backFromSettings);
        settings.SceneObject.AddChild(backFromSettings.SceneObject);
        root.AddChild(Ui.Canvas("Pause", PauseOrder, pause, settings, photo).SceneObject);
        root.AddChild(Ui.Canvas("Pointers", PointerOrder, Pointers()).SceneObject);

        return root.AddChild("Race screens").Add(new UI_Controller
        {
            panelMainContent = hud.MainContent,
            panelMobileInput = hud.Controls,
            panelPause = pause,
            panelSetting = settings,
            canvasMain = hud.CanvasMain.SceneObject,
            canvasPhotoMode = photo,
        });
    }

    private static Pause_panel PauseMenu(out Button backFromSettings)
    {
        backFromSettings = Ui.BackButton().Named("Back from settings").Dock(Anchor.TopLeft, Space.Edge, Space.Huge);
        var back = backFromSettings;
        return Ui.Dialog("Pause",
                Ui.Column(Ui.Text("Missions", TextStyle.Caption), Ui.Column().Gap(Space.Small).As(out var rows))
                    .Gap(Space.Small).As(out var missions),
                Ui.Row(
                    Ui.Button("Continue", Style.Primary, Key.Escape, Icons.Play).As(out var resume),
                    Ui.IconButton("Settings", Icons.Settings).As(out var setting),
                    Ui.Button("Garage", icon: Icons.Garage).As(out var garage)).Gap(Space.Medium),
                Ui.Button("Respawn", icon: Icons.Restart).As(out var respawn),
                LevelChip().Dock(Anchor.TopRight, Space.Edge, Space.Large))
            .With(new UiScaler { m_ScaleType = UiScaler.ScaleType.Down, m_Offset = AdScreens.BannerHeight }.As(out var bannerRoom))
            .Hidden().SceneObject.Add(new Pause_panel
            {
                m_UiScaler = bannerRoom,
                goBack = resume,
                goGarage = garage,
                goSetting = setting,
                backSetting = back,
                ButtonRespawn = respawn,
                MakeRow = MissionRow,
                gradient_MainMission = Theme.Hot,
                contetn = rows.SceneObject,
                panelMissions = missions.SceneObject,
            });
    }

    // The player's level stands in the dialog's corner, where the title leaves room.
    private static LineLayout LevelChip() =>
        Ui.Chip(Ui.Icon(Icons.Star, 30).Tint(Theme.Accent), Ui.Text("key_level", TextStyle.Caption), Ui.Value("", TextStyle.Subheading).As(out var level)).Named("Player level")
            .Set(it => it.SceneObject.Add(new LevelUiPanel { m_TextLevel = level }));

    private static PauseInfoMission_panel MissionRow() =>
        Ui.Row(Ui.Icon(Icons.StarOutline, 36).Tint(Theme.Accent).As(out var star), Ui.Value("", TextStyle.Strong).Grow().As(out var text))
            .Named("Mission").Gap(Space.Medium).Pad(Space.Medium, Space.Small).Backed(Theme.Raised, Theme.Slant / 2)
            .SceneObject.Add(new PauseInfoMission_panel
            {
                imageStar = star,
                spriteStarComplite = Icons.Star,
                spriteStarUnfulfilled = Icons.StarOutline,
                textDiscriptionMission = text,
            });

    private static PointerManager Pointers() => Ui.Screen("Target pointers").SceneObject.Add(new PointerManager
    {
        m_TargetInCamView = Marker,
        m_TargetOutOfCamView = Marker,
        m_ArrowOutOfCamView = ArrowLeft,
        IconTemplate = new Template("Pointer icon", PointerIcon),
        DrawnShare = ArrowSpan / IconDrawnFor,
        // Above the touch buttons and the speedometer in the lower corners, and below the clock and counters in the upper
        // right: an arrow for a target behind was drawn over the throttle button and the dial.
        LowestArrowInPercent = 45,
        HighestArrowInPercent = 57,
    });

    private const float IconDrawnFor = 300;
    private const float ArrowSpan = 150;

    // Positioned in the canvas's units from its lower left corner; the pictures take the middle of the icon's square and grow
    // and shrink with it, so that a far target still gets a marker that reads at a glance.
    private static SceneObject PointerIcon()
    {
        var marker = Ui.Box(Ui.Glow(Theme.Accent.WithAlpha(0.55f), 170).Dock(Anchor.Center), Ui.Icon(null, 92).Tint(Theme.Accent).Dock(Anchor.Center).As(out var target))
            .Fill().With(new FollowsParentSize { AuthoredWidth = IconDrawnFor });
        var arrow = Ui.Box(
            Ui.Icon(null, ArrowSpan).Tint(Theme.Accent).Dock(Anchor.Center).As(out var pointing),
            Ui.Plate(Theme.Panel).Rounded().Size(76).Dock(Anchor.Center).Holding(Ui.Icon(null, 48).Dock(Anchor.Center).As(out var away)))
            .Fill().Hidden().With(new FollowsParentSize { AuthoredWidth = IconDrawnFor });
        var content = Ui.Box(marker, arrow).Named("Content").Size(IconDrawnFor);
        var icon = Ui.Box(content).Named("Pointer").Size(300).Set(static it => it.Rect.Pin(Vector2.Zero).Pivot = new Vector2(0.5f));
        content.Rect.Pin(new Vector2(0.5f));
        return icon.SceneObject.With(new UiPointerIcon
        {
            m_Rect = icon.Rect,
            m_Content = content.Rect,
            m_InCamViewParent = marker.SceneObject,
            m_ImageInCamViewTarget = target,
            m_OutOfCamViewParent = arrow.SceneObject,
            m_ImageOutOfCamViewArrow = pointing,
            m_ImageOutOfCamViewTarget = away,
        });
    }
}
