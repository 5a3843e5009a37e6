namespace Countersteer.Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the first step at once. The routine outlives disabling the component and stops for good when the object is
    /// deactivated. There is no handle when it ended in that first step, or when the object is not active.
    /// </summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps) => SceneObject.IsActive ? Start(steps, isDelayedCall: false) : null;

    public void StopAllRoutines() => Stop(delayedCalls: false);

    /// <summary>Calls back after game seconds, also if the object is deactivated meanwhile, but not once it is destroyed.</summary>
    public Routine? After(float seconds, Action call) => Start(Delayed(seconds, call), isDelayedCall: true);

    public void CancelDelayedCalls() => Stop(delayedCalls: true);

    private static IEnumerator<Wait> Delayed(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private Routine? Start(IEnumerator<Wait> steps, bool isDelayedCall)
    {
        if (isDestroyed || SceneObject.World is not { } world)
            return null;

        var routine = new Routine(world, this, steps, isDelayedCall);
        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        world.Scheduler.Add(routine);
        routine.Begin();
        return routine.IsRunning ? routine : null;
    }

    private void Stop(bool delayedCalls)
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
        {
            if (routine.IsDelayedCall == delayedCalls)
                routine.Stop();
        }
    }
}
