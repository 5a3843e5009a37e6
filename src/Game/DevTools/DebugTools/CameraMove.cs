namespace Countersteer.Game.DevTools.DebugTools;

/// <summary>
/// Flies a camera: the driving keys move it, E and C lift and lower it, Shift hurries, the right mouse button turns it. It keeps
/// flying while the game is paused.
/// </summary>
public sealed class CameraMove : Component
{
    private const float Hurry = 3;

    public float m_MouseSensitivity = 0.2f;
    public float m_MoveSpeed = 2;
    public Vector3 m_MousePreveousePos;
    public float m_RotationX;
    public float m_RotationY;

    protected override void WhenEnabled() => (m_RotationX, m_RotationY) = (Transform.LocalEulerAngles.X, Transform.LocalEulerAngles.Y);

    protected override void EachFrame()
    {
        var lift = Keyboard.IsHeld(Key.E) ? 1 : Keyboard.IsHeld(Key.C) ? -1 : 0;
        var move = new Vector3(Axes.Read("Horizontal"), lift, Axes.Read("Vertical")) * m_MoveSpeed
            * (Keyboard.IsHeld(Key.LeftShift) ? Hurry : 1) * GameTime.RealDelta;
        Transform.Position += Transform.DirectionToWorld(move);

        if (Mouse.WasPressed(Key.MouseRight))
            m_MousePreveousePos = new Vector3(Mouse.Position, 0);
        if (!Mouse.IsHeld(Key.MouseRight))
            return;

        var delta = new Vector3(Mouse.Position, 0) - m_MousePreveousePos;
        m_RotationX -= delta.Y * m_MouseSensitivity;
        m_RotationY += delta.X * m_MouseSensitivity;
        m_MousePreveousePos = new Vector3(Mouse.Position, 0);
        Transform.LocalEulerAngles = new Vector3(m_RotationX, m_RotationY, 0);
    }
}
