using Countersteer.Content.Screens.Career;
using Countersteer.Content.Screens.Crash;
using Countersteer.Content.Screens.Duels;
using Countersteer.Content.Screens.Garage;
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Screens.Multiplayer;
using Countersteer.Content.Screens.Progression;
using Countersteer.Content.Screens.Startup;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Showroom;

namespace Countersteer.Content.Scenes;

/// <summary>Where the player is between drives.</summary>
public static class GarageScene
{
    public static SceneDefinition Scene { get; } = new(Loader.GarageIndex, "Garage", Build);

    private static void Build(SceneObject root)
    {
        root.Add<RemoteConfigLobbyLoader>();
        root.AddChild("Camera").With(new Camera { Background = Theme.Ink });
        root.AddChild("Showroom").Add(new GarageController());

        var modernise = ShowroomScreens.Modernise();
        var lobby = LobbyScreens.Build();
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

        // Later screens draw over earlier ones: the header stays on top of every page.
        var menu = Ui.Canvas("Menu", 0,
        [
            Ui.Photo(KeyArt.Cover).Rounded(0).Fill(),
            screens.MainMenu, screens.promo, screens.Tuning, modernise, screens.Upgrade, screens.Lock_Panel,
            screens.SelectMissionUI, screens.MissionStartPanel, screens.OnlineStartPanel, lobby,
            screens.DayliRewardMain, screens.lootBox, screens.rouletteMainPanel, screens.Setting_Panel, screens.PhotoModePanel,
            screens.Header,
        ]);
        root.AddChild(menu.SceneObject);
        root.AddChild("Garage screens").Add(screens);
        ProgressionScreens.AddTo(root, screens, menu);
    }
}
