using Countersteer.Content.Scenes;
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
    }

    public World World { get; }
    public PlatformServices Platform { get; }

    // The world goes first: its objects may still save on their way out.
    public void Dispose()
    {
        World.Dispose();
        Platform.Dispose();
    }
}
