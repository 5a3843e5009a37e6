/*
 * Pins down when objects wake, update and die, how scenes replace each other, and which clocks
 * drive routines. Probes write their hooks into one shared list, and the tests compare that list,
 * or counters ticked by routines, after running a known number of frames. Some tests use a probe's
 * Then to interfere from inside a hook, which is how they reach the cases where one object changes
 * another midway.
 */
namespace Countersteer.Engine.Tests.Scenes;

public sealed class LifecycleTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneRunsEachKindOfHookForAllObjectsBeforeTheNext()
    {
        // The object named "off" is absent from the expected list: while inactive, it is not even
        // created.
        World.Scenes.Load(new SceneDefinition(0, "Scene", root => root.With(Probed("a").With(Probed("b")), Probed("off").SetActive(false))));
        Frames();

        Assert.Equal(
            "a created, b created, a enabled, b enabled, a first, b first, a step, b step, a frame, b frame, a late, b late",
            string.Join(", ", calls));
    }

    [Fact]
    public void AnObjectSwitchedOffByAnEarlierHookIsCreatedButNotEnabled()
    {
        var (first, second) = (Probed("a"), Probed("b"));
        // This already fires on "a created", before b has had its turn. b is still created, as it
        // was active when the spawn began, but not enabled.
        first.Require<Probe>().Then = _ => second.SetActive(false);
        new SceneObject("root").With(first, second).Spawn();
        Assert.Equal(["a created", "b created", "a enabled"], calls);

        first.Require<Probe>().Then = null;
        calls.Clear();
        second.SetActive(true);
        // Creation happens once, so switching b on later brings only the enabling.
        Assert.Equal(["b enabled"], calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndLeavesTheObjectSafe()
    {
        var victim = Probed("a").With(Probed("never").SetActive(false)).Spawn();
        var probe = victim.Require<Probe>();
        victim.Destroy();
        Assert.True(victim.IsAlive);

        Frames();
        // The victim lives through the rest of the frame and logs its usual hooks, so only the
        // last two entries are compared.
        Assert.Equal(["a disabled", "a destroyed"], calls[^2..]);
        // An object that never woke gets no farewell hooks either.
        Assert.DoesNotContain(calls, call => call.StartsWith("never", StringComparison.Ordinal));
        Assert.Null(probe.OrNull());
        Assert.False(victim.SetActive(true).IsActive);
        Assert.Null(probe.After(0, () => calls.Add("late call")));
    }

    [Fact]
    public void AnExceptionInOneHookDoesNotStopTheFrame()
    {
        // Throw is only allowed here as part of an expression, hence the discarded conditional.
        Probed("a").Spawn().Require<Probe>().Then = hook => _ = hook == "frame" ? throw new InvalidOperationException() : 0;
        Probed("b").Spawn();
        Frames();

        Assert.Contains("b frame", calls);
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Fact]
    public void AHeldSceneWaitsAndOnlyKeptObjectsOutliveTheLoad()
    {
        var scene = Probed("scene").With(Probed("kept")).Spawn();
        // The kept object starts as a child of the scene object that goes away, so it must survive
        // its parent's end.
        var kept = scene.Children[0];
        kept.KeepAcrossScenes();
        var load = World.Scenes.Load(new SceneDefinition(3, "Next", _ => { }));
        load.AllowActivation = false;
        Frames(3);
        Assert.Equal((true, SceneLoad.ReadyProgress), (scene.IsAlive, load.Progress));

        load.AllowActivation = true;
        Frames();
        Assert.Equal((false, true, 3, true), (scene.IsAlive, kept.IsAlive, World.Scenes.ActiveIndex, load.IsDone));
    }

    [Fact]
    public void AScenesPreparedWorkIsReleasedWhenAnotherSceneReplacesItButNotWhenItLoadsAgain()
    {
        var released = new List<string>();
        SceneDefinition Scene(int index, string name) => new(index, name, _ => { }) { Release = () => released.Add(name) };
        var (town, garage) = (Scene(2, "Town"), Scene(1, "Garage"));

        // Town to Town releases nothing, Town to Garage releases Town, and Garage to Town releases
        // Garage. The last Town is still loaded, so it is not in the list again.
        foreach (var next in new[] { town, town, garage, town })
        {
            World.Scenes.Load(next);
            Frames();
        }

        Assert.Equal(["Town", "Garage"], released);
    }

    [Fact]
    public void RoutinesStartAtOnceAndStopForGoodWithTheirObjectWhileDelayedCallsGoOn()
    {
        var (ticks, delayed) = (0, 0);
        var owner = Probed("a").Spawn().Require<Probe>();
        owner.StartRoutine(Nested());
        owner.After(0.2f, () => delayed++);
        // Starting a routine runs it to its first wait, even through the nested one.
        Assert.Equal(1, ticks);

        // A disabled component keeps its routine, which ticks twice more to 3. Switching the
        // object off ends it, and switching it on again does not revive it.
        owner.Enabled = false;
        Frames(2);
        owner.SceneObject.SetActive(false).SetActive(true);
        Frames(20);
        Assert.Equal((3, 1), (ticks, delayed));

        IEnumerator<Wait> Nested()
        {
            yield return Wait.For(Repeat(Wait.Frame, () => ticks++));
        }
    }

    [Theory]
    [InlineData(1, false, 3, 3, 100)]
    [InlineData(0, false, 1, 3, 0)]
    [InlineData(1, true, 1, 1, 0)]
    public void PausingAndSuspendingHoldTheRightClocks(float scale, bool suspended, int gameTicks, int realTicks, int steps)
    {
        var (game, real) = (0, 0);
        var owner = Probed("a").Spawn().Require<Probe>();
        owner.StartRoutine(Repeat(Wait.Seconds(1), () => game++));
        owner.StartRoutine(Repeat(Wait.RealSeconds(1), () => real++));
        (GameTime.Scale, GameTime.IsSuspended) = (scale, suspended);
        // The 100 frames last two seconds, so a running clock ticks at 0, 1 and 2. A held clock
        // leaves just the tick made at the start, and the frame hook runs in each case.
        Frames(100);

        Assert.Equal((gameTicks, realTicks, steps, 100), (game, real, calls.Count(call => call == "a step"), calls.Count(call => call == "a frame")));
    }

    [Fact]
    public void AStalledFrameIsNotCaughtUp()
    {
        Probed("a").Spawn();
        Frames(1, seconds: 30);
        Frames();
        // The 30-second frame is cut to ten steps, and the ordinary frame after it adds one.
        Assert.Equal(11, calls.Count(call => call == "a step"));
    }

    [Fact]
    public void TransformsComposeAndReadTheirAnglesBack()
    {
        var parent = new SceneObject("parent").At(new Vector3(10, 0, 0), new Vector3(0, 90, 0));
        var child = parent.AddChild("child").At(new Vector3(0, 0, 2), new Vector3(-20, 0, 30)).Transform;
        parent.Transform.LocalScale = new Vector3(2);

        // The parent's turn points the child's z offset along +x, and its scale doubles it: 10 + 2
        // * 2 = 14. The pitch of -20 reads back as 340.
        Assert.Equal(0, Vector3.Distance(new Vector3(14, 0, 0), child.Position), 0.001);
        Assert.Equal(0, Vector3.Distance(new Vector3(340, 90, 30), child.EulerAngles), 0.01);
        Assert.Equal(0, Vector3.Distance(Vector3.One, child.PointToLocal(child.PointToWorld(Vector3.One))), 0.001);
    }

    private static IEnumerator<Wait> Repeat(Wait wait, Action tick)
    {
        while (true)
        {
            // Ticking before the wait makes the first tick fall at the start.
            tick();
            yield return wait;
        }
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(calls));
}
