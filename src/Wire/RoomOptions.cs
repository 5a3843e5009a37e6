namespace Countersteer.Wire;

/// <summary>How a room is set up.</summary>
public sealed record RoomOptions
{
    public int MaxPlayers { get; init; } = 8;
    public bool IsVisible { get; init; } = true;
    public bool IsOpen { get; init; } = true;
    public IReadOnlyDictionary<string, object?> Properties { get; init; } = new Dictionary<string, object?>();

    /// <summary>The keys of the properties that the lobby shows.</summary>
    public IReadOnlyList<string> ListedProperties { get; init; } = [];

    /// <summary>For how many milliseconds a player who has gone can come back.</summary>
    public int PlayerTtl { get; init; }

    /// <summary>For how many milliseconds the room outlives its last player.</summary>
    public int EmptyRoomTtl { get; init; }

    /// <summary>Lets players see the id that the relay gave each other's connection.</summary>
    public bool PublishUserId { get; init; }
}
