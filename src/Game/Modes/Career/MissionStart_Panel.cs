using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Career;

/// <summary>The start screen of a career level, with its missions.</summary>
public sealed class MissionStart_Panel : Panel;
