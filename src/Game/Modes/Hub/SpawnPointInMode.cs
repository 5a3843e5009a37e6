using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Hub;

/// <summary>In one mode, the player's car starts here instead of at the scene's spawn point.</summary>
public sealed class SpawnPointInMode : Component
{
    public required TemporarySettings.TypeModeGame m_ActiveteInMode { get; init; }

    protected override void FirstFrame()
    {
        if (TemporarySettings.instance.ModeLoad == m_ActiveteInMode)
            GameManager.Instance?.CarInScene?.ResetVehicleToUsedTransform(Transform.Position, Transform.Rotation, true);
    }
}
