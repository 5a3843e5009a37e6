/*
 * Runs a two-state cycle each frame. While a drift is on, side triggers wait for a solid collider;
 * a touch picks the side and starts measuring, in which a ray cast outwards from that flank earns
 * points for the time it hits something near. When the drift's grace runs out or the car slows
 * below the minimum, the points are banked, listeners are told and the cycle returns to the
 * triggers. The drift itself is judged by the vehicle's drift counter, and the label is drawn by
 * CloseDriftPanel.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Vehicle.CloseDriftSystem;

/// <summary>Scores the time that a drift spends close beside a wall, and draws a line to that wall.</summary>
public sealed class CloseDrift : Component
{
    private const int LabelAbove = 10;

    public float m_OffsetPositionTextY = 0.5f;
    public float m_OffsetPositionTextX = 0.5f;

    /// <summary>Points a second.</summary>
    public int m_ScoreMultiplier = 100;

    /// <summary>Seconds by which a close drift outlasts the drift.</summary>
    public float m_DriftWaitTime = 1;
    public float m_MinSpeedCar = 20;

    /// <summary>The drift angle at which the ray starts from the very end of its flank.</summary>
    public float m_VehacleDriftAngle = 30;
    public float m_SpeedRayMovement = 2;
    public float m_RayLenght = 5;
    public float m_MaxRayLenght = 5;
    public float m_AddRayAngle = 90;

    private VehicleController m_VehicleController = null!;
    private List<Collider> m_IgnoreColliders = [];
    private Vector3 m_RightPointOnLine;
    private Vector3 m_LeftPointOnLine;
    private Vector3 m_VehacleVelocity;
    /// <summary>
    /// Survives frames in which the ray misses, so a gap in the wall pauses the scoring; only
    /// banking clears it.
    /// </summary>
    private float m_CurrentScore;
    private int m_TotalScore;
    private float m_CurrentWaitDriftTime;
    private float m_RigntLerpValueByAngle;
    private float m_LeftLerpValueByAngle;
    private bool m_IsRightSide;
    private bool m_IsDrifting;
    private CloseDriftState m_CurState;

    /// <summary>Carries the points of the close drift just banked.</summary>
    public event Action<int>? OnEndingCloseDrift;
    public event Action<int>? OnChangeTotalScore;

    public required TriggerCollider m_TriggerR { get; init; }
    public required TriggerCollider m_TriggerL { get; init; }
    public required LineRenderer m_LineRenderer { get; init; }

    /// <summary>At least two guide points along each flank.</summary>
    public required Transform[] m_PointsR { get; init; }
    public required Transform[] m_PointsL { get; init; }

    protected override void FirstFrame()
    {
        m_VehicleController = SceneObject.GetInParents<VehicleController>()!;
        // The ray starts on the car's own flank, so the car's colliders must be ignored or it
        // could measure itself. The list is filled once, here.
        m_IgnoreColliders = [.. m_VehicleController.CollidersCar];
        m_LineRenderer.Enabled = false;
        m_TriggerR.OnEnter += StartMeasuring;
        m_TriggerL.OnEnter += StartMeasuring;
        OnChangeTotalScore += static total => GameManager.Instance?.AnnounceEdgeScore(total);
    }

    protected override void EachFrame()
    {
        // A live drift keeps resetting the wait. Once it stops, the flag holds until the summed
        // frame times exceed m_DriftWaitTime, and points can still be earned meanwhile.
        if (m_VehicleController.cachedDriftCounter is { IsDrifting: true })
            (m_IsDrifting, m_CurrentWaitDriftTime) = (true, 0);
        else if (m_IsDrifting)
            m_IsDrifting = (m_CurrentWaitDriftTime += GameTime.Delta) <= m_DriftWaitTime;

        if (m_CurState == CloseDriftState.TriggerFinding)
            SwitchTriggers(m_IsDrifting);
        else if (m_IsDrifting && m_VehicleController.SpeedInKm >= m_MinSpeedCar)
            Measure();
        else
            Bank();
    }

    private static Vector3 PointAlong(Transform[] guide, float fraction)
    {
        Span<Vector3> points = stackalloc Vector3[guide.Length];
        for (var i = 0; i < guide.Length; i++)
            points[i] = guide[i].Position;
        return Utility.InterpolatePointsByLenght(points, fraction);
    }

    private void SwitchTriggers(bool isOn)
    {
        m_TriggerR.SceneObject.SetActive(isOn);
        m_TriggerL.SceneObject.SetActive(isOn);
    }

    private void StartMeasuring(TriggerCollider side, Collider other)
    {
        if (other.IsTrigger)
            return;

        (m_IsRightSide, m_CurState) = (side == m_TriggerR, CloseDriftState.Raycasting);
        // With the triggers off, the chosen side stays fixed until Bank returns the state to
        // TriggerFinding.
        SwitchTriggers(false);
    }

    private void Measure()
    {
        // Maps the signed drift angle to a place along the flank: with a limit of 30, an angle of
        // 0 gives 0.5 and 15 gives 0.75. The left flank takes the mirror value, 0.25 for that same
        // 15.
        var lean = Scalar.InverseLerp(-m_VehacleDriftAngle, m_VehacleDriftAngle, GameManager.Instance?.CurrentDriftAngle ?? 0);
        // Both sides are eased, even the one not in use. A 0.02 s frame at speed 2 closes 4% of
        // the remaining gap, so the ray's start glides along the flank.
        m_RigntLerpValueByAngle = Scalar.Lerp(m_RigntLerpValueByAngle, lean, m_SpeedRayMovement * GameTime.Delta);
        m_LeftLerpValueByAngle = Scalar.Lerp(m_LeftLerpValueByAngle, 1 - lean, m_SpeedRayMovement * GameTime.Delta);

        if (m_IsRightSide)
            m_RightPointOnLine = PointAlong(m_PointsR, m_RigntLerpValueByAngle);
        else
            m_LeftPointOnLine = PointAlong(m_PointsL, m_LeftLerpValueByAngle);
        m_VehacleVelocity = m_VehicleController.cachedRigidbody.Velocity with { Y = 0 };
        var origin = m_IsRightSide ? m_RightPointOnLine : m_LeftPointOnLine;
        // The ray is turned from the direction of travel, not from the car's nose, which points
        // elsewhere in a drift. Dropping Y beforehand keeps it level.
        var direction = Rotations.Yaw(m_IsRightSide ? m_AddRayAngle : -m_AddRayAngle).Turn(m_VehacleVelocity);
        if (!Utility.RaycastWithIgnoreList(origin, direction, out var hit, m_RayLenght, Layers.CastMask, m_IgnoreColliders)
            || hit.Distance >= m_MaxRayLenght)
        {
            HideVisuals();
            return;
        }

        m_LineRenderer.Enabled = true;
        m_LineRenderer.Override(0).Set(MaterialProperty.LineLength, hit.Distance);
        m_LineRenderer.SetPosition(0, m_LineRenderer.Transform.PointToLocal(origin));
        m_LineRenderer.SetPosition(1, m_LineRenderer.Transform.PointToLocal(hit.Point));

        // The fraction is carried over, because a short frame earns less than one point.
        m_CurrentScore += GameTime.Delta * m_ScoreMultiplier;
        // The label first appears at 11 points, about 0.11 s of closeness at 100 points a second.
        if ((int)m_CurrentScore > LabelAbove)
            CloseDriftPanel.Instance.SetInfo(origin + Vector3.UnitY * m_OffsetPositionTextY + direction.Unit() * m_OffsetPositionTextX, (int)m_CurrentScore);
    }

    private void Bank()
    {
        // The fraction is dropped here: 57.8 banks 57. Score and state are reset before the events
        // are raised, so a handler finds the cycle already restarted.
        var points = (int)m_CurrentScore;
        (m_TotalScore, m_CurrentScore, m_CurState) = (Math.Max(0, m_TotalScore + points), 0, CloseDriftState.TriggerFinding);
        if (points > 0)
            OnEndingCloseDrift?.Invoke(points);
        // Raised even when this round earned nothing, as long as an earlier one did, so listeners
        // may receive the same total again.
        if (m_TotalScore > 0)
            OnChangeTotalScore?.Invoke(m_TotalScore);
        HideVisuals();
    }

    private void HideVisuals()
    {
        CloseDriftPanel.Instance.Hide();
        m_LineRenderer.Enabled = false;
    }
}
