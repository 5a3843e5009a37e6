/*
 * Selects the method that Component.Call runs; the numeric value is also HookBit's shift.
 */
namespace Countersteer.Engine.Scenes;

internal enum Hook
{
    Created,
    Enabled,
    FirstFrame,
    PhysicsStep,
    EachFrame,
    LateFrame,
    Disabled,
    Destroyed,
    ContactBegins,
    ContactLasts,
    ContactEnds,
    TriggerEntered,
    TriggerExited,
}
