using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Crash;

/// <summary>What a crash run shows while it lasts: the time left and the targets broken. The manager writes both.</summary>
public sealed class CrashModeUiGameplay : Panel
{
    public required Label TextTime { get; init; }
    public required Label TextBreakableItemsCounter { get; init; }
}
