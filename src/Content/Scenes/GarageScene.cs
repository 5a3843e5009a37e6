using Countersteer.Content.Cars;
using Countersteer.Content.Screens.Career;
using Countersteer.Content.Screens.Crash;
using Countersteer.Content.Screens.Duels;
using Countersteer.Content.Screens.Garage;
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Screens.Multiplayer;
using Countersteer.Content.Screens.Progression;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Garage.Tuning;
using Countersteer.Game.Garage.Upgrades;

namespace Countersteer.Content.Scenes;

/// <summary>Where the player is between drives: the workshop with the car on its turntable, and the garage's screens over it.</summary>
public static class GarageScene
{
    private const int TestDriveMap = 2;

    public static SceneDefinition Scene { get; } = new(Loader.GarageIndex, "Garage", Build);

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
        var screens = new UIGarageManager
        {
            Header = ShowroomScreens.Header(),
            MainMenu = ShowroomScreens.MainMenu(),
            promo = ShowroomScreens.Promo(),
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
            screens.MainMenu, screens.promo, screens.Tuning, modernise, screens.Upgrade, screens.Lock_Panel,
            screens.SelectMissionUI, screens.MissionStartPanel, screens.OnlineStartPanel, lobby,
            screens.DayliRewardMain, screens.lootBox, screens.rouletteMainPanel, screens.Setting_Panel, screens.PhotoModePanel,
            screens.Header, information,
        ]);
        root.AddChild(menu.SceneObject);

        // The screen controller is published before the showroom fills the main menu, and the shop before its pages open.
        root.AddChild("Garage screens").Add(screens);
        root.AddChild("Tuning shop").With(new ModerniseManager(), new UpgradeManager(), new PopupManager());
        var showroom = new GarageController
        {
            m_CarPosition = stand,
            ShowroomModel = static index => CarCatalog.Model(index).Root,
            Configs = CarCatalog.Configs,
            TestDriveConfig = FreeRideLevels.Find(TestDriveMap) is { } map ? new TestDriveConfig(TestDrive(map)) : null,
        };
        root.AddChild("Showroom").With(showroom, new FirstBuyCarsManager { Showroom = showroom });
        root.AddChild("Orbit camera").Add(new RatateGarage
        {
            cameraTransform = eye.Transform,
            target = root.AddChild("Camera target").At(new Vector3(0, 0.55f, 0)).Transform,
            Surface = orbit.Require<Control>(),
        });
        ProgressionScreens.AddTo(root, screens, menu);
    }

    private static SceneConfigure TestDrive(SceneConfigure map) => new()
    {
        NameSceneInGame = map.NameSceneInGame,
        IconSceneInGame = map.IconSceneInGame,
        IconSceneLoadingScreenInGame = map.IconSceneLoadingScreenInGame,
        BulidIndexScene = map.BulidIndexScene,
        TypeMode = TemporarySettings.TypeModeGame.CAREER,
    };
}
