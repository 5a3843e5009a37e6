using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Screens.Startup;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;

namespace Countersteer.Content.Scenes;

/// <summary>Where the player is between drives.</summary>
public static class GarageScene
{
    public static SceneDefinition Scene { get; } = new(Loader.GarageIndex, "Garage", Build);

    private static void Build(SceneObject root)
    {
        root.Add<RemoteConfigLobbyLoader>();
        root.AddChild("Camera").With(new Camera { Background = Theme.Ink });
        root.AddChild(Ui.Canvas("Menu", 0,
            Ui.Photo(KeyArt.Cover).Rounded(0).Fill(),
            Ui.Column([Ui.Header("Freerun"), .. FreeRideLevels.All.Select(LevelButton)]).Dock(Anchor.Left, Space.Edge * 3)).SceneObject);
    }

    private static Button LevelButton(SceneConfigure level) => Ui.Button(level.NameSceneInGame.Term).Set(button => button.Clicked += () =>
        TemporarySettings.instance.SetConfigAndLoadscene(level, level.BulidIndexScene, level.TypeMode, -1, -1, isShowAds: true));
}
