using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>The lobby's screens of live multiplayer.</summary>
public sealed class LobbyUiManager : Component
{
    public required Panel ListRooms { get; init; }

    public void Close() => ListRooms.Close();
}
