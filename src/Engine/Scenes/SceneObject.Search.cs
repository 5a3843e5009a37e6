namespace Countersteer.Engine.Scenes;

public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>On this object or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this object or below it, parents first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(static node => node.components).OfType<T>();

    /// <summary>This object and all below it, parents first. Leaving out the inactive ones never leaves out this one.</summary>
    public List<SceneObject> Subtree(bool includeInactive = true)
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            found.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.IsActiveSelf)
                    Collect(child);
            }
        }
    }

    /// <summary>A child by name, or a deeper one by names joined with slashes.</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, static (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>The first object of that name at any depth, inactive ones included.</summary>
    public SceneObject? FindDeep(string name) => Subtree().Find(node => node.Name == name);
}
