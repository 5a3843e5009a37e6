namespace Countersteer.Engine.Scenes;

/// <summary>Lets a reference to something destroyed read as none: <c>target.OrNull()?.Open()</c>.</summary>
public static class Liveness
{
    public static T? OrNull<T>(this T? component) where T : Component => component is { IsAlive: true } ? component : null;

    public static SceneObject? OrNull(this SceneObject? sceneObject) => sceneObject is { IsAlive: true } ? sceneObject : null;
}
