using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Crash;

/// <summary>What a crash run shows while it lasts: the time left and the targets broken. The manager writes both.</summary>
public sealed class CrashModeUiGameplay : Panel
{
    public required Label m_TextTime { private get; init; }
    public required Label m_TextBreakableItemsCounter { private get; init; }

    public Label TextTime => m_TextTime;
    public Label TextBreakableItemsCounter => m_TextBreakableItemsCounter;
}
