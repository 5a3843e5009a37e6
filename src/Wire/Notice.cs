namespace Countersteer.Wire;

/// <summary>From the relay to a client.</summary>
public abstract record Notice
{
    private Notice() { }

    public sealed record LobbyJoined : Notice;

    /// <summary>At first every room, then those that changed.</summary>
    public sealed record Rooms(IReadOnlyList<RoomListing> Changed) : Notice;

    /// <summary>The room's objects follow, each in a notice of its own.</summary>
    public sealed record Joined(string Name, RoomOptions Options, int You, int Master, string Token, IReadOnlyList<PlayerInfo> Players) : Notice;

    public sealed record Refused(RefusalCode Code) : Notice;

    public sealed record Left : Notice;

    /// <summary>A player entered, changed, went inactive or came back.</summary>
    public sealed record Player(PlayerInfo Info) : Notice;

    public sealed record PlayerGone(int Number) : Notice;

    public sealed record MasterChanged(int Number) : Notice;

    public sealed record Lifetimes(int PlayerTtl, int EmptyRoomTtl) : Notice;

    public sealed record Spawned(int Id, int Owner, string Template, Vector3 Position, Quaternion Rotation) : Notice;

    public sealed record Despawned(int Id) : Notice;

    public sealed record Called(int Id, int Sender, string Method, object?[] Arguments) : Notice;

    public sealed record State(int Id, int Sequence, object?[] Values) : Notice;

    /// <summary>A request that has no answer of its own was not carried out.</summary>
    public sealed record Error(string Text) : Notice;
}
