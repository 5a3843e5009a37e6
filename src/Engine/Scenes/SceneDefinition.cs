namespace Countersteer.Engine.Scenes;

/// <summary>A scene that can be loaded. <paramref name="Build"/> fills a dormant root on the main thread.</summary>
public sealed record SceneDefinition(int Index, string Name, Action<SceneObject> Build)
{
    /// <summary>
    /// Slow work that needs no world, such as making meshes into a cache that <see cref="Build"/> then reads.
    /// It runs on a worker thread, so that the loading screen keeps moving.
    /// </summary>
    public Action? Prepare { get; init; }

    /// <summary>Lets go of what <see cref="Prepare"/> made once the scene has gone for another, so that it holds no memory meanwhile.</summary>
    public Action? Release { get; init; }
}
