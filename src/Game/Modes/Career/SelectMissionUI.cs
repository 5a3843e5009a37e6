/*
 * Gives the play menu its mode selection panel, which must be supplied at creation.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Career;

/// <summary>The play menu.</summary>
public sealed class SelectMissionUI : Panel
{
    public required MissionSelectMode_Panel MissionSelectMode_Panel { get; init; }
}
