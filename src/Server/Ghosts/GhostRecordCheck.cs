/*
 * Checks an uploaded ghost in two stages: first the shape of its JSON, then, through DrivableRun,
 * whether its positions and scores fit the map and the declared score. The second stage reads
 * numbers without testing them, so it relies on the first having passed.
 */
using System.Numerics;
using System.Text.Json;
using Countersteer.Wire;

namespace Countersteer.Server.Ghosts;

/// <summary>Tells a record that a game could replay, and that driving could have made, from one that it could not.</summary>
internal static class GhostRecordCheck
{
    private static readonly string[] Vector = ["x", "y", "z"];

    /// <summary>
    /// Each list must hold one sample per entry of driftScore, and each sample all the parts named
    /// here.
    /// </summary>
    private static readonly (string Name, string[] Parts)[] Tracks =
    [
        ("posCar", Vector), ("rotCar", [.. Vector, "w"]), ("vel", Vector), ("ang_vel", Vector),
        ("rotCarWheelFl", Vector), ("rotCarWheelFr", Vector), ("rotCarWheelR", Vector),
    ];

    /// <summary>None for a record that a game could replay and that driving could have made, else what is wrong with it.</summary>
    public static string? Fault(int map, int declared, byte[] json)
    {
        // Malformed JSON throws JsonException, which GhostService.Answer turns into a 400.
        using var document = JsonDocument.Parse(json);
        var samples = Member(document.RootElement, "recordInfo");
        // Order matters: length is bound from driftScore before the tracks are compared with it.
        // With 3 scores, a posCar of 2 samples is refused, and so is an empty record.
        var isReplayable = Member(document.RootElement, "InfoCarModernise") is { ValueKind: JsonValueKind.Object } look
            && look.EnumerateObject().All(static setting => IsFinite(setting.Value))
            && Member(samples, "driftScore") is { ValueKind: JsonValueKind.Array } scores
            && scores.GetArrayLength() is > 0 and var length
            && scores.EnumerateArray().All(static score => score.ValueKind == JsonValueKind.Number && score.TryGetInt32(out _))
            && Tracks.All(track => Member(samples, track.Name) is { ValueKind: JsonValueKind.Array } list && list.GetArrayLength() == length
                && list.EnumerateArray().All(sample => track.Parts.All(part => IsFinite(Member(sample, part)))));
        if (!isReplayable)
            return "It is no record that a game could replay.";

        var positions = Member(samples, "posCar").EnumerateArray()
            .Select(static at => new Vector3(Member(at, "x").GetSingle(), Member(at, "y").GetSingle(), Member(at, "z").GetSingle())).ToList();
        return DrivableRun.Fault(map, declared, positions, [.. Member(samples, "driftScore").EnumerateArray().Select(static score => score.GetInt32())]);
    }

    /// <summary>
    /// A missing member gives an element of kind Undefined, so lookups can be chained and the kind
    /// tests fail instead of throwing.
    /// </summary>
    private static JsonElement Member(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;

    /// <summary>
    /// A number too large for a float, such as 1e39, is read as infinity, so parsing alone is not
    /// enough.
    /// </summary>
    private static bool IsFinite(JsonElement value) => value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && float.IsFinite(number);
}
