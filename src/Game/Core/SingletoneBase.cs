namespace Countersteer.Game.Core;

/// <summary>A service that is reached by its type, and made on first use if no scene holds one.</summary>
public abstract class SingletoneBase<T> : Component where T : SingletoneBase<T>
{
    private static readonly Lock m_SyncRoot = new();

    // Held weakly: a service of a scene that has gone would otherwise keep its whole scene in memory until the next read.
    private static readonly WeakReference<T?> m_Instance = new(null);

    public static T Instance
    {
        get
        {
            if (m_Instance.TryGetTarget(out var held) && held.IsAlive)
                return held;
            lock (m_SyncRoot)
            {
                var found = SingletonLookup.KeepFirst<T>() ?? Make();
                m_Instance.SetTarget(found);
                return found;
            }
        }
    }

    public virtual void SetDontDestroyOnLoad() => Instance.SceneObject.KeepAcrossScenes();

    public virtual void SetNameGameObject() => Instance.SceneObject.Name = Instance.GetType().FullName!;

    private static T Make() => new SceneObject(typeof(T).FullName!).Spawn().Add(Activator.CreateInstance<T>());
}
