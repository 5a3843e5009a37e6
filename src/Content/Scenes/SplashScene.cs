using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Screens.Startup;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;

namespace Countersteer.Content.Scenes;

/// <summary>The first scene of every run: it starts the services and shows the logo until the garage is ready.</summary>
public static class SplashScene
{
    private const float BarSeconds = 1.8f;

    // A new player's cards are dealt five seconds in, and should be there when the garage first shows.
    private const float FirstLaunchBarSeconds = 5.6f;

    public static SceneDefinition Scene { get; } = new(0, "Splash", Build);

    private static void Build(SceneObject root)
    {
        PersistentServices.Spawn();
        root.AddChild("Camera").With(new Camera { Background = Theme.Ink });
        root.AddChild(SplashScreen.Build());
        root.Add(new SplashManager { m_ProgressBarDelay = Session.Instance.IsFirstLaunch ? FirstLaunchBarSeconds : BarSeconds });
    }
}
