namespace Countersteer.Engine.Scenes;

public sealed partial class SceneObject
{
    // Per thread, because each test runs a world of its own, some of them side by side.
    [ThreadStatic]
    private static Stack<List<Component>>? spareLists;

    /// <summary>False once destroyed. A destroyed object stays safe to call.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own flag, whatever its parents' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the world, with its own flag and those of all its parents set.</summary>
    public bool IsActive { get; private set; }

    internal World? World { get; private set; }
    internal bool IsKeptAcrossScenes { get; private set; }

    /// <summary>Runs the hooks that follow from the change before it returns.</summary>
    public SceneObject SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return this;

        IsActiveSelf = active;
        Parent?.Transform.ChildrenChanged();
        RefreshActive();
        return this;
    }

    /// <summary>Puts a dormant tree into the running scene as a root.</summary>
    public SceneObject Spawn()
    {
        if (World is not null || Parent is not null)
            throw new InvalidOperationException($"{Path} is not the root of a dormant tree.");

        Enter(World.Current);
        World.Current.RootList.Add(this);
        RefreshActive();
        return this;
    }

    /// <summary>Makes the object a root that no scene load destroys.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null, keepWorldPose: true);
        IsKeptAcrossScenes = true;
    }

    /// <summary>Takes effect at the end of the frame, or of the one in which the game seconds have passed.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (World is null)
            DestroyNow();
        else if (IsAlive)
            World.Doom(this, afterSeconds);
    }

    internal void Discard(Component component)
    {
        if (World is null)
            RemoveNow(component);
        else
            World.Doom(component, 0);
    }

    internal void RemoveNow(Component component)
    {
        component.Finish();
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        // Everything is disabled before anything is destroyed, so disable hooks still find their neighbours alive.
        SetActive(false);
        var subtree = Subtree();
        foreach (var component in subtree.SelectMany(static node => node.components).ToList())
            component.Finish();
        foreach (var node in subtree)
            node.IsAlive = false;
        Unlink();
    }

    /// <summary>Calls a contact or trigger hook on every running component.</summary>
    internal void Send(Hook hook, object argument)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled)
                components[i].Call(hook, argument);
        }
    }

    private bool ShouldBeActive => IsAlive && IsActiveSelf && World is not null && (Parent is null || Parent.IsActive);

    private void Enter(World world)
    {
        World = world;
        foreach (var child in children)
            child.Enter(world);
    }

    private void RefreshActive()
    {
        if (ShouldBeActive == IsActive)
            return;

        // A list from a pool, not a new one: an object switched on or off in the physics step must not allocate. Hooks
        // that switch other objects come back here before this one is done, so each call takes a list of its own.
        var spare = spareLists ??= new Stack<List<Component>>();
        var changed = spare.TryPop(out var list) ? list : [];
        try
        {
            Propagate(changed);
            if (IsActive)
                Wake(changed);
            else
                changed.ForEach(static component => component.StopAllRoutines());
            changed.ForEach(static component => component.SyncEnabled());
        }
        finally
        {
            changed.Clear();
            spare.Push(changed);
        }
    }

    private static void Wake(List<Component> woken)
    {
        foreach (var component in woken)
        {
            if (!component.WakesFirst)
                continue;
            component.Create();
            component.SyncEnabled();
        }

        woken.ForEach(static component => component.Create());
    }

    private void Propagate(List<Component> changed)
    {
        if (ShouldBeActive == IsActive)
            return;

        IsActive = !IsActive;
        changed.AddRange(components);
        foreach (var child in children)
            child.Propagate(changed);
    }
}
