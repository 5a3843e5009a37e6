using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Tests.Vehicle;

/// <summary>Carries the player's car along +z at an exact slip angle, whatever its tyres make of that.</summary>
internal sealed class Slide : Component
{
    public float Angle { get; set; }
    public float ForwardKmh { get; set; } = 72.1f;

    /// <summary>Straightens the car in the very step in which this turns true, before the drift counter looks at it.</summary>
    public Func<bool>? StraightensWhen { get; set; }

    protected override void PhysicsStep()
    {
        if (StraightensWhen?.Invoke() == true)
            Angle = 0;
        var body = VehicleManager.Instance!.CarInScene!.cachedRigidbody;
        body.MoveTo(body.Position with { X = 0 }, Rotations.Yaw(-Angle));
        body.AngularVelocity = Vector3.Zero;
        body.Velocity = new Vector3(0, body.Velocity.Y, ForwardKmh / 3.6f / MathF.Cos(Angle * Scalar.ToRadians));
    }
}
