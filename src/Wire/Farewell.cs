using System.Text;

namespace Countersteer.Wire;

/// <summary>
/// What comes with a refused or ended connection: the cause in its first byte, which is all that a game needs, and then
/// perhaps a line of text that says more, for a person to read.
/// </summary>
/// <remarks>
/// Older games read only the first byte and know only the causes they were made with. A cause told apart since then goes
/// in the first byte as the older cause it is a kind of, followed by <see cref="Finer"/> and its own byte: no text starts
/// with that byte, since it never begins a character, and an older relay's farewell reads as it always did.
/// </remarks>
public static class Farewell
{
    public const byte Finer = 0xFF;
    private const int LongestText = 200;

    public static byte[] Of(DisconnectCause cause, string text)
    {
        var line = Encoding.UTF8.GetBytes(text.Length <= LongestText ? text : text[..LongestText]);
        return OlderFormOf(cause) is { } older ? [(byte)older, Finer, (byte)cause, .. line] : [(byte)cause, .. line];
    }

    /// <summary>None when there was no cause.</summary>
    public static (DisconnectCause Cause, string Text)? Read(ReadOnlySpan<byte> bytes) => bytes switch
    {
        [] => null,
        [_, Finer, var finer, .. var rest] => ((DisconnectCause)finer, Encoding.UTF8.GetString(rest)),
        [var cause, .. var rest] => ((DisconnectCause)cause, Encoding.UTF8.GetString(rest)),
    };

    /// <summary>What a game that does not know the cause should read instead, if anything.</summary>
    public static DisconnectCause? OlderFormOf(DisconnectCause cause) => cause switch
    {
        DisconnectCause.AddressShareFull => DisconnectCause.ServerFull,
        _ => null,
    };
}
