namespace Countersteer.Game.Vehicle.Torvik;

// Putting the car somewhere, and looking past it.
public sealed partial class VehicleController
{
    private const float ResetLift = 1.6f;
    private const float CameraResetDelay = 0.1f;

    /// <summary>Drops the car on its wheels where it is.</summary>
    public void ResetVehicle() =>
        ResetVehicleTo(m_rigidbody.Position + Vector3.UnitY * ResetLift, Rotations.Yaw(m_transform.EulerAngles.Y), isResetCamera: false);

    /// <summary>Puts the car on the object that it was created under, facing along +z.</summary>
    public void ResetVehicleToSpawn(bool isResetCamera) =>
        ResetVehicleTo(m_transform.Parent?.Position ?? Vector3.Zero, Quaternion.Identity, isResetCamera);

    /// <summary>Stops the car at a pose, to which it glides on screen over one step.</summary>
    public void ResetVehicleTo(Vector3 position, Quaternion rotation, bool isResetCamera)
    {
        m_rigidbody.MoveTo(position, rotation);
        m_rigidbody.Velocity = m_rigidbody.AngularVelocity = Vector3.Zero;
        if (isResetCamera)
            VehicleCameraController.instance.OrNull()?.ResetCameraDelay(CameraResetDelay);
    }

    /// <summary>Stops the car at a pose, where it is seen at once.</summary>
    public void ResetVehicleToUsedTransform(Vector3 position, Quaternion rotation, bool isResetCamera)
    {
        m_transform.Pose = new Pose(position, rotation);
        ResetVehicleTo(position, rotation, isResetCamera);
    }

    /// <summary>The first point on a line that something other than this car blocks, or the line's end.</summary>
    public Vector3 RaycastOthers(Vector3 from, Vector3 to, int layerMask) =>
        Casts.Line(from, to, out var hit, layerMask, m_rigidbody) ? hit.Point : to;

    /// <summary>How far a sphere gets before it meets something other than this car.</summary>
    public float SphereRaycastOthers(Vector3 origin, Vector3 direction, float radius, float maxDistance, int layerMask) =>
        Casts.Sphere(origin, radius, direction, maxDistance, out var hit, layerMask, m_rigidbody) ? hit.Distance : maxDistance;
}
