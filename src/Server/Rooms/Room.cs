using System.Globalization;
using System.Net;
using Countersteer.Wire;

namespace Countersteer.Server.Rooms;

/// <summary>
/// The players and objects of one room, and who may do what to them. Its players may be on different lanes of the relay, so
/// everything here happens under the room's own gate; rooms share nothing, so only a room's own players ever wait for it.
/// </summary>
/// <param name="maker">The address whose share the room takes for as long as it is open.</param>
internal sealed class Room(string version, string name, RoomOptions options, IPAddress maker)
{
    private const int ObjectsPerOwner = 8;

    private readonly Lock gate = new();
    private readonly List<Seat> seats = [];
    private readonly OrderedDictionary<int, Notice.Spawned> objects = [];
    private int lastNumber;
    private int master = Protocol.NoPlayer;
    private TimeSpan emptySince;

    public string Version => version;
    public string Name => name;
    public IPAddress Maker => maker;
    public RoomOptions Options
    {
        get
        {
            lock (gate)
                return options;
        }
    }

    public int PlayerCount
    {
        get
        {
            lock (gate)
                return seats.Count(static seat => seat.Guest is not null);
        }
    }

    public bool IsListed => Options.IsVisible && PlayerCount > 0;

    /// <summary>Whether a newcomer may take a seat without a token now.</summary>
    public bool IsOpenToAll
    {
        get
        {
            lock (gate)
                return IsListed && HasFreeSeat && options.IsOpen;
        }
    }

    public RoomListing Listing
    {
        get
        {
            lock (gate)
            {
                return new(
                    name, !IsListed, options.IsOpen, PlayerCount, options.MaxPlayers,
                    options.Properties.Where(property => options.ListedProperties.Contains(property.Key)).ToDictionary());
            }
        }
    }

    private bool HasFreeSeat => PlayerCount < options.MaxPlayers && lastNumber < int.MaxValue / Protocol.IdsPerPlayer - 1;

    public RefusalCode? Admit(Guest guest, string? token, TimeSpan now)
    {
        lock (gate)
            return AdmitHeld(guest, token, now);
    }

    private RefusalCode? AdmitHeld(Guest guest, string? token, TimeSpan now)
    {
        var seat = token is null ? null : seats.Find(candidate => candidate.OpensWith(token));
        if (token is not null && seat is null)
            return RefusalCode.SeatNotFound;
        if (token is null && !options.IsOpen && lastNumber > 0)
            return RefusalCode.RoomClosed;

        // The player may be back before the relay has noticed that they were gone.
        if (seat?.Guest is { } stale)
        {
            VacateHeld(stale, seat, keepsObjects: true, now);
            stale.Dismiss(DisconnectCause.ClosedByServer);
        }

        if (!HasFreeSeat)
            return RefusalCode.RoomFull;
        if (seat is null)
            seats.Add(seat = new Seat(++lastNumber));
        Seat(guest, seat, hasRejoined: token is not null);
        return null;
    }

    /// <param name="keepsObjects">For a lost connection, whose player may come back to their car.</param>
    public void Vacate(Guest guest, bool keepsObjects, TimeSpan now)
    {
        lock (gate)
        {
            if (SeatOf(guest) is { } seat)
                VacateHeld(guest, seat, keepsObjects, now);
        }
    }

    private void VacateHeld(Guest guest, Seat seat, bool keepsObjects, TimeSpan now)
    {
        (guest.Room, seat.Guest, seat.VacatedAt, emptySince) = (null, null, now, now);
        if (!keepsObjects)
            DespawnAll(seat);
        Tell(new Notice.Player(seat.Info = seat.Info with { IsInactive = true }));
        if (master != seat.Number)
            return;
        master = seats.Find(static other => other.Guest is not null)?.Number ?? Protocol.NoPlayer;
        Tell(new Notice.MasterChanged(master));
    }

