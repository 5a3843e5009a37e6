/*
 * Names the stages between no connection and a room; RoomClient.Dispatch accepts a lobby or room
 * answer only in the stage that waits for it.
 */
namespace Countersteer.Platform.Rooms;

public enum ClientState
{
    Disconnected,
    Connecting,
    Connected,
    JoiningLobby,
    InLobby,
    JoiningRoom,
    InRoom,
    LeavingRoom,
}
