using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Hud;

/// <summary>The rev dial, with the gear and the speed.</summary>
public sealed class Speedometer : Component
{
    public float m_Smooth = 5;
    public float m_MaxRefsInDial = 9000;

    private int? shownSpeed;
    private int? shownGear;

    public static Speedometer? instance { get; private set; }

    public required UiRect m_ArrowTahometr { get; init; }

    /// <summary>The needle's angles at rest and at full scale, anticlockwise.</summary>
    public required float minAngle { get; init; }
    public required float maxAngle { get; init; }
    public required Label m_Speed { get; init; }
    public required Label m_Gear { get; init; }
    public required Label m_SpeedDiscription { get; init; }

    /// <summary>How far round the dial the needle is, from 0 to 1.</summary>
    public float Sweep { get; private set; }

    /// <param name="speed">Already in the player's unit.</param>
    public void UpdateTaxometr(float refs, float speed)
    {
        Sweep = Scalar.Lerp(Sweep, Scalar.Clamp01(refs / m_MaxRefsInDial), m_Smooth * GameTime.Delta);
        TurnNeedle();

        var whole = Math.Abs((int)speed);
        if (whole != shownSpeed)
            m_Speed.Text = whole < 10 ? $"<alpha=#90>00<alpha=#FF>{whole}" : whole < 100 ? $"<alpha=#90>0<alpha=#FF>{whole}" : $"{whole}";
        shownSpeed = whole;
    }

    public void SetGear(int gear)
    {
        if (gear != shownGear)
            m_Gear.Text = gear == 0 ? "N" : gear < 0 ? "R" : $"{gear}";
        shownGear = gear;
    }

    protected override void WhenCreated()
    {
        instance = this;
        m_SpeedDiscription.Text = GameOptions.GetUnitSpeedType() == GameOptions.UnitSpeed_Type.MILES ? "MPH" : "KMH";
        TurnNeedle();
    }

    // A static hold on it would keep its whole scene in memory after the scene has gone.
    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    private void TurnNeedle() => m_ArrowTahometr.LocalEulerAngles = new Vector3(0, 0, Scalar.Lerp(minAngle, maxAngle, Sweep));
}
