/*
 * Reads the configuration in two steps. Fetch reads and checks the file but only holds its text;
 * Activate puts that text in force and saves a copy, which the constructor loads on the next run.
 * Both do their work in an action posted to the world, and call back from there. Find looks in the
 * active values first and then in the defaults.
 */
using System.Text.Json;
using Countersteer.Platform.Storage;

namespace Countersteer.Platform.RemoteConfig;

/// <summary>Takes the values from an optional JSON object in the data folder.</summary>
internal sealed class FileRemoteConfig : IRemoteConfig
{
    private const string FileName = "remote-config.json";
    private const string NoValues = "{}";

    private readonly string path;
    private readonly string activePath;
    private Dictionary<string, RemoteValue> defaults = [];
    private Dictionary<string, RemoteValue> active = [];
    private string activeJson = NoValues;
    private string? fetchedJson;

    public FileRemoteConfig(DataFolder folder)
    {
        (path, activePath) = (folder.PathOf(FileName), folder.PathOf("remote-config.last-fetched.json"));
        try
        {
            // With no copy from an earlier run this is an empty object, so the defaults hold.
            PutInForce(SafeFile.TryRead(activePath) ?? NoValues);
        }
        catch (JsonException)
        {
            Log.Warning("The configuration fetched last time is damaged; the defaults hold until the next fetch.");
        }
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> values) =>
        defaults = values.ToDictionary(static pair => pair.Key, static pair => RemoteValue.Of(pair.Value));

    public void Fetch(Action<FetchInfo> ended) => World.Current.Post(() => ended(Read()));

    public void Activate(Action ended) => World.Current.Post(() =>
    {
        // The texts are compared, not the values, so a change of spacing alone also counts as new.
        // The callback below runs whether or not anything changed.
        if (fetchedJson is not null && fetchedJson != activeJson)
        {
            PutInForce(fetchedJson);
            SafeFile.TryReplace(activePath, activeJson);
        }

        ended();
    });

    /// <summary>
    /// An active value hides the default of the same key, even when it is an empty text.
    /// </summary>
    public RemoteValue? Find(string key) => active.TryGetValue(key, out var value) || defaults.TryGetValue(key, out value) ? value : null;

    /// <summary>
    /// Numbers and booleans keep their raw JSON text, so 1.50 becomes "1.50" and true becomes
    /// "true". One null, array or nested object rejects the whole text.
    /// </summary>
    private static Dictionary<string, RemoteValue> Parse(string json) =>
        (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException("It is not an object."))
        .ToDictionary(static pair => pair.Key, static pair => pair.Value.ValueKind switch
        {
            JsonValueKind.String => new RemoteValue(pair.Value.GetString()!),
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => new RemoteValue(pair.Value.GetRawText()),
            _ => throw new JsonException($"\"{pair.Key}\" is not a text, a number or a boolean."),
        });

    /// <summary>
    /// Parse runs before either field is assigned, so a text that throws leaves the values and
    /// their JSON as they were, still matching.
    /// </summary>
    private void PutInForce(string json) => (active, activeJson) = (Parse(json), json);

    private FetchInfo Read()
    {
        try
        {
            // A missing file is a successful fetch of no values; activating it brings back the
            // defaults.
            var json = File.Exists(path) ? File.ReadAllText(path) : NoValues;
            // Parsed only to throw on a bad text before it replaces fetchedJson; after a failure,
            // the text of an earlier good fetch can still be activated.
            Parse(json);
            fetchedJson = json;
            return new FetchInfo(FetchStatus.Success);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"{FileName} cannot be used: {failure.Message}");
            return new FetchInfo(FetchStatus.Failure, FetchFailureReason.Error);
        }
    }
}
