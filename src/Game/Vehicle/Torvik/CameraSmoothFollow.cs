/*
 * Swings a chase camera round behind the smoothed direction of travel instead of behind the car's
 * nose. Reset seeds the smoothed state from the target and the camera's own pose, and has to run
 * before the first Update, which carries that state forward. Update leads from the focus point to
 * a velocity, a heading, a yaw and a height, and ends with a boom no longer than the clearance
 * allows. Subclasses can supply another car or length through FindVehicle and Reach.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Trails the target along its direction of travel, so that a sliding car is seen from the side.</summary>
public class CameraSmoothFollow : CameraMode
{
    public float distance = 10;
    public float height = 5;

    /// <summary>How high above the target the camera aims, as a share of its own height.</summary>
    public float viewHeightRatio = 0.5f;
    public bool lookBehind;
    public float heightDamping = 2;
    public float rotationDamping = 3;
    public bool followVelocity = true;
    public float velocityDamping = 5;

    private Vector3 m_smoothLastPos;
    private Vector3 m_smoothVelocity;
    private float m_smoothTargetAngle;
    private float m_selfRotationAngle;
    private float m_selfHeight;
    private CameraBoom m_boom;

    protected VehicleController? Vehicle { get; private set; }
    protected virtual float Reach => distance;

    public override void SetViewConfig(VehicleViewConfig viewConfig) =>
        (distance, height, rotationDamping) = (viewConfig.viewDistance, viewConfig.viewHeight, viewConfig.viewDamping);

    public override void Reset(Transform self, Transform? target, Vector3 targetOffset)
    {
        if (target is null)
            return;

        Vehicle = FindVehicle(target);
        (m_smoothLastPos, m_smoothVelocity, m_smoothTargetAngle) = (target.Position + targetOffset, target.Forward * 2, target.EulerAngles.Y);
        (m_selfRotationAngle, m_selfHeight) = (self.EulerAngles.Y, self.Position.Y);
        m_boom.Reset();
    }

    public override void Update(Transform self, Transform? target, Vector3 targetOffset, float deltaTime)
    {
        if (target is null || deltaTime <= 0)
            return;

        var focus = target.Position + targetOffset;
        // Height is dropped so that hills do not affect the heading. With lookBehind the negative
        // time reverses the velocity, which brings the camera round to the front.
        var velocity = (focus - m_smoothLastPos) with { Y = 0 } / (lookBehind ? -deltaTime : deltaTime);
        m_smoothLastPos = focus;
        // At a crawl the direction means little, so the last heading is kept.
        if (velocity.Length() > 1)
        {
            m_smoothVelocity = Vectors.Lerp(m_smoothVelocity, velocity, velocityDamping * deltaTime);
            // Yaw is measured from +Z towards +X: a velocity of (5, 0, 0) gives 90 degrees.
            m_smoothTargetAngle = MathF.Atan2(m_smoothVelocity.X, m_smoothVelocity.Z) * Scalar.ToDegrees;
        }

        if (!followVelocity)
            m_smoothTargetAngle = target.EulerAngles.Y;
        m_selfRotationAngle = Scalar.LerpAngle(m_selfRotationAngle, m_smoothTargetAngle, rotationDamping * deltaTime);
        m_selfHeight = Scalar.Lerp(m_selfHeight, focus.Y + height, heightDamping * deltaTime);

        var aim = focus + Vector3.UnitY * height * viewHeightRatio;
        // Runs from the aim point out to the wanted camera position, so the camera looks back
        // along it.
        var boom = (focus - Rotations.Yaw(m_selfRotationAngle).Turn(Vector3.UnitZ) * Reach) with { Y = m_selfHeight } - aim;
        var clear = controller.Clearance(Vehicle, aim, boom.Unit(), boom.Length(), margin: 0.1f);
        self.Position = aim + boom.Unit() * m_boom.Follow(clear, deltaTime);
        self.Rotation = Rotations.Look(-boom);
    }

    protected virtual VehicleController? FindVehicle(Transform target) => target.SceneObject.Get<VehicleController>();
}
