using Countersteer.Wire;

namespace Countersteer.Platform.Rooms;

/// <summary>An object's identity in a room: whose it is, its state stream and its remote calls. Idle on an object that no room made.</summary>
public sealed class NetworkView : Component
{
    private readonly Dictionary<string, Action<RoomPlayer, object?[]>> handlers = [];
    private RoomClient? client;

    /// <summary>0 when no room made it.</summary>
    public int Id { get; private set; }

    /// <summary>None for an object of the room itself.</summary>
    public RoomPlayer? Owner { get; private set; }

    /// <summary>Whether this client controls it; the master controls the room's objects.</summary>
    public bool IsMine => Owner?.IsLocal ?? client?.IsMaster ?? true;

    public List<IStreamed> Observed { get; } = [];

    /// <summary>The newest state taken, so that one that was overtaken on the way is dropped.</summary>
    internal int Sequence { get; set; }

    /// <param name="handler">Gets the sender as the relay knows them, and arguments that may be anything.</param>
    public void Handle(string method, Action<RoomPlayer, object?[]> handler) => handlers[method] = handler;

    /// <summary>Calls this object on every client now in the room, and on this one at once.</summary>
    public void Call(string method, params object?[] arguments)
    {
        if (client is not { InRoom: true, CurrentRoom: { } room })
            return;
        client.SendToRoom(new Request.Call(Id, method, arguments));
        Receive(room.Players[room.LocalNumber], method, arguments);
    }

    internal void Bind(RoomClient roomClient, int id, RoomPlayer? owner) => (client, Id, Owner) = (roomClient, id, owner);

    internal void Receive(RoomPlayer sender, string method, object?[] arguments) => handlers.GetValueOrDefault(method)?.Invoke(sender, arguments);

    internal StateStream Exchange(StateStream stream)
    {
        foreach (var part in Observed)
            part.Exchange(stream);
        return stream;
    }
}
