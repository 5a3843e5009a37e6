using Countersteer.Wire;

namespace Countersteer.Platform.Rooms;

/// <summary>The room that this client is in, as of the last dispatch.</summary>
public sealed class JoinedRoom
{
    internal JoinedRoom(Notice.Joined joined)
    {
        (Name, Options, LocalNumber, MasterNumber) = (joined.Name, joined.Options, joined.You, joined.Master);
        foreach (var player in joined.Players)
            Seats[player.Number] = new RoomPlayer(player, player.Number == LocalNumber);
    }

    public string Name { get; }
    public RoomOptions Options { get; internal set; }
    public int LocalNumber { get; }
    public int MasterNumber { get; internal set; }

    /// <summary>By number, with those who have gone but may come back.</summary>
    public IReadOnlyDictionary<int, RoomPlayer> Players => Seats;

    public int PlayerCount => Seats.Values.Count(static player => !player.IsInactive);

    internal Dictionary<int, RoomPlayer> Seats { get; } = [];

    public override string ToString() =>
        $"{Name}, {PlayerCount}/{Options.MaxPlayers} players, {string.Join(", ", Options.Properties.Select(static p => $"{p.Key}={p.Value}"))}";
}
