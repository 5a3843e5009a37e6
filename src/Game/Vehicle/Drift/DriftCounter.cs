using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Vehicle.CameraShakeSystem;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Vehicle.Drift;

/// <summary>
/// Decides in every physics step whether the player is drifting, scores the drift and banks it when it ends. It reads the
/// player's speed whatever car it sits on, so switch it off on every other car.
/// </summary>
public sealed class DriftCounter : Component
{
    private const int FirstDrivingScene = 2;

    /// <summary>Seconds of sliding before it counts as a drift.</summary>
    public float m_WaitDriftTime = 1;

    /// <summary>Seconds of grace, within which a broken drift can be picked up again.</summary>
    public float m_WaitEndDriftTime = 1;
    public float m_MinAngle = 10;
    public float m_MaxAngle = 90;
    public float m_MinSpeed = 20;
    public float m_ScorePerMeter = 100;
    public int m_MaxMultiplier = 5;
    public float m_MinScoreForIncMultiplier = 2000;
    public float m_MinSpeedCrashes = 20;

    private Body RB = null!;
    private float CurrentMultiplierScore;
    private float Timer;

    /// <summary>The points a drift must gather on one side for the next multiplier step, as last worked out.</summary>
    private float mScoreMultiplayer;
    private bool m_IsDriftingTime;
    private int m_DriftDirection;

    // This step's view of the player's car: rolling forwards, and on its wheels.
    private bool m_IsForward;
    private bool m_IsGrounded;

    public delegate void IntAction(int value);

    public delegate void NullAction();

    // These four are raised in this order in every scoring step, before that step's points are added.
    public event IntAction? OnDriftSpeed;
    public event IntAction? OnDriftAngle;
    public event IntAction? OnDriftScoreinOne;
    public event IntAction? OnDriftTotalScore;

    /// <summary>After the drift has been banked.</summary>
    public event NullAction? OnDriftEnd;
    public event NullAction? OnHitCar;

    /// <summary>True while points are being scored, and so not during the grace.</summary>
    public bool IsDrifting { get; private set; }

    /// <summary>True from a drift's start to its end, the grace included.</summary>
    public bool IsDriftingTime => m_IsDriftingTime;

    /// <summary>-1 or 1 as the car travels left or right of its nose; 0 before the first drift.</summary>
    public int DriftDirection => m_DriftDirection;
    public float VelocityAngle { get; private set; }
    public float VelocityAngle_Abs => MathF.Abs(VelocityAngle);
    public int CurrentMultiplier { get; private set; } = 1;
    public float CurrentScore { get; private set; }

    /// <summary>The points of all finished drifts.</summary>
    public float TotalScore { get; private set; }
    public float BestScore { get; set; }

    /// <summary>The total with the running drift.</summary>
    public int TotalScoreInTime => (int)TotalScore + (int)CurrentScore;

    private static Drift_Panel? Display => Drift_Panel.instance.OrNull();

    private int Side => VelocityAngle < 0 ? -1 : 1;

    public void HitCar()
    {
        if (VehicleManager.Instance is not { } manager || manager.SpeedCurrentCar < m_MinSpeedCrashes
            || TemporarySettings.instance.ModeLoad == TemporarySettings.TypeModeGame.CRASH)
        {
            return;
        }

        OnHitCar?.Invoke();
        GameManager.Instance?.TotalCrashes += 1;
        CameraShaker.Instance.OrNull()?.CrashShake.Shake(0.1f, 0.025f);
    }

    public void ResetCurrentStatistics()
    {
        (mScoreMultiplayer, m_IsDriftingTime, CurrentScore, CurrentMultiplierScore, CurrentMultiplier, Timer) = (0, false, 0, 0, 1, 0);
        GameManager.Instance?.SetDriftAngle(0, 0);
    }

    protected override void FirstFrame() => RB = Require<Body>();

    protected override void PhysicsStep()
    {
        if (SceneDirector.Current.ActiveIndex < FirstDrivingScene || GameManager.Instance is not { CarInScene: { } car } hub
            || VehicleManager.Instance is not { SpeedCurrentCar: var speed })
        {
            return;
        }

        VelocityAngle = -Vectors.SignedAngle(RB.Velocity, Transform.Forward, Vector3.UnitY);
        (m_IsForward, m_IsGrounded) = ((int)speed > 0, car.isGrounded);
        var isUnderWay = m_IsGrounded && m_IsForward;
        if (!m_IsDriftingTime)
            WaitForStart(isUnderWay && VelocityAngle_Abs > m_MinAngle && speed > m_MinSpeed);
        else if (isUnderWay && VelocityAngle_Abs >= m_MinAngle && VelocityAngle_Abs <= m_MaxAngle && speed >= m_MinSpeed)
            Score(hub, speed);
        else if (Timer > m_WaitEndDriftTime)
            Bank(hub);
        else
            SpendGrace(hub);
    }

    private void WaitForStart(bool isSliding)
    {
        if (!isSliding)
            Timer = 0;
        else if (Timer > m_WaitDriftTime)
            (IsDrifting, m_IsDriftingTime, Timer, m_DriftDirection) = (true, true, 0, Side);
        else
            Timer += GameTime.Step;
    }

    private void Score(GameManager hub, float speed)
    {
        (IsDrifting, Timer) = (true, 0);
        Display?.InDriftUpdateUiSlider(1);
        OnDriftSpeed?.Invoke((int)speed);
        OnDriftAngle?.Invoke((int)VelocityAngle_Abs);
        OnDriftScoreinOne?.Invoke((int)CurrentScore);
        OnDriftTotalScore?.Invoke(TotalScoreInTime);
        hub.TotalDriftScore = TotalScoreInTime;
        hub.SetDriftAngle((int)VelocityAngle, m_DriftDirection);

        // The speed stays in km/h: every mission's target is scaled to that.
        var points = m_ScorePerMeter * (VelocityAngle_Abs / m_MaxAngle * (speed * GameTime.Step));
        CurrentScore += points * CurrentMultiplier;
        Display?.InDriftUpdateUi((int)CurrentScore, CurrentMultiplier);

        CurrentMultiplierScore += points;
        mScoreMultiplayer = m_MinScoreForIncMultiplier + (CurrentMultiplier >= 2 ? 10 * CurrentMultiplier : 0);
        if (CurrentMultiplierScore > mScoreMultiplayer)
            (CurrentMultiplierScore, CurrentMultiplier) = (0, Math.Max(1, Math.Min(CurrentMultiplier + 1, m_MaxMultiplier)));
        if (Side != m_DriftDirection)
            (m_DriftDirection, CurrentMultiplierScore) = (Side, 0);
    }

    private void SpendGrace(GameManager hub)
    {
        (IsDrifting, CurrentMultiplierScore) = (false, 0);
        Timer += GameTime.Step;
        Display?.InDriftUpdateUiSlider(1 - Timer / m_WaitEndDriftTime);
        hub.SetDriftAngle(0, 0);
    }

    private void Bank(GameManager hub)
    {
        TotalScore += CurrentScore;
        BestScore = MathF.Max(BestScore, CurrentScore);
        hub.AnnounceBankedScore((int)TotalScore);
        OnDriftEnd?.Invoke();
        ResetCurrentStatistics();
    }
}
