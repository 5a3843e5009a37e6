/*
 * Follows a scene load frame by frame, with and without a cover that hides the world. The
 * constructor restarts the world with a host whose readiness the tests control and which reports
 * uploads into the same list as the probes and the scene's build step. Each test puts up a cover,
 * loads the small scene from Next and compares the list, the load's state and the game clock as
 * frames pass. Behind a cover, a load goes through removal and preparation, building, uploading,
 * waking and a held wait, in that order.
 */
namespace Countersteer.Engine.Tests.Scenes;

/// <summary>A window's loads: behind a cover, the new scene comes in over several frames and its clock starts once it is whole.</summary>
public sealed class SpreadLoadTests : WorldTest
{
    private readonly List<string> calls = [];
    private readonly SlowHost host = new();

    public SpreadLoadTests()
    {
        Restart(host: host, spreadsLoads: true);
        host.UploadedAhead = root => calls.Add($"{root.Name} uploaded ahead");
    }

    [Fact]
    public void BehindACoverTheOldSceneGoesBeforeTheNewIsPreparedAndTheNewIsHeldUntilTheHostIsReady()
    {
        Cover(hidesWorld: true);
        var old = Probed("old").Spawn();
        var loaded = 0;
        World.Scenes.Loaded += _ => loaded++;
        var load = World.Scenes.Load(Next(prepare: () => calls.Add(old.IsAlive ? "prepared beside the old" : "prepared")));
        // Load itself must not prepare anything: the old scene is still alive at this point, and
        // both would then be in memory together.
        Assert.DoesNotContain(calls, static call => call.StartsWith("prepared", StringComparison.Ordinal));

        calls.Clear();
        Frames();
        Assert.Equal((false, 0), (old.IsAlive, loaded));
        Assert.Equal(["old disabled", "old destroyed", "prepared"], calls);

        calls.Clear();
        Frames();
        var started = GameTime.Now;
        Assert.Equal(["built"], calls);

        // The scenery goes into the simulation, and the graphics card gets what it will draw, before anything of the new
        // scene wakes.
        calls.Clear();
        Frames();
        Assert.Equal(["Next uploaded ahead"], calls);
        Assert.Equal(0, loaded);
        // The ground can be hit although no hook of the new scene has run yet.
        Assert.True(Casts.Ray(new Vector3(3, 5, 3), -Vector3.UnitY, 10, out var hit) && hit.Collider.SceneObject.Name == "ground");

        calls.Clear();
        Frames();
        // The step hook is missing because the scene wakes with its clock still held.
        Assert.Equal(["new created", "new enabled", "new first", "new frame", "new late"], calls);
        Assert.Equal(1, loaded);

        // Assembled, then waiting for the host: frames and widgets go on, game time and steps do not.
        Frames(5);
        Assert.Equal((false, true, started), (load.IsDone, World.Scenes.IsLoading, GameTime.Now));
        Assert.DoesNotContain("new step", calls);

        // Then a frame to collect what the build left behind, still held.
        host.HasReadiedScene = true;
        Frames();
        Assert.Equal((false, started), (load.IsDone, GameTime.Now));
        Frames();
        Assert.Equal((true, false, started), (load.IsDone, World.Scenes.IsLoading, GameTime.Now));
        Frames(2);
        Assert.Contains("new step", calls);
        Assert.True(GameTime.Now > started);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 7)]
    public void OnlyACoveredLoadTakesMoreThanOneFrame(bool hidesWorld, int frames)
    {
        host.HasReadiedScene = true;
        Cover(hidesWorld);
        var load = World.Scenes.Load(Next());
        for (var i = 1; i < frames; i++)
        {
            Frames();
            Assert.False(load.IsDone, $"done after {i} of {frames} frames");
        }

        Frames();
        Assert.True(load.IsDone);
    }

    [Fact]
    public void ASceneHeldBackIsBuiltAheadWhileTheOldRunsOnAndComesInAtOnceWhenLetIn()
    {
        Cover(hidesWorld: false);
        var old = Probed("old").Spawn();
        var load = World.Scenes.Load(Next());
        load.AllowActivation = false;
        Frames(3);
        // Built but not created: the new scene exists beside the old one, which goes on stepping
        // in each of the three frames.
        Assert.Equal((true, true, false, 3), (old.IsAlive, calls.Contains("built"), calls.Contains("new created"), calls.Count(call => call == "old step")));

        load.AllowActivation = true;
        Frames();
        Assert.Equal((true, false, true), (load.IsDone, old.IsAlive, calls.Contains("new first")));
        // Letting the scene in uses what was built ahead and does not build it again.
        Assert.Single(calls, call => call == "built");
    }

    // Put in ahead, a collider is the one its object wakes with: switched off, moved or gone, nothing of it stays behind.
    [Fact]
    public void SceneryPutInAheadOfItsSceneComesAndGoesWithItsObject()
    {
        host.HasReadiedScene = true;
        Cover(hidesWorld: true);
        var load = World.Scenes.Load(Next());
        // Seven frames is what a covered load takes when the host is ready from the start.
        Frames(7);
        Assert.True(load.IsDone);
        var ground = World.Roots.Single(static root => root.Name == "Next").Find("ground")!;

        Assert.True(Casts.Ray(new Vector3(3, 5, 3), -Vector3.UnitY, 10, out var hit) && hit.Point.Y == 0);
        // The box is 1 high, so a centre at 1.5 puts its top at 2. No frame runs before the casts,
        // so moving and switching off must reach the simulation at once.
        ground.Transform.Position = new Vector3(0, 1.5f, 0);
        Assert.True(Casts.Ray(new Vector3(3, 5, 3), -Vector3.UnitY, 10, out hit) && MathF.Abs(hit.Point.Y - 2) < 1e-4f);
        ground.SetActive(false);
        Assert.False(Casts.Ray(new Vector3(3, 5, 3), -Vector3.UnitY, 10, out _));
    }

    [Fact]
    public void AHostThatNeverGetsReadyDoesNotHoldTheSceneForEver()
    {
        Cover(hidesWorld: true);
        var load = World.Scenes.Load(Next());
        // HasReadiedScene stays false. A few frames bring the load to its wait, and the single
        // 5-second frame then uses up the host's time.
        Frames(5);
        Frames(1, seconds: 5);
        Frames();
        Assert.True(load.IsDone);
    }

    private static void Cover(bool hidesWorld)
    {
        var cover = Canvas.Create("Cover");
        cover.HidesWorld = hidesWorld;
        // The cover has to outlive the old scene, or it would vanish in the middle of the load it
        // hides.
        cover.SceneObject.Spawn().KeepAcrossScenes();
    }

    private SceneDefinition Next(Action? prepare = null) => new(2, "Next", root =>
    {
        // Logged when the build callback runs, which tells building apart from preparing and
        // waking.
        calls.Add("built");
        root.AddChild(Probed("new"));
        root.AddChild("ground").At(new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(50, 1, 50) });
    })
    { Prepare = prepare };

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(calls));

    private sealed class SlowHost : IHost
    {
        public string ClipboardText => "";
        public bool HasReadiedScene { get; set; }
        public Action<SceneObject>? UploadedAhead { get; set; }

        public void UploadAhead(SceneObject root) => UploadedAhead?.Invoke(root);

        /// <summary>
        /// No test here takes a picture, so an unexpected capture fails loudly.
        /// </summary>
        public Picture Capture(Camera? camera, int width, int height, bool withWidgets) => throw new NotSupportedException();

        public void Quit()
        {
        }
    }
}
