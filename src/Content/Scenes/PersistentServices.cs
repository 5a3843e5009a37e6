using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Content.Scenes;

/// <summary>The services that start with the game and outlive every scene, in the order in which they start.</summary>
public static class PersistentServices
{
    public static void Spawn() => new SceneObject("Services")
        .With(Components().Select(static service => new SceneObject(service.GetType().Name).With(service)))
        .Spawn()
        .KeepAcrossScenes();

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
    ];
}
