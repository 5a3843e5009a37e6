namespace Countersteer.Engine.Scenes;

/// <summary>Where an object is: left-handed metres with x right, y up and z forward. Angles are in degrees.</summary>
public class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private Quaternion rotation;
    private bool isStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>Raised on the first change of the world pose since it was last read.</summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; }
    public Transform? Parent => SceneObject.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? parent.Rotation.Inverted() * value : value);
    }

    /// <summary>The product of the scales down to this object; exact unless a turned child sits in a stretched parent.</summary>
    public Vector3 Scale
    {
        get => localScale * (Parent?.Scale ?? Vector3.One);
        set => LocalScale = Divide(value, Parent?.Scale ?? Vector3.One);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Refresh();
            return ref toWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Divide(localRotation.Inverted().Turn((Parent?.PointToLocal(world) ?? world) - LocalPosition), localScale);

    /// <summary>Turns without scaling.</summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Turn(local);

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted().Turn(world);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.Around(localAxis, degrees));

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    internal void Invalidate()
    {
        // A stale transform has only stale descendants, so there is nothing more to mark.
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    /// <summary>A child was added, removed, moved in the order, or switched on or off.</summary>
    internal virtual void ChildrenChanged() { }

    /// <summary>An empty child of the kind that belongs under this transform.</summary>
    internal virtual SceneObject MakeChild(string name) => new(name);

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Invalidate();
        return true;
    }

    private void Refresh()
    {
        if (!isStale)
            return;

        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = LocalPosition;
        rotation = localRotation;
        if (Parent is { } parent)
        {
            toWorld *= parent.ToWorld;
            rotation = parent.rotation * localRotation;
        }

        isStale = false;
    }
}
