/*
 * Gathers the game's services under one root object, spawns it and marks it to be kept across
 * scenes. Components makes the plain services as a list, and Spawn gives each an object of its
 * own, then adds those that need a sound source or a screen. SplashScene calls Spawn before it
 * reads Session.Instance, and PlatformServices.Current must be in place by then, because the
 * settings are read while the list is made.
 */
using Countersteer.Content.Screens.Ads;
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Screens.Notices;
using Countersteer.Content.Screens.Startup;
using Countersteer.Content.Sounds;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Quality;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.LevelSystem;
using Countersteer.Game.Online.Duels;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;
using Countersteer.Game.Services.Radio;
using Countersteer.Platform;
using Countersteer.Platform.Rooms;

namespace Countersteer.Content.Scenes;

/// <summary>The services that start with the game and outlive every scene, in the order in which they start.</summary>
public static class PersistentServices
{
    /// <summary>
    /// Each service's object is named after its type. The interface sounds and the radio are built
    /// by hand because each shares its object with a SoundSource. The radio is offline when the
    /// settings name no server.
    /// </summary>
    public static void Spawn() => new SceneObject("Services")
        .With(Components().Select(static service => new SceneObject(service.GetType().Name).With(service)))
        .With([
            new SceneObject("Interface sounds").With(new SoundSource { IgnoresPause = true }, new SoundControllerInUi()),
            new SceneObject("Radio").With(
                new SoundSource { Bus = Bus.Music },
                new ServerRadio(),
                new Radio_manager { bufferAudioClips = RadioTracks.All, offlineMode = PlatformServices.Current.Settings.Server is null }),
            LoadingScreen.Build(),
            AdScreens.Build(),
            StorageNoticeScreen.Build(),
        ])
        .Spawn()
        .KeepAcrossScenes();

    /// <summary>
    /// The array is filled in full before Spawn wraps its first element, so these constructors and
    /// Create calls run ahead of the building of the radio and the screens. The order here is the
    /// order of the objects under the root.
    /// </summary>
    private static Component[] Components() =>
    [
        new Metrica(),
        new FirebaseInit(),
        new RemoteConfigManager { RemoteConfigValues = RemoteDefaults.Create() },
        new AppMetricaAttributesRemoteConfig(),
        new Session(),
        new TimeManager(),
        new TemporarySettings(),
        SharedResources.Create(),
        // Only crash wins pay experience (100 to 260 each, 1,390 in all): about a level for every two, and level 5 at the last.
        new LevelManager { m_BaseExperience = 50, m_ExperienceMultiplier = 1 },
        new Pinger { m_IpAddress = PlatformServices.Current.Settings.PingAddress },
        new Fps { fps = 144 },
        new GamePerformanceManager(),
        new AplovinAdsCondition(),
        new AdjustInit { AppToken = "house-attribution" },
        new AplovinInit { SdkKey = "house" },
        new AplovinAdRevenuePaid(),
        new FacebookInit(),
        new AplovinBanner { colorBackgraund = Theme.Dialog },
        new AplovinInterstitial(),
        new AplovinRewarded(),
        Reminders.Create(),
        new RoomPump(),
        new ServerManager(),
    ];
}
