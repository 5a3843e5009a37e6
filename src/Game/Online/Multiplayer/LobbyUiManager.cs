/*
 * Joins the lobby's screens together. At creation it makes itself known to the controller and
 * gives the room list and the room creation panel both references, through which the room list
 * reaches the other panels.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>Holds the lobby's screens and hands each of them the controller.</summary>
public sealed class LobbyUiManager : Component
{
    public required LobbyController Controller { get; init; }
    public required LobbyListRoomsPanel ListRooms { get; init; }
    public required CreateRoomPanel CreateRoom { get; init; }
    public required LobbyConnectingPanel ConnectingPanel { get; init; }
    public required LobbyErorrPanel ErorrPanel { get; init; }

    public void Close()
    {
        // This already closes the other three panels, so each of them must bear being closed
        // twice.
        ListRooms.Close();
        CreateRoom.Close();
        ConnectingPanel.Close();
        ErorrPanel.Close();
    }

    protected override void WhenCreated()
    {
        Controller.Screens = this;
        ListRooms.Init(this, Controller);
        CreateRoom.Init(this, Controller);
    }
}
