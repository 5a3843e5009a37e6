using Countersteer.Platform;
using Countersteer.Platform.Analytics;

namespace Countersteer.Game.Services.Analytics;

/// <summary>Starts the social kit, tells it of each start of the game, and stops game time while it covers the game.</summary>
public sealed class FacebookInit : Component
{
    private static ISocialKit Kit => PlatformServices.Current.Social;

    public void InitCallback()
    {
        if (Kit.IsInitialized)
            Kit.ReportActivation();
        else
            Log.Warning("The social kit failed to initialise.");
    }

    protected override void WhenCreated()
    {
        if (Kit.IsInitialized)
            Kit.ReportActivation();
        else
            Kit.Initialize(InitCallback, static isGameShown => GameTime.Scale = isGameShown ? 1 : 0);
        SceneObject.KeepAcrossScenes();
    }
}
