/*
 * Leads the player's car through a race to a point. The finish gate is shut in the first frame,
 * and each checkpoint passed closes itself and raises the counter. The last one opens the finish,
 * which reports to the career controller. At least one checkpoint is needed, since only a
 * checkpoint opens the finish.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Game.Modes.Career;

/// <summary>The gates of a race to a point: every checkpoint, in any order, then the finish.</summary>
public sealed class MissionStartAndFinishSystem : Component
{
    public required TriggerCollider m_FinishCollider { get; init; }
    public required IReadOnlyList<TriggerCollider> m_ControlColliders { get; init; }
    public int m_CollisionCounter { get; private set; }

    /// <summary>Only a career level whose main mission is a race to a point uses its gates.</summary>
    public static bool IsRaceLevel => TemporarySettings.instance is { ModeLoad: TemporarySettings.TypeModeGame.CAREER, SelectedMissionConfig: { } config }
        && config.Missions.FirstOrDefault(static mission => mission.IsMainMission)?.TypeMission == MissionConfig.Type.RaceToPoint;

    public void ControlColliderEnter(TriggerCollider trigger, Collider other)
    {
        // Comparing with true also turns away the hit when there is no game manager.
        if (GameManager.Instance?.IsPlayerCar(other) != true)
            return;

        // Each gate is taken out once passed, so driving back through it cannot count twice.
        trigger.OnEnter -= ControlColliderEnter;
        trigger.Collider.Enabled = false;
        // With three checkpoints the first two return here, and the third brings the counter to 3
        // and goes on.
        if (++m_CollisionCounter < m_ControlColliders.Count)
            return;
        m_FinishCollider.Collider.Enabled = true;
        m_FinishCollider.OnEnter += FinishColliderEnter;
    }

    public void FinishColliderEnter(TriggerCollider trigger, Collider other)
    {
        if (GameManager.Instance?.IsPlayerCar(other) != true)
            return;

        // Shut before reporting, so the finish is reported once.
        m_FinishCollider.Collider.Enabled = false;
        m_FinishCollider.OnEnter -= FinishColliderEnter;
        MissionsController_Career.instance?.FinishReached();
    }

    protected override void FirstFrame()
    {
        m_FinishCollider.Collider.Enabled = false;
        if (!IsRaceLevel)
        {
            SceneObject.SetActive(false);
            return;
        }

        foreach (var checkpoint in m_ControlColliders)
            checkpoint.OnEnter += ControlColliderEnter;
    }
}
