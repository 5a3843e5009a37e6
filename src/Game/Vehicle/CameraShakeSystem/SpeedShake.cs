/*
 * Each Shake call puts the camera transform at its resting place plus a fresh random offset,
 * scaled linearly by speed: half of speedMax gives 0.0035, and speeds beyond speedMax add nothing.
 */
namespace Countersteer.Game.Vehicle.CameraShakeSystem;

/// <summary>A tremble that grows with speed.</summary>
public sealed class SpeedShake(Transform transform) : ShakeTransform(transform)
{
    public float shakeIntensity = 0.007f;

    public float currentShakeIntensity { get; private set; }

    public void Shake(float speed, float speedMax)
    {
        currentShakeIntensity = Scalar.Clamp01(speed / speedMax) * shakeIntensity;
        SetPosition(currentShakeIntensity > 0 ? InitialPosition + Rng.InsideSphere * currentShakeIntensity : InitialPosition);
    }
}
