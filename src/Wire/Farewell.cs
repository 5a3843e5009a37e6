using System.Text;

namespace Countersteer.Wire;

/// <summary>
/// What comes with a refused or ended connection: the cause in its first byte, which is all that a game needs, and then
/// perhaps a line of text that says more, for a person to read.
/// </summary>
public static class Farewell
{
    private const int LongestText = 200;

    public static byte[] Of(DisconnectCause cause, string text) =>
        [(byte)cause, .. Encoding.UTF8.GetBytes(text.Length <= LongestText ? text : text[..LongestText])];

    /// <summary>None when there was no cause.</summary>
    public static (DisconnectCause Cause, string Text)? Read(ReadOnlySpan<byte> bytes) =>
        bytes.IsEmpty ? null : ((DisconnectCause)bytes[0], Encoding.UTF8.GetString(bytes[1..]));
}
