namespace Countersteer.Engine.Scenes;

/// <summary>Knows the scenes by index and swaps the running one for another.</summary>
public sealed class SceneDirector
{
    private readonly World world;
    private readonly bool preparesInBackground;
    private readonly Queue<SceneLoad> loads = new();

    internal SceneDirector(World world, IReadOnlyList<SceneDefinition> scenes, bool preparesInBackground)
    {
        this.world = world;
        this.preparesInBackground = preparesInBackground;
        All = scenes;
    }

    /// <summary>After the old scene's objects are gone, before the new one is built.</summary>
    public event Action? Unloaded;

    /// <summary>After the new scene's creation and enable hooks, before its first frames.</summary>
    public event Action<SceneDefinition>? Loaded;

    public static SceneDirector Current => World.Current.Scenes;

    public IReadOnlyList<SceneDefinition> All { get; }

    /// <summary>Already the new scene while that is built and its hooks run.</summary>
    public SceneDefinition? Active { get; private set; }

    public int ActiveIndex => Active?.Index ?? -1;
    public bool IsLoading => loads.Count > 0;

    public SceneLoad Load(int index) =>
        Load(All.FirstOrDefault(scene => scene.Index == index) ?? throw new ArgumentException($"There is no scene {index}."));

    public SceneLoad Load(SceneDefinition scene)
    {
        var preparation = new Task(scene.Prepare ?? (static () => { }));
        if (preparesInBackground && scene.Prepare is not null)
            preparation.Start();
        else
            preparation.RunSynchronously();

        var load = new SceneLoad(scene, preparation);
        loads.Enqueue(load);
        return load;
    }

    internal void ActivateReadyScene()
    {
        if (!loads.TryPeek(out var load) || !load.AllowActivation || !load.Preparation.IsCompleted)
            return;

        loads.Dequeue();
        if (load.Preparation.Exception is { } failure)
            world.Report(failure.GetBaseException(), load.Scene.Name);

        world.DestroyRoots(includeKept: false);
        Unloaded?.Invoke();
        // A scene loaded again over itself keeps what it has just prepared.
        if (Active is { } gone && gone.Index != load.Scene.Index)
            gone.Release?.Invoke();

        // The scene that has gone is hundreds of megabytes of old objects. Collected now, behind the loading screen, they
        // give their memory back; left alone, they hold it until a full collection that may then fall in a race.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Active = load.Scene;
        var root = new SceneObject(load.Scene.Name);
        load.Scene.Build(root);
        root.Spawn();
        Loaded?.Invoke(load.Scene);
        load.Complete();
    }
}
