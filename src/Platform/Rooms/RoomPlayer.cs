using Countersteer.Wire;

namespace Countersteer.Platform.Rooms;

/// <summary>A player of the current room. Their name and properties are theirs to choose: trust neither.</summary>
public sealed class RoomPlayer(PlayerInfo info, bool isLocal)
{
    public int Number => Info.Number;
    public bool IsLocal => isLocal;
    public string Nickname => Info.Nickname;
    public bool IsInactive => Info.IsInactive;
    public bool HasRejoined => Info.HasRejoined;
    public IReadOnlyDictionary<string, object?> Properties => Info.Properties;

    internal PlayerInfo Info { get; set; } = info;
}
