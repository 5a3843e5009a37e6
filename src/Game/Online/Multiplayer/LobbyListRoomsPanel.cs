/*
 * Keeps the list of rooms that can be joined while the panel is open and shows a row for each.
 * Open joins the lobby at once when connected; otherwise it starts a connection, and OnConnecting
 * joins once that is ready. The room service then reports through the listener methods: updates
 * are merged into m_CachedRoomList, which Rebuild sorts into pooled rows. Close drops the
 * subscriptions, leaves the lobby and empties the list. Init must come before all this, since the
 * rows are given the controller.
 */
using Countersteer.Game.Core;
using Countersteer.Platform;
using Countersteer.Platform.Rooms;
using Countersteer.Wire;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>The rooms on offer, busiest first, with buttons to make one or to join any.</summary>
public sealed class LobbyListRoomsPanel : Panel, IRoomListener
{
    private const int PoolSize = 20;

    /// <summary>
    /// Keyed by room name and kept in order of arrival. The sort in Rebuild is stable, so rooms
    /// with equal player counts hold their places from one refresh to the next.
    /// </summary>
    private readonly OrderedDictionary<string, RoomListing> m_CachedRoomList = [];
    /// <summary>
    /// The rows now in use, which after a rebuild are the first ones of the pool, in the same
    /// order.
    /// </summary>
    private readonly List<RoomView> m_RoomViewsInstances = [];
    /// <summary>
    /// Rows are closed and reused, never taken out, so the index in here is also the row's place in
    /// the list.
    /// </summary>
    private readonly List<RoomView> pool = [];
    private LobbyUiManager? m_LobbyUiManager;
    private LobbyController? m_LobbyController;
    /// <summary>
    /// Tells whether OnConnecting is subscribed, so that closing, a disconnect or destruction knows
    /// whether there is a handler to take off.
    /// </summary>
    private bool isWaitingForConnection;

    public required SceneObject m_ContentForRooms { get; init; }
    public required Button m_ButtonCreateRoom { get; init; }
    public required Button m_ButtonCreateRoomIfListRoomsEmpty { get; init; }
    public required Button m_ButtonJoinRandomRoom { get; init; }
    public required SceneObject m_ContentNormal { get; init; }
    public required SceneObject m_ContentIfListRoomsEmpty { get; init; }
    public required Func<RoomView> MakeRow { get; init; }

    public IReadOnlyList<RoomView> Rows => m_RoomViewsInstances;

    private static RoomClient Client => PlatformServices.Current.Rooms;

    public void Init(LobbyUiManager manager, LobbyController controller) => (m_LobbyUiManager, m_LobbyController) = (manager, controller);

    public override Panel Open()
    {
        base.Open();
        m_LobbyUiManager?.ConnectingPanel.Close();
        if (m_LobbyController is { IsConnected: true })
        {
            JoinLobby();
        }
        else
        {
            m_LobbyUiManager?.ConnectingPanel.Open();
            isWaitingForConnection = true;
            // Listening starts before the connection does, so that a failed attempt reaches
            // OnDisconnected, which closes the connecting panel and ends the wait.
            Client.AddListener(this);
            MultiplayerGlobalEvents.Instance.OnConnectedEvent += OnConnecting;
            m_LobbyController?.Conntect();
        }

        // Both contents stay hidden until the first room list update shows which of them applies.
        m_ContentNormal.SetActive(false);
        m_ContentIfListRoomsEmpty.SetActive(false);
        return this;
    }

    public override void Close()
    {
        Client.RemoveListener(this);
        if (isWaitingForConnection)
            MultiplayerGlobalEvents.Instance.OnConnectedEvent -= OnConnecting;
        m_LobbyController?.LeaveLobby();
        Clear();
        isWaitingForConnection = false;
        m_LobbyUiManager?.ConnectingPanel.Close();
        m_LobbyUiManager?.ErorrPanel.Close();
        m_LobbyUiManager?.CreateRoom.Close();
        base.Close();
    }

    public void JoinLobby()
    {
        Client.AddListener(this);
        m_LobbyController?.JoinLobby();
    }

