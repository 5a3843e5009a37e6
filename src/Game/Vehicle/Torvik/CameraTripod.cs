/*
 * Holds the camera where it stood when the mode was switched on, and offers subclasses a damped
 * zoom and a damped walk. OnEnable records the position and lens that Move and ZoomTo work from,
 * so it must come first. OnDisable puts back the field of view and near plane, which would
 * otherwise carry over into the next mode.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>What the modes that stay where they were switched on share: a zoom lens, and optional movement by input axes.</summary>
public abstract class CameraTripod : CameraMode
{
    public float minFov = 10;
    public float maxFov = 60;
    public float fovSpeed = 20;
    public float fovDamping = 4;
    public string fovAxis = "Mouse ScrollWheel";
    public bool adjustNearPlane;
    public float nearPlaneAtMinFov = 1.5f;
    public bool enableMovement;
    public float movementSpeed = 2;
    public float movementDamping = 5;
    public string forwardAxis = "";
    public string sidewaysAxis = "";

    private Vector3 m_position;
    private float m_fov;
    private float m_savedFov;
    private float m_savedNearPlane;

    /// <summary>The field of view that the zoom axis asks for.</summary>
    protected float ZoomedFov => m_fov - GetInputForAxis(fovAxis) * fovSpeed;

    public override void OnEnable(Transform self, Transform? target, Vector3 targetOffset) =>
        (m_position, m_fov, m_savedFov, m_savedNearPlane) = (self.Position, Camera.FieldOfView, Camera.FieldOfView, Camera.Near);

    public override void OnDisable(Transform self, Transform? target, Vector3 targetOffset) =>
        (Camera.FieldOfView, Camera.Near) = (m_savedFov, m_savedNearPlane);

    protected void Move(Transform self, string upAxis, float deltaTime)
    {
        if (enableMovement)
        {
            // Forward is flattened, so looking down neither slows the walk nor sinks it.
            var direction = (self.Forward with { Y = 0 }).Unit() * GetInputForAxis(forwardAxis)
                + self.Right * GetInputForAxis(sidewaysAxis) + self.Up * GetInputForAxis(upAxis);
            m_position += direction * movementSpeed * deltaTime;
        }

        // The camera eases towards m_position, even with movement off.
        self.Position = Vectors.Lerp(self.Position, m_position, movementDamping * deltaTime);
    }

    protected void ZoomTo(float fieldOfView, float deltaTime)
    {
        // The goal itself is clamped, so scrolling past a limit does not pile up.
        m_fov = Scalar.Clamp(fieldOfView, minFov, maxFov);
        Camera.FieldOfView = Scalar.Lerp(Camera.FieldOfView, m_fov, fovDamping * deltaTime);
        // With limits of 10 and 60, a view of 35 puts the near plane halfway between
        // nearPlaneAtMinFov and the saved one.
        if (adjustNearPlane)
            Camera.Near = Scalar.Lerp(nearPlaneAtMinFov, m_savedNearPlane, Scalar.InverseLerp(minFov, maxFov, Camera.FieldOfView));
    }
}
