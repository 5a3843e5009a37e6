namespace Countersteer.Engine.Scenes;

/// <summary>Knows the scenes by index and swaps the running one for another.</summary>
public sealed class SceneDirector
{
    // A host that never says it is ready must not hold a scene back for ever.
    private const double LongestSettling = 3;

    private readonly World world;
    private readonly bool preparesInBackground;
    private readonly bool spreadsLoads;
    private readonly Queue<SceneLoad> loads = new();

    internal SceneDirector(World world, WorldSettings settings)
    {
        this.world = world;
        (preparesInBackground, spreadsLoads) = (settings.PreparesScenesInBackground, settings.SpreadsSceneLoads);
        All = settings.Scenes;
    }

    /// <summary>After the old scene's objects are gone, before the new one is spawned.</summary>
    public event Action? Unloaded;

    /// <summary>After the new scene's creation and enable hooks, before its first frames.</summary>
    public event Action<SceneDefinition>? Loaded;

    public static SceneDirector Current => World.Current.Scenes;

    public IReadOnlyList<SceneDefinition> All { get; }

    /// <summary>Already the new scene while that is built and its hooks run.</summary>
    public SceneDefinition? Active { get; private set; }

    public int ActiveIndex => Active?.Index ?? -1;

    /// <summary>Until the new scene is whole and its clock has started.</summary>
    public bool IsLoading => loads.Count > 0;

    /// <summary>The new scene is in the world, but its game time has not yet begun: no steps, and no game-time waits end.</summary>
    internal bool HoldsClock => loads.TryPeek(out var load)
        && (load.Stage is SceneLoad.Stages.Cleared or SceneLoad.Stages.Fixed or SceneLoad.Stages.Settling || (load.Stage == SceneLoad.Stages.Built && load.AllowActivation));

    public SceneLoad Load(int index) =>
        Load(All.FirstOrDefault(scene => scene.Index == index) ?? throw new ArgumentException($"There is no scene {index}."));

    public SceneLoad Load(SceneDefinition scene)
    {
        var load = new SceneLoad(scene, new Task(scene.Prepare ?? (static () => { })));
        // Behind a cover the old scene goes before the new one is prepared, so that the two are never held at once.
        if (!(spreadsLoads && world.Widgets.HidesWorld))
            StartPreparation(load);
        loads.Enqueue(load);
        return load;
    }

    /// <summary>
    /// At once, or, when loads are spread, in stages a frame apart, so that no frame is long enough to stop the loading
    /// screen. Behind a canvas that hides the world the old scene goes first, and only then is the new one prepared and
    /// built dormant, so that the two are never in memory together; its scenery goes into the simulation in the next frame
    /// and it wakes in the one after. Its clock is held from the build, and it starts once its colliders are assembled and
    /// the host has readied what it will draw. Without a cover the new scene is built dormant while the old one still runs,
    /// ahead of time if it is held back, and the swap is one frame.
    /// </summary>
    internal void ActivateReadyScene()
    {
        if (!loads.TryPeek(out var load))
            return;
        if (load.Preparation.Status == TaskStatus.Created)
        {
            if (load.AllowActivation && world.Widgets.HidesWorld)
            {
                Clear(load);
                load.Stage = SceneLoad.Stages.Vacated;
            }

            StartPreparation(load);
            return;
        }

        if (!load.Preparation.IsCompleted)
            return;

        switch (load.Stage)
        {
            case SceneLoad.Stages.Vacated:
                load.Root = Build(load);
                load.Stage = SceneLoad.Stages.Cleared;
                break;
            // A scene held back is built ahead, so that letting it in is only the swap.
            case SceneLoad.Stages.Waiting when spreadsLoads && (!load.AllowActivation || world.Widgets.HidesWorld):
                load.Root = Build(load);
                load.Stage = SceneLoad.Stages.Built;
                break;
            case SceneLoad.Stages.Waiting when load.AllowActivation:
                Clear(load);
                Enter(load, Build(load));
                Finish(load);
                break;
            // With nothing to cover them, more frames would only show the new scene standing still for longer.
            case SceneLoad.Stages.Built when load.AllowActivation && !world.Widgets.HidesWorld:
                Clear(load);
                Enter(load, load.Root!);
                Finish(load);
                break;
            case SceneLoad.Stages.Built when load.AllowActivation:
                Clear(load);
                load.Stage = SceneLoad.Stages.Cleared;
                break;
            // The first frame of a scene's hooks casts rays, which would put every collider of a town into the simulation
            // in the same frame as the spawn.
            // What the preparation left behind, and the copies that the graphics card now holds instead, are collected before
            // the scene wakes and its renderers are readied, which leave their own.
            case SceneLoad.Stages.Cleared:
                world.Physics.FixAhead(load.Root!);
                world.Host.UploadAhead(load.Root!);
                Collect();
                load.Stage = SceneLoad.Stages.Fixed;
                break;
            case SceneLoad.Stages.Fixed:
                Enter(load, load.Root!);
                (load.Stage, load.SettlingSince) = (SceneLoad.Stages.Settling, world.Clock.RealTime);
                break;
            case SceneLoad.Stages.Settling when !load.IsAssembled:
                // The first step or cast would otherwise put every collider of a town into the simulation in a visible frame.
                world.Physics.RebuildQueued();
                load.IsAssembled = true;
                break;
            // Spawning and readying a town leaves tens of megabytes of garbage that would otherwise stay until a full
            // collection, which could then fall in a race: it is collected here, in a frame of its own, still covered.
            case SceneLoad.Stages.Settling when (world.Host.HasReadiedScene || world.Clock.RealTime - load.SettlingSince > LongestSettling) && !load.IsCollected:
                Collect();
                load.IsCollected = true;
                break;
            case SceneLoad.Stages.Settling when load.IsCollected:
                Finish(load);
                break;
        }
    }

    private void StartPreparation(SceneLoad load)
    {
        if (preparesInBackground && load.Scene.Prepare is not null)
            load.Preparation.Start();
        else
            load.Preparation.RunSynchronously();
    }

    private SceneObject Build(SceneLoad load)
    {
        if (load.Preparation.Exception is { } failure)
            world.Report(failure.GetBaseException(), load.Scene.Name);

        // The root stays dormant: none of its hooks runs before it is spawned. While the old scene still runs around it,
        // the new one is the active scene only for as long as its build takes.
        var (previous, root) = (Active, new SceneObject(load.Scene.Name));
        Active = load.Scene;
        try
        {
            load.Scene.Build(root);
        }
        finally
        {
            Active = previous;
        }

        return root;
    }

    private void Clear(SceneLoad load)
    {
        world.DestroyRoots(includeKept: false);
        Unloaded?.Invoke();
        // A scene loaded again over itself keeps what it has just prepared.
        if (Active is { } gone && gone.Index != load.Scene.Index)
            gone.Release?.Invoke();

        // The scene that has gone is hundreds of megabytes of old objects. Collected now, behind the loading screen, they
        // give their memory back; left alone, they hold it until a full collection that may then fall in a race.
        Collect();
    }

    private static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private void Enter(SceneLoad load, SceneObject root)
    {
        Active = load.Scene;
        root.Spawn();
        Loaded?.Invoke(load.Scene);
    }

    private void Finish(SceneLoad load)
    {
        loads.Dequeue();
        load.Complete();
    }
}
