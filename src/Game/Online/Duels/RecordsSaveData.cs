using System.Text.Json;
using System.Text.Json.Serialization;
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Game.Online.Duels;

/// <summary>A ghost: its car and look, the counts shown for its driver, and one sample of its motion for each physics step.</summary>
public sealed class RecordsSaveData
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public int winsCount;
    public int failsCount;
    public InfoCarModernise InfoCarModernise = new();
    public RecordInfo recordInfo = new();

    /// <summary>The samples there are, or 0 when the lists disagree. Not part of the record's text.</summary>
    [JsonIgnore]
    public int Length => recordInfo.Length;

    public string ToJson() => JsonSerializer.Serialize(this, Options);

    /// <summary>Reads a record and keeps it only if it could be replayed: every list as long as the others, none empty, every number finite.</summary>
    public static RecordsSaveData? FromJson(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<RecordsSaveData>(text, Options) is { InfoCarModernise: { } look, recordInfo: { Length: > 0 } } record
                && IsFinite(look) ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsFinite(InfoCarModernise look) => float.IsFinite(look.intensityColorTinting) && float.IsFinite(look.sizeWheels)
        && float.IsFinite(look.suspension) && float.IsFinite(look.callapseFrontWheels) && float.IsFinite(look.callapseBackWheels);
}
