using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Modes.Hud.ScreenSpaceTargetIndicator;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Modes.Career;

/// <summary>A flag to pick up in a flag run. Its object's own active state is whether it can be seen and taken.</summary>
public sealed class MissionFlag : Component
{
    public TargetPointer? m_TargetPointer { get; init; }

    /// <summary>Heard as the flag is taken.</summary>
    public Clip? m_ClipTaken { get; init; }
    public int m_Index { get; private set; }
    public MissionFlag? m_nextFlag { get; private set; }

    public void Init(int index, MissionFlag? nextFlag)
    {
        (m_Index, m_nextFlag) = (index, nextFlag);
        m_TargetPointer?.Hide();
        SceneObject.SetActive(false);
    }

    public void ActivateFlag()
    {
        SceneObject.SetActive(true);
        if (m_Index == 0)
            m_TargetPointer?.Show();
    }

    public void ShowIndicator()
    {
        if (SceneObject.IsActiveSelf)
            m_TargetPointer?.Show();
    }

    // Our cars carry their body collider beside the controller, so the controller is looked for upwards from it.
    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.SceneObject.GetInParents<VehicleController>() is null)
            return;

        MissionsController_Career.instance?.ClaimFlag();
        SoundControllerInUi.PlayAudioClip(m_ClipTaken);
        m_TargetPointer?.Hide();
        SceneObject.SetActive(false);
        m_nextFlag?.ShowIndicator();
    }
}
