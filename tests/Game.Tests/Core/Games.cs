using System.Text.Json;
using System.Text.Json.Nodes;
using Countersteer.Platform.Storage;

namespace Countersteer.Game.Tests.Core;

/// <summary>Ways to start the game for tests of its services.</summary>
internal static class Games
{
    /// <summary>The services alone, in an empty scene.</summary>
    public static HeadlessGame Bare(string? remoteConfig = null) => HeadlessGame.StartIn(static _ => { }, With(remoteConfig));

    public static HarnessSettings With(string? remoteConfig) => remoteConfig is null
        ? new HarnessSettings()
        : new HarnessSettings { Files = new Dictionary<string, string> { ["remote-config.json"] = remoteConfig } };

    /// <summary>The money in a save file, or none while it cannot be read.</summary>
    public static int? StoredMoney(HeadlessGame game, string name = FilePreferences.FileName) => Stored(game, "PLAYER_MONEY", name);

    public static int? Stored(HeadlessGame game, string key, string name = FilePreferences.FileName)
    {
        try
        {
            return (int?)JsonNode.Parse(File.ReadAllText(game.PathOf(name)))!["ints"]![key];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Saves are written by another thread, in real time.</summary>
    public static async Task Eventually(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (!condition())
            await Task.Delay(10, patience.Token);
    }
}
