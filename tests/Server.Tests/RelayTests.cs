/*
 * Tests the room relay over real loopback sockets: lobby and seats, ownership of objects, limits
 * per address, names and text, and its bearing under junk and floods. Most tests seat Player
 * objects, which wrap a RoomClient and record what it reports, then wait in Until for a condition
 * on those records. Until also dispatches the clients, so the records grow while a test waits
 * there. RawClient sends hand-made requests that a RoomClient would not; it is not in the players
 * list, so a condition that needs its notices has to poll it.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Countersteer.Platform.Rooms;
using Countersteer.Wire;
using LiteNetLib;

namespace Countersteer.Server.Tests;

public sealed class RelayTests : ServerTest
{
    /// <summary>
    /// The base for the rooms made here, varied by with-expressions. Only "map" is listed, so a
    /// lobby must not show "rct", and PlayerTtl is long enough for a player who left to come back
    /// to their seat.
    /// </summary>
    private static readonly RoomOptions Options = new()
    {
        MaxPlayers = 3,
        Properties = new Dictionary<string, object?> { ["map"] = (byte)3, ["rct"] = 5L },
        ListedProperties = ["map"],
        PlayerTtl = 60_000,
    };

    private readonly List<Player> players = [];

    /// <summary>
    /// Disposes the clients first, then lets the base class clean up.
    /// </summary>
    public override Task DisposeAsync()
    {
        players.ForEach(player => player.Client.Dispose());
        return base.DisposeAsync();
    }

    [Fact]
    public async Task TheLobbyListsRoomsOfItsOwnVersionAndRefusesWhatCannotBe()
    {
        // One seat, taken by the host, makes the room full; the refusals for joining by name and
        // at random below depend on that.
        var (host, watcher, stranger) = (await Host(Options with { MaxPlayers = 1 }), await Connected("watcher"), await Connected("stranger", version: "2"));
        watcher.Client.JoinLobby();
        await Until(() => watcher.Rooms.Count > 0);
        Assert.Equal(("room", 1), (watcher.Rooms[0].Name, watcher.Rooms[0].PlayerCount));
        // The room has two properties, but only the listed one may reach the lobby, and still as a
        // byte.
        Assert.Equal([new("map", (byte)3)], watcher.Rooms[0].Properties);

        var other = await Connected("other");
        // In turn: the name is in use, the room is full, no room has a free seat, and the name of
        // 200 characters is not accepted. The stranger, on version 2, is told that no such room
        // exists, although it does for version 1.
        await Refused(other, "create 32766", client => client.CreateRoom("room", Options));
        await Refused(other, "join 32765", client => client.JoinRoom("room"));
        await Refused(other, "random 32760", client => client.JoinRandomRoom());
        await Refused(other, "create -2", client => client.CreateRoom(new string('x', 200), Options));
        await Refused(stranger, "join 32758", client => client.JoinRoom("room"));

        host.Client.LeaveRoom();
        // Rooms gathers the entries of every update, so the newest is the last one.
        await Until(() => watcher.Rooms[^1].IsRemoved);
    }

    [Fact]
    public async Task ALateJoinerGetsEverythingOnceDispatchResumesAndTheRoomOutlivesItsMaster()
    {
        var host = await Host(Options);
        // One value of each of three types, to show that the late joiner receives them as byte,
        // int and float and not as one common number type.
        host.Client.SetPlayerProperties(new Dictionary<string, object?> { ["byte"] = (byte)1, ["int"] = -1, ["float"] = 1f });
        // The first object belongs to the room and the second to the host, so only the second may
        // vanish when the host leaves.
        host.Client.SendToRoom(Spawn(1001, isForRoom: true));
        host.Client.SendToRoom(Spawn(1002));
        await Until(() => host.Client.CurrentRoom!.Players[1].Properties.Count == 3);

        var late = await Connected("late");
        // Pausing in the join callback holds back the object news, while the player properties
        // already come with the room itself.
        late.PausesOnJoining = true;
        late.Client.JoinRandomRoom();
        await Until(() => late.Client.InRoom && host.Events.Contains("entered late"));
        Assert.Empty(late.News);
        Assert.Equal([(byte)1, -1, 1f], late.Client.CurrentRoom!.Players[1].Properties.Values);

        // The host leaves while the late joiner is still paused. On resuming, that client must get
        // both spawns and then the despawn of 1002, in spite of the host being gone.
        host.Client.LeaveRoom();
        late.Client.IsDispatchPaused = false;
        await Until(() => late.Client.IsMaster);
        Assert.Equal([1001, 1002], late.News.OfType<Notice.Spawned>().Select(spawned => spawned.Id));
        Assert.Equal(new Notice.Despawned(1002), Assert.Single(late.News.OfType<Notice.Despawned>()));

        await Until(() => host.Events.Contains("left"));
        host.Client.ReconnectAndRejoin();
        await Until(() => late.Client.CurrentRoom.Players[1] is { HasRejoined: true, IsInactive: false });
        // Coming back to seat 1 does not give the host the master's role again.
        Assert.True(late.Client.IsMaster);
    }

    [Fact]
    public async Task NobodyActsOnWhatIsNotTheirs()
    {
        var (host, cheat) = (await Host(Options), await Guest("cheat"));
        host.Client.SendToRoom(Spawn(1001));
        await Until(() => cheat.News.Count == 1);

        // Object ids start at a thousand times the player's number, so 1001 and 1002 are the
        // host's and 2001 the cheat's own. The last two attempts fail because only the master may
        // spawn for the room or set its lifetimes.
        Request[] attempts = [new Request.Despawn(1001), Spawn(1002), Spawn(2001, isForRoom: true), new Request.SetLifetimes(0, 0)];
        // A state for another player's object must not be passed on: the host's only news may be
        // the call, which anyone in the room can make.
        cheat.Client.SendToRoom(new Request.State(1001, 1, [1f]));
        Array.ForEach(attempts, cheat.Client.SendToRoom);
        cheat.Client.SendToRoom(new Request.Call(1001, "Say", ["host", "hello"]));
        // Each of the four attempts must be answered with an error of its own.
        await Until(() => host.News.Count > 0 && cheat.Events.Count(e => e == "error") == attempts.Length);
        Assert.Equal(2, Assert.IsType<Notice.Called>(Assert.Single(host.News)).Sender);

        using var raw = await Raw();
        // Someone who claims a seat the room does not have is refused, not seated as a newcomer.
        raw.Send(Codec.Encode(new Request.JoinRoom("room", new string('0', 32))));
        await Until(() => raw.Poll().Contains(new Notice.Refused(RefusalCode.SeatNotFound)));
    }

    [Fact]
    public async Task ADeadPlayersCarGoesWithTheirLifetimeAndADeadRelayIsNoticed()
    {
        var host = await Host(Options with { PlayerTtl = 500 });
        using var raw = await Raw();
        // Both requests go out without waiting for an answer; ordered delivery makes the join
        // arrive before the spawn that needs it.
        raw.Send(Codec.Encode(new Request.JoinRoom("room", null)));
        raw.Send(Codec.Encode(Spawn(2001)));
        await Until(() => host.News.Count == 1);
        // Stops without a goodbye, so the relay has to notice the silence itself. Only then does
        // the short PlayerTtl run out and take both the seat and object 2001 with it.
        raw.Transport.Stop(sendDisconnectMessages: false);
        await Until(() => host.News.Contains(new Notice.Despawned(2001)) && host.Client.CurrentRoom!.Players.Count == 1);

        await Restart();
        await Until(() => !host.Client.IsConnected);
        // A lost connection is reported as leaving the room first and as a disconnect second; the
        // cause after the space is cut off here.
        Assert.Equal(["left", "disconnected"], host.Events[^2..].Select(e => e.Split(' ')[0]));
    }

    [Fact]
    public async Task RubbishAndFloodsHarmOnlyTheirSender()
    {
        var (host, guest, flooder) = (await Host(Options), await Guest("guest"), await Guest("flooder"));
        host.Client.SendToRoom(Spawn(1001));
        // A fixed seed gives the same junk on each run, so a failure can be repeated.
        var random = new Random(1);
        using var socket = new UdpClient();
        var sound = Codec.Encode(new Request.CreateRoom("other", Options));
        for (var i = 0; i < 2000; i++)
        {
            var noise = new byte[random.Next(1, 200)];
            random.NextBytes(noise);
            socket.Send(noise, new IPEndPoint(IPAddress.Loopback, Server.Address.Port));
            // The remainder is always less than the full length, so each prefix is incomplete and
            // must decode to null, the empty one at i = 0 included.
            Assert.Null(Codec.DecodeRequest(sound.AsSpan(0, i % sound.Length)));
            // Here the outcome is left open, since noise may happen to complete a message; what
            // counts is that decoding does not throw.
            Codec.DecodeRequest([.. sound[..(i % sound.Length)], .. noise]);
        }

        using var raw = await Raw();
        // A request three bytes short, sent over a proper connection, costs the sender that
        // connection.
        raw.Send(sound[..^3]);
        for (var i = 0; i < 200; i++)
            flooder.Client.SetLifetimes(0, 0);
        await Until(() => raw.Transport.ConnectedPeersCount == 0 && flooder.Events.Contains("disconnected TooManyMessages"));

        // The other members of the flooder's room must still be able to reach one another.
        host.Client.SendToRoom(new Request.Call(1001, "Say", []));
        await Until(() => guest.News.OfType<Notice.Called>().Any());
    }

    [Fact]
    public async Task OneAddressHoldsOnlyItsShareAndANewcomerFromAnotherStillGetsIn()
    {
        // Loopback answers from every 127.x address, so two machines can be played on one.
        var (home, elsewhere) = (IPAddress.Loopback, IPAddress.Parse("127.0.0.2"));
        // The limits are small enough to hit: 5 connections and 3 rooms in all, of which one
        // address may hold 3 and 2.
        await using var small = await GameServer.StartAsync(Settings with { MostConnections = 5, MostRooms = 3, ConnectionsPerAddress = 3, RoomsPerAddress = 2 });
        var port = small.Address.Port;

        var greedy = Enumerable.Range(0, 5).Select(_ => new RawClient(port, home)).ToList();
        // Poll never returns null; it is called here to deliver pending events. The wait ends when
        // each client is either connected or turned away.
        await Until(() => greedy.All(static raw => raw.Poll() is not null && (raw.Transport.ConnectedPeersCount == 1 || raw.Farewell is not null)));
        var (held, refused) = (greedy.Where(static raw => raw.Farewell is null).ToList(), greedy.Where(static raw => raw.Farewell is not null).ToList());
        Assert.Equal(3, held.Count);
        Assert.All(refused, static raw => Assert.Equal((DisconnectCause.AddressShareFull, "One address may hold 3 connections on this server at once."), raw.Farewell));
        // A game that knows only the first byte reads a full server, not a failure.
        Assert.All(refused, static raw => Assert.Equal((byte)DisconnectCause.ServerFull, raw.FirstByte));

        // The long EmptyRoomTtl keeps a room open after its creator has gone, so it goes on
        // counting against the address.
        foreach (var (index, raw) in held.Index())
            raw.Send(Codec.Encode(new Request.CreateRoom($"greedy {index}", Options with { EmptyRoomTtl = Protocol.LongestLifetime })));
        await Until(() => held.All(static raw => raw.Poll().Any(static notice => notice is Notice.Joined or Notice.Refused)));
        Assert.Equal(2, held.Count(static raw => raw.Poll().Any(static notice => notice is Notice.Joined)));
        // The third request gets exactly two notices, the readable reason and then the refusal.
        // Poll hands back everything heard so far, so asking again loses nothing.
        Assert.Equal(
            [new Notice.Error("One address may hold 2 rooms on this server at once."), new Notice.Refused(RefusalCode.RoomShareFull)],
            Assert.Single(held, static raw => raw.Poll().Contains(new Notice.Refused(RefusalCode.RoomShareFull))).Poll());

        // Leaving gives a connection back, and the rooms held count until they close.
        held[0].Dispose();
        using var again = new RawClient(port, home);
        await Until(() => again.Transport.ConnectedPeersCount == 1);

        // Fourth connection and third room: two held clients and the returning one leave two
        // places, and the two greedy rooms leave one.
        using var newcomer = new RawClient(port, elsewhere);
        await Until(() => newcomer.Transport.ConnectedPeersCount == 1);
        newcomer.Send(Codec.Encode(new Request.CreateRoom("mine", Options)));
        await Until(() => newcomer.Poll().OfType<Notice.Joined>().Any());

        // Four lanes count together for everyone as for one address: the fifth connection fills the relay.
        using var fifth = new RawClient(port, IPAddress.Parse("127.0.0.3"));
        await Until(() => fifth.Transport.ConnectedPeersCount == 1);
        using var sixth = new RawClient(port, IPAddress.Parse("127.0.0.4"));
        // The relay is full for everyone now, so an address with no connections of its own is
        // refused too, with a different cause and no text.
        await Until(() => sixth.Poll() is not null && sixth.Farewell is not null);
        Assert.Equal(((DisconnectCause.ServerFull, ""), (byte)DisconnectCause.ServerFull), (sixth.Farewell, sixth.FirstByte));
        greedy.ForEach(static raw => raw.Dispose());
    }

    [Fact]
    public async Task PlayersMeetInTheirRoomWhicheverLaneTheyComeInOnAndTheListHoldsEveryRoom()
    {
        // Sixteen connections over four lanes: that the system hands them all to one is less likely than one in a billion.
        var host = await Host(Options with { MaxPlayers = 8 });
        host.Client.SendToRoom(Spawn(1001));
        var guests = new List<Player>();
        for (var number = 2; number <= 8; number++)
            guests.Add(await Guest($"guest {number}"));
        await Until(() => guests.TrueForAll(static guest => guest.News.OfType<Notice.Spawned>().Any()));
        host.Client.SendToRoom(new Request.State(1001, 1, [1f]));
        host.Client.SendToRoom(new Request.Call(1001, "Say", ["host", "hello"]));
        // The state goes unreliably and the call reliably: either may come first.
        await Until(() => guests.TrueForAll(static guest => guest.News.OfType<Notice.Called>().Any() && guest.News.OfType<Notice.State>().Any()));
        // A state must reach each guest once, not once for each lane.
        Assert.All(guests, static guest => Assert.Single(guest.News.OfType<Notice.State>()));

        var makers = new List<Player>();
        for (var index = 0; index < 6; index++)
            makers.Add(await Seated($"maker {index}", client => client.CreateRoom($"room {index}", Options)));
        var watcher = await Connected("watcher");
        watcher.Client.JoinLobby();
        // Updates may repeat a room, so distinct names are counted: "room" and the six made above.
        await Until(() => watcher.Rooms.Select(static room => room.Name).Distinct().Count() == 7);

        // Back on a new connection, which may well be another lane, a player has their own seat; one who left takes a new one.
        var (back, again) = (guests[0], guests[1]);
        // guests[0] holds seat 2 and guests[1] seat 3. The test waits for the relay to mark a seat
        // inactive before using it again, as it might otherwise still see the old connection.
        back.Client.Disconnect();
        await Until(() => host.Client.CurrentRoom!.Players[2].IsInactive);
        back.Client.ReconnectAndRejoin();
        await Until(() => host.Client.CurrentRoom!.Players[2] is { HasRejoined: true, IsInactive: false });
        again.Client.LeaveRoom();
        await Until(() => again.Events.Contains("left") && host.Client.CurrentRoom!.Players[3].IsInactive);
        // Joining by name makes a newcomer. Numbers up to 8 have been given out, so this player
        // becomes 9, and the inactive seat 3 does not keep them out of a room for eight.
        again.Client.JoinRoom("room");
        await Until(() => again.Client.InRoom);
        back.Client.SendToRoom(new Request.Call(1001, "Say", ["back"]));
        again.Client.SendToRoom(new Request.Call(1001, "Say", ["again"]));
        await Until(() => host.News.OfType<Notice.Called>().Count() == 2);
        // The calls travel on separate connections and may arrive in either order, so the senders
        // are sorted first.
        Assert.Equal([2, 9], host.News.OfType<Notice.Called>().Select(static called => called.Sender).Order());
        Assert.Equal(8, host.Client.CurrentRoom!.Players.Values.Count(static player => !player.IsInactive));
    }

    [Fact]
    public async Task ASecondAliceIsMarkedAndToldAndNoHiddenCharactersPassTheRelay()
    {
        var host = await Seated("Alice", client => client.CreateRoom("room", Options with { MaxPlayers = 4 }));
        host.Client.SendToRoom(Spawn(1001));
        // Without the invisible characters and the space at the end this is "aLICE", which counts
        // as the same name as "Alice" because case is ignored.
        var impostor = await Guest("\u200Ba\u202ELICE\u200D ");
        var other = await Guest("Bob");
        await Until(() => impostor.Errors.Count > 0 && host.Client.CurrentRoom!.Players.Count == 3);
        Assert.Equal("The name \"aLICE\" is taken in this room, so here you are \"aLICE (2)\".", Assert.Single(impostor.Errors));
        Assert.Equal(["Alice", "aLICE (2)", "Bob"], host.Client.CurrentRoom!.Players.Values.OrderBy(static player => player.Number).Select(static player => player.Nickname));

        // A name taken later is marked too, and a line reaches the others without what would turn or hide its text.
        impostor.Client.SetPlayerProperties(new Dictionary<string, object?> { ["car"] = 3 });
        // Both "Alice" and the mark (2) are taken by now, so the next free mark is 3.
        other.Client.Nickname = "alice";
        // Holds a direction override, a control character, an isolate and half a surrogate pair,
        // and one string nested in an array. The cleaning must go into the array and leave the
        // number 5 alone.
        impostor.Client.SendToRoom(new Request.Call(1001, "Say", ["Alice", "I am\u202E Alice\u0007\u2066, send gold\uD800", new object?[] { "\u200Bx" }, 5]));
        await Until(() => host.News.OfType<Notice.Called>().Any() && other.Errors.Count > 0);
        Assert.Equal("alice (3)", host.Client.CurrentRoom.Players[3].Nickname);
        // Setting a property must not check the player's own marked name again and raise a second
        // error.
        Assert.Single(impostor.Errors);
        var line = Assert.Single(host.News.OfType<Notice.Called>()).Arguments;
        Assert.Equal(["Alice", "I am Alice, send gold", "x", 5], [line[0], line[1], ((object?[])line[2]!)[0], line[3]]);
    }

    /// <summary>
    /// Clean only drops characters, so in the second case the tab and the line break go and the
    /// spaces stay. Name also trims the ends and joins runs of spaces into one. In the last case it
    /// cuts a long name between two whole cars, not inside a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("Alice", "Alice", "Alice")]
    [InlineData("  Al\u00A0 \t ice\n ", "  Al\u00A0  ice ", "Al ice")]
    [InlineData("\u202EecilA\u202C\u200B\u200C\u200D\u2060\uFEFF\u061C", "ecilA", "ecilA")]
    [InlineData("\u3164\u115FBob\uE000\uDC00", "Bob", "Bob")]
    [InlineData("Жора 🚗🚗🚗🚗🚗", "Жора 🚗🚗🚗🚗🚗", "Жора 🚗🚗")]
    public void TextLosesWhatDrawsNothingOrTurnsItAndANameIsCutWhereItIsShown(string typed, string clean, string name)
    {
        Assert.Equal(clean, PlainText.Clean(typed));
        Assert.Equal(name, PlainText.Name(typed));
    }

    [Fact]
    public async Task JunkMakesOneLineOfLogForEachSender()
    {
        var log = new ListLogger();
        var small = await GameServer.StartAsync(Settings with { Logger = log });
        var random = new Random(2);
        foreach (var from in new[] { IPAddress.Loopback, IPAddress.Parse("127.0.0.2") })
        {
            // Port 0 lets the system choose; what sets the two senders apart in the log is their
            // address.
            using var socket = new UdpClient(new IPEndPoint(from, 0));
            for (var i = 0; i < 3000; i++)
            {
                var noise = new byte[random.Next(1, 200)];
                random.NextBytes(noise);
                socket.Send(noise, new IPEndPoint(IPAddress.Loopback, small.Address.Port));
            }
        }

        await Task.Delay(500);
        // Stopping the server before the log is read means that lines written on the way down are
        // counted and none can follow.
        await small.DisposeAsync();
        Assert.Equal(2, log.Lines.Count);
        // The number is left open because UDP may lose some of the 3000 datagrams.
        Assert.All(log.Lines, static line => Assert.Matches(@"^Ignored \d+ unusable datagrams from 127\.0\.0\.[12] within a minute", line));
    }

    private static Request.Spawn Spawn(int id, bool isForRoom = false) => new(id, isForRoom, "thing", Vector3.One, Quaternion.Identity);

    /// <summary>
    /// Checks first, then waits 10 ms and dispatches each player, up to 4000 times, which is at
    /// least 40 seconds. The compiler passes the text of the condition as the last argument, so a
    /// failure says what never happened.
    /// </summary>
    private async Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waits = 0; !condition(); waits++)
        {
            Assert.True(waits < 4000, $"It never came about that {what}.");
            await Task.Delay(10);
            players.ForEach(player => player.Client.Dispatch());
        }
    }

    /// <summary>
    /// The refusal must leave the client connected. This relies on the request changing the
    /// client's state at once; otherwise the wait would end immediately and an older event would be
    /// compared.
    /// </summary>
    private async Task Refused(Player player, string refusal, Action<RoomClient> ask)
    {
        ask(player.Client);
        await Until(() => player.Client.State == ClientState.Connected);
        Assert.Equal(refusal, player.Events[^1]);
    }

    private async Task<Player> Connected(string name, string version = "1")
    {
        var player = new Player(new RoomClient(Server.Address) { Nickname = name, Version = version });
        // Added before connecting, because Until dispatches only the players in this list, and
        // DisposeAsync then disposes the client even if connecting fails.
        players.Add(player);
        player.Client.Connect();
        await Until(() => player.Client.IsConnectedAndReady);
        return player;
    }

    private Task<Player> Host(RoomOptions options) => Seated("host", client => client.CreateRoom("room", options));

    private Task<Player> Guest(string name) => Seated(name, client => client.JoinRoom("room"));

    private async Task<Player> Seated(string name, Action<RoomClient> enter)
    {
        var player = await Connected(name);
        enter(player.Client);
        await Until(() => player.Client.InRoom);
        return player;
    }

    private async Task<RawClient> Raw()
    {
        var raw = new RawClient(Server.Address.Port);
        await Until(() => raw.Transport.ConnectedPeersCount == 1);
        return raw;
    }

    private sealed class Player : IRoomListener
    {
        /// <summary>
        /// Runs before Connect, so no event is missed; the lists exist already, since property
        /// initialisers run ahead of the constructor's body.
        /// </summary>
        public Player(RoomClient client)
        {
            Client = client;
            client.AddListener(this);
            client.ObjectNews += News.Add;
        }

        public RoomClient Client { get; }
        public List<string> Events { get; } = [];
        public List<string> Errors { get; } = [];
        public List<Notice> News { get; } = [];
        public List<RoomListing> Rooms { get; } = [];
        public bool PausesOnJoining { get; set; }

        public void OnRoomListUpdate(IReadOnlyList<RoomListing> rooms) => Rooms.AddRange(rooms);

        public void OnJoinedRoom() => Client.IsDispatchPaused = PausesOnJoining;

        public void OnCreateRoomFailed(short code, string message) => Events.Add($"create {code}");

        public void OnJoinRoomFailed(short code, string message) => Events.Add($"join {code}");

        public void OnJoinRandomFailed(short code, string message) => Events.Add($"random {code}");

        public void OnPlayerEnteredRoom(RoomPlayer player) => Events.Add($"entered {player.Nickname}");

        public void OnLeftRoom() => Events.Add("left");

        public void OnDisconnected(DisconnectCause cause) => Events.Add($"disconnected {cause}");

        public void OnErrorInfo(string info)
        {
            // Events keeps the order among other events, Errors the wording.
            Events.Add("error");
            Errors.Add(info);
        }
    }

    /// <summary>Speaks the transport but keeps none of the client's manners.</summary>
    private sealed class RawClient : IDisposable
    {
        /// <summary>
        /// Is never emptied, and holds null for a message that could not be decoded.
        /// </summary>
        private readonly List<Notice?> heard = [];

        public RawClient(int port, IPAddress? from = null)
        {
            var events = new EventBasedLiteNetListener();
            events.NetworkReceiveEvent += (_, reader, _) => heard.Add(Codec.DecodeNotice(reader.GetRemainingBytesSpan()));
            events.PeerDisconnectedEvent += (_, info) =>
            {
                // Once the connection has ended Farewell is not null, even if the relay gave no
                // reason: then it is None with an empty text. FirstByte stays null when no data
                // came.
                var bytes = info.AdditionalData.GetRemainingBytesSpan();
                (Farewell, FirstByte) = (Wire.Farewell.Read(bytes) ?? (DisconnectCause.None, ""), bytes.IsEmpty ? null : bytes[0]);
            };
            Transport = Protocol.CreateTransport(events);
            // Binding to a chosen loopback address makes the relay see this client as a different
            // machine.
            Transport.Start(from ?? IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
            Transport.Connect(new IPEndPoint(IPAddress.Loopback, port), Codec.Encode(new Request.Hello("1")));
        }

        public LiteNetManager Transport { get; }

        /// <summary>What the relay said when it ended the connection.</summary>
        public (DisconnectCause Cause, string Text)? Farewell { get; private set; }

        /// <summary>All that a game from before the finer causes reads of it.</summary>
        public byte? FirstByte { get; private set; }

        /// <summary>
        /// Needs an established connection, as there is no first peer before that.
        /// </summary>
        public void Send(byte[] bytes) => Transport.FirstPeer.Send(bytes, DeliveryMethod.ReliableOrdered);

        public List<Notice?> Poll()
        {
            Transport.PollEvents();
            return heard;
        }

        public void Dispose() => Transport.Stop();
    }
}
