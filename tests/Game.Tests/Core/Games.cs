namespace Countersteer.Game.Tests.Core;

/// <summary>Ways to start the game for tests of its services.</summary>
internal static class Games
{
    /// <summary>The services alone, in an empty scene.</summary>
    public static HeadlessGame Bare(string? remoteConfig = null) => HeadlessGame.StartIn(static _ => { }, With(remoteConfig));

    public static HarnessSettings With(string? remoteConfig) => remoteConfig is null
        ? new HarnessSettings()
        : new HarnessSettings { Files = new Dictionary<string, string> { ["remote-config.json"] = remoteConfig } };
}
