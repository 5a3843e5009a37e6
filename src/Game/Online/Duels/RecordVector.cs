using System.Text.Json.Serialization;

namespace Countersteer.Game.Online.Duels;

/// <summary>A vector as a ghost record writes it, with its members by name.</summary>
public record struct RecordVector(float x, float y, float z)
{
    [JsonIgnore]
    public readonly bool IsFinite => float.IsFinite(x) && float.IsFinite(y) && float.IsFinite(z);

    public static implicit operator RecordVector(Vector3 value) => new(value.X, value.Y, value.Z);

    public static implicit operator Vector3(RecordVector value) => new(value.x, value.y, value.z);
}
