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
}
