using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Tutorial;

/// <summary>A tutorial's steps, and the id under which its completion is stored.</summary>
public sealed class TutorialConfig
{
    public required int m_IdTutorial { get; init; }
    public required IReadOnlyList<TutorialDialogMessage> m_Messages { get; init; }

    public int IdTutorial => m_IdTutorial;
    public IReadOnlyList<TutorialDialogMessage> Messages => m_Messages;

    public bool IsComplete() => PlayerProfile.TutorialIsCmplete(m_IdTutorial);

    public bool SetComplete() => PlayerProfile.TutorialSetCmplete(m_IdTutorial);
}
