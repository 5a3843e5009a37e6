namespace Countersteer.Engine.Scenes;

/// <summary>
/// A node of the scene tree. A new one is dormant: it can be built and wired at leisure, and no hook runs until it is
/// spawned or put under an object that is in the world.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name)
        : this(name, static self => new Transform(self))
    {
    }

    internal SceneObject(string name, Func<SceneObject, Transform> makeTransform)
    {
        Name = name;
        Transform = makeTransform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of a widget.</summary>
    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"{Path} is not a widget.");

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its place among its parent's children; later widgets draw over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.Transform.ChildrenChanged();
        }
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object, runs the creation and enable hooks before it returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActive)
        {
            component.Create();
            component.SyncEnabled();
        }

        return component;
    }

    /// <summary>Adds components and returns the object, for building a tree in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>Adds children and returns the object.</summary>
    public SceneObject With(params IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            AddChild(child);
        return this;
    }

    /// <summary>Sets the local position, and the local Euler angles, and returns the object.</summary>
    public SceneObject At(Vector3 position, Vector3 eulerAngles = default)
    {
        Transform.LocalPosition = position;
        Transform.LocalEulerAngles = eulerAngles;
        return this;
    }

    public SceneObject AddChild(string name) => AddChild(Transform.MakeChild(name));

    /// <summary>The child keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        if (World is not null && parent is { World: null })
            throw new InvalidOperationException($"{Path} is in the world and cannot be put under the dormant {parent.Path}.");

        var (pose, scale) = keepWorldPose ? (Transform.Pose, Transform.Scale) : default;
        Unlink();
        Parent = parent;
        (parent?.children ?? World?.RootList)?.Add(this);
        parent?.Transform.ChildrenChanged();
        Transform.Invalidate();
        if (keepWorldPose)
        {
            Transform.Pose = pose;
            Transform.Scale = scale;
        }

        if (World is null && parent?.World is { } world)
            Enter(world);
        RefreshActive();
    }

    /// <summary>Whether this is the other object or one of its descendants.</summary>
    public bool IsUnder(SceneObject other) => this == other || Parent is not null && Parent.IsUnder(other);

    public override string ToString() => Name;

    private void Unlink()
    {
        (Parent?.children ?? World?.RootList)?.Remove(this);
        Parent?.Transform.ChildrenChanged();
    }
}
