using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Hub;

/// <summary>Keeps its object in the scene in one mode only.</summary>
public sealed class LevelObject : Component
{
    public required TemporarySettings.TypeModeGame ActivateInMode { get; init; }

    public bool IsAcrive => SceneObject.IsActiveSelf;

    public void Enable() => SceneObject.SetActive(true);

    public void Disable() => SceneObject.SetActive(false);

    protected override void WhenCreated() => SceneObject.SetActive(TemporarySettings.instance.ModeLoad == ActivateInMode);
}
