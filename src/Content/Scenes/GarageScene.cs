using Countersteer.Content.Cars;
using Countersteer.Content.Screens.Ads;
using Countersteer.Content.Screens.Career;
using Countersteer.Content.Screens.Crash;
using Countersteer.Content.Screens.DevTools;
using Countersteer.Content.Screens.Duels;
using Countersteer.Content.Screens.Garage;
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Screens.Multiplayer;
using Countersteer.Content.Screens.Progression;
using Countersteer.Content.Screens.Reminders;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Settings;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Garage.Tuning;
using Countersteer.Game.Garage.Upgrades;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Radio;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Content.Scenes;

/// <summary>Where the player is between drives: the workshop with the car on its turntable, and the garage's screens over it.</summary>
public static class GarageScene
{
    // Asked on the fifth visit, when the player has seen enough to judge, and after any reward that is waiting.
    private const int RateUsAfterVisits = 5;
    private const int RateUsPriority = 1;

    // Back from a career race the season's levels come before anything else.
    private const int CareerLevelsPriority = 4;

    // A player who came through a reminder is first shown what it brought.
    private const int ReminderPriority = 3;
    // A new level is greeted on the visit after the win that brought it, before the box, the request and the calendar:
    // it ranks with the calendar and stands before it in the list, so it goes first, and the calendar waits one visit.
    private const int LevelUpPriority = 2;
    // A golden box as a welcome present on the third visit, once the player knows the garage; it goes before the request.
    private const int GiftBoxAfterVisits = 3;
    private const int GiftBoxPriority = 1;

    // Every car's meshes are made on all cores while the garage loads, so the arrows never wait for one.
    public static SceneDefinition Scene { get; } = new(Loader.GarageIndex, "Garage", Build) { Prepare = CarCatalog.Prepare };

