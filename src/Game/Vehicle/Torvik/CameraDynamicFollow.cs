/*
 * Adds speed and drift effects to the smooth follow it inherits. Update first lets the base place
 * the rig, then changes the camera's field of view, shakes it and rolls it, each under its own
 * switch. OnEnable stores the field of view and local rotation that OnDisable puts back, so the
 * two must come in pairs or the next mode inherits a widened, tilted camera.
 */
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Vehicle.CameraShakeSystem;

namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>The chase camera: it drops back, widens and trembles with speed, and leans into a drift.</summary>
public sealed class CameraDynamicFollow : CameraSmoothFollow
{
    public bool ChangeFieldOfView = true;
    public float baseFieldOfView = 60;
    public float fieldOfViewFactor = 1.8f;
    public float fieldOfViewLerpSpeed = 5;
    public bool ChangeDistance = true;
    public float distanceFactor = 1.2f;
    public bool ShakeCameraSpeed = true;
    public bool RotateCameraInDrift = true;

    /// <summary>The roll, in degrees, at a drift angle of <see cref="maxAngleDrift"/>.</summary>
    public float targetAngle = 2;
    public float speedRotate = 1;
    public float maxAngleDrift = 30;
    public bool invertCameraRotationInDrift;

    private float defaultFOV;
    private Quaternion defaultRotationCamera;

    /// <summary>
    /// Needs a vehicle when the distance may change; Update returns before the base's work if there
    /// is none.
    /// </summary>
    protected override float Reach =>
        ChangeDistance ? CalculateCameraDistance(distance, Vehicle!.AbsSpeed, Vehicle.maxSpeedForward, distanceFactor) : distance;

    /// <summary>
    /// A distance of 10 with a factor of 1.2 becomes 11 at half the top speed and 12 at full.
    /// </summary>
    public static float CalculateCameraDistance(float baseDistance, float speed, float maxSpeed, float distanceFactor) =>
        Scalar.Lerp(baseDistance, baseDistance * distanceFactor, speed / maxSpeed);

    public static float CalculateCameraFieldOfView(float baseFieldOfView, float speed, float maxSpeed, float fieldOfViewFactor) =>
        CalculateCameraDistance(baseFieldOfView, speed, maxSpeed, fieldOfViewFactor);

    /// <summary>
    /// A base of 0 would stay 0 however it was multiplied, so the factor is then the end value
    /// itself: 0 at 15 of 30 with a factor of 2 gives 1.
    /// </summary>
    public static float InterpolateValueWithValue(float baseValue, float value0, float value0Max, float factor) =>
        Scalar.Lerp(baseValue, baseValue == 0 ? factor : baseValue * factor, value0 / value0Max);

    public override void OnEnable(Transform self, Transform? target, Vector3 targetOffset) =>
        (defaultFOV, defaultRotationCamera) = (Camera.FieldOfView, Camera.Transform.LocalRotation);

    public override void OnDisable(Transform self, Transform? target, Vector3 targetOffset)
    {
        // The shaker may be absent by now, while the camera's own values must be restored all the
        // same.
        CameraShaker.Instance.OrNull()?.SpeedShake.ResetPosition();
        (Camera.FieldOfView, Camera.Transform.LocalRotation) = (defaultFOV, defaultRotationCamera);
    }

    public override void Update(Transform self, Transform? target, Vector3 targetOffset, float deltaTime)
    {
        if (target is null || Vehicle is not { } car)
            return;

        base.Update(self, target, targetOffset, deltaTime);
        if (ChangeFieldOfView)
        {
            // Metres a second over km/h: top speed gives under a third of the factor's widening, and the factor is tuned to that.
            var wanted = CalculateCameraFieldOfView(baseFieldOfView, car.AbsSpeed, car.MaxSpeedForwardInKm, fieldOfViewFactor);
            Camera.FieldOfView = Scalar.Lerp(Camera.FieldOfView, wanted, GameTime.Delta * fieldOfViewLerpSpeed);
        }

        if (ShakeCameraSpeed)
            CameraShaker.Instance.OrNull()?.SpeedShake.Shake(car.SpeedInKm, car.MaxSpeedForwardInKm);
        if (RotateCameraInDrift && GameManager.Instance is { } hub)
        {
            var side = invertCameraRotationInDrift ? -hub.DriftDirection : hub.DriftDirection;
            // The drift direction gives the roll its side. At a drift angle of 0 the wanted roll
            // is level, so this same line also eases the camera upright after a drift.
            var roll = Rotations.Euler(0, 0, InterpolateValueWithValue(0, hub.CurrentDriftAngleAbs, maxAngleDrift, targetAngle) * side);
            // The roll goes to the camera's local rotation and not to self, the rig that the
            // follow moves.
            Camera.Transform.LocalRotation = Quaternion.Lerp(Camera.Transform.LocalRotation, roll, Scalar.Clamp01(speedRotate * deltaTime));
        }
    }

    /// <summary>
    /// The target is ignored here: the vehicle is the one the controller holds.
    /// </summary>
    protected override VehicleController? FindVehicle(Transform target) => controller.targetVehacle;
}
