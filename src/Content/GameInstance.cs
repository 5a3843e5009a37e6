using Countersteer.Content.Scenes;
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Texts;
using Countersteer.Platform;
using Countersteer.Platform.Localization;

namespace Countersteer.Content;

/// <summary>The whole game, put together and ready for a host to load a scene and run frames.</summary>
public sealed class GameInstance : IDisposable
{
    public GameInstance(PlatformSettings platform, WorldSettings world)
    {
        Localizer.Load(AllTexts.Tables);
        Localizer.TermMissing += static term => Log.Warning($"No text for the term \"{term}\".");
        Overlay.Font = Fonts.Strong;
        World = new World(world with { Scenes = SceneList.All });
        try
        {
            Platform = new PlatformServices(platform);
        }
        catch
        {
            World.Dispose();
            throw;
        }

        World.FrameEnded += Platform.EndFrame;
    }

    public World World { get; }
    public PlatformServices Platform { get; }

    /// <summary>In place of the splash: starts the persistent services and lets them settle, with no time passing.</summary>
    public void SkipSplash()
    {
        // The kit's answer, the fetch and its activation each take a frame.
        const int settlingFrames = 3;

        PersistentServices.Spawn();
        for (var i = 0; i < settlingFrames; i++)
            World.RunFrame(0);
    }

    // The world goes first: its objects may still save on their way out.
    public void Dispose()
    {
        World.Dispose();
        Platform.Dispose();
    }
}
