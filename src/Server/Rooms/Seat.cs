using System.Security.Cryptography;
using System.Text;
using Countersteer.Wire;

namespace Countersteer.Server.Rooms;

/// <summary>A player's place in a room, which outlives their connection by the room's player lifetime.</summary>
internal sealed class Seat(int number)
{
    public int Number => number;

    /// <summary>Told only to its player, who shows it to come back.</summary>
    public string Token { get; } = RandomNumberGenerator.GetHexString(32);

    public Guest? Guest { get; set; }
    public TimeSpan VacatedAt { get; set; }
    public PlayerInfo Info { get; set; } = new(number, "", "", false, false, new Dictionary<string, object?>());

    public bool OpensWith(string token) => CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(token), Encoding.UTF8.GetBytes(Token));
}
