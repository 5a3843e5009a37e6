namespace Countersteer.Platform.Rooms;

/// <summary>One record of an object's state, being written or read.</summary>
public sealed class StateStream(object?[]? received = null)
{
    private readonly List<object?> written = [];
    private int next;

    public bool IsWriting => received is null;

    internal object?[] Written => [.. written];

    /// <summary>A bool, byte, int, long, float, text, vector or rotation.</summary>
    public void Write(object value) => written.Add(value);

    /// <summary>Moves on whether or not the next value is of that type.</summary>
    public bool TryRead<T>(out T value) where T : struct
    {
        var item = received?.ElementAtOrDefault(next++);
        value = item is T match ? match : default;
        return item is T;
    }
}
