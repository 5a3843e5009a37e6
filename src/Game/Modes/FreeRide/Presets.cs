using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>A group of mission markers. Each day one of a town's four groups is out, the others stay away.</summary>
public sealed class Presets : Component
{
    public MissonSetting.PresetEnum preset { get; init; }

    public int index { get; private set; }

    // Markers belong to free ride alone.
    protected override void WhenCreated()
    {
        index = (int)preset;
        var isShown = TemporarySettings.instance.ModeLoad == TemporarySettings.TypeModeGame.FRERUN
            && index == PlayerProfile.GetNewPresetsActiv(GameManager.GetActiveSceneName);
        if (!isShown)
            SceneObject.SetActive(false);
    }
}
