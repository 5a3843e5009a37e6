/*
 * Shows one listed room and asks the lobby to join it when its button is clicked. Init fills the
 * labels and stores the room and controller, which the click handler set up in WhenCreated uses
 * later.
 */
using Countersteer.Game.Core;
using Countersteer.Wire;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>One row of the room list.</summary>
public sealed class RoomView : Panel
{
    public required Label textSequenceNumber { get; init; }
    public required Label textName { get; init; }
    public required Label textMapName { get; init; }
    public required Label textPlayers { get; init; }
    public required Button m_ButtonConnectToRoom { get; init; }

    public RoomListing? m_RoomInfo { get; private set; }
    private LobbyController? m_Controller;

    public void Init(int sequenceNumber, LobbyController controller, RoomListing room)
    {
        (m_Controller, m_RoomInfo) = (controller, room);
        textSequenceNumber.Text = $"{sequenceNumber}";
        textName.Text = Limits.RoomName(room.Name);
        textMapName.Text = MapsInMultiplayerModeExtension.MapOf(room.Properties)?.GetLocalizeString() ?? MapsInMultiplayerModeExtension.UnknownMap;
        textPlayers.Text = $"{room.PlayerCount}/{room.MaxPlayers}";
    }

    protected override void WhenCreated()
    {
        // A room's name is whatever its maker typed.
        textName.IsLiteral = true;
        // The handler reads the fields at the moment of the click, so after another Init it joins
        // the newer room, and before the first Init it does nothing.
        m_ButtonConnectToRoom.Clicked += () =>
        {
            if (m_RoomInfo is { } room)
                m_Controller?.ConnectToRoom(room);
        };
    }
}
