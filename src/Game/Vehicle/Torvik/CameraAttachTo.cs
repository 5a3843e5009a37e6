/*
 * Copies the pose of the driver's view to the rig at each update, without easing, and uses the
 * target's own pose when there is no such view.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Rides on the car, at the driver's view.</summary>
public sealed class CameraAttachTo : CameraMode
{
    public Transform? attachTarget;

    public override void SetViewConfig(VehicleViewConfig viewConfig) => attachTarget = viewConfig.driverView;

    public override void Update(Transform self, Transform? target, Vector3 targetOffset, float deltaTime)
    {
        if ((attachTarget ?? target) is { } mount)
            self.Pose = mount.Pose;
    }
}
