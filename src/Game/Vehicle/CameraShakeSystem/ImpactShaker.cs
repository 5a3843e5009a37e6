namespace Countersteer.Game.Vehicle.CameraShakeSystem;

/// <summary>
/// A short jolt. One that is under way is neither restarted nor drawn out. It is moved on by its <see cref="CameraShaker"/>
/// each frame rather than by a routine of its own, since knocks come from inside the physics step, which makes nothing new.
/// </summary>
public sealed class ImpactShaker(Transform transform) : ShakeTransform(transform)
{
    private float m_Elapsed;
    private float m_Duration;
    private float m_Intensity;
    private bool m_IsShaking;

    public bool IsShaking => m_IsShaking;

    public void Shake(float shakeDuration, float shakeIntensity)
    {
        if (m_IsShaking)
            return;
        (m_Elapsed, m_Duration, m_Intensity, m_IsShaking) = (0, shakeDuration, shakeIntensity, true);
        Jolt();
    }

    /// <summary>For the frame after the one it began in, and each one after.</summary>
    public void Frame()
    {
        if (!m_IsShaking)
            return;
        m_Elapsed += GameTime.Delta;
        Jolt();
    }

    private void Jolt()
    {
        if (m_Elapsed >= m_Duration)
        {
            m_IsShaking = false;
            ResetPosition();
        }
        else if (GameTime.Delta > 0)
        {
            // A pause in mid-jolt must not leave the picture rattling.
            SetPosition(InitialPosition + new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0) * m_Intensity);
        }
    }
}
