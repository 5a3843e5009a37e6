using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>What others send is cut to what their own screens let them type, so that nobody can fill ours.</summary>
public static class Limits
{
    public const int MaxUserMessageLength = 300;

    /// <summary>As the relay allows.</summary>
    public const int LongestRoomName = Wire.Protocol.LongestName;

    public static string Nickname(string text) => Cut(text, GameConstans.PLAYER_NICKNAME_CHARACTER_LIMIT);

    public static string RoomName(string text) => Cut(text, LongestRoomName);

    public static string Message(string text) => Cut(text, MaxUserMessageLength);

    private static string Cut(string text, int length) => text.Length <= length ? text : text[..length];
}
