using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Showroom;

/// <summary>
/// Swings the garage's camera round the car: a drag turns and tilts it, the wheel (a pinch) brings it nearer or further,
/// and until the first drag it turns slowly by itself. It lies behind the garage's screens and takes what they let through.
/// </summary>
public sealed class RatateGarage : Component
{
    private float velocity;
    private float zoomVelocity;
    private Vector3 framing;
    private float fieldOfView;

    public required Transform cameraTransform { get; init; }
    public required Transform target { get; init; }
    public required Control Surface { get; init; }

    /// <summary>The camera's lens, widened on a narrow window while a board stands beside the car.</summary>
    public Camera? Lens { get; init; }

    /// <summary>
    /// Where the screens want the car, as metres to move the camera right, up and back, so that a panel at one side or a strip
    /// along the bottom never hides it.
    /// </summary>
    public Func<Vector3>? WantedFraming { get; init; }

    public bool IsRotateStart { get; private set; } = true;
    public float SpeedRotateStart { get; init; } = 0.1f;
    public float RotateStartSmoothing { get; init; } = 1;
    public float distanceMin { get; init; } = 10;
    public float distanceMax { get; init; } = 30;
    public float yOffset { get; init; }
    public float scrollSensitivity { get; init; } = 1000;
    public float scrollSmoothing { get; init; } = 10;
    public float StartTlltOfset { get; init; }
    public float tiltMin { get; init; } = -85;
    public float tiltMax { get; init; } = 85;
    public float rotationSensitivity { get; init; } = 0.5f;
    public float rotationSpeed { get; init; } = 20;
    public float distance { get; private set; }
    public float scrollDistance { get; private set; }

    /// <summary>The yaw of the wanted view; a scene may start it elsewhere.</summary>
    public float lookAngle { get => look; init => look = value; }

    public float tiltAngle { get; private set; }

    private float look = 180;

    private Quaternion Wanted => Rotations.Euler(tiltAngle, lookAngle, 0);

    protected override void WhenCreated()
    {
        tiltAngle = StartTlltOfset + (tiltMin + tiltMax) * 0.5f;
        distance = scrollDistance = (distanceMin + distanceMax) * 0.5f;
        fieldOfView = Lens?.FieldOfView ?? 0;
        cameraTransform.Rotation = Wanted;
        Place();
        Surface.Dragged += Drag;
    }

    protected override void EachFrame()
    {
        var dt = GameTime.RealDelta;
        if (Surface.IsHovered && Touches.Pinch != 0)
            scrollDistance = Math.Clamp(scrollDistance - Touches.Pinch * dt * scrollSensitivity, distanceMin, distanceMax);
        if (IsRotateStart)
            look = SmoothDamp(look, look + dt * SpeedRotateStart, ref velocity, dt * RotateStartSmoothing, dt);
        if (Quaternion.Dot(cameraTransform.Rotation, Wanted) <= 0.999999f)
            cameraTransform.Rotation = Quaternion.Slerp(cameraTransform.Rotation, Wanted, Math.Clamp(dt * rotationSpeed, 0, 1));
        framing = Vector3.Lerp(framing, WantedFraming?.Invoke() ?? Vector3.Zero, Math.Clamp(dt * 5, 0, 1));
        if (distance != scrollDistance)
            distance = SmoothDamp(distance, scrollDistance, ref zoomVelocity, dt * scrollSmoothing, dt);
        Place();
    }

    private void Drag(Pointer pointer)
    {
        IsRotateStart = false;
        look += pointer.Delta.X * rotationSensitivity;

        // The window's y runs up: a drag upwards brings the view down towards the floor.
        tiltAngle = Math.Clamp(tiltAngle - pointer.Delta.Y * rotationSensitivity, tiltMin, tiltMax);
    }

    /// <summary>Critically damped easing towards a target, with no limit on speed.</summary>
    private static float SmoothDamp(float current, float goal, ref float speed, float smoothTime, float dt)
    {
        if (dt <= 0)
            return current;
        var omega = 2 / MathF.Max(0.0001f, smoothTime);
        var x = omega * dt;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - goal;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        return goal + (change + temp) * decay;
    }

    // A board at one side covers the same share of a window narrower than 16:9 and the car would run off the other
    // edge. The workshop's walls leave no room to draw back, so with the car moved aside the lens widens instead, until
    // the view is as many metres across as at 16:9.
    private void Place()
    {
        cameraTransform.Position = target.Position + cameraTransform.Rotation.Turn(new Vector3(framing.X, framing.Y, -distance - framing.Z)) + new Vector3(0, yOffset, 0);
        if (Lens is not { } lens)
            return;
        var narrowness = MathF.Max(1, 16f / 9 / World.Current.Display.Aspect);
        var widening = 1 + (narrowness - 1) * Math.Clamp(MathF.Abs(framing.X), 0, 1);
        lens.FieldOfView = 2 * MathF.Atan(MathF.Tan(fieldOfView * 0.5f * Scalar.ToRadians) * widening) / Scalar.ToRadians;
    }
}
