using System.Text.Json.Serialization;

namespace Countersteer.Game.Online.Duels;

/// <summary>A rotation as a ghost record writes it.</summary>
public record struct RecordRotation(float x, float y, float z, float w)
{
    /// <summary>Finite, and long enough to be a turn.</summary>
    [JsonIgnore]
    public readonly bool IsFinite => float.IsFinite(x) && float.IsFinite(y) && float.IsFinite(z) && float.IsFinite(w) && x * x + y * y + z * z + w * w > 1e-6f;

    public static implicit operator RecordRotation(Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    public static implicit operator Quaternion(RecordRotation value) => new(value.x, value.y, value.z, value.w);
}
