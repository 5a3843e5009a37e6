namespace Countersteer.Game.Core;

internal static class SingletonLookup
{
    /// <summary>The first of a type in the world, active or not. The objects of any others are destroyed.</summary>
    public static T? KeepFirst<T>() where T : Component
    {
        T? first = null;
        foreach (var found in World.FindAll<T>(includeInactive: true))
        {
            if (first is null)
                first = found;
            else
                found.SceneObject.Destroy();
        }

        return first;
    }

    /// <summary>For a service with a static field of its own: keeps the first across scenes and destroys any later one.</summary>
    public static bool Claim<T>(ref T instance, T candidate) where T : Component
    {
        if (instance is { IsAlive: true })
        {
            candidate.SceneObject.Destroy();
            return false;
        }

        instance = candidate;
        candidate.SceneObject.KeepAcrossScenes();
        return true;
    }
}
