namespace Countersteer.Wire;

/// <summary>A player as the others in the room see them.</summary>
public sealed record PlayerInfo(int Number, string Nickname, string UserId, bool IsInactive, bool HasRejoined, IReadOnlyDictionary<string, object?> Properties);
