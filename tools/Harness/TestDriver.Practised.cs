using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Harness;

// The practised player: one long drift, its side chosen by where the line goes and its angle held by the keys.
public sealed partial class TestDriver
{
    private float flickLeft;
    private float swapWait;
    private int heldSide;

    private void SteerAsPractised(HeadlessGame game, VehicleController car, float error, float turning, float delta)
    {
        var speed = car.speed;
        // Slower than a clean lap: a slide takes a bend wider than grip would, and a flick needs a speed the tail can be thrown at.
        var wanted = MathF.Min(WantedSpeed(speed) * 0.85f, (50 + 20 * Aggression) / 3.6f);
        // Positive when the nose points right of where the car goes.
        var nose = -car.speedAngle;
        var angle = MathF.Abs(nose);
        var isSliding = angle > 8 && speed > 5;
        // Where the car will be in a moment, since a slide towards the kerb is caught too late once it is at it.
        var velocity = car.cachedRigidbody.Velocity with { Y = 0 };
        var edge = Map is { } map ? MathF.Max(map.OffRoad(car.Transform.Position), map.OffRoad(car.Transform.Position + velocity * 0.8f)) : float.NegativeInfinity;

        bool throttle, brake = false, handbrake = false;
        float steer;
        if (edge > -1.5f)
        {
            // Too near the kerb for a slide: straighten up on the grip, back towards the line, until there is room again.
            (heldSide, flickLeft) = (0, 0);
            steer = Scalar.Clamp((Scalar.Clamp(error * 2.5f, -60, 60) - turning) / 45, -1, 1);
            throttle = speed < MathF.Min(wanted, 10);
            brake = speed > 12;
        }
        else if (isSliding)
        {
            // A slide carries the car round towards its nose, so the side it is held on is the side the line goes.
            var side = MathF.Sign(nose);
            if (heldSide == 0)
                heldSide = (int)side;
            if (error * heldSide < -SwitchError && swapWait <= 0)
                (heldSide, swapWait) = (-heldSide, 0.5f);

            if (heldSide != side)
            {
                // Swinging the tail across: the wheel turned the new way and the throttle on, through the straight-ahead
                // moment that the drift's grace covers.
                steer = heldSide;
                throttle = true;
            }
            else
            {
                var held = Scalar.Clamp(HeldAngleOf(Aggression) + error * side * 0.8f, 15, 50);
                steer = angle < held ? side : angle > held + 10 ? 0 : side * 0.4f;
                throttle = speed < wanted + 3 && angle < held + 15;
                brake = speed > wanted + 6;
            }
        }
        else
        {
            heldSide = 0;
            var most = Scalar.Lerp(1, 0.4f, Scalar.InverseLerp(8, 30, speed));
            steer = Scalar.Clamp((Scalar.Clamp(error * 2.5f, -60, 60) - turning) / 45, -most, most);
            throttle = speed < wanted;
            brake = speed > wanted + 2.5f && speed > 3;
            // Quick enough and with room: the wheel turned to where the line goes and held there, and half way through a tug
            // of the handbrake. The steering takes a moment to come round, so a shorter flick only wags the car.
            if (speed > 11 && flickLeft <= -0.5f)
                (flickLeft, turnIn) = (FlickSeconds, MathF.Abs(error) > 3 ? MathF.Sign(error) : lastSide);
            if (flickLeft > 0)
                (steer, throttle, brake, handbrake) = (turnIn, true, false, flickLeft < FlickSeconds * 0.6f && flickLeft > FlickSeconds * 0.2f);
        }

        if (isSliding)
            lastSide = MathF.Sign(nose);
        (flickLeft, swapWait) = (flickLeft - delta, swapWait - delta);
        Press(game, Key.Space, handbrake);
        Press(game, Key.W, throttle && !brake);
        Press(game, Key.S, brake);
        SteerBy(game, steer);
    }

    // Past this the line lies on the other side of the slide, and the tail is swung across.
    private const float SwitchError = 6;

    private const float FlickSeconds = 0.7f;

    private static float HeldAngleOf(float aggression) => 22 + 16 * aggression;
}
