using Countersteer.Wire;

namespace Countersteer.Platform.Rooms;

/// <summary>
/// The game's end of the room service: the connection, the lobby and the current room. A request that does not fit the
/// state is ignored. It needs no running world, so a test can have any number of them.
/// </summary>
public sealed partial class RoomClient(Uri? server) : IDisposable
{
    private readonly List<IRoomListener> listeners = [];
    private readonly Dictionary<string, object?> ownProperties = [];
    private RelayLink? link;
    private Request? pendingEntry;
    private Request.JoinRoom? lastSeat;

    /// <summary>News of the room's objects, for <see cref="RoomObjects"/>.</summary>
    public event Action<Notice>? ObjectNews;

    public Uri? Server => server;
    public string Version { get; set; } = "";
    public ClientState State { get; private set; }
    public JoinedRoom? CurrentRoom { get; private set; }

    /// <summary>None before the first connection.</summary>
    public TrafficStatistics? Statistics { get; private set; }

    /// <summary>While set, what the relay sends waits; the connection is kept up.</summary>
    public bool IsDispatchPaused { get; set; }

    public string Nickname
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SetPlayerProperties(new Dictionary<string, object?>());
        }
    } = "";

    public bool IsConnected => State != ClientState.Disconnected;
    public bool IsConnectedAndReady => State is not (ClientState.Disconnected or ClientState.Connecting) && link is { End: null };
    public bool InLobby => State == ClientState.InLobby;
    public bool InRoom => State == ClientState.InRoom;
    public bool IsMaster => CurrentRoom is { } room && room.MasterNumber == room.LocalNumber;

    private bool CanEnterRoom => IsConnectedAndReady && State is ClientState.Connected or ClientState.JoiningLobby or ClientState.InLobby;

    public void AddListener(IRoomListener listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void RemoveListener(IRoomListener listener) => listeners.Remove(listener);

    public void Connect()
    {
        if (IsConnected)
            return;
        link = new RelayLink(server, Version);
        (State, Statistics) = (ClientState.Connecting, link.Statistics);
    }

    /// <summary>Also resumes the dispatch, or the news of it would never arrive.</summary>
    public void Disconnect()
    {
        link?.Close(DisconnectCause.ClosedByClient);
        IsDispatchPaused = false;
    }

    public void JoinLobby()
    {
        if (State == ClientState.Connected)
            Ask(new Request.WatchLobby(true), ClientState.JoiningLobby);
    }

    public void LeaveLobby()
    {
        if (State is not (ClientState.InLobby or ClientState.JoiningLobby))
            return;
        Ask(new Request.WatchLobby(false), ClientState.Connected);
        hasLeftLobby = true;
    }

    public void CreateRoom(string name, RoomOptions options) => Enter(new Request.CreateRoom(name, options));

    public void JoinRoom(string name) => Enter(new Request.JoinRoom(name, null));

    public void JoinRandomRoom() => Enter(new Request.JoinRoom(null, null));

    /// <summary>The seat is kept for the room's player lifetime.</summary>
    public void LeaveRoom()
    {
        if (InRoom)
            Ask(new Request.LeaveRoom(), ClientState.LeavingRoom);
    }

    /// <summary>Takes back the seat in the last room, connecting first if need be.</summary>
    public void ReconnectAndRejoin()
    {
        if (lastSeat is null)
            return;
        if (IsConnected)
        {
            Enter(lastSeat);
            return;
        }

        Connect();
        pendingEntry = lastSeat;
    }

    /// <summary>Merged into those already set, and taken along into every room.</summary>
    public void SetPlayerProperties(IReadOnlyDictionary<string, object?> properties)
    {
        foreach (var (key, value) in properties)
            ownProperties[key] = value;
        if (IsConnectedAndReady)
            link!.Send(new Request.SetPlayer(Nickname, properties));
    }

    /// <summary>In milliseconds; only the master may.</summary>
    public void SetLifetimes(int playerTtl, int emptyRoomTtl) => SendToRoom(new Request.SetLifetimes(playerTtl, emptyRoomTtl));

    public void SendToRoom(Request request)
    {
        if (InRoom)
            link!.Send(request);
    }

    public void Dispose() => link?.Dispose();

    private void Enter(Request entry)
    {
        if (CanEnterRoom)
            Ask(pendingEntry = entry, ClientState.JoiningRoom);
    }

    private void Ask(Request request, ClientState waiting)
    {
        link!.Send(request);
        State = waiting;
    }
}
