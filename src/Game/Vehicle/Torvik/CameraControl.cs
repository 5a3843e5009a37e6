/*
 * Looks up the camera rig by name once, in the first frame, and keeps it with its controller for
 * others to read.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Finds the scene's camera rig for a developer's tool.</summary>
public sealed class CameraControl : Component
{
    public const string RigName = "Camera Controller";

    public SceneObject? exteriorSound;
    public SceneObject? carCamera;
    public VehicleCameraController? cameraController;
    public int currentCamera;

    protected override void FirstFrame()
    {
        // The first root with a match wins; with none, both fields are null.
        carCamera = World.Current.Roots.Select(static root => root.FindDeep(RigName)).FirstOrDefault(static rig => rig is not null);
        cameraController = carCamera?.Get<VehicleCameraController>();
    }
}
