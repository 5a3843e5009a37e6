using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Career;

/// <summary>The free-ride tab: a button for each town.</summary>
public sealed class MissionFreerun_Panel : Panel
{
    public required SceneObject Content { get; init; }
}
