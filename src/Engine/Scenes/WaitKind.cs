/*
 * Names what lets a waiting routine go on; Frame stays first because a default Wait means it.
 */
namespace Countersteer.Engine.Scenes;

internal enum WaitKind
{
    Frame,
    PhysicsStep,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
}
