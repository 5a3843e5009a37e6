namespace Countersteer.Game.Core;

/// <summary>The rules for nicknames.</summary>
public static class GameConstans
{
    public const int PLAYER_NICKNAME_CHARACTER_LIMIT = Wire.Protocol.LongestNickname;

    /// <summary>Matches a whole text of allowed characters.</summary>
    public const string PLAYER_NICKNAME_REDEX_PATTERN_CHAR = $"^[{Allowed}]*$";

    /// <summary>Matches one character that is not allowed.</summary>
    public const string PLAYER_NICKNAME_REDEX_PATTERN_STRING = $"[^{Allowed}]";

    private const string Allowed = @"a-zA-Zа-яА-Я0-9!@#$%&*()_\-+";
}
