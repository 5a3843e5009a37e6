/*
 * Orbits the target by two angles and a distance, which touch input changes and Update eases
 * towards. Each update turns the rig first and then places it behind the focus along its new
 * forward direction, so the order matters. The boom has the last word on the distance, shortening
 * it where the way is not clear. Reset finds the vehicle that the clearance check is given.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Circles the car. A drag works like a stick: the farther from where it began, the faster the camera turns.</summary>
public sealed class CameraMouseOrbit : CameraMode
{
    public float distance = 10;
    public bool resetOnEnable = true;
    public float minVerticalAngle = -20;
    public float maxVerticalAngle = 80;
    public float horizontalSpeed = 5;
    public float verticalSpeed = 2.5f;
    public float orbitDamping = 4;
    public float minDistance = 5;
    public float maxDistance = 50;

    /// <summary>Metres for each pixel by which a pinch opens.</summary>
    public float distanceSpeed = 10;
    public float distanceDamping = 4;

    private VehicleController? m_vehicle;
    private float m_orbitX;
    private float m_orbitY;
    private float m_orbitDistance;
    /// <summary>
    /// Where the present drag began; null with no touch, and for a touch that began over a widget.
    /// </summary>
    private Vector2? firstPoint;
    private CameraBoom m_boom;

    /// <summary>
    /// Values up to 0.5 either way become 0, while larger ones pass unchanged: 0.6 stays 0.6.
    /// </summary>
    public static float FilterGyroValues(float value) => MathF.Abs(value) <= 0.5f ? 0 : value;

    public override void SetViewConfig(VehicleViewConfig viewConfig) =>
        (distance, minDistance, minVerticalAngle) = (viewConfig.viewDistance, viewConfig.viewMinDistance, viewConfig.viewMinHeight);

    public override void Initialize(Transform self)
    {
        // Starts at the wanted distance, so the first view does not zoom in or out.
        m_orbitDistance = distance;
        StartFrom(self);
    }

    public override void OnEnable(Transform self, Transform? target, Vector3 targetOffset)
    {
        // A finger still down from before would otherwise steer from a start point that belongs to
        // an earlier use of this mode.
        firstPoint = null;
        if (resetOnEnable)
            StartFrom(self);
    }

    public override void Reset(Transform self, Transform? target, Vector3 targetOffset)
    {
        m_vehicle = target?.SceneObject.Get<VehicleController>();
        // The length held for the former place means nothing at the new one, and easing out from
        // it would show as a zoom.
        m_boom.Reset();
    }

    public override void Update(Transform self, Transform? target, Vector3 targetOffset, float deltaTime)
    {
        if (target is null)
            return;

        var drag = ReadDrag();
        // A finger a quarter of the screen's width from its start reads as 0.5, which at a speed
        // of 5 adds 2.5 degrees in each update that sees it move.
        m_orbitX += drag.X * horizontalSpeed;
        m_orbitY = Scalar.Clamp(m_orbitY - drag.Y * verticalSpeed, minVerticalAngle, maxVerticalAngle);
        distance = Scalar.Clamp(distance + Touches.Pinch * distanceSpeed, minDistance, maxDistance);
        m_orbitDistance = Scalar.Lerp(m_orbitDistance, distance, distanceDamping * deltaTime);
        self.Rotation = Rotations.Slerp(self.Rotation, Rotations.Euler(m_orbitY, m_orbitX, 0), orbitDamping * deltaTime);

        var focus = target.Position + targetOffset;
        // The clearance is asked for the eased distance, and m_orbitDistance itself is left alone,
        // so the chosen distance returns once the way is clear.
        var clear = controller.Clearance(m_vehicle, focus, -self.Forward, m_orbitDistance, margin: 0.05f);
        self.Position = focus - self.Forward * m_boom.Follow(clear, deltaTime);
    }

    private void StartFrom(Transform self) => (m_orbitX, m_orbitY) = (self.EulerAngles.Y, CommonTools.ClampAngle(self.EulerAngles.X));

    // In half screens from where the touch began.
    private Vector2 ReadDrag()
    {
        // The widget test comes before the start of a touch is recorded, so a press on a button
        // does not begin a drag. A finger that rests keeps its start point but gives no turn until
        // it moves again.
        if (Touches.First is not { } touch)
            firstPoint = null;
        else if (World.Current.Widgets.IsPointerOverWidget)
            return Vector2.Zero;
        else if (touch.Phase == TouchPhase.Began)
            firstPoint = touch.Position;
        else if (touch.Phase == TouchPhase.Moved && firstPoint is { } start)
            return (touch.Position - start) / (Display.Current.Size / 2);
        return Vector2.Zero;
    }
}
