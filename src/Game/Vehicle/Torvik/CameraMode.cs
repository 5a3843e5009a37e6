namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>One way of moving the camera rig. The offset leads from the target's origin to the point of interest.</summary>
public abstract class CameraMode
{
    public Key hotKey;
    public VehicleCameraController controller = null!;

    protected Camera Camera => controller.Camera;

    public static float GetInputForAxis(string axisName) => Axes.Read(axisName);

    public virtual void SetViewConfig(VehicleViewConfig viewConfig) { }

    public virtual void Initialize(Transform self) { }

    public virtual void OnEnable(Transform self, Transform? target, Vector3 targetOffset) { }

    public virtual void Reset(Transform self, Transform? target, Vector3 targetOffset) { }

    public virtual void Update(Transform self, Transform? target, Vector3 targetOffset, float deltaTime) { }

    public virtual void OnDisable(Transform self, Transform? target, Vector3 targetOffset) { }
}
