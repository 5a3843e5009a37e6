using Countersteer.Game.Garage.Tutorial;

namespace Countersteer.Content.Screens.Garage;

/// <summary>Shows its hint while the garage's tutorial waits for a paint to be bought, and hides it once one is.</summary>
internal sealed class FreePaintHint : Component
{
    public required SceneObject Hint { get; init; }

    protected override void LateFrame()
    {
        var isWaiting = TutorialManager.Instance is { IsTutorialActive1: true, m_IsBuyCarColor: false, m_CurrentMessage.m_WaitType: TutorialWaitType.PurshaseCarСolor };
        if (Hint.IsActiveSelf != isWaiting)
            Hint.SetActive(isWaiting);
    }
}
