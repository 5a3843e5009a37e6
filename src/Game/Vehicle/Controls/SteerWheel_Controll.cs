namespace Countersteer.Game.Vehicle.Controls;

/// <summary>A steering wheel that is turned by dragging round its hub, or by holding one of the caps beside it, and springs back when let go.</summary>
public sealed class SteerWheel_Controll : Control
{
    // The return is given per frame at this rate, and takes the same time at any other.
    private const float FramesPerSecond = 60;

    public float steeringWheelMaximumsteerAngle = 270;
    public float steeringWheelResetPosSpeed = 20;

    /// <summary>Degrees a second while a cap is held: full lock in about as long as the wheel takes to come back.</summary>
    public float steeringWheelCapTurnSpeed = 720;

    /// <summary>In pixels. So near the hub, the pointer's bearing means nothing.</summary>
    public float steeringWheelCenterDeadZoneRadius = 5;

    private float steeringWheelAngle;
    private float steeringWheelTempAngle;
    private float steeringWheelNewAngle;

    /// <summary>Where the hand on the wheel was last, in screen points.</summary>
    private Vector2 steeringWheelTouchPos;

    public SteerWheel_Controll() => Dragged += Turn;

    /// <summary>The picture that turns.</summary>
    public required UiRect steeringWheelRect { get; init; }

    /// <summary>Held, they turn the wheel to full lock their way. The steering keys sit on them, so the wheel answers the keyboard.</summary>
    public Control? steeringWheelTurnLeft { get; init; }
    public Control? steeringWheelTurnRight { get; init; }

    /// <summary>-1 to 1, in hundredths.</summary>
    public float input { get; private set; }

    public bool isSteeringWheelPressed() => IsPressed;

    protected override void WhenPressed(Pointer pointer)
    {
        base.WhenPressed(pointer);
        steeringWheelTouchPos = pointer.Position;
        steeringWheelTempAngle = Bearing(steeringWheelTouchPos);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        input = 0;
    }

    protected override void EachFrame()
    {
        SteeringWheelControlling();
        input = GetSteeringWheelInput();
    }

    /// <summary>The wheel let go comes back, or turns to a held cap's lock; in a hand it follows the drag.</summary>
    private void SteeringWheelControlling()
    {
        // A hand on the wheel itself outranks the caps; left wins over right, as on the arrows.
        var cap = steeringWheelTurnLeft?.IsPressed == true ? -1 : steeringWheelTurnRight?.IsPressed == true ? 1 : 0;
        if (!IsPressed)
        {
            var (goal, rate) = cap == 0 ? (0f, steeringWheelResetPosSpeed * FramesPerSecond) : (cap * steeringWheelMaximumsteerAngle, steeringWheelCapTurnSpeed);
            steeringWheelAngle = Scalar.MoveTowards(steeringWheelAngle, goal, rate * GameTime.RealDelta);
        }

        steeringWheelRect.LocalEulerAngles = new Vector3(0, 0, -steeringWheelAngle);
    }

    /// <summary>-1 to 1, to the nearest hundredth.</summary>
    private float GetSteeringWheelInput() => MathF.Round(steeringWheelAngle / steeringWheelMaximumsteerAngle, 2);

    private float Bearing(Vector2 position)
    {
        var fromHub = position - Centre.Position;
        return MathF.Atan2(fromHub.X, fromHub.Y) * Scalar.ToDegrees;
    }

    private void Turn(Pointer pointer)
    {
        steeringWheelTouchPos = pointer.Position;
        steeringWheelNewAngle = Bearing(steeringWheelTouchPos);
        var turned = steeringWheelAngle + Scalar.DeltaAngle(steeringWheelTempAngle, steeringWheelNewAngle);
        if (Vector2.Distance(steeringWheelTouchPos, Centre.Position) > steeringWheelCenterDeadZoneRadius)
            steeringWheelAngle = Scalar.Clamp(turned, -steeringWheelMaximumsteerAngle, steeringWheelMaximumsteerAngle);
        steeringWheelTempAngle = steeringWheelNewAngle;
    }
}
