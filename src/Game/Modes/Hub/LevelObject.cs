using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Hub;

/// <summary>Keeps its object in the scene in one mode only; it decides once, when it is created.</summary>
public sealed class LevelObject : Component
{
    public required TemporarySettings.TypeModeGame m_ActivateInMode { get; init; }

    public bool IsAcrive => SceneObject.IsActiveSelf;

    public TemporarySettings.TypeModeGame ActivateInMode => m_ActivateInMode;

    public void Enable()
    {
        if (!IsAcrive)
            SceneObject.SetActive(true);
    }

    public void Disable()
    {
        if (IsAcrive)
            SceneObject.SetActive(false);
    }

    protected override void WhenCreated()
    {
        if (TemporarySettings.instance.ModeLoad == m_ActivateInMode)
            Enable();
        else
            Disable();
    }
}