    /// <summary>Clears away the players whose lifetime has run out, and tells whether the room's own has.</summary>
    public bool Expire(TimeSpan now)
    {
        lock (gate)
        {
            // Every room is asked four times a second, and nearly always every seat is taken: that costs nothing on the heap.
            if (seats.Exists(static seat => seat.Guest is null))
                ExpireSeats(now);
            return PlayerCount == 0 && (now - emptySince).TotalMilliseconds >= options.EmptyRoomTtl;
        }
    }

    private void ExpireSeats(TimeSpan now)
    {
        var vacant = seats.Where(static seat => seat.Guest is null).OrderByDescending(static seat => seat.VacatedAt).ToList();
        foreach (var seat in vacant.Where((seat, rank) => rank >= options.MaxPlayers || (now - seat.VacatedAt).TotalMilliseconds >= options.PlayerTtl))
        {
            DespawnAll(seat);
            seats.Remove(seat);
            Tell(new Notice.PlayerGone(seat.Number));
        }
    }

    public void Announce(Guest guest)
    {
        lock (gate)
        {
            if (SeatOf(guest) is { } seat)
                AnnounceHeld(guest, seat);
        }
    }

    private void AnnounceHeld(Guest guest, Seat seat)
    {
        var (nickname, told) = NicknameOf(guest, seat);
        var isRenamed = nickname != seat.Info.Nickname;
        seat.Info = seat.Info with { Nickname = nickname, Properties = guest.Properties };
        Tell(new Notice.Player(seat.Info));

        // Properties come and go with the same name, which the player has been told about already.
        if (told is not null && isRenamed)
            guest.Send(told);
    }

    /// <summary>False when the guest has no right to it.</summary>
    /// <param name="asked">The bytes that the request came in, which a state is passed on in.</param>
    public bool Handle(Guest guest, Request request, ReadOnlySpan<byte> asked)
    {
        lock (gate)
            return SeatOf(guest) is { } seat && HandleHeld(guest, seat.Number, request, asked);
    }

    /// <summary>Passes a car's state on to the others in the room, when the guest drives that car.</summary>
    /// <param name="told">The notice, as <see cref="Codec.TryRelayState"/> made it.</param>
    public void Pass(Guest guest, int car, ReadOnlySpan<byte> told)
    {
        lock (gate)
        {
            if (SeatOf(guest) is { } seat && Controls(seat.Number, car))
                Tell(told, isReliable: false, except: guest);
        }
    }

    /// <summary>
    /// Passes a call on to the others in the room in its own bytes, when its object is there; false when it is not, as
    /// <see cref="Handle"/> gives for a call.
    /// </summary>
    /// <param name="asked">A call that <see cref="Codec.TryReadPlainCall"/> has read, for the object <paramref name="id"/>.</param>
    public bool PassCall(Guest guest, int id, ReadOnlySpan<byte> asked)
    {
        Span<byte> told = stackalloc byte[asked.Length + Codec.CallToldGrowth];
        lock (gate)
        {
            if (SeatOf(guest) is not { } seat || !objects.ContainsKey(id))
                return false;
            Tell(told[..Codec.RelayPlainCall(asked, seat.Number, told)], isReliable: true, except: guest);
            return true;
        }
    }

    private bool HandleHeld(Guest guest, int sender, Request request, ReadOnlySpan<byte> asked)
    {
        switch (request)
        {
            case Request.State state when Controls(sender, state.Id):
                Tell(Codec.Relayed(state, asked), isReliable: false, except: guest);
                return true;
            case Request.Call call when objects.ContainsKey(call.Id):
                Tell(new Notice.Called(call.Id, sender, call.Method, Cleaned(call.Arguments)), except: guest);
                return true;
            case Request.Spawn spawn when MaySpawn(sender, spawn):
                var owner = spawn.IsForRoom ? Protocol.NoPlayer : sender;
                Tell(objects[spawn.Id] = new Notice.Spawned(spawn.Id, owner, spawn.Template, spawn.Position, spawn.Rotation), except: guest);
                return true;
            case Request.Despawn despawn when Controls(sender, despawn.Id):
                objects.Remove(despawn.Id);
                Tell(new Notice.Despawned(despawn.Id), except: guest);
                return true;
            case Request.SetLifetimes { PlayerTtl: >= 0 and <= Protocol.LongestLifetime, EmptyRoomTtl: >= 0 and <= Protocol.LongestLifetime } times
                when sender == master:
                options = options with { PlayerTtl = times.PlayerTtl, EmptyRoomTtl = times.EmptyRoomTtl };
                Tell(new Notice.Lifetimes(times.PlayerTtl, times.EmptyRoomTtl));
                return true;
            default:
                return false;
        }
    }

