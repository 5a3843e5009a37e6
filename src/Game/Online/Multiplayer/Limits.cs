using Countersteer.Game.Core;
using Countersteer.Wire;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>
/// What others send is cleaned of what draws nothing or turns the text about, and cut to what their own screens let them type,
/// so that nobody can fill ours or pass for someone else. The relay does the same; this holds for any relay.
/// </summary>
public static class Limits
{
    public const int MaxUserMessageLength = 300;

    /// <summary>As the relay allows.</summary>
    public const int LongestRoomName = Wire.Protocol.LongestName;

    public static string Nickname(string text) => PlainText.Cut(PlainText.Clean(text), GameConstans.PLAYER_NICKNAME_CHARACTER_LIMIT);

    public static string RoomName(string text) => PlainText.Cut(PlainText.Clean(text), LongestRoomName);

    public static string Message(string text) => PlainText.Cut(PlainText.Clean(text), MaxUserMessageLength);
}
