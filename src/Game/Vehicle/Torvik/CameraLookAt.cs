/*
 * Eases the rig round to face the target from where it stands, and passes a field of view to the
 * base's zoom. Without a target it still moves and zooms.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>A spectator at the roadside, who turns to watch the car.</summary>
public sealed class CameraLookAt : CameraTripod
{
    public float damping = 6;

    /// <summary>Zooms so that the car keeps its size in the picture.</summary>
    public bool autoFov;
    public float targetRadius = 5;
    public float targetRadiusSpeed = 5;
    public string verticalAxis = "";

    public override void SetViewConfig(VehicleViewConfig viewConfig) => targetRadius = viewConfig.targetDiameter;

    public override void Update(Transform self, Transform? target, Vector3 targetOffset, float deltaTime)
    {
        Move(self, verticalAxis, deltaTime);
        var fieldOfView = ZoomedFov;
        if (target is not null)
        {
            var toTarget = target.Position + targetOffset - self.Position;
            // A damping of 0 means no easing, so the rig faces the car at once.
            self.Rotation = Rotations.Slerp(self.Rotation, Rotations.Look(toTarget), damping > 0 ? damping * deltaTime : 1);
            if (autoFov)
            {
                // The zoom input changes the radius and not the angle, so the chosen size holds as
                // the distance changes: a radius of 5 gives about 5.7 degrees at 50 m and 2.9 at
                // 100 m.
                targetRadius = MathF.Max(0, targetRadius - GetInputForAxis(fovAxis) * targetRadiusSpeed);
                fieldOfView = MathF.Atan2(targetRadius, toTarget.Length()) * Scalar.ToDegrees;
            }
        }

        ZoomTo(fieldOfView, deltaTime);
    }
}
