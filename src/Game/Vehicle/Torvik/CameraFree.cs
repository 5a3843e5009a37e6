/*
 * Turns the rig by two angles that the mouse axes add to, while the tripod base moves and zooms
 * it. OnEnable takes the angles from the rig's present rotation, so that switching to this mode
 * does not swing the view.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Looks wherever the mouse turns it.</summary>
public sealed class CameraFree : CameraTripod
{
    public float minVerticalAngle = -60;
    public float maxVerticalAngle = 60;
    public float horizontalSpeed = 4;
    public float verticalSpeed = 2;
    public float damping = 4;
    public bool adjustFov = true;
    public string horizontalAxis = "Mouse X";
    public string verticalAxis = "Mouse Y";
    public string upwardsAxis = "";

    private float m_horizontal;
    private float m_vertical;

    public override void OnEnable(Transform self, Transform? target, Vector3 targetOffset)
    {
        // The pitch is held with its sign reversed, and Update reverses it back when it builds the
        // rotation.
        base.OnEnable(self, target, targetOffset);
        (m_horizontal, m_vertical) = (self.EulerAngles.Y, -CommonTools.ClampAngle(self.EulerAngles.X));
    }

    public override void Update(Transform self, Transform? target, Vector3 targetOffset, float deltaTime)
    {
        m_horizontal += GetInputForAxis(horizontalAxis) * horizontalSpeed;
        // The limits apply to the wanted angle, which the rig only eases towards: with a damping
        // of 4 and a 0.02 s frame it covers 8 percent of the rest.
        m_vertical = Scalar.Clamp(m_vertical + GetInputForAxis(verticalAxis) * verticalSpeed, minVerticalAngle, maxVerticalAngle);
        Move(self, upwardsAxis, deltaTime);
        self.Rotation = Rotations.Slerp(self.Rotation, Rotations.Euler(-m_vertical, m_horizontal, 0), damping * deltaTime);
        if (adjustFov)
            ZoomTo(ZoomedFov, deltaTime);
    }
}