    public void OnConnecting()
    {
        // The handler serves one connection only. Left on, it would join the lobby again at a
        // later connection, even with the panel closed.
        MultiplayerGlobalEvents.Instance.OnConnectedEvent -= OnConnecting;
        isWaitingForConnection = false;
        m_LobbyUiManager?.ConnectingPanel.Close();
        JoinLobby();
    }

    public void Clear()
    {
        // The rows are only closed here. They stay in the pool for the next rebuild.
        foreach (var row in m_RoomViewsInstances)
            row.Close();
        m_RoomViewsInstances.Clear();
        m_CachedRoomList.Clear();
    }

    void IRoomListener.OnDisconnected(DisconnectCause cause)
    {
        if (isWaitingForConnection)
            MultiplayerGlobalEvents.Instance.OnConnectedEvent -= OnConnecting;
        isWaitingForConnection = false;
        m_LobbyUiManager?.ConnectingPanel.Close();
    }

    /// <summary>
    /// The updates that follow build the list afresh, so rooms remembered from an earlier stay must
    /// not linger.
    /// </summary>
    void IRoomListener.OnJoinedLobby() => Clear();

    void IRoomListener.OnRoomListUpdate(IReadOnlyList<RoomListing> rooms)
    {
        m_ContentIfListRoomsEmpty.SetActive(rooms.Count == 0);
        m_ContentNormal.SetActive(rooms.Count != 0);
        foreach (var room in rooms)
        {
            // Updates are merged by name: a room that an update leaves out keeps its entry, while
            // one that is closed, hidden or removed loses it. Removing a name that was never
            // stored does nothing.
            if (room is { IsOpen: true, IsVisible: true, IsRemoved: false })
                m_CachedRoomList[room.Name] = room;
            else
                m_CachedRoomList.Remove(room.Name);
        }

        Rebuild();
    }

    protected override void WhenCreated()
    {
        // Rows are made ahead of need. This is a starting size and not a limit, as Rebuild adds
        // more when the rooms outnumber them.
        while (pool.Count < PoolSize)
            pool.Add(NewRow());
        m_ButtonCreateRoom.Clicked += OpenCreateRoom;
        m_ButtonCreateRoomIfListRoomsEmpty.Clicked += OpenCreateRoom;
        m_ButtonJoinRandomRoom.Clicked += () => m_LobbyController?.ConnectToRandomRoom();
    }

    protected override void WhenDestroyed()
    {
        Client.RemoveListener(this);
        if (isWaitingForConnection)
            MultiplayerGlobalEvents.Instance.OnConnectedEvent -= OnConnecting;
    }

    private void OpenCreateRoom() => m_LobbyUiManager?.CreateRoom.Open();

    private RoomView NewRow()
    {
        var row = MakeRow();
        m_ContentForRooms.AddChild(row.SceneObject);
        row.Close();
        return row;
    }

    // A row that shows the same room as before stays open, so that a press on it outlasts the refresh; shutting it would
    // let go of the press and lose the click. A row that now shows another room is shut first, and the press goes with it.
    private void Rebuild()
    {
        // Before the increment this is the row's index in the pool, and after it the number the
        // row is given, counted from 1. With 21 rooms and 20 pooled rows it reaches 20, a row is
        // added at index 20, and that row gets number 21.
        var number = 0;
        foreach (var room in m_CachedRoomList.Values.OrderByDescending(static room => room.PlayerCount))
        {
            if (number == pool.Count)
                pool.Add(NewRow());
            var row = pool[number];
            if (row.m_RoomInfo?.Name != room.Name)
                row.Close();
            row.Init(++number, m_LobbyController!, room);
            row.Open();
        }

        // Closes the rows left over from the last rebuild: with five rooms before and three now,
        // those at index 3 and 4. It has to run before the list of rows in use is replaced.
        foreach (var row in m_RoomViewsInstances.Skip(number))
            row.Close();
        m_RoomViewsInstances.Clear();
        m_RoomViewsInstances.AddRange(pool.Take(number));
    }
}
