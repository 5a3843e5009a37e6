using System.Security.Cryptography;
using Countersteer.Wire;

namespace Countersteer.Server.Rooms;

/// <summary>
/// All the rooms: lists them, makes them, and passes each guest's requests to theirs. Every lane of the relay comes here, so
/// what spans the rooms (their names, the list, the counts) is under the lobby's gate, which is taken only to go in or out of
/// a room, to watch the list, and four times a second; what happens inside a room needs only that room's gate.
/// </summary>
internal sealed class Lobby(AddressShares shares, int mostRooms)
{
    private const int ListingsPerNotice = 16;

    private readonly Lock gate = new();
    private readonly Dictionary<(string Version, string Name), Room> rooms = [];
    private readonly HashSet<Room> changed = [];
    private readonly HashSet<Guest> guests = [];

    public int RoomCount
    {
        get
        {
            lock (gate)
                return rooms.Count;
        }
    }

    public void Add(Guest guest)
    {
        lock (gate)
            guests.Add(guest);
    }

    /// <summary>On the guest's own lane, under its gate.</summary>
    /// <param name="asked">The bytes that the request came in.</param>
    public void Handle(Guest guest, Request request, ReadOnlySpan<byte> asked, TimeSpan now)
    {
        switch (request)
        {
            case Request.WatchLobby watch:
                lock (gate)
                    Watch(guest, watch.IsOn && guest.Room is null);
                break;
            case Request.CreateRoom or Request.JoinRoom:
                lock (gate)
                {
                    if (Enter(guest, request, now) is { } refusal)
                        guest.Send(new Notice.Refused(refusal));
                    else
                        changed.Add(guest.Room!);
                }

                break;
            case Request.LeaveRoom:
                Vacate(guest, keepsObjects: false, now);
                guest.Send(new Notice.Left());
                break;
            default:
                // A state for an object that has just gone is nothing to complain about.
                if (!(request is Request.SetPlayer player ? SetPlayer(guest, player) : guest.Room?.Handle(guest, request, asked) == true) && request is not Request.State)
                    guest.Send(new Notice.Error($"{request.GetType().Name} was refused."));
                break;
        }
    }

    public void Remove(Guest guest, bool mayReturn, TimeSpan now)
    {
        Vacate(guest, mayReturn, now);
        lock (gate)
            guests.Remove(guest);
    }

    /// <summary>Ends the lifetimes that are over and tells those in the lobby what has changed.</summary>
    public void Tick(TimeSpan now)
    {
        lock (gate)
        {
            foreach (var room in rooms.Values.Where(room => room.Expire(now)).ToList())
                Close(room);
            if (changed.Count > 0)
            {
                var news = changed.Select(static room => (room.Version, room.Options.IsVisible, room.Listing)).ToList();
                foreach (var guest in guests.Where(static guest => guest.IsInLobby))
                    List(guest, news);
            }

            changed.Clear();
        }
    }

    private static bool IsName(string text) => text.Length <= Protocol.LongestName && text == PlainText.Clean(text);

    private static bool SetPlayer(Guest guest, Request.SetPlayer request)
    {
        var merged = new Dictionary<string, object?>(guest.Properties);
        foreach (var (key, value) in request.Properties)
            merged[key] = value;
        if (merged.Count > Protocol.MostProperties || Codec.Encode(request with { Properties = merged }).Length > Protocol.LongestRequest)
            return false;

        (guest.Nickname, guest.Properties) = (PlainText.Name(request.Nickname), merged);
        guest.Room?.Announce(guest);
        return true;
    }

    private static void List(Guest guest, IEnumerable<(string Version, bool IsVisible, RoomListing Listing)> news)
    {
        foreach (var batch in news.Where(room => room.Version == guest.Version && room.IsVisible).Chunk(ListingsPerNotice))
            guest.Send(new Notice.Rooms(Array.ConvertAll(batch, static room => room.Listing)));
    }

    private void Watch(Guest guest, bool isOn)
    {
        guest.IsInLobby = isOn;
        if (!isOn)
            return;

        guest.Send(new Notice.LobbyJoined());
        var listed = rooms.Values.Where(room => room.Version == guest.Version && room.IsListed).Select(static room => (room.Version, true, room.Listing)).ToList();
        if (listed.Count == 0)
            guest.Send(new Notice.Rooms([]));
        List(guest, listed);
    }

    private void Vacate(Guest guest, bool keepsObjects, TimeSpan now)
    {
        if (guest.Room is not { } room)
            return;
        room.Vacate(guest, keepsObjects, now);
        lock (gate)
            changed.Add(room);
    }

    private RefusalCode? Enter(Guest guest, Request request, TimeSpan now) => request switch
    {
        _ when guest.Room is not null => RefusalCode.Invalid,
        Request.CreateRoom create => Create(guest, create, now),
        Request.JoinRoom { Name: { } name } join =>
            rooms.TryGetValue((guest.Version, name), out var room) ? room.Admit(guest, join.Token, now) : RefusalCode.RoomNotFound,
        _ => rooms.Values.Where(room => room.Version == guest.Version && room.IsOpenToAll).ToList()
            is [_, ..] open ? open[RandomNumberGenerator.GetInt32(open.Count)].Admit(guest, null, now) : RefusalCode.NoRoomMatched,
    };

    private RefusalCode? Create(Guest guest, Request.CreateRoom request, TimeSpan now)
    {
        if (string.IsNullOrWhiteSpace(request.Name) || !IsName(request.Name) || request.Options is not
            {
                MaxPlayers: >= 1 and <= Protocol.LargestRoom,
                PlayerTtl: >= 0 and <= Protocol.LongestLifetime,
                EmptyRoomTtl: >= 0 and <= Protocol.LongestLifetime,
                Properties.Count: <= Protocol.MostProperties,
            })
        {
            return RefusalCode.Invalid;
        }

        if (rooms.ContainsKey((guest.Version, request.Name)))
            return RefusalCode.NameTaken;

        // The line before the refusal says the limit, for the log of a game that reads only the code.
        if (shares.MakeRoom(guest.Address) is { } refusal)
        {
            guest.Send(new Notice.Error(refusal));
            return RefusalCode.RoomShareFull;
        }

        // Rooms that nobody is in give way, or one guest could fill the relay by making and leaving them.
        if (rooms.Count >= mostRooms && rooms.Values.FirstOrDefault(static room => room.PlayerCount == 0) is { } idle)
            Close(idle);
        if (rooms.Count >= mostRooms)
        {
            shares.RemoveRoom(guest.Address);
            return RefusalCode.TooManyRooms;
        }

        return (rooms[(guest.Version, request.Name)] = new Room(guest.Version, request.Name, request.Options, guest.Address)).Admit(guest, null, now);
    }

    private void Close(Room room)
    {
        rooms.Remove((room.Version, room.Name));
        shares.RemoveRoom(room.Maker);
    }
}
