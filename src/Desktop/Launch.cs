using Countersteer.Desktop.Window;
using Countersteer.Platform;

namespace Countersteer.Desktop;

/// <summary>How to start the game.</summary>
public sealed record Launch(PlatformSettings Platform, WindowSize Size, bool IsFullscreen)
{
    /// <summary>
    /// The program and arguments that start an unseen copy of this game running <see cref="DesktopGame.WarmDriver"/>, or null
    /// for none. On a software driver's first launch the game starts it, so that each kind of surface has been compiled
    /// before the player's game first draws it.
    /// </summary>
    public IReadOnlyList<string>? WarmupCommand { get; init; }

    /// <summary>
    /// How fast the game's whole clock runs against the real one: 1 as shipped, less for a developer who plays slowed down.
    /// Every frame's measured time is scaled before the game sees it, so physics, timers, waits, tweens and sound all follow.
    /// </summary>
    public float ClockRate { get; init; } = 1;
}
