/*
 * Adds a set speed along the unit direction at each key press, whatever the body's mass or the
 * length of the direction.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>A developer's key that kicks a body.</summary>
public sealed class RigidbodyImpulse : Component
{
    public float velocity = 6;
    public Vector3 direction = Vector3.UnitY;
    public Key key = Key.E;

    protected override void EachFrame()
    {
        if (Keyboard.WasPressed(key))
            Require<Body>().AddForce(direction.Unit() * velocity, ForceKind.VelocityChange);
    }
}
