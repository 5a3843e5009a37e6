namespace Countersteer.Engine.Scenes;

/// <summary>The running components and routines in the order in which they started. Both may change while being walked.</summary>
internal sealed class Scheduler
{
    private static readonly Hook[] Repeating = [Hook.PhysicsStep, Hook.EachFrame, Hook.LateFrame];

    private readonly List<Component?> components = [];

    // For each repeating hook, the running components that may have it, in the same order, each with the slot it had when
    // listed: an entry whose component has since left or come back under another slot is passed over.
    private readonly List<(Component Component, int Slot)>[] callers = [[], [], []];
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly List<Routine> routines = [];
    private bool hasGaps;
    private bool hasIdleCallers;

    public void Add(Component component)
    {
        component.Slot = components.Count;
        components.Add(component);
        for (var i = 0; i < Repeating.Length; i++)
        {
            if ((component.UnusedHooks & Component.HookBit(Repeating[i])) == 0)
                callers[i].Add((component, component.Slot));
        }

        if (!component.HasHadFirstFrame)
            awaitingFirstFrame.Enqueue(component);
    }

    public void Remove(Component component)
    {
        components[component.Slot] = null;
        component.Slot = -1;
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
        var (list, bit) = (callers[Array.IndexOf(Repeating, hook)], Component.HookBit(hook));
        for (int i = 0, count = list.Count; i < count; i++)
        {
            var (component, slot) = list[i];
            if (component.Slot != slot)
                continue;
            component.Call(hook);
            hasIdleCallers |= (component.UnusedHooks & bit) != 0;
        }
    }

    public void Resume(WaitKind phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Poll(phase);
    }

    public void Tidy()
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        if (!hasGaps && !hasIdleCallers)
            return;

        if (hasGaps)
        {
            components.RemoveAll(static component => component is null);
            for (var i = 0; i < components.Count; i++)
                components[i]!.Slot = i;
        }

        (hasGaps, hasIdleCallers) = (false, false);
        for (var i = 0; i < Repeating.Length; i++)
        {
            var bit = Component.HookBit(Repeating[i]);
            callers[i].Clear();
            foreach (var component in components)
            {
                if ((component!.UnusedHooks & bit) == 0)
                    callers[i].Add((component, component.Slot));
            }
        }
    }
}
