namespace Countersteer.Engine.Scenes;

/// <summary>The running components and routines in the order in which they started. Both may change while being walked.</summary>
internal sealed class Scheduler
{
    private readonly List<Component?> components = [];
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly List<Routine> routines = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        component.Slot = components.Count;
        components.Add(component);
        if (!component.HasHadFirstFrame)
            awaitingFirstFrame.Enqueue(component);
    }

    public void Remove(Component component)
    {
        components[component.Slot] = null;
        hasGaps = true;
    }

    public void Add(Routine routine) => routines.Add(routine);

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            if (component.IsActiveAndEnabled && !component.HasHadFirstFrame)
                component.Call(Hook.FirstFrame);
        }
    }

    public void Run(Hook hook)
    {
        RunFirstFrames();
        for (int i = 0, count = components.Count; i < count; i++)
            components[i]?.Call(hook);
    }

    public void Resume(WaitKind phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Poll(phase);
    }

    public void Tidy()
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        if (!hasGaps)
            return;

        hasGaps = false;
        components.RemoveAll(static component => component is null);
        for (var i = 0; i < components.Count; i++)
            components[i]!.Slot = i;
    }
}
