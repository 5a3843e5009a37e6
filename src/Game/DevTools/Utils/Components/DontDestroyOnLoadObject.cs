namespace Countersteer.Game.DevTools.Utils.Components;

/// <summary>Keeps its object through every change of scene.</summary>
public sealed class DontDestroyOnLoadObject : Component
{
    protected override void WhenCreated() => SceneObject.KeepAcrossScenes();
}
