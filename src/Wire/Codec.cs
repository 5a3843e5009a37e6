namespace Countersteer.Wire;

/// <summary>A message is a list of values that starts with its code. Bytes of any other shape decode to none.</summary>
public static class Codec
{
    // How a state begins, asked and told: the same list under another code.
    private static readonly byte[] StateAsked = Encode(new Request.State(0, 0, []))[..4];
    private static readonly byte[] StateTold = Encode(new Notice.State(0, 0, []))[..4];

    // How a call begins, asked and told: the told one has the sender's number after the object's.
    private static readonly byte[] CallAsked = Encode(new Request.Call(0, "", []))[..4];
    private static readonly byte[] CallTold = Encode(new Notice.Called(0, 0, "", []))[..4];

    /// <summary>Longer than the call it was made from by at most this many bytes.</summary>
    public const int CallToldGrowth = 2 * (1 + 5);

    public static byte[] Encode(Request request) => Values.Encode(request switch
    {
        Request.Hello m => [1, m.Version],
        Request.WatchLobby m => [2, m.IsOn],
        Request.CreateRoom m => [3, m.Name, Pack(m.Options)],
        Request.JoinRoom m => [4, m.Name, m.Token],
        Request.LeaveRoom => [5],
        Request.SetPlayer m => [6, m.Nickname, m.Properties],
        Request.SetLifetimes m => [7, m.PlayerTtl, m.EmptyRoomTtl],
        Request.Spawn m => [8, m.Id, m.IsForRoom, m.Template, m.Position, m.Rotation],
        Request.Despawn m => [9, m.Id],
        Request.Call m => [10, m.Id, m.Method, m.Arguments],
        Request.State m => [11, m.Id, m.Sequence, m.Values],
        _ => throw new ArgumentOutOfRangeException(nameof(request)),
    });

    /// <summary>
    /// The notice that passes a state on, made from the request's own bytes under the notice's code, so that the relay writes
    /// no state again; the rest is passed as it came, and whoever reads it reads the values that the relay did. A state whose
    /// code was written otherwise than the codec writes it is written again.
    /// </summary>
    /// <param name="asked">The bytes that <paramref name="state"/> was decoded from.</param>
    public static byte[] Relayed(Request.State state, ReadOnlySpan<byte> asked)
    {
        if (!asked.StartsWith(StateAsked))
            return Encode(new Notice.State(state.Id, state.Sequence, state.Values));
        var told = asked.ToArray();
        StateTold.CopyTo(told, 0);
        return told;
    }

    /// <summary>
    /// The same as <see cref="Relayed"/> for a state as the codec writes it, made from the request's bytes alone: the car's
    /// id, and the notice written into <paramref name="told"/>, which must be as long as <paramref name="asked"/>. Bytes that
    /// <see cref="DecodeRequest"/> would not read as such a state give false, and are for it to read. Nothing is made on the
    /// heap, since the relay does this for every state of every car.
    /// </summary>
    public static bool TryRelayState(ReadOnlySpan<byte> asked, Span<byte> told, out int id)
    {
        var at = StateAsked.Length;
        id = 0;
        if (asked.Length > Protocol.LongestRequest || told.Length < asked.Length || !asked.StartsWith(StateAsked)
            || !Values.ReadInt(asked, ref at, out var car) || !Values.ReadInt(asked, ref at, out _)
            || !Values.SkipList(asked, ref at, 1) || at != asked.Length)
        {
            return false;
        }

        asked.CopyTo(told);
        StateTold.CopyTo(told);
        id = car;
        return true;
    }

    /// <summary>
    /// Whether the bytes are a call as <see cref="DecodeRequest"/> would read one, every text in its arguments' lists plain
    /// already (so that the relay has nothing to clean), and which object it is for; nothing is made on the heap, since every
    /// line of chat comes this way. Anything else is for <see cref="DecodeRequest"/> to read.
    /// </summary>
    public static bool TryReadPlainCall(ReadOnlySpan<byte> asked, out int id)
    {
        var at = CallAsked.Length;
        id = 0;
        return asked.Length <= Protocol.LongestRequest && asked.StartsWith(CallAsked) && Values.ReadInt(asked, ref at, out id)
            && Values.SkipText(asked, ref at) && Values.SkipList(asked, ref at, 1, plainTexts: true) && at == asked.Length;
    }

    /// <summary>
    /// The notice that passes on a call that <see cref="TryReadPlainCall"/> has read, from its own bytes: the object's id and the
    /// sender's number, then the method and the arguments as they came. <paramref name="told"/> needs
    /// <see cref="CallToldGrowth"/> bytes more than <paramref name="asked"/>; gives the length written.
    /// </summary>
    public static int RelayPlainCall(ReadOnlySpan<byte> asked, int sender, Span<byte> told)
    {
        var at = CallAsked.Length;
        _ = Values.ReadInt(asked, ref at, out var id);
        CallTold.CopyTo(told);
        var written = CallTold.Length;
        Values.WriteInt(told, ref written, id);
        Values.WriteInt(told, ref written, sender);
        asked[at..].CopyTo(told[written..]);
        return written + asked.Length - at;
    }

