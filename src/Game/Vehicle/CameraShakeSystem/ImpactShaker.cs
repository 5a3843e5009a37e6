namespace Countersteer.Game.Vehicle.CameraShakeSystem;

/// <summary>A short jolt. One that is under way is neither restarted nor drawn out.</summary>
public sealed class ImpactShaker(Transform transform) : ShakeTransform(transform)
{
    private Routine? m_Shake;

    public void Shake(Component? host, float shakeDuration, float shakeIntensity)
    {
        if (m_Shake is not { IsRunning: true })
            m_Shake = host?.StartRoutine(Jolt(shakeDuration, shakeIntensity));
    }

    private IEnumerator<Wait> Jolt(float duration, float intensity)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += GameTime.Delta)
        {
            // A pause in mid-jolt must not leave the picture rattling.
            if (GameTime.Delta > 0)
                SetPosition(InitialPosition + new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0) * intensity);
            yield return Wait.Frame;
        }

        ResetPosition();
    }
}
