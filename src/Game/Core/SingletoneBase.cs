namespace Countersteer.Game.Core;

/// <summary>A service that is reached by its type, and made on first use if no scene holds one.</summary>
public abstract class SingletoneBase<T> : Component where T : SingletoneBase<T>
{
    private static readonly Lock m_SyncRoot = new();
    private static T? m_Instance;

    public static T Instance
    {
        get
        {
            if (m_Instance is { IsAlive: true })
                return m_Instance;
            lock (m_SyncRoot)
                return m_Instance = SingletonLookup.KeepFirst<T>() ?? Make();
        }
    }

    public virtual void SetDontDestroyOnLoad() => Instance.SceneObject.KeepAcrossScenes();

    public virtual void SetNameGameObject() => Instance.SceneObject.Name = Instance.GetType().FullName!;

    private static T Make() => new SceneObject(typeof(T).FullName!).Spawn().Add(Activator.CreateInstance<T>());
}
