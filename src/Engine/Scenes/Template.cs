namespace Countersteer.Engine.Scenes;

/// <summary>A named recipe for a subtree. Every copy is built afresh; nothing is cloned.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>One copy that never enters the world, for code that only reads the template.</summary>
    public SceneObject Sample => field ??= Build();

    /// <summary>A dormant copy, to be adjusted before its hooks run.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        return copy;
    }

    /// <summary>A copy under a parent, keeping its local pose, or as a root of the running scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Place(Build(), parent);

    /// <summary>A copy that is at a pose in the world before its hooks run.</summary>
    public SceneObject Spawn(Pose pose, SceneObject? parent = null)
    {
        var copy = Build();
        copy.Transform.Pose = parent?.Transform is { } frame
            ? new Pose(frame.PointToLocal(pose.Position), frame.Rotation.Inverted() * pose.Rotation)
            : pose;
        return Place(copy, parent);
    }

    public override string ToString() => name;

    private static SceneObject Place(SceneObject copy, SceneObject? parent) => parent?.AddChild(copy) ?? copy.Spawn();
}
