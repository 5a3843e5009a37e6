/*
 * Drives the game one frame at a time and owns the systems that take part in it. RunFrame advances
 * the clock and input, runs posted calls and any scene change, then takes physics steps, frame
 * hooks, routines, widget layout and drawing, in that order. Destruction asked for through Doom
 * waits in a list until the frame's end, when the scheduler is also tidied. The constructor
 * registers the world as Running, which Current reads, and Dispose must clear it before another
 * can be made.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Countersteer.Engine.Scenes;

/// <summary>The running engine: the objects, their clock and the frame loop. A process has one at a time.</summary>
public sealed class World : IDisposable
{
    private readonly ConcurrentQueue<Action> posted = new();
    /// <summary>
    /// Times are on the game clock, so an entry waits while that clock stands still.
    /// </summary>
    private readonly List<(object Victim, double Time)> doomed = [];

    public World(WorldSettings settings)
    {
        if (Running is not null)
            throw new InvalidOperationException("Another world is still running.");

        Random = new Random(settings.Seed);
        Calendar = settings.Calendar;
        Logger = settings.Logger;
        Host = settings.Host;
        Scenes = new SceneDirector(this, settings);
        // Set last, so that a constructor that throws leaves no world registered.
        Running = this;
    }

    /// <summary>An exception escaped a hook or a routine. It has been logged, and the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The last thing in a frame, when the game's state is whole.</summary>
    public event Action? FrameEnded;

    public static World Current => Running ?? throw new InvalidOperationException("No world is running.");

    public IHost Host { get; }
    public SceneDirector Scenes { get; }
    public PhysicsWorld Physics { get; } = new();
    public InputState Input { get; } = new();
    public RenderSet Graphics { get; } = new();
    public Display Display { get; } = new();
    public Mixer Mixer { get; } = new();
    public WidgetSystem Widgets { get; } = new();
    public StepCost StepCost { get; } = new();
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal static World? Running { get; private set; }
    internal List<SceneObject> RootList { get; } = [];
    internal Clock Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Random Random { get; }
    internal TimeProvider Calendar { get; }
    internal ILogger Logger { get; }

    /// <summary>Searches the whole world, in authored order: keep the result.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Current.RootList.Where(root => includeInactive || root.IsActive).SelectMany(root => root.GetAllInChildren<T>(includeInactive)).ToList();

    /// <inheritdoc cref="FindAll"/>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>From any thread: calls back on the main thread at the start of a later frame.</summary>
    public void Post(Action call) => posted.Enqueue(call);

    public void RunFrame(float realSeconds, Action? draw = null)
    {
        Clock.IsHeld = Scenes.HoldsClock;
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame(realSeconds);
        // The count is taken once, so a call posted by one of these calls waits for the next
        // frame.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var call); count--)
            Guard(call);
        Guard(static () => Current.Scenes.ActivateReadyScene());
        Scheduler.RunFirstFrames();
        Guard(static () => Current.Widgets.HandleInput());

        RunPhysics();
        Scheduler.Run(Hook.EachFrame);
        Scheduler.Resume(WaitKind.Frame);
        Scheduler.Run(Hook.LateFrame);
        Guard(static () => Current.Widgets.LayOut());
        Mixer.Sync(realSeconds);

        draw?.Invoke();

        // Routines waiting for the end of the frame still find the objects doomed during it; Tidy
        // follows because it renumbers the slots that a running walk compares.
        Scheduler.Resume(WaitKind.EndOfFrame);
        DestroyDoomed();
        Scheduler.Tidy();
        FrameEnded?.Invoke();
    }

    public void Dispose()
    {
        if (Running != this)
            return;

        // Done while Running is still set, because hooks on the way out may use Current.
        DestroyRoots(includeKept: true);
        Physics.Release();
        Running = null;
    }

    /// <summary>
    /// With the clock at 10, a delay of 0.5 ends the victim in the first frame whose time reaches
    /// 10.5; a delay of 0 ends it at the next sweep.
    /// </summary>
    internal void Doom(object victim, float afterSeconds) => doomed.Add((victim, Clock.Time + afterSeconds));

    internal void Report(Exception exception, object? source)
    {
        Log.Error($"{source ?? "The frame"} failed.", exception);
        Faulted?.Invoke(exception);
    }

    internal void DestroyRoots(bool includeKept)
    {
        // A hook may bring a service back to life on its way out; a second round clears those away too.
        for (var round = 0; round < 2; round++)
        {
            // A copy, so hooks may change the root list meanwhile. All are switched off before the
            // first is destroyed.
            var leaving = RootList.FindAll(root => includeKept || !root.IsKeptAcrossScenes);
            leaving.ForEach(static root => root.SetActive(false));
            leaving.ForEach(static root => root.DestroyNow());
        }

        doomed.RemoveAll(static entry => entry.Victim is SceneObject { IsAlive: false });
    }

    private void RunPhysics()
    {
        // Runs no step, one or several, as the clock has time for.
        while (Clock.TakeStep())
        {
            // Waiting first-frame hooks run before the cost is measured and before InStep is set.
            Scheduler.RunFirstFrames();
            StepCost.Begin();
            Clock.InStep = true;
            Physics.BeginStep();
            Scheduler.Run(Hook.PhysicsStep);
            Physics.Simulate();
            Scheduler.Resume(WaitKind.PhysicsStep);
            Clock.InStep = false;
            StepCost.End();
        }

        Physics.Interpolate(Clock.StepFraction);
    }

    private void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Report(exception, null);
        }
    }

    private void DestroyDoomed()
    {
        // The count is read again each turn, so an entry added by a destruction hook is reached in
        // this same pass, and goes now if it is due.
        for (var i = 0; i < doomed.Count; i++)
        {
            var (victim, time) = doomed[i];
            if (time > Clock.Time)
                continue;

            // Stepping back keeps the entry that slides into this place from being skipped.
            doomed.RemoveAt(i--);
            if (victim is Component component)
                component.SceneObject.RemoveNow(component);
            else
                ((SceneObject)victim).DestroyNow();
        }
    }
}
