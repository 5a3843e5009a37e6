/*
 * Holds the preferences in one table per value type and carries them to and from JSON. Parse gives
 * null for text it refuses, which makes FilePreferences set the file aside. The setters there call
 * Remove before storing, which keeps a key in one table.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Countersteer.Platform.Storage;

/// <summary>The contents of the preferences file.</summary>
internal sealed class PreferenceValues
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public Dictionary<string, int> Ints { get; init; } = [];
    public Dictionary<string, float> Floats { get; init; } = [];
    public Dictionary<string, string> Texts { get; init; } = [];

    /// <summary>None when the text is not a whole preferences file.</summary>
    public static PreferenceValues? Parse(string json)
    {
        try
        {
            var values = JsonSerializer.Deserialize<PreferenceValues>(json, Format);
            // The serializer's null checks do not reach a dictionary's type arguments, so null
            // texts are looked for here.
            return values is null || values.Texts.ContainsValue(null!) ? null : values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The single | runs all three removals, where || would stop at the first hit.
    /// </summary>
    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Texts.Remove(key);

    public PreferenceValues Copy() => new() { Ints = new(Ints), Floats = new(Floats), Texts = new(Texts) };

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
