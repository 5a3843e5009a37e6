using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Hud;

/// <summary>The race's read-outs, with the buttons for the camera, the pause and photo mode.</summary>
public sealed class MainContent_panel : Panel
{
    public Button? m_changeCameraView { get; init; }
    public Button? goPause { get; init; }
    public Button? goPhotoMode { get; init; }
    public CarOverturnedPanel? CarOverturnedPanel { get; init; }
}
