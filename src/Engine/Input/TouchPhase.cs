/*
 * Names a touch's state this frame, which Touches.First derives from the mouse.
 */
namespace Countersteer.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
