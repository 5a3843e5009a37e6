/*
 * Runs an iterator in slices between waits. Component hands a new routine to the scheduler and
 * calls Begin, which advances it to its first wait; Poll advances it again once that wait is due.
 * Advance records the wait and its due time for IsDue to read. An exception in either entry ends
 * the routine and is reported against its owner.
 */
namespace Countersteer.Engine.Scenes;

/// <summary>An iterator that the frame loop resumes; the handle by which it is stopped.</summary>
public sealed class Routine
{
    private readonly World world;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitingSinceFrame;
    private double dueTime;

    internal Routine(World world, Component owner, IEnumerator<Wait> steps, bool isDelayedCall)
    {
        this.world = world;
        this.steps = steps;
        Owner = owner;
        IsDelayedCall = isDelayedCall;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool IsDelayedCall { get; }

    /// <summary>
    /// Only clears the flag, so a routine that stops itself still runs on to its next yield.
    /// </summary>
    public void Stop() => IsRunning = false;

    /// <summary>Goes on if the wait ends in this phase of the frame.</summary>
    internal void Poll(WaitKind phase)
    {
        try
        {
            if (IsRunning && IsDue(phase))
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        IsRunning = false;
        world.Report(exception, Owner);
    }

    private bool IsDue(WaitKind phase)
    {
        if (phase != WaitKind.Frame)
            return wait.Kind == phase;

        var clock = world.Clock;
        // A wait begun in frame 10 is due in frame 11 at the earliest, even one of zero seconds.
        return clock.FrameCount > waitingSinceFrame && wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => clock.Time >= dueTime,
            WaitKind.RealSeconds => clock.WaitTime >= dueTime,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => false,
        };
    }

    private void Advance()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                // A finished nested iterator gives way to its caller, which goes on within this
                // same call.
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    IsRunning = false;
                continue;
            }

            wait = steps.Current;
            // Nested steps start at once, and a condition that already holds costs no frame.
            if (wait.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= new()).Push(steps);
                steps = nested;
            }
            else if (wait.Subject is not Func<bool> condition || !condition())
            {
                var clock = world.Clock;
                waitingSinceFrame = clock.FrameCount;
                // A wait of 0.5 begun at time 1 is due at 1.499999.
                dueTime = (wait.Kind == WaitKind.Seconds ? clock.Time : clock.WaitTime) + wait.Duration - Clock.Slack;
                return;
            }
        }
    }
}
