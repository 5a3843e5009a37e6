using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Screens.Startup;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;

namespace Countersteer.Content.Scenes;

/// <summary>The first scene of every run: it starts the services and shows the logo until the garage is ready.</summary>
public static class SplashScene
{
    // The splash checks for the end of its wait every whole second of game time from its start; a bar that fills a little
    // short of a whole second lets the garage in soon after it.
    private const float BarSeconds = 1.8f;

    // A new player's cards are dealt five seconds in, and should be there when the garage first shows.
    private const float FirstLaunchBarSeconds = 5.8f;

    public static SceneDefinition Scene { get; } = new(0, "Splash", Build);

    private static void Build(SceneObject root)
    {
        PersistentServices.Spawn();
        root.AddChild("Camera").With(new Camera { Background = Theme.Ink });
        root.AddChild(SplashScreen.Build());
        // Created with the scene, so that the services find it, and enabled, which starts it, once frames come in good time.
        var manager = root.Add(new SplashManager { m_ProgressBarDelay = Session.Instance.IsFirstLaunch ? FirstLaunchBarSeconds : BarSeconds, Enabled = false });
        root.Add(new StartWhenSmooth(manager));
    }

    /// <summary>
    /// Starts the splash manager once the window draws in good time. The bar fills in real time and the checks count game
    /// time, which takes a frame of more than a fifth of a second as only a fifth: begun in the first frames, which paint the
    /// cover and take a second or more, the checks would fall that much behind the bar.
    /// </summary>
    private sealed class StartWhenSmooth(SplashManager manager) : Component
    {
        private const float SmoothFrame = 0.2f;

        // The first frame's length says nothing; on a machine that never draws in good time, the splash starts anyway.
        private const int FirstFrameToStart = 3;
        private const float LongestWait = 1.5f;

        private int frames;
        private float since = float.NaN;

        protected override void EachFrame()
        {
            since = float.IsNaN(since) ? GameTime.RealNow : since;
            if (++frames < FirstFrameToStart || (GameTime.RealDelta > SmoothFrame && GameTime.RealNow - since < LongestWait))
                return;
            manager.Enabled = true;
            Enabled = false;
        }
    }
}
