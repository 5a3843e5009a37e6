using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Career;

/// <summary>The tabs of the play menu: career, free ride, ghost duels, crash mode and multiplayer.</summary>
public sealed class MissionSelectMode_Panel : Panel
{
    public Button? Career { get; init; }
    public required Panel MissionCarrer_Panel { get; init; }
    public Button? Freerun { get; init; }
    public required Panel MissionFreerun_Panel { get; init; }
    public Button? Online { get; init; }
    public required ModeContentPanel MissionOnline_Panel { get; init; }
    public Button? Crash { get; init; }
    public required ModeContentPanel CrashPanel { get; init; }
    public Button? Multiplayer { get; init; }
}
