namespace Countersteer.Game.Core;

/// <summary>A service that is reached by its type, and that only some scenes hold.</summary>
public abstract class SingletoneNulleble<T> : Component where T : SingletoneNulleble<T>
{
    private static readonly Lock syncRoot = new();

    // Held weakly: a service of a scene that has gone would otherwise keep its whole scene in memory until the next read.
    private static readonly WeakReference<T?> instance = new(null);

    /// <summary>Where there is none, every read searches the whole scene: do not ask each frame.</summary>
    public static T? Instance
    {
        get
        {
            if (instance.TryGetTarget(out var held) && held.IsAlive)
                return held;
            lock (syncRoot)
            {
                var found = SingletonLookup.KeepFirst<T>();
                instance.SetTarget(found);
                return found;
            }
        }
    }

    public virtual void SetDontDestroyOnLoad() => Instance?.SceneObject.KeepAcrossScenes();

    public virtual void SetNameGameObject()
    {
        if (Instance is { } found)
            found.SceneObject.Name = found.GetType().FullName!;
    }
}
