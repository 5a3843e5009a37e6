using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Duels;

/// <summary>The start screen of a ghost duel.</summary>
public sealed class MissionStartOnline_Panel : Panel;
