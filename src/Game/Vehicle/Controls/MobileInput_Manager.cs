using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Vehicle.Controls;

/// <summary>Gathers the on-screen pedals and the steering of the chosen layout, and hands them to the player's input.</summary>
public sealed class MobileInput_Manager : Component
{
    /// <summary>The rate at which arrow steering returns to the middle.</summary>
    public float m_SpeedTurnVehicle = 10;

    private VehicleStandardInput m_VehicleStandardInput = null!;
    private bool _OnLeftButton;
    private bool _OnRightButton;
    private bool _OnForwardButton;
    private bool _OnDownButton;
    private bool _OnHandBrake;
    private float _Wheel;
    private float _handbrakeInput;

    public static MobileInput_Manager? instance { get; private set; }

    public required MobileInput_panel Panel_MobileInput { get; init; }

    /// <summary>Cleared, the car follows the input axes and not the controls on screen.</summary>
    public bool m_UseMobileControl { get; init; }
    public bool _IsMobileControll => m_UseMobileControl;
    public GameOptions.Control_Type m_Current_Cotrol_Type { get; private set; }

    /// <summary>Shows a layout and saves the choice.</summary>
    public void ChangeControlType(GameOptions.Control_Type type)
    {
        Panel_MobileInput.Show(type);
        m_Current_Cotrol_Type = type;
        GameOptions.SetControlType(type);
    }

    public void CheckControll() => ChangeControlType(GameOptions.GetControlType);

    public void LeftButton(bool isHeld) => _OnLeftButton = isHeld;

    public void RightButton(bool isHeld) => _OnRightButton = isHeld;

    public void ForwardButton(bool isHeld) => _OnForwardButton = isHeld;

    public void DowmButton(bool isHeld) => _OnDownButton = isHeld;

    public void HandBrake(bool isHeld) => _OnHandBrake = isHeld;

    protected override void WhenCreated() => instance = this;

    // A static hold on it would keep its whole scene in memory after the scene has gone.
    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void FirstFrame()
    {
        m_VehicleStandardInput = VehicleManager.Instance!.Require<VehicleStandardInput>();
        CheckControll();
    }

    protected override void EachFrame()
    {
        var input = m_VehicleStandardInput;
        var forward = ButtonsLogic(input);
        (input.OnMobile, input._Forward, input._Handbrake) = (_IsMobileControll, forward, _handbrakeInput);
        input._LeftAndRiht = m_Current_Cotrol_Type switch
        {
            GameOptions.Control_Type.ARROW => _Wheel,
            GameOptions.Control_Type.ACCELEROMETER => Accelerometr_Controll.instance?.GetHorizontalAxis ?? 0,
            GameOptions.Control_Type.STEERWEEL => Panel_MobileInput.SteerWheel.steerWeel.input,
            _ => input._LeftAndRiht,
        };
    }

    /// <summary>The held buttons: the arrows' steering, the pedal it gives (1, -1 or 0) and the handbrake.</summary>
    private int ButtonsLogic(VehicleStandardInput input)
    {
        _Wheel = _OnLeftButton ? -1 : _OnRightButton ? 1 : Scalar.Lerp(_Wheel, 0, m_SpeedTurnVehicle * GameTime.Delta);
        var forward = _OnForwardButton ? 1 : _OnDownButton ? -1 : 0;

        // At a standstill the input repeats its last throttle, which would have the car creep on by itself.
        if (forward == 0 && input._Forward != 0)
            input.throttleInput = 0;
        _handbrakeInput = _OnHandBrake ? 1 : 0;
        return forward;
    }
}
