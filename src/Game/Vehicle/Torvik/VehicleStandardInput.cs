/*
 * Reads the controls on each physics step, turns the two pedals into a signed throttle and a
 * brake, and writes them to the target car. The target is either the car on the same object or the
 * one a manager hands over through Serve. Key presses for a reset are gathered per frame and acted
 * on in the next physics step.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>The player's hands and feet: turns the on-screen controls, or the input axes, into a car's four inputs.</summary>
public sealed class VehicleStandardInput : Component, IVehicleCompanion
{
    /// <summary>
    /// In m/s, like the car's speed. Between minus and plus this the car counts as stopped.
    /// </summary>
    private const float StandstillSpeed = 0.1f;
    private const float PedalPlay = 0.1f;

    public VehicleController? target;

    /// <summary>The brake pedal reverses a car that has stopped; otherwise reverse needs a Control key.</summary>
    public bool continuousForwardAndReverse = true;
    public ThrottleAndBrakeInput throttleAndBrakeInput;
    public bool handbrakeOverridesThrottle;
    public string steerAxis = "Horizontal";
    public string throttleAndBrakeAxis = "Vertical";
    public string throttleAxis = "Fire2";
    public string brakeAxis = "Fire3";
    public string handbrakeAxis = "Jump";
    public Key resetVehicleKey = Key.Return;

    /// <summary>What was last sent. At a standstill it is sent again until a pedal is pressed.</summary>
    public float throttleInput;
    public float brakeInput;

    /// <summary>Takes the three values below in place of the axes.</summary>
    public bool OnMobile;
    public float _LeftAndRiht;
    public float _Forward;
    public float _Handbrake;

    private bool m_doReset;

    public enum ThrottleAndBrakeInput
    {
        SingleAxis,
        SeparateAxes,
    }

    void IVehicleCompanion.Serve(VehicleController? vehicle) => target = vehicle;

    /// <summary>
    /// A target that is already set is kept.
    /// </summary>
    protected override void WhenEnabled() => target ??= Get<VehicleController>();

    protected override void WhenDisabled()
    {
        if (target is not null)
            target.steerInput = target.throttleInput = target.brakeInput = target.handbrakeInput = 0;
    }

    /// <summary>
    /// A press lasts one frame, which may hold no physics step, so it is remembered until
    /// PhysicsStep has used it.
    /// </summary>
    protected override void EachFrame() => m_doReset |= target is not null && Keyboard.WasPressed(resetVehicleKey);

    protected override void PhysicsStep()
    {
        if (target.OrNull() is not { } car)
            return;

        var (steer, throttle, brake, handbrake) = car.canControll ? ReadControls() : default;
        (throttleInput, brakeInput) = WorkPedals(car.speed, Scalar.Clamp01(throttle), Scalar.Clamp01(brake));
        if (handbrakeOverridesThrottle)
            throttleInput *= 1 - handbrake;
        (car.steerInput, car.throttleInput, car.brakeInput, car.handbrakeInput) = (steer, throttleInput, brakeInput, handbrake);
        if (m_doReset)
            car.ResetVehicle();
        m_doReset = false;
    }

    private (float Steer, float Throttle, float Brake, float Handbrake) ReadControls()
    {
        // One value works both pedals: -0.6 gives throttle -0.6 and brake 0.6, and the caller's
        // clamp to 0..1 leaves only the brake.
        if (OnMobile)
            return (_LeftAndRiht, _Forward, -_Forward, _Handbrake);

        var (throttle, brake) = throttleAndBrakeInput == ThrottleAndBrakeInput.SeparateAxes
            ? (Axes.Read(throttleAxis), Axes.Read(brakeAxis))
            : (Axes.Read(throttleAndBrakeAxis), -Axes.Read(throttleAndBrakeAxis));
        return (Scalar.Clamp(Axes.Read(steerAxis), -1, 1), throttle, brake, Scalar.Clamp01(Axes.Read(handbrakeAxis)));
    }

    /// <summary>
    /// Expects both pedals in 0..1 and returns a throttle in -1..1, negative for reverse. The order
    /// of the checks matters: the brake pedal brakes only while the car rolls forward, and below
    /// that speed it drives backwards.
    /// </summary>
    private (float Throttle, float Brake) WorkPedals(float speed, float throttle, float brake)
    {
        if (!continuousForwardAndReverse)
            return Keyboard.IsHeld(Key.LeftControl) || Keyboard.IsHeld(Key.RightControl) ? (-brake, 0) : (throttle, brake);
        if (speed > StandstillSpeed)
            return (throttle, brake);
        if (brake > PedalPlay)
            return (-brake, 0);
        // With neither pedal past its play, the last pair is held.
        if (throttle <= PedalPlay)
            return (throttleInput, brakeInput);
        // Rolling backwards, the throttle pedal brakes first: at -3 m/s a pedal of 0.8 gives a
        // brake of 0.8, and from -0.1 upwards it drives forward.
        return speed < -StandstillSpeed ? (0, throttle) : (throttle, 0);
    }
}
