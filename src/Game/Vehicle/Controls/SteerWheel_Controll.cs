namespace Countersteer.Game.Vehicle.Controls;

/// <summary>A steering wheel that is turned by dragging round its hub, and springs back when let go.</summary>
public sealed class SteerWheel_Controll : Control
{
    // The return is given per frame at this rate, and takes the same time at any other.
    private const float FramesPerSecond = 60;

    public float steeringWheelMaximumsteerAngle = 270;
    public float steeringWheelResetPosSpeed = 20;

    /// <summary>In pixels. So near the hub, the pointer's bearing means nothing.</summary>
    public float steeringWheelCenterDeadZoneRadius = 5;

    private float steeringWheelAngle;
    private float steeringWheelTempAngle;

    public SteerWheel_Controll() => Dragged += Turn;

    /// <summary>The picture that turns.</summary>
    public required UiRect steeringWheelRect { get; init; }

    /// <summary>-1 to 1, in hundredths.</summary>
    public float input { get; private set; }

    public bool isSteeringWheelPressed() => IsPressed;

    protected override void WhenPressed(Pointer pointer)
    {
        base.WhenPressed(pointer);
        steeringWheelTempAngle = Bearing(pointer);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        input = 0;
    }

    protected override void EachFrame()
    {
        if (!IsPressed)
            steeringWheelAngle = Scalar.MoveTowards(steeringWheelAngle, 0, steeringWheelResetPosSpeed * FramesPerSecond * GameTime.RealDelta);
        steeringWheelRect.LocalEulerAngles = new Vector3(0, 0, -steeringWheelAngle);
        input = MathF.Round(steeringWheelAngle / steeringWheelMaximumsteerAngle, 2);
    }

    private float Bearing(Pointer pointer)
    {
        var fromHub = pointer.Position - Centre.Position;
        return MathF.Atan2(fromHub.X, fromHub.Y) * Scalar.ToDegrees;
    }

    private void Turn(Pointer pointer)
    {
        var turned = steeringWheelAngle + Scalar.DeltaAngle(steeringWheelTempAngle, Bearing(pointer));
        if (Vector2.Distance(pointer.Position, Centre.Position) > steeringWheelCenterDeadZoneRadius)
            steeringWheelAngle = Scalar.Clamp(turned, -steeringWheelMaximumsteerAngle, steeringWheelMaximumsteerAngle);
        steeringWheelTempAngle = Bearing(pointer);
    }
}
