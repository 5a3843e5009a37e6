namespace Countersteer.Wire;

/// <summary>A room as the lobby shows it, or the news that it is gone.</summary>
public sealed record RoomListing(string Name, bool IsRemoved, bool IsOpen, int PlayerCount, int MaxPlayers, IReadOnlyDictionary<string, object?> Properties)
{
    /// <summary>Hidden rooms are never listed.</summary>
    public bool IsVisible => !IsRemoved;
}
