using Countersteer.Desktop.Window;
using Countersteer.Platform;

namespace Countersteer.Desktop;

/// <summary>How to start the game.</summary>
public sealed record Launch(PlatformSettings Platform, WindowSize Size, bool IsFullscreen);