    private static void Build(SceneObject root)
    {
        root.Add<RemoteConfigLobbyLoader>();
        GarageRoom.AddTo(root);
        var stand = root.AddChild("Turntable");
        var eye = root.AddChild("Camera").Add(new Camera { FieldOfView = 34, Near = 0.1f, Far = 120 });
        var orbit = Ui.Screen("Orbit").With(new Control());

        var modernise = ShowroomScreens.Modernise();
        var lobby = LobbyScreens.Build();
        var information = ShowroomScreens.Information();
        var rateUs = ShowroomScreens.RateUs();
        var reminder = ReminderRewardScreen.Build();
        var levelUp = ProgressionScreens.LevelUp();
        var promo = ShowroomScreens.Promo(out var prizeWheel);
        var bannerRoom = new UiScaler { m_ScaleType = UiScaler.ScaleType.Down };
        var screens = new UIGarageManager
        {
            UiScalerManager = new UiScalerManager { uiScalers = [bannerRoom] },
            Header = ShowroomScreens.Header(),
            MainMenu = ShowroomScreens.MainMenu(prizeWheel),
            promo = promo,
            Tuning = ShowroomScreens.TuningMenu(),
            Modernise = modernise,
            Upgrade = ShowroomScreens.Upgrade(),
            SelectMissionUI = PlayMenuScreens.SelectMission(DuelScreens.LeagueList(), CrashScreens.LevelList()),
            MissionStartPanel = PlayMenuScreens.MissionStart(),
            OnlineStartPanel = DuelScreens.Start(),
            DayliRewardMain = ProgressionScreens.DailyReward(),
            lootBox = ProgressionScreens.LootBox(),
            Lock_Panel = ShowroomScreens.Lock(),
            Setting_Panel = ProgressionScreens.Settings(),
            PhotoModePanel = ProgressionScreens.PhotoMode(),
            rouletteMainPanel = ProgressionScreens.Roulette(),
            LobbyUiManager = lobby,
        };

        // Later screens draw over earlier ones: the header stays on top of every page, and the shortage popup over all.
        var menu = Ui.Canvas("Menu", 0,
        [
            orbit,
            Ui.Screen("Clear of the banner",
            [
                screens.MainMenu, screens.promo, screens.Tuning, modernise, screens.Upgrade, screens.Lock_Panel,
                screens.SelectMissionUI, screens.MissionStartPanel, screens.OnlineStartPanel, lobby,
                screens.DayliRewardMain, screens.lootBox, screens.rouletteMainPanel, screens.Setting_Panel, screens.PhotoModePanel,
                screens.Header, rateUs, reminder, levelUp, information,
            ]).Fill(new Insets(Bottom: AdScreens.BannerHeight)).With(bannerRoom),
        ]);
        root.AddChild(menu.SceneObject.With(screens.UiScalerManager!));

        // The screen controller is published before the showroom fills the main menu, and the shop before its pages open.
        root.AddChild("Garage screens").With(screens, PlayMenuScreens.Hub(screens.SelectMissionUI));
        // One smoke preview for each rear wheel; the shop numbers them.
        var smoke = Enumerable.Range(0, 2).Select(wheel => root.AddChild($"Smoke preview {wheel}").With(SmokePuffs(), new ModerniceSmokeEffect()))
            .Select(static preview => preview.Require<ModerniceSmokeEffect>()).ToArray();
        root.AddChild("Tuning shop").With(new ModerniseManager { smokeEffect = smoke }, new UpgradeManager(), new PopupManager
        {
            Popups =
            [
                new(root.AddChild("Career levels after a race").Add<OpenCareerLevelsAfterCareerMode>(), CareerLevelsPriority, PopupsAction.LoadingInGarage, 0),
                new(levelUp, LevelUpPriority, PopupsAction.LoadingInGarage, 0),
                new(screens.lootBox, GiftBoxPriority, PopupsAction.LoadingInGarage, GiftBoxAfterVisits),
                new(rateUs, RateUsPriority, PopupsAction.LoadingInGarage, RateUsAfterVisits),
                new(reminder, ReminderPriority, PopupsAction.LoadingInGarage, 0),
            ],
        }, new InformationManager { InformationPanel = information });
        var showroom = new GarageController
        {
            m_CarPosition = stand,
            ShowroomModel = static index => CarCatalog.Model(index, onStand: true).Root,
            Configs = CarCatalog.Configs,
            TestDriveConfig = new TestDriveConfig(CareerSeasons.TestDrive),
        };
        root.AddChild("Showroom").With(showroom, new FirstBuyCarsManager { Showroom = showroom });

        // Every sound heard in the garage follows the sliders from here: its own screens' (the boxes' bursts and card turns,
        // the new level's fanfare), and while it is open the interface's clicks and the wheel's ticks and the radio.
        root.AddChild("Garage volumes").Add(new Audio_Volume_Listener
        {
            AudioSources =
            [
                new(Audio_Type.SOUND, screens.lootBox.Require<SoundSource>()),
                new(Audio_Type.SOUND, levelUp.Require<SoundSource>()),
                .. SharedSource(SoundControllerInUi.instance, Audio_Type.SOUND),
                .. SharedSource(World.Find<Radio_manager>(), Audio_Type.MUSIC),
            ],
        });
        root.AddChild("Orbit camera").Add(new RatateGarage
        {
            cameraTransform = eye.Transform,
            Lens = eye,
            target = root.AddChild("Camera target").At(new Vector3(0, 0.55f, 0)).Transform,
            Surface = orbit.Require<Control>(),
            // Metres of this workshop: near enough for the car to fill the view, never below the floor or over the roof.
            distanceMin = 5,
            distanceMax = 10.5f,
            scrollSensitivity = 0.6f,
            SpeedRotateStart = 6,
            tiltMin = 3,
            tiltMax = 38,
            rotationSensitivity = 0.25f,
            lookAngle = 215,
            StartTlltOfset = -7,
            // The upgrades and settings boards and the room list are wider than the looks board, so for them the car stands further aside and further off;
            // the room list leaves the least room, and beside it the car is drawn back furthest.
            WantedFraming = () => screens.Upgrade.IsOpen || screens.Setting_Panel.IsOpen ? new Vector3(2.6f, 0, 2.5f)
                : modernise.IsOpen && modernise.buttons_Panel.IsOpen ? new Vector3(1.5f, 0, 0.5f)
                : screens.MissionStartPanel.IsOpen ? new Vector3(1.3f, 0, 0)
                : lobby.ListRooms.IsOpen ? new Vector3(-3.4f, 0, 4.5f)
                : modernise.IsOpen ? new Vector3(0, -0.6f, 0)
                : Vector3.Zero,
        });
        root.AddChild(DeveloperScreens.Build());
        ProgressionScreens.AddTo(root, screens, menu);
    }

    // The services that outlive scenes are there in the game, and may be missing from a tool's bare world.
    private static IEnumerable<Audio_Volume_Listener.AudioConfig> SharedSource(Component? service, Audio_Type type) =>
        service.OrNull()?.Get<SoundSource>() is { } source ? [new(type, source)] : [];

    private static ParticleEmitter SmokePuffs() => new(EffectMaterials.Smoke, 160)
    {
        Drag = 1.6f,
        Spin = 40,
        Acceleration = new Vector3(0, 0.9f, 0),
        SizeOverLife = new Curve((0, 0.3f), (0.2f, 0.7f), (1, 1.6f)),
        AlphaOverLife = new Curve((0, 0), (0.08f, 0.8f), (0.5f, 0.5f), (1, 0)),
    };
}
