namespace Countersteer.Wire;

/// <summary>From a client to the relay. None names its sender: the relay knows that from the connection.</summary>
public abstract record Request
{
    private Request() { }

    /// <summary>Comes with the connection. Only clients of the same version meet.</summary>
    public sealed record Hello(string Version) : Request;

    public sealed record WatchLobby(bool IsOn) : Request;

    public sealed record CreateRoom(string Name, RoomOptions Options) : Request;

    /// <param name="Name">None for any room that has a free seat.</param>
    /// <param name="Token">To take back the seat that came with it.</param>
    public sealed record JoinRoom(string? Name, string? Token) : Request;

    public sealed record LeaveRoom : Request;

    /// <summary>The properties are merged into those already set.</summary>
    public sealed record SetPlayer(string Nickname, IReadOnlyDictionary<string, object?> Properties) : Request;

    public sealed record SetLifetimes(int PlayerTtl, int EmptyRoomTtl) : Request;

    public sealed record Spawn(int Id, bool IsForRoom, string Template, Vector3 Position, Quaternion Rotation) : Request;

    public sealed record Despawn(int Id) : Request;

    public sealed record Call(int Id, string Method, object?[] Arguments) : Request;

    public sealed record State(int Id, int Sequence, object?[] Values) : Request;
}
