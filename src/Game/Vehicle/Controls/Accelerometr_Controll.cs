using Countersteer.Game.Core;
using Countersteer.Platform;

namespace Countersteer.Game.Vehicle.Controls;

/// <summary>Turns the tilt of the device into steering.</summary>
public sealed class Accelerometr_Controll : Component
{
    private const float DegreesPerG = 90;

    public float DeadZone = 5;

    /// <summary>Degrees beyond the dead zone for full lock.</summary>
    public float MaxAngle = 45;
    public float AccelerometerLerpSpeed = 500;

    public static Accelerometr_Controll? instance { get; private set; }

    public float GetHorizontalAxis { get; private set; }

    protected override void WhenCreated() => instance = this;

    // A static hold on it would keep its whole scene in memory after the scene has gone.
    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void WhenDisabled() => GetHorizontalAxis = 0;

    protected override void EachFrame()
    {
        if (MobileInput_Manager.instance?.m_Current_Cotrol_Type != GameOptions.Control_Type.ACCELEROMETER)
            return;

        var tilt = Scalar.MoveTowards(PlatformServices.Current.Accelerometer.Sideways * DegreesPerG, 0, DeadZone);
        GetHorizontalAxis = Scalar.Lerp(GetHorizontalAxis, Scalar.Clamp(tilt / MaxAngle, -1, 1), GameTime.Delta * AccelerometerLerpSpeed);
    }
}
