using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Career;

namespace Countersteer.Content.Screens.Career;

/// <summary>The play menu with its mode tabs, and the career level's start screen.</summary>
public static class PlayMenuScreens
{
    public static SelectMissionUI SelectMission(ModeContentPanel duels, ModeContentPanel crash)
    {
        var modes = Ui.Screen("Modes", Ui.Column(Ui.Button("Freerun").As(out var freeRide), Ui.Button("Crash mode").As(out var crashTab)).Dock(Anchor.Left, Space.Edge * 3))
            .SceneObject.Add(new MissionSelectMode_Panel
            {
                Freerun = freeRide,
                Crash = crashTab,
                MissionCarrer_Panel = Ui.EmptyScreen("Career", new Panel()),
                MissionFreerun_Panel = Ui.Screen("Free ride",
                        Ui.Column([Ui.Header("Freerun"), .. FreeRideLevels.All.Select(LevelButton)]).Dock(Anchor.Left, Space.Edge * 3))
                    .Hidden().SceneObject.Add(new Panel()),
                MissionOnline_Panel = duels,
                CrashPanel = crash,
            });
        return Ui.Screen("Play", modes, modes.MissionCarrer_Panel, modes.MissionFreerun_Panel, duels, crash).Hidden()
            .SceneObject.Add(new SelectMissionUI { MissionSelectMode_Panel = modes });
    }

    public static MissionStart_Panel MissionStart() => Ui.EmptyScreen("Career start", new MissionStart_Panel());

    private static Button LevelButton(SceneConfigure level) => Ui.Button(level.NameSceneInGame.Term).Set(button => button.Clicked += () =>
        TemporarySettings.instance.SetConfigAndLoadscene(level, level.BulidIndexScene, level.TypeMode, -1, -1, isShowAds: true));
}
