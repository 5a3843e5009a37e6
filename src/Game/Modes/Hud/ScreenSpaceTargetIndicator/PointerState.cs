/*
 * Tells whether a pointer's target is inside the camera's view.
 */
namespace Countersteer.Game.Modes.Hud.ScreenSpaceTargetIndicator;

public enum PointerState : byte { InCameraView, OutOfCameraView }
