using System.Diagnostics.CodeAnalysis;

namespace Countersteer.Game.Core;

/// <summary>Reuses copies of templates by switching them off and on. Its pools go with the scene.</summary>
public sealed class ObjectPoolSystem : SingletoneBase<ObjectPoolSystem>
{
    private readonly List<ObjectPool> objectPools = [];
    private int maxIndexPools;

    /// <summary>Gives a copy back to its pool.</summary>
    public static void Disable(SceneObject? obj)
    {
        if (obj is not { IsAlive: true })
            return;
        obj.Transform.Pose = Pose.Identity;
        obj.SetActive(false);
    }

    /// <summary>After game seconds; a negative time means the next frame.</summary>
    public static void Disable(SceneObject? obj, float second)
    {
        if (obj is { IsAlive: true })
            Instance.StartRoutine(DisableAfter(obj, second));
    }

    /// <summary>Switches a free copy on and returns its component. The parent counts only for a pool that this call makes.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public T? Instantiate<T>(Template? template, SceneObject? parent = null) where T : Component =>
        template is null ? null : GetObjInPool(CheckPrefab(template) ?? InitPool(template, 1, parent)).GetComponent<T>();

    [return: NotNullIfNotNull(nameof(template))]
    public T? Instantiate<T>(Template? template, Vector3 position, Quaternion rotation, SceneObject? parent = null) where T : Component
    {
        var copy = Instantiate<T>(template, parent);
        copy?.Transform.Pose = new Pose(position, rotation);
        return copy;
    }

    /// <summary>Makes sure that a template's pool holds at least so many copies.</summary>
    public void Create<T>(Template? template, SceneObject? parent, int poolSize) where T : Component
    {
        if (template is not null)
            Fill(CheckPrefab(template) ?? InitPool(template, 0, parent), poolSize);
    }

    public void InitPool(ObjectPoolSetup setup) => Create<Component>(setup.prefab, null, setup.amount);

    public void UpdateMaxIndex(int index) => maxIndexPools = Math.Max(maxIndexPools, index);

    private static IEnumerator<Wait> DisableAfter(SceneObject obj, float seconds)
    {
        yield return seconds < 0 ? Wait.Frame : Wait.Seconds(seconds);
        Disable(obj);
    }

    private static ObjectPoolItem GetObjInPool(ObjectPool pool)
    {
        var free = pool.Objects.Find(static copy => copy is { IsAlive: true, IsEnable: false }) ?? CreateItem(pool);
        free.Enable();
        return free;
    }

    private static void Fill(ObjectPool pool, int size)
    {
        while (pool.Objects.Count < size)
            CreateItem(pool);
    }

    private static ObjectPoolItem CreateItem(ObjectPool pool)
    {
        var copy = pool.prefab.Spawn(pool.parrent);
        var item = copy.Get<ObjectPoolItem>() ?? copy.Add<ObjectPoolItem>();
        item.Disable();
        pool.Objects.Add(item);
        return item;
    }

    private ObjectPool? CheckPrefab(Template template)
    {
        foreach (var pool in objectPools)
        {
            // A pool whose parent has been destroyed can make no copy that anyone would see.
            if (pool.prefab == template && pool.parrent.IsAlive)
                return pool;
        }

        return null;
    }

    private ObjectPool InitPool(Template template, int amount, SceneObject? parent)
    {
        if (objectPools.Count > 0)
            maxIndexPools++;
        var pool = new ObjectPool(parent ?? SceneObject.AddChild($"New Pool_{maxIndexPools} - [{template.Name}]"), template, []);
        objectPools.Add(pool);
        Fill(pool, amount);
        return pool;
    }

    public sealed record ObjectPoolSetup(Template prefab, int amount);

    private sealed record ObjectPool(SceneObject parrent, Template prefab, List<ObjectPoolItem> Objects);
}
