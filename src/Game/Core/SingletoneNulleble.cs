namespace Countersteer.Game.Core;

/// <summary>A service that is reached by its type, and that only some scenes hold.</summary>
public abstract class SingletoneNulleble<T> : Component where T : SingletoneNulleble<T>
{
    private static readonly Lock syncRoot = new();
    private static T? instance;

    /// <summary>Where there is none, every read searches the whole scene: do not ask each frame.</summary>
    public static T? Instance
    {
        get
        {
            if (instance is { IsAlive: true })
                return instance;
            lock (syncRoot)
                return instance = SingletonLookup.KeepFirst<T>();
        }
    }

    public virtual void SetDontDestroyOnLoad() => Instance?.SceneObject.KeepAcrossScenes();

    public virtual void SetNameGameObject()
    {
        if (Instance is { } found)
            found.SceneObject.Name = found.GetType().FullName!;
    }
}
