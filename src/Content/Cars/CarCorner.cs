namespace Countersteer.Content.Cars;

/// <summary>One of a car's four wheels.</summary>
/// <param name="Pivot">Carries the caliper: it follows the hub and steers, but does not spin.</param>
/// <param name="Wheel">The visible wheel, which spins about its x axis.</param>
public sealed record CarCorner(WheelCollider Collider, Transform Pivot, Transform Wheel, bool IsFront, bool IsRight);
