namespace Countersteer.Engine.Physics;

/// <summary>Where a wheel met the ground. The two directions lie in the ground's plane and include the steering.</summary>
public record struct WheelHit(Vector3 Point, Vector3 Normal, Vector3 ForwardDirection, Vector3 SidewaysDirection, float Force, Collider? Collider);
