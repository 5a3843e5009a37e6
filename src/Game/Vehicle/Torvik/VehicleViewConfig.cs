namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>How the cameras frame one car, and where its exhausts are.</summary>
public sealed class VehicleViewConfig : Component
{
    public Transform? lookAtPoint;
    public Transform? driverView;
    public IReadOnlyList<Transform> exhaustPipes = [];
    public float viewDistance = 10;
    public float viewHeight = 3.5f;
    public float viewDamping = 3;
    public float viewMinDistance = 3.8f;

    /// <summary>The orbit's lowest pitch, in degrees.</summary>
    public float viewMinHeight;

    public float targetDiameter { get; private set; }

    protected override void WhenCreated()
    {
        var size = SceneObject.GetAllInChildren<MeshRenderer>()
            .Aggregate(Bounds.Around(Transform.Position, Vector3.Zero), static (all, part) => all.Including(part.Bounds)).Size;
        targetDiameter = (size.X + size.Y + size.Z) / 3;
    }
}
