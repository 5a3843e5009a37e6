using System.Globalization;
using System.Text.Json.Nodes;
using Countersteer.Content.Maps;
using Countersteer.Game.Core;

namespace Countersteer.Game.Tests.Robust;

public sealed class DamagedSaveTests
{
    /// <summary>What can become of a stored value: by the section it is stored in, then the same value damaged.</summary>
    private static readonly Dictionary<string, JsonNode[]> Damage = new()
    {
        ["ints"] = [-1, int.MinValue, int.MaxValue, 987_654_321, 0],
        ["floats"] = ["NaN", "Infinity", "-Infinity", -1e30f, 3.4e38f],
        ["texts"] = ["", "#%&!?<>", "-1", "2026-13-45 25:61:00Z", new string('é', 10_000)],
    };

    [Fact]
    public void Each_stored_value_damaged_in_turn_still_starts_and_plays()
    {
        using var game = Played();
        var save = JsonNode.Parse(File.ReadAllText(game.PathOf("prefs.json")))!.AsObject();
        var entries = save.SelectMany(static section => section.Value!.AsObject().Select(entry => (Section: section.Key, entry.Key))).ToList();
        Assert.True(entries.Count > 40, $"The played save holds only {entries.Count} values.");

        foreach (var (section, key) in entries)
        {
            foreach (var damage in Damage[section])
            {
                var damaged = save.DeepClone();
                damaged[section]![key] = damage.DeepClone();
                try
                {
                    Start(game, damaged).Seconds(1);
                    new RandomPlayer(game, seed: 0).GoHome();
                    ToAnOwnedCar(game).Click("Play").Seconds(0.5f);
                    new RandomPlayer(game, seed: 0).GoHome();
                }
                catch (Exception failure)
                {
                    throw new InvalidOperationException($"With {section}.{key} = {Shown(damage)}: {failure.Message}", failure);
                }
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_save_with_every_value_damaged_at_once_still_starts_and_plays_every_mode(int kind)
    {
        using var game = Played();
        var damaged = JsonNode.Parse(File.ReadAllText(game.PathOf("prefs.json")))!;
        foreach (var (section, values) in damaged.AsObject())
            foreach (var key in values!.AsObject().Select(static entry => entry.Key).ToList())
                values[key] = Damage[section][kind].DeepClone();
        Start(game, damaged).Seconds(1);
        var home = new RandomPlayer(game, seed: kind);

        // The tutorial's flag is damaged too: it begins again where the damage reads as not done, and elsewhere the
        // garage may open a popup that is due.
        if (game.CanClick("Next"))
        {
            foreach (var step in (string[])["Next", "Tuning", "tuning_looks", "shop_paint", "Item 3", "Buy", "Next", "Next", "Next", "Play"])
                game.Click(step).Frames(3);
        }
        else
        {
            home.GoHome();
            ToAnOwnedCar(game).Click("Play").Frames(3);
        }

        game.Click("Freerun").Click("Business City").WaitForLevel(MapList.BusinessCity.Index).Seconds(3);
        game.Hold(Key.W).Seconds(3).Release(Key.W).Tap(Key.Escape).Click("Garage").WaitForGarage();
        home.GoHome();
        game.Click("Tuning").Click("tuning_looks").Click("shop_paint").Seconds(1);
        home.GoHome();
        home.Play(120);
    }

    /// <summary>A game played for a while, so that its save holds a good part of what a save can hold.</summary>
    private static HeadlessGame Played()
    {
        var game = HeadlessGame.Start(new HarnessSettings { FramesPerSecond = 20, ShowsTutorial = true });
        new RandomPlayer(game, seed: 1).Play(600);
        return game.Restart();
    }

    /// <summary>Starts again on the damaged save alone, with no good copy to fall back on.</summary>
    private static HeadlessGame Start(HeadlessGame game, JsonNode save) => game.Restart(() =>
    {
        File.WriteAllText(game.PathOf("prefs.json"), save.ToJsonString());
        File.Delete(game.PathOf("prefs.last-good.json"));
    }).WaitForGarage();

    /// <summary>The stored car may be one the player only looked at; the arrows lead to one that can be driven.</summary>
    private static HeadlessGame ToAnOwnedCar(HeadlessGame game)
    {
        for (var car = 0; car < 27 && !game.CanClick("Play"); car++)
            game.Click("Next car").Frames(3);
        return game;
    }

    private static string Shown(JsonNode damage) => damage.ToJsonString() is { Length: > 40 } text ? text[..40] + "…" : damage.ToJsonString();
}