    private void Seat(Guest guest, Seat seat, bool hasRejoined)
    {
        var (nickname, told) = NicknameOf(guest, seat);
        seat.Info = new PlayerInfo(seat.Number, nickname, options.PublishUserId ? guest.UserId : "", false, hasRejoined, guest.Properties);
        Tell(new Notice.Player(seat.Info));
        (seat.Guest, guest.Room, guest.IsInLobby) = (guest, this, false);
        master = master == Protocol.NoPlayer ? seat.Number : master;
        guest.Send(new Notice.Joined(name, options, seat.Number, master, seat.Token, seats.ConvertAll(static other => other.Info)));
        if (told is not null)
            guest.Send(told);
        foreach (var spawned in objects.Values)
            guest.Send(spawned);
    }

    /// <summary>
    /// The guest's name in this room. One that looks like another player's, there now or able to come back, is marked with a
    /// number, and the guest is told, so that nobody speaks in another's name.
    /// </summary>
    private (string Nickname, Notice.Error? Told) NicknameOf(Guest guest, Seat seat)
    {
        var wanted = guest.Nickname;
        var taken = seats.Where(other => other != seat && other.Info.Nickname != "").Select(static other => PlainText.Likeness(other.Info.Nickname)).ToHashSet();
        if (wanted == "" || !taken.Contains(PlainText.Likeness(wanted)))
            return (wanted, null);

        for (var mark = 2; ; mark++)
        {
            var suffix = string.Create(CultureInfo.InvariantCulture, $" ({mark})");
            var marked = PlainText.Cut(wanted, Protocol.LongestNickname - suffix.Length).TrimEnd() + suffix;
            if (!taken.Contains(PlainText.Likeness(marked)))
                return (marked, new Notice.Error($"The name \"{wanted}\" is taken in this room, so here you are \"{marked}\"."));
        }
    }

    // Lines of chat, and any other text that players pass each other, arrive as they will be shown.
    private static object?[] Cleaned(object?[] arguments) => Array.ConvertAll(arguments, static argument => argument switch
    {
        string text => PlainText.Clean(text),
        object?[] list => Cleaned(list),
        _ => argument,
    });

    // None when another lane has taken the guest's seat away while its own request waited for the gate.
    private Seat? SeatOf(Guest guest)
    {
        foreach (var seat in seats)
        {
            if (seat.Guest == guest)
                return seat;
        }

        return null;
    }

    private bool Controls(int player, int id) =>
        objects.TryGetValue(id, out var target) && player == (target.Owner == Protocol.NoPlayer ? master : target.Owner);

    private bool MaySpawn(int player, Request.Spawn spawn) =>
        spawn.Id / Protocol.IdsPerPlayer == player && !objects.ContainsKey(spawn.Id)
        && (!spawn.IsForRoom || player == master)
        && spawn.Template.Length is > 0 and <= Protocol.LongestName
        && objects.Values.Count(other => other.Owner == (spawn.IsForRoom ? Protocol.NoPlayer : player)) < ObjectsPerOwner;

    private void DespawnAll(Seat owner)
    {
        foreach (var spawned in objects.Values.Where(candidate => candidate.Owner == owner.Number).ToList())
        {
            objects.Remove(spawned.Id);
            Tell(new Notice.Despawned(spawned.Id));
        }
    }

    private void Tell(Notice notice, Guest? except = null) => Tell(Codec.Encode(notice), isReliable: notice is not Notice.State, except);

    private void Tell(ReadOnlySpan<byte> notice, bool isReliable, Guest? except)
    {
        foreach (var seat in seats)
        {
            if (seat.Guest != except)
                seat.Guest?.Send(notice, isReliable);
        }
    }
}
