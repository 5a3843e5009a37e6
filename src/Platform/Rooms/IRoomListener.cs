using Countersteer.Wire;

namespace Countersteer.Platform.Rooms;

/// <summary>Hears from the room client, always during its dispatch on the main thread. Implement only what is needed.</summary>
public interface IRoomListener
{
    /// <summary>Ready for matchmaking: after connecting, and again after leaving a room.</summary>
    void OnConnectedToMaster() { }

    /// <summary>When in a room, <see cref="OnLeftRoom"/> comes first.</summary>
    void OnDisconnected(DisconnectCause cause) { }

    void OnJoinedLobby() { }

    void OnLeftLobby() { }

    /// <summary>At first every room, then those that changed or went.</summary>
    void OnRoomListUpdate(IReadOnlyList<RoomListing> rooms) { }

    void OnJoinedRoom() { }

    void OnCreateRoomFailed(short code, string message) { }

    void OnJoinRoomFailed(short code, string message) { }

    void OnJoinRandomFailed(short code, string message) { }

    void OnLeftRoom() { }

    void OnPlayerEnteredRoom(RoomPlayer player) { }

    /// <summary>Once for each time a player goes, whether or not they may come back.</summary>
    void OnPlayerLeftRoom(RoomPlayer player) { }

    void OnMasterClientSwitched(RoomPlayer master) { }

    void OnErrorInfo(string info) { }
}
