using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Duels;

/// <summary>The player's card and the rival's, side by side.</summary>
public sealed class OnlinePlayers_panel : Panel;
