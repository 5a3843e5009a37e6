namespace Countersteer.Engine.Scenes;

/// <summary>One piece of behaviour on a <see cref="Scenes.SceneObject"/>. Override the hooks it needs.</summary>
public abstract partial class Component
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool isCreated;
    private bool isDestroyed;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");
    public Transform Transform => SceneObject.Transform;
    public UiRect Rect => SceneObject.Rect;
    public string Name => SceneObject.Name;

    /// <summary>False once destroyed. A destroyed component stays safe to call.</summary>
    public bool IsAlive => !isDestroyed;

    /// <summary>Whether the hooks are being called: enabled, on an active object, in the world.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            SyncEnabled();
        }
    }

    internal bool HasHadFirstFrame { get; private set; }

    /// <summary>The repeating hooks that this component's type leaves empty, as far as they have been called.</summary>
    internal int UnusedHooks { get; private set; }

    /// <summary>Its place in the world's list of running components.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Bodies, colliders, cameras and the like are ready before any creation hook of the game looks for them.</summary>
    internal virtual bool WakesFirst => false;

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy() => SceneObject.Discard(this);

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before the first physics step or frame in which the component is enabled.</summary>
    protected virtual void FirstFrame() { }

    // The repeating hooks' own bodies tell the scheduler that a component has none, so that it is never called for them again:
    // most components of a town are colliders and renderers, and calling them all three times a frame is thousands of empty calls.
    protected virtual void PhysicsStep() => UnusedHooks |= HookBit(Hook.PhysicsStep);

    protected virtual void EachFrame() => UnusedHooks |= HookBit(Hook.EachFrame);

    protected virtual void LateFrame() => UnusedHooks |= HookBit(Hook.LateFrame);

    protected virtual void WhenDisabled() { }

    /// <summary>Only for a component that had its creation hook.</summary>
    protected virtual void WhenDestroyed() { }

    /// <summary>The collision is reused: copy what must outlast the call.</summary>
    protected virtual void WhenContactBegins(Collision collision) { }

    protected virtual void WhileInContact(Collision collision) { }

    protected virtual void WhenContactEnds(Collision collision) { }

    /// <summary>Called on both sides: on the objects of the two colliders and on those of their bodies.</summary>
    protected virtual void WhenTriggerEntered(Collider other) { }

    protected virtual void WhenTriggerExited(Collider other) { }

    internal static int HookBit(Hook hook) => 1 << (int)hook;

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{this} is already on an object.");

    internal void Create()
    {
        if (isCreated || isDestroyed)
            return;
        isCreated = true;
        Call(Hook.Created);
    }

    internal void SyncEnabled()
    {
        var shouldRun = isCreated && !isDestroyed && enabled && SceneObject.IsActive;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            SceneObject.World!.Scheduler.Add(this);
        else
            SceneObject.World!.Scheduler.Remove(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Finish()
    {
        if (isDestroyed)
            return;

        enabled = false;
        SyncEnabled();
        if (isCreated)
            Call(Hook.Destroyed);
        isDestroyed = true;
        StopAllRoutines();
        CancelDelayedCalls();
    }

    internal void Call(Hook hook, object? argument = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: WhenCreated(); break;
                case Hook.Enabled: WhenEnabled(); break;
                case Hook.FirstFrame: HasHadFirstFrame = true; FirstFrame(); break;
                case Hook.PhysicsStep: PhysicsStep(); break;
                case Hook.EachFrame: EachFrame(); break;
                case Hook.LateFrame: LateFrame(); break;
                case Hook.Disabled: WhenDisabled(); break;
                case Hook.Destroyed: WhenDestroyed(); break;
                case Hook.ContactBegins: WhenContactBegins((Collision)argument!); break;
                case Hook.ContactLasts: WhileInContact((Collision)argument!); break;
                case Hook.ContactEnds: WhenContactEnds((Collision)argument!); break;
                case Hook.TriggerEntered: WhenTriggerEntered((Collider)argument!); break;
                case Hook.TriggerExited: WhenTriggerExited((Collider)argument!); break;
            }
        }
        catch (Exception exception)
        {
            SceneObject.World!.Report(exception, this);
        }
    }
}
