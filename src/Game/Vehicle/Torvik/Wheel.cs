namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>One wheel of a car: its collider, what shows it, and what it does.</summary>
public sealed class Wheel
{
    public WheelCollider? wheelCollider;
    public Transform? wheelTransform;
    public Transform? caliperTransform;
    public bool steer;
    public bool drive;
    public bool brake = true;
    public bool handbrake;
}
