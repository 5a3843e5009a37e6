using Countersteer.Game.Core;
using Countersteer.Game.Online.Multiplayer;

namespace Countersteer.Content.Screens.Multiplayer;

/// <summary>The lobby of live rooms.</summary>
public static class LobbyScreens
{
    public static LobbyUiManager Build()
    {
        var rooms = Ui.EmptyScreen("Rooms", new Panel());
        return Ui.Screen("Lobby", rooms).SceneObject.Add(new LobbyUiManager { ListRooms = rooms });
    }
}
