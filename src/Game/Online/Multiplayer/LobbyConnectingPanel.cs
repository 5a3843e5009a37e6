using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>The lobby's notice that a connection to the room server is being made; the room list opens and closes it.</summary>
public sealed class LobbyConnectingPanel : Panel;