    public static Request? DecodeRequest(ReadOnlySpan<byte> bytes) => bytes.Length > Protocol.LongestRequest ? null : Values.Decode(bytes) switch
    {
        [1, string version] => new Request.Hello(version),
        [2, bool isOn] => new Request.WatchLobby(isOn),
        [3, string name, var packed] when UnpackOptions(packed) is { } options => new Request.CreateRoom(name, options),
        [4, (string or null) and var name, (string or null) and var token] => new Request.JoinRoom((string?)name, (string?)token),
        [5] => new Request.LeaveRoom(),
        [6, string nickname, IReadOnlyDictionary<string, object?> properties] => new Request.SetPlayer(nickname, properties),
        [7, int player, int empty] => new Request.SetLifetimes(player, empty),
        [8, int id, bool isForRoom, string template, Vector3 position, Quaternion rotation] => new Request.Spawn(id, isForRoom, template, position, rotation),
        [9, int id] => new Request.Despawn(id),
        [10, int id, string method, object?[] arguments] => new Request.Call(id, method, arguments),
        [11, int id, int sequence, object?[] values] => new Request.State(id, sequence, values),
        _ => null,
    };

    public static byte[] Encode(Notice notice) => Values.Encode(notice switch
    {
        Notice.LobbyJoined => [1],
        Notice.Rooms m => [2, m.Changed.Select(Pack).ToArray()],
        Notice.Joined m => [3, m.Name, Pack(m.Options), m.You, m.Master, m.Token, m.Players.Select(Pack).ToArray()],
        Notice.Refused m => [4, (int)m.Code],
        Notice.Left => [5],
        Notice.Player m => [6, Pack(m.Info)],
        Notice.PlayerGone m => [7, m.Number],
        Notice.MasterChanged m => [8, m.Number],
        Notice.Lifetimes m => [9, m.PlayerTtl, m.EmptyRoomTtl],
        Notice.Spawned m => [10, m.Id, m.Owner, m.Template, m.Position, m.Rotation],
        Notice.Despawned m => [11, m.Id],
        Notice.Called m => [12, m.Id, m.Sender, m.Method, m.Arguments],
        Notice.State m => [13, m.Id, m.Sequence, m.Values],
        Notice.Error m => [14, m.Text],
        _ => throw new ArgumentOutOfRangeException(nameof(notice)),
    });

    public static Notice? DecodeNotice(ReadOnlySpan<byte> bytes) => Values.Decode(bytes) switch
    {
        [1] => new Notice.LobbyJoined(),
        [2, object?[] rooms] => new Notice.Rooms([.. rooms.Select(UnpackListing).OfType<RoomListing>()]),
        [3, string name, var packed, int you, int master, string token, object?[] players] when UnpackOptions(packed) is { } options =>
            new Notice.Joined(name, options, you, master, token, [.. players.Select(UnpackPlayer).OfType<PlayerInfo>()]),
        [4, int code] => new Notice.Refused((RefusalCode)code),
        [5] => new Notice.Left(),
        [6, var packed] when UnpackPlayer(packed) is { } player => new Notice.Player(player),
        [7, int number] => new Notice.PlayerGone(number),
        [8, int number] => new Notice.MasterChanged(number),
        [9, int player, int empty] => new Notice.Lifetimes(player, empty),
        [10, int id, int owner, string template, Vector3 position, Quaternion rotation] => new Notice.Spawned(id, owner, template, position, rotation),
        [11, int id] => new Notice.Despawned(id),
        [12, int id, int sender, string method, object?[] arguments] => new Notice.Called(id, sender, method, arguments),
        [13, int id, int sequence, object?[] values] => new Notice.State(id, sequence, values),
        [14, string text] => new Notice.Error(text),
        _ => null,
    };

    private static object?[] Pack(RoomOptions o) =>
        [o.MaxPlayers, o.IsVisible, o.IsOpen, o.Properties, o.ListedProperties.ToArray<object?>(), o.PlayerTtl, o.EmptyRoomTtl, o.PublishUserId];

    private static object?[] Pack(RoomListing r) => [r.Name, r.IsRemoved, r.IsOpen, r.PlayerCount, r.MaxPlayers, r.Properties];

    private static object?[] Pack(PlayerInfo p) => [p.Number, p.Nickname, p.UserId, p.IsInactive, p.HasRejoined, p.Properties];

    private static RoomOptions? UnpackOptions(object? packed) =>
        packed is object?[] and [int most, bool isVisible, bool isOpen, IReadOnlyDictionary<string, object?> properties, object?[] listed, int player, int empty, bool publishes]
            ? new RoomOptions
            {
                MaxPlayers = most,
                IsVisible = isVisible,
                IsOpen = isOpen,
                Properties = properties,
                ListedProperties = [.. listed.OfType<string>()],
                PlayerTtl = player,
                EmptyRoomTtl = empty,
                PublishUserId = publishes,
            }
            : null;

    private static RoomListing? UnpackListing(object? packed) =>
        packed is object?[] and [string name, bool isRemoved, bool isOpen, int count, int most, IReadOnlyDictionary<string, object?> properties]
            ? new RoomListing(name, isRemoved, isOpen, count, most, properties)
            : null;

    private static PlayerInfo? UnpackPlayer(object? packed) =>
        packed is object?[] and [int number, string nickname, string userId, bool isInactive, bool hasRejoined, IReadOnlyDictionary<string, object?> properties]
            ? new PlayerInfo(number, nickname, userId, isInactive, hasRejoined, properties)
            : null;
}
