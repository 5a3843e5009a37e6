/*
 * Keeps win and fail tallies per league, and a short history of drift results in a JSON file. The
 * history is a ring of five slots: a stored counter names the slot to write, and the file is read,
 * changed in that slot and written back whole. The array is therefore in slot order, which after a
 * wrap is not the order of play.
 */
using System.Text.Json;
using Countersteer.Platform;
using Countersteer.Platform.Storage;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Core;

public static partial class PlayerProfile
{
    private const int KeptDriftResults = 5;

    public static string DriftResults_Path => PlatformServices.Current.Data.PathOf("DriftResults.json");

    /// <summary>The slot that the next result takes.</summary>
    private static int RaceCounter
    {
        get => GetInt("DRIFT_RESULTS_COUNTER", 0);
        set => SetInt("DRIFT_RESULTS_COUNTER", value);
    }

    public static int Get_WinsInOnlineLeague(Online_league_Type type) => GetInt(Key("ONLINE_WINS", type), 0);

    public static int Add_WinsInOnlineLeague(Online_league_Type type) => Add(Key("ONLINE_WINS", type), 1);

    public static int Get_FailsInOnlineLeague(Online_league_Type type) => GetInt(Key("ONLINE_FAILS", type), 0);

    public static int Add_FailsInOnlineLeague(Online_league_Type type) => Add(Key("ONLINE_FAILS", type), 1);

    public static void AddDriftResult(bool isWin, int score)
    {
        // With no usable history it starts from five default entries. They share one instance,
        // which works because a slot is replaced whole and not edited.
        var results = GetDriftResult() ?? [.. Enumerable.Repeat(new DriftResults(), KeptDriftResults)];
        // After slot 4 the counter holds 5, so the next result wraps to slot 0 and replaces the
        // oldest.
        var slot = RaceCounter is >= 0 and < KeptDriftResults ? RaceCounter : 0;
        results[slot] = new DriftResults(isWin ? "win" : "lose", score);
        RaceCounter = slot + 1;
        SafeFile.TryReplace(DriftResults_Path, JsonSerializer.Serialize(new SaveDataDriftResult(results)));
    }

    /// <summary>The latest results; none when the file is absent or unreadable.</summary>
    public static DriftResults[]? GetDriftResult()
    {
        try
        {
            // An absent file is read as the JSON literal null, which deserialises to null without
            // an exception.
            var results = JsonSerializer.Deserialize<SaveDataDriftResult>(SafeFile.TryRead(DriftResults_Path) ?? "null")?.driftResults;
            // AddDriftResult writes into slots 0 to 4, so an array of another length, or one with
            // a null entry, counts as no history.
            return results is { Length: KeptDriftResults } && !results.Contains(null) ? results : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed record DriftResults(string result = "lose", int point = 0);

    /// <summary>
    /// The parameter name is also the property name in the JSON, so renaming it would make saved
    /// histories read as none.
    /// </summary>
    public sealed record SaveDataDriftResult(DriftResults[] driftResults);
}
